namespace Quillmere.Game;

/// <summary>The bar over a wounded enemy. It hides a little after its last change.</summary>
public sealed class EnemyHP(EhpPool pool) : Component, ILateUpdate
{
    public required Image hp_bar;

    /// <summary>Seconds that it stays after a change.</summary>
    public required float duration;

    Node? target_tr;
    double hidesAt;

    /// <summary>The point that it follows; null while it is free for any enemy.</summary>
    public Node? get_target() => target_tr;

    public void set_target(Node? tr) => target_tr = tr;

    public void set_hp_bar(float current, float max)
    {
        hidesAt = Time.Now + duration;
        hp_bar.Amount = Math.Clamp(current / max, 0, 1);
    }

    /// <summary>Hides it and frees it for another enemy.</summary>
    public void Release()
    {
        target_tr = null;
        Node.Active = false;
        pool.TakeBack(this);
    }

    public void LateUpdate()
    {
        if (target_tr is { ActiveInTree: true } && Time.Now < hidesAt)
            Node.Follow(target_tr);
        else
            obj_unactive();
    }

    void obj_unactive()
    {
        if (target_tr?.TryGetAbove<EnemyCtrl>() is { is_die: true })
            Release();
        else
            Node.Active = false;
    }
}
