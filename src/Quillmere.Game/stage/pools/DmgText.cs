namespace Quillmere.Game;

/// <summary>One floating number. It stays on its point; its clip moves the label.</summary>
public sealed class DmgText : Component
{
    const float Rise = 0.125f;

    public required Animator animator;
    public required Label label;
    public required float duration;
    public Vector2 targer_tr;

    Action? hide;

    public void set_dmg(float dmg_value)
    {
        if (dmg_value == 0 && Loadout.HasBlessing(BlessingCode.Void))
            label.Text = "MISS";
        else
            label.ShowNumber((long)dmg_value);
    }

    public void unactive() => Node.Active = false;

    protected override void OnEnabled()
    {
        Node.WorldPosition = targer_tr + new Vector2(0, Rise);
        animator.SetTrigger("RE");
        RunAfter(Wait.Seconds(duration), hide ??= unactive);
    }
}
