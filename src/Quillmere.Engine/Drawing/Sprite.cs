namespace Quillmere.Engine;

/// <summary>A picture at its natural size, with its pivot on the node.</summary>
public sealed class Sprite(Picture? picture) : Graphic, IPictured
{
    /// <inheritdoc/>
    public Picture? Picture { get; set; } = picture;

    /// <summary>The length of one picture unit in the node's space. The default suits the field; on a canvas and in a figure it is 1.</summary>
    public float Unit { get; set; } = Picture.WorldUnit;

    /// <inheritdoc/>
    protected internal override void Draw(Brush brush)
    {
        if (Picture is { } shown)
            brush.Quad(shown, new Rect(shown.Ink.Min * Unit, shown.Ink.Max * Unit), shown.Uv, Color);
    }
}
