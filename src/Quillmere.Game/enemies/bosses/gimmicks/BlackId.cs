namespace Quillmere.Game;

/// <summary>The figure that weeps in the last field. A touch turns it into the last boss.</summary>
public sealed class BlackId : Component, ITriggerListener
{
    /// <summary>The trigger of the clip that brings the boss.</summary>
    public const string Transform = "Transform";

    public required Animator animator;
    public required CircleCollider coll;
    public required Node tears;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != ContactTags.Player)
            return;

        Node.Sound("Hit Aura", 0.075f);
        GameMgr.instance.unbreakable = true;
        GameMgr.instance.player.animator.SetBool("IsWalk", false);
        Quake.Thud.Start();
        coll.Enabled = false;
        tears.Active = false;
        animator.SetTrigger(Transform);
    }

    protected override void OnStarted() => Node.Sound("Horror Scream", 0.088f);
}
