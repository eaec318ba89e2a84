namespace Quillmere.Game;

/// <summary>Keeps its node, a grandchild of an enemy, in the player's list of what is on screen.</summary>
public sealed class VisibileEnemy : Component, IVisibilityListener
{
    /// <summary>An animator that need not pose its figure out of view. Most of a large crowd is.</summary>
    public Animator? idle_unseen;

    public void OnBecameVisible()
    {
        idle_unseen?.Unwatched = false;
        if (GameMgr.instance.player != null)
            GameMgr.instance.player.visible_target_list.Add(Node);
    }

    public void OnBecameInvisible()
    {
        idle_unseen?.Unwatched = true;
        if (GameMgr.instance.player != null)
            GameMgr.instance.player.visible_target_list.Remove(Node);
    }

    protected override void OnEnabled() => idle_unseen?.Unwatched = true;
}
