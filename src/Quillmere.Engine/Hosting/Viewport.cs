namespace Quillmere.Engine;

/// <summary>The one mapping between window pixels (y down) and the canvas (y up, from the bottom left), for drawing and for the pointer.</summary>
/// <param name="Pixels">The part of the window that shows the canvas; the rest is bars.</param>
public readonly record struct Viewport(Rect Pixels)
{
    /// <summary>The canvas is always this wide.</summary>
    public const float CanvasWidth = 1080;

    const float NarrowestAspect = 0.45f;
    const float WidestAspect = 0.75f;

    /// <summary>Width over height.</summary>
    public float Aspect => Pixels.Size.X / Pixels.Size.Y;

    /// <summary>Window pixels to a canvas unit.</summary>
    public float PixelsPerUnit => Pixels.Size.X / CanvasWidth;

    /// <summary>The canvas's size: 1920 high at 9:16.</summary>
    public Vector2 CanvasSize => new(CanvasWidth, Pixels.Size.Y / PixelsPerUnit);

    /// <summary>The viewport of a window.</summary>
    public static Viewport Fit(int width, int height)
    {
        var window = Vector2.Max(new Vector2(width, height), Vector2.One);
        var size = Vector2.Round(Vector2.Min(window, new Vector2(window.Y * WidestAspect, window.X / NarrowestAspect)));
        var corner = Vector2.Truncate((window - size) / 2);
        return new Viewport(new Rect(corner, corner + size));
    }

    /// <summary>The canvas point under a window pixel.</summary>
    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - Pixels.Min.X, Pixels.Max.Y - pixel.Y) / PixelsPerUnit;

    /// <summary>The window pixel over a canvas point.</summary>
    public Vector2 ToWindow(Vector2 point) => new(Pixels.Min.X + point.X * PixelsPerUnit, Pixels.Max.Y - point.Y * PixelsPerUnit);
}
