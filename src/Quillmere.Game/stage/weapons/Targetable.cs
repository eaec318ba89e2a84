namespace Quillmere.Game;

/// <summary>Goes on the root of every enemy, so that the player's weapons find it without a search while it is active.</summary>
public sealed class Targetable : Component
{
    protected override void OnEnabled() => GameMgr.instance.player.active_enemies.Add(Node);

    protected override void OnDisabled() => GameMgr.instance.player.active_enemies.Remove(Node);
}
