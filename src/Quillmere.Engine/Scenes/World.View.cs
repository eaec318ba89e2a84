namespace Quillmere.Engine;

public sealed partial class World
{
    /// <summary>The half-height of the view in a scene without a camera of its own.</summary>
    public const float DefaultViewSize = 5;

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Camera?.Node.WorldPosition ?? Vector2.Zero, Viewport.CanvasSize * CanvasUnit);

    /// <summary>The length of one canvas unit in the world.</summary>
    public float CanvasUnit => 2 * (Camera?.Size ?? DefaultViewSize) / Viewport.CanvasSize.Y;

    internal Camera? Camera { get; set; }

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>The place in the world under a canvas point, which counts from the bottom left of the view.</summary>
    public Vector2 CanvasToWorld(Vector2 point) => View.Min + point * CanvasUnit;

    /// <summary>The canvas point over a place in the world.</summary>
    public Vector2 WorldToCanvas(Vector2 point) => (point - View.Min) / CanvasUnit;

    internal void FitCanvases()
    {
        foreach (var canvas in Canvases)
            canvas.Fit(this);
    }
}
