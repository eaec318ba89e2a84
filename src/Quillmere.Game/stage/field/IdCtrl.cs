/*
 * Trails the player's id_tr anchor: each step sets the walk animation and facing from the position
 * before the move, then steps closer.
 */
namespace Quillmere.Game;

/// <summary>The companion, who walks after the player.</summary>
public sealed class IdCtrl : Component, IStep
{
    public required Animator animator;

    /// <summary>It faces left at a positive scale.</summary>
    public required Node model;
    public required float id_speed;

    public void Step()
    {
        var player = GameMgr.instance.player;
        var anchor = player.id_tr.WorldPosition;
        bool walks = Node.WorldPosition != anchor;
        animator.SetBool("IsWalk", walks);
        // At rest it copies the player's facing; on a purely vertical walk X names no side, so the
        // last facing stays.
        if (!walks)
            Turn(left: player.FacesLeft);
        else if (Node.WorldPosition.X != anchor.X)
            Turn(left: Node.WorldPosition.X > anchor.X);
        Node.StepTowards(anchor, id_speed);
    }

    void Turn(bool left) => model.Scale = new Vector2(left ? 1 : -1, 1);
}
