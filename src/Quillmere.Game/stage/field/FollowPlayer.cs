namespace Quillmere.Game;

/// <summary>Keeps its node on the player.</summary>
public sealed class FollowPlayer : Component, IStep
{
    public void Step() => Node.WorldPosition = GameMgr.instance.player_pos;
}
