namespace Quillmere.Engine;

/// <summary>What a clip lays over a node: an offset and a turn are added, a scale and a tint multiplied. Children inherit all of it.</summary>
public record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, Color Tint, float Flash)
{
    /// <summary>No change.</summary>
    public static Pose Rest => new(Vector2.Zero, 0, Vector2.One, Color.White, 0);

    internal static Pose Lerp(in Pose from, in Pose to, float t) => new(
        Vector2.Lerp(from.Offset, to.Offset, t),
        float.Lerp(from.Rotation, to.Rotation, t),
        Vector2.Lerp(from.Scale, to.Scale, t),
        Color.Lerp(from.Tint, to.Tint, t),
        float.Lerp(from.Flash, to.Flash, t));
}
