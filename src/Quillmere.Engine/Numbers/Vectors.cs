namespace Quillmere.Engine;

/// <summary>Plane geometry. Angles are in degrees, anticlockwise from the right; y is up.</summary>
public static class Vectors
{
    /// <summary>The unit vector in the same direction; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > 1e-6f ? vector / length : Vector2.Zero;
    }

    /// <summary>A step of at most <paramref name="distance"/> that lands exactly on the target.</summary>
    public static Vector2 MoveTowards(this Vector2 from, Vector2 target, float distance)
    {
        var gap = target - from;
        float length = gap.Length();
        return length <= distance || length == 0 ? target : from + gap * (distance / length);
    }

    /// <summary>The direction as an angle from -180 to 180.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The unit vector at an angle.</summary>
    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The vector turned by an angle.</summary>
    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = FromAngle(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }
}
