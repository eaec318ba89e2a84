/*
 * Cuts the icon picture out of its baked page, scales it to a 128-pixel square and gives it to SDL
 * as the window's icon.
 */
using SkiaSharp;
using static Quillmere.Desktop.Sdl;

namespace Quillmere.Desktop;

static class WindowIcon
{
    const string Name = "app/icon";
    const int Size = 128;

    public static void Set(nint window, Assets assets)
    {
        var picture = assets.Pictures.Get(Name);
        using var page = Bitmaps.OfPage(assets, picture.Page);
        using var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var ink = page.PeekPixels().ExtractSubset(Bitmaps.AreaOf(picture, page))!;
        ink.ScalePixels(icon.PeekPixels(), Bitmaps.Smooth);

        // The masks put red in the lowest byte, which is Skia's RGBA order read as a little-endian
        // number. The surface borrows the icon's pixels, so the bitmap must outlive it.
        nint surface = SDL_CreateRGBSurfaceFrom(icon.GetPixels(), Size, Size, 32, icon.RowBytes, 0xff, 0xff00, 0xff0000, 0xff000000);
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
    }
}
