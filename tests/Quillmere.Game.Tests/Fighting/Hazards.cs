namespace Quillmere.Game.Tests;

/// <summary>Enemy attacks that stand still.</summary>
static class Hazards
{
    public const float Damage = 20;

    /// <summary>Puts an attack at an offset from the player, and returns its root.</summary>
    public static Node Place(TestGame game, string tag, Vector2 offset = default)
    {
        var shape = new Node("shape")
            .Tagged(tag)
            .With(new CircleCollider(0.2f) { IsTrigger = true, Filter = ContactFilters.Hazard }, new BasicBullet { speed = 0, duration = 60, dmg = Damage });
        var root = tag == ContactTags.BlindBullet ? new Node("bullet", shape) : shape;
        return game.World.Scene.Add(root.At(game.Player.Node.WorldPosition + offset));
    }
}
