namespace Quillmere.Game;

/// <summary>A needle that lies in wait as a mark on the ground, until the last boss stamps.</summary>
public sealed class B7CurseNeedle : Component, IUpdate
{
    /// <summary>The trigger of the clip in which it shoots up.</summary>
    public const string Pop = "RE";

    const float HitSeconds = 0.5f;

    public required Node hit_scan;
    public bool pop;

    Animator animator = null!;

    public void Update()
    {
        if (pop || !GameMgr.instance.b7_cn_pop)
            return;

        pop = true;
        animator.Enabled = true;
        animator.SetTrigger(Pop);
        hit_scan.Active = true;
        RunAfter(Wait.Seconds(HitSeconds), () => hit_scan.Active = false);
    }

    protected override void OnCreated() => animator = Node.Get<Animator>();

    protected override void OnEnabled()
    {
        animator.Enabled = false;
        pop = false;
    }
}
