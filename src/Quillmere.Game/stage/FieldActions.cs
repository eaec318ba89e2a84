namespace Quillmere.Game;

/// <summary>What things on the field do all the time.</summary>
public static class FieldActions
{
    public static void Sound(this Node node, string name, float volume) => SoundMgr.instance.play_sfx(name, volume, node.WorldPosition);

    public static void Sounds(this Node node, params ReadOnlySpan<(string Name, float Volume)> sounds)
    {
        foreach (var (name, volume) in sounds)
            node.Sound(name, volume);
    }

    public static Node? Effect(this Node node, EffectIndex effect) => SkillPool.instance.get_effect_obj(effect, node);

    /// <summary>Moves one step's way towards a point of the world; true once it is exactly there.</summary>
    public static bool StepTowards(this Node node, Vector2 target, float speed)
    {
        var next = node.WorldPosition.MoveTowards(target, speed * Time.Step);
        node.WorldPosition = next;
        return next == target;
    }

    /// <summary>Turns the node's upper side to a point, also below a mirrored parent, and then further by an angle. What is drawn pointing right needs 90.</summary>
    public static void Face(this Node node, Vector2 point, float extraAngle) =>
        node.Rotation = node.Parent!.ToLocalDirection(point - node.WorldPosition).Angle() + extraAngle - 90;
}

public static class Scatter
{
    /// <summary>A random offset of at most so much to either side, and so much up or down.</summary>
    public static Vector2 Within(float x, float y) => new(Rand.Range(-x, x), Rand.Range(-y, y));
}
