namespace Quillmere.Engine;

/// <summary>A polygon of one colour, drawn as a fan from its first point.</summary>
public sealed class Mesh : Graphic
{
    /// <summary>Its corners in its node's space. With fewer than three it draws nothing.</summary>
    public List<Vector2> Points { get; } = [];

    /// <inheritdoc/>
    protected internal override void Draw(Brush brush)
    {
        var blank = Picture.Named(PictureLibrary.Blank);
        var uv = blank.Uv.Center;
        for (int i = 2; i < Points.Count; i++)
            brush.Quad(blank, new Corner(Points[0], uv), new Corner(Points[i - 1], uv), new Corner(Points[i], uv), new Corner(Points[i], uv), Color);
    }
}
