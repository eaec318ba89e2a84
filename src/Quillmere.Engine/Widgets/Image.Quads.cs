namespace Quillmere.Engine;

public sealed partial class Image
{
    /// <summary>Where a point of one rectangle lies in another.</summary>
    static Vector2 Map(Vector2 point, Rect from, Rect to) => to.Min + (point - from.Min) / from.Size * to.Size;

    /// <summary>Where the baked part of a picture lies when the whole is stretched over an area.</summary>
    static Rect InkIn(Picture picture, Rect area) => new(Map(picture.Ink.Min, picture.Bounds, area), Map(picture.Ink.Max, picture.Bounds, area));

    /// <summary>One of the three stretches, 0 to 2, on each axis of a rectangle with borders.</summary>
    static Rect Patch(Rect whole, Vector2 low, Vector2 high, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + low, whole.Max - high, whole.Max];
        return new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    void DrawCut(Brush brush, Picture picture, Rect area, Rect uv, Rect window)
    {
        var cut = area.Intersect(window);
        if (cut.Size is { X: > 0, Y: > 0 })
            brush.Quad(picture, cut, new Rect(Map(cut.Min, area, uv), Map(cut.Max, area, uv)), Color);
    }

    void DrawSlices(Brush brush, Picture picture, Rect area, Rect window)
    {
        var low = new Vector2(picture.Slice.X, picture.Slice.W);
        var high = new Vector2(picture.Slice.Z, picture.Slice.Y);
        var toUv = picture.Uv.Size / picture.Bounds.Size;

        // The borders shrink evenly before the middle is squeezed to less than half, which would blur it.
        var room = area.Size / ((low + high + picture.Bounds.Size) / 2);
        float zoom = MathF.Min(Zoom, MathF.Min(room.X, room.Y));
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                DrawCut(brush, picture, Patch(area, low * zoom, high * zoom, column, row), Patch(picture.Uv, low * toUv, high * toUv, column, row), window);
        }
    }

    void DrawTiles(Brush brush, Picture picture, Rect area, Rect window)
    {
        var tile = picture.Bounds.Size * Zoom;
        for (float y = area.Min.Y; y < window.Max.Y; y += tile.Y)
        {
            for (float x = area.Min.X; x < window.Max.X; x += tile.X)
                DrawCut(brush, picture, InkIn(picture, new Rect(new Vector2(x, y), new Vector2(x, y) + tile)), picture.Uv, window);
        }
    }

    /// <summary>A fan from the middle to the picture's edge, with a triangle for each corner that the sweep passes.</summary>
    void DrawSector(Brush brush, Picture picture, Rect whole)
    {
        var ink = InkIn(picture, whole);
        float sweep = Amount * MathF.Tau;
        var middle = CornerAt(ink.Center);
        var from = Rim(0);
        for (int corner = 0; corner <= 4; corner++)
        {
            float angle = MathF.Min(sweep, (corner + 0.5f) * MathF.PI / 2);
            var to = Rim(angle);
            brush.Quad(picture, middle, from, to, to, Color);
            if (angle == sweep)
                return;

            from = to;
        }

        Corner Rim(float angle)
        {
            var (sin, cos) = MathF.SinCos(angle);
            return CornerAt(ink.Center + new Vector2(-sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * ink.Size / 2);
        }

        Corner CornerAt(Vector2 point) => new(point, Map(point, ink, picture.Uv));
    }
}
