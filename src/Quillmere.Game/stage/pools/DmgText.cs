namespace Quillmere.Game;

/// <summary>One floating number. It stays on its point; its clip moves the label.</summary>
public sealed class DmgText : Component
{
    const float Rise = 0.125f;
    const float Jitter = 0.3f;

    public required Animator animator;
    public required Label label;
    public required float duration;

    /// <summary>How far above its point the label floats.</summary>
    public float lift;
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

        // A heal or a dodge shows on the sleeper; an enemy's number there would read as a wound.
        Node.Layer = targer_tr == GameMgr.instance.player_pos ? Layers.OverSleeper : Layers.Numbers;

        // Several hits on one enemy should not print over each other.
        label.Node.Position = new Vector2(0, lift) + Scatter.Within(Jitter, Jitter / 2);
        animator.SetTrigger("RE");
        RunAfter(Wait.Seconds(duration), hide ??= unactive);
    }
}
