namespace Quillmere.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. It carries the node's transform, tint and clip, and drops what is out of view.</summary>
public sealed class Brush
{
    internal Brush(IGlyphs? glyphs) => Glyphs = glyphs;

    /// <summary>The pictures of characters; null without a window.</summary>
    public IGlyphs? Glyphs { get; }

    /// <summary>From the space being drawn in to the canvas. A graphic may change it for its own quads.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>From the world to the canvas, for what stays behind when its node moves on.</summary>
    public Matrix3x2 WorldTransform { get; internal set; }

    /// <summary>Whether the next quads add light. It starts as the graphic's own setting.</summary>
    public bool Additive { get; set; }

    /// <summary>The part of the canvas that can be seen from here.</summary>
    public Rect Clip { get; internal set; }

    internal Color Tint { get; set; }

    internal float Flash { get; set; }

    internal List<Quad> Quads { get; } = [];

    /// <summary>Draws part of a picture's texture into a rectangle.</summary>
    public void Quad(Picture picture, Rect area, Rect uv, Color color) => Quad(
        picture,
        new Corner(area.Min, uv.Min),
        new Corner(new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y)),
        new Corner(area.Max, uv.Max),
        new Corner(new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y)),
        color);

    /// <summary>Draws any four corners; repeat the last for a triangle.</summary>
    public void Quad(Picture picture, Corner a, Corner b, Corner c, Corner d, Color color)
    {
        color *= Tint;
        if (color.A <= 0)
            return;

        (a, b, c, d) = (Place(a), Place(b), Place(c), Place(d));
        var min = Vector2.Min(Vector2.Min(a.Point, b.Point), Vector2.Min(c.Point, d.Point));
        var max = Vector2.Max(Vector2.Max(a.Point, b.Point), Vector2.Max(c.Point, d.Point));
        if (new Rect(min, max).Overlaps(Clip))
            Quads.Add(new Quad(a, b, c, d, color.Pack(Additive), Flash, picture.Page));
    }

    Corner Place(Corner corner) => corner with { Point = Vector2.Transform(corner.Point, Transform) };
}
