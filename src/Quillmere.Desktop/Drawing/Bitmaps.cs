using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>Pixels on this side of the graphics card.</summary>
public static class Bitmaps
{
    /// <summary>Sampling that suits any amount of shrinking.</summary>
    public static SKSamplingOptions Smooth => new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>A bitmap of premultiplied RGBA pixels.</summary>
    public static SKBitmap Of(uint[] pixels, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    /// <summary>A baked page.</summary>
    public static SKBitmap OfPage(Assets assets, int page) => Of(ReadPage(assets, page), assets.Pages[page].Width, assets.Pages[page].Height);

    /// <summary>Where a picture's ink lies on its page.</summary>
    public static SKRectI AreaOf(Picture picture, SKBitmap page) => SKRectI.Round(
        new SKRect(picture.Uv.Min.X * page.Width, picture.Uv.Max.Y * page.Height, picture.Uv.Max.X * page.Width, picture.Uv.Min.Y * page.Height));

    internal static uint[] ReadPage(Assets assets, int index)
    {
        var page = assets.Pages[index];
        return PackedImage.Unpack(File.OpenRead(Path.Combine(assets.Folder, page.File)), page.Width * page.Height);
    }
}
