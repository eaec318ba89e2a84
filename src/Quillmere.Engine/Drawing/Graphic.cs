namespace Quillmere.Engine;

/// <summary>Something that a node draws. A node has at most one.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How far it is washed to white, from 0 to 1. A tint can only darken, so hits on dark figures need this.</summary>
    public float Flash { get; set; }

    /// <summary>Adds its light to what lies behind, instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Its place, back to front, among the graphics of the <see cref="Figure"/> that it belongs to.</summary>
    public int Order { get; set; }

    /// <summary>Draws it, in its node's own space.</summary>
    protected internal abstract void Draw(Brush brush);
}

/// <summary>A graphic whose picture a clip can change.</summary>
public interface IPictured
{
    /// <summary>What it shows; null shows nothing.</summary>
    Picture? Picture { get; set; }
}
