namespace Quillmere.Game;

/// <summary>Keeps its node, a grandchild of an enemy, in the player's list of what is on screen.</summary>
public sealed class VisibileEnemy : Component, IVisibilityListener
{
    public void OnBecameVisible()
    {
        if (GameMgr.instance.player != null)
            GameMgr.instance.player.visible_target_list.Add(Node);
    }

    public void OnBecameInvisible()
    {
        if (GameMgr.instance.player != null)
            GameMgr.instance.player.visible_target_list.Remove(Node);
    }
}
