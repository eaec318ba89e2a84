namespace Quillmere.Engine;

/// <summary>Every collider in the world is a box grown by a radius: a circle's box is a point, a capsule's a line.</summary>
/// <param name="Center">Its middle.</param>
/// <param name="Axis">The unit vector along its width.</param>
/// <param name="Half">Half the box's width and height.</param>
/// <param name="Radius">How far it reaches beyond the box.</param>
internal readonly record struct Shape(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius)
{
    public Rect Bounds => Rect.Around(Center, 2 * (Vector2.Abs(Axis * Half.X) + Vector2.Abs(Up * Half.Y) + new Vector2(Radius)));

    Vector2 Up => new(-Axis.Y, Axis.X);

    public static Shape Circle(in Matrix3x2 matrix, Vector2 offset, float radius)
    {
        float scale = MathF.Sqrt(MathF.Max(matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12, matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22));
        return new Shape(Vector2.Transform(offset, matrix), Vector2.UnitX, Vector2.Zero, radius * scale);
    }

    public static Shape Box(in Matrix3x2 matrix, Vector2 offset, Vector2 size, bool rounded)
    {
        var across = new Vector2(matrix.M11, matrix.M12);
        var half = size * new Vector2(across.Length(), new Vector2(matrix.M21, matrix.M22).Length()) / 2;
        float radius = rounded ? MathF.Min(half.X, half.Y) : 0;
        var axis = across.Normalized();
        return new Shape(Vector2.Transform(offset, matrix), axis == Vector2.Zero ? Vector2.UnitX : axis, half - new Vector2(radius), radius);
    }

    /// <summary>The gap between two shapes, negative where they overlap, and the direction from the first to the second.</summary>
    public static float Gap(in Shape a, in Shape b, out Vector2 normal)
    {
        if (a.Half != Vector2.Zero || b.Half != Vector2.Zero)
            return BoxGap(a, b, out normal) - a.Radius - b.Radius;

        var between = b.Center - a.Center;
        float distance = between.Length();
        normal = distance > 0 ? between / distance : Vector2.UnitX;
        return distance - a.Radius - b.Radius;
    }

    static float BoxGap(in Shape a, in Shape b, out Vector2 normal)
    {
        var between = b.Center - a.Center;
        float gap = float.MinValue;
        normal = Vector2.UnitX;
        foreach (var axis in (ReadOnlySpan<Vector2>)[a.Axis, a.Up, b.Axis, b.Up])
        {
            float along = Vector2.Dot(between, axis);
            float apart = MathF.Abs(along) - a.ReachAlong(axis) - b.ReachAlong(axis);
            if (apart > gap)
                (gap, normal) = (apart, along < 0 ? -axis : axis);
        }

        if (gap <= 1e-6f)
            return gap;

        // The boxes are apart, so their nearest points include a corner of one of them.
        var fromA = a.ShortestWayToCornerOf(b);
        var fromB = -b.ShortestWayToCornerOf(a);
        var way = fromA.LengthSquared() < fromB.LengthSquared() ? fromA : fromB;
        normal = way.Normalized();
        return way.Length();
    }

    float ReachAlong(Vector2 axis) => Half.X * MathF.Abs(Vector2.Dot(Axis, axis)) + Half.Y * MathF.Abs(Vector2.Dot(Up, axis));

    Vector2 ShortestWayToCornerOf(in Shape other)
    {
        var shortest = new Vector2(float.PositiveInfinity);
        int corners = other.Half == Vector2.Zero ? 1 : 4;
        for (int i = 0; i < corners; i++)
        {
            var corner = other.Center + other.Axis * (i % 2 == 0 ? other.Half.X : -other.Half.X) + other.Up * (i < 2 ? other.Half.Y : -other.Half.Y);
            var local = new Vector2(Vector2.Dot(corner - Center, Axis), Vector2.Dot(corner - Center, Up));
            var outside = local - Vector2.Clamp(local, -Half, Half);
            if (outside.LengthSquared() < shortest.LengthSquared())
                shortest = outside;
        }

        return Axis * shortest.X + Up * shortest.Y;
    }
}
