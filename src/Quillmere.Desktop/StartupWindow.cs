using System.Runtime.InteropServices;
using SkiaSharp;
using static Quillmere.Desktop.Sdl;

namespace Quillmere.Desktop;

/// <summary>
/// The box that says why the game cannot start, in a window of its own drawn with the game's font and colours. It needs neither
/// OpenGL nor the display server's fonts, which few desktops still have for Hangul.
/// </summary>
static partial class StartupWindow
{
    const int Width = 520;
    const int Margin = 32;
    const float TextSize = 19;
    const float LineHeight = 30;
    const int ButtonWidth = 148;
    const int ButtonHeight = 50;
    const string Agree = "확인";
    const uint Centred = 0x2FFF0000;
    const uint Shown = 0x4;
    const byte Closed = 14;

    /// <summary>Shows the box until the player closes it; false where the window could not be opened.</summary>
    public static bool Show(string title, string message)
    {
        string font = BakedFonts.FontPath(Assets.Locate(), FontFace.Round);
        if (!File.Exists(font) || SDL_InitSubSystem(SdlSystem.Video) != 0 || VideoDriver is "offscreen" or "dummy")
            return false;

        using var face = SKTypeface.FromFile(font);
        using var text = new SKFont(face, TextSize);
        string[] lines = Wrap(message, text, Width - 2 * Margin);
        int height = (2 * Margin) + (int)(lines.Length * LineHeight) + 24 + ButtonHeight;
        var button = SKRectI.Create((Width - ButtonWidth) / 2, height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);
        using var picture = Draw(lines, text, height, button);

        nint window = SDL_CreateWindow(title, Centred, Centred, Width, height, Shown);
        if (window == 0)
            return false;

        try
        {
            nint pixels = SDL_CreateRGBSurfaceFrom(picture.GetPixels(), Width, height, 32, picture.RowBytes, 0xff, 0xff00, 0xff0000, 0xff000000);
            try
            {
                return Paint(window, pixels) && Wait(window, pixels, button);
            }
            finally
            {
                SDL_FreeSurface(pixels);
            }
        }
        finally
        {
            SDL_DestroyWindow(window);
        }
    }

    /// <summary>Until 확인, Enter, Escape or the window's close.</summary>
    static bool Wait(nint window, nint pixels, SKRectI button)
    {
        while (true)
        {
            while (SDL_PollEvent(out var happened) != 0)
            {
                switch (happened.Kind)
                {
                    case SdlEventKind.Quit:
                    case SdlEventKind.Window when happened.WindowChange == (SdlWindowChange)Closed:
                    case SdlEventKind.KeyDown when happened.Key is SdlKey.Enter or SdlKey.KeypadEnter or SdlKey.Escape:
                    case SdlEventKind.MouseUp when happened.Button == SdlEvent.LeftButton && button.Contains(happened.MouseX, happened.MouseY):
                        return true;
                    case SdlEventKind.Window:
                        // The surface is lost whenever the window is covered or resized; painting it again is cheap.
                        if (!Paint(window, pixels))
                            return true;

                        break;
                }
            }

            Thread.Sleep(15);
        }
    }

    static bool Paint(nint window, nint pixels)
    {
        nint surface = SDL_GetWindowSurface(window);
        return surface != 0 && SDL_UpperBlit(pixels, 0, surface, 0) == 0 && SDL_UpdateWindowSurface(window) == 0;
    }

    /// <summary>A dark violet plate with a rim, the reason in cream, and the amber button.</summary>
    static SKBitmap Draw(string[] lines, SKFont text, int height, SKRectI button)
    {
        var picture = new SKBitmap(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(new SKColor(0x15, 0x0f, 0x2b));

        var plate = new SKRoundRect(SKRect.Create(6, 6, Width - 12, height - 12), 18);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [new SKColor(0x3a, 0x2f, 0x68), new SKColor(0x24, 0x1c, 0x47)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(plate, paint);
        paint.Shader = null;
        paint.IsStroke = true;
        paint.StrokeWidth = 3;
        paint.Color = new SKColor(0x6f, 0x5f, 0xb5);
        canvas.DrawRoundRect(plate, paint);

        paint.IsStroke = false;
        paint.Color = new SKColor(0xff, 0xf4, 0xdc);
        for (int i = 0; i < lines.Length; i++)
            canvas.DrawText(lines[i], Margin, Margin + ((i + 0.75f) * LineHeight), SKTextAlign.Left, text, paint);

        var face = new SKRoundRect(button, ButtonHeight / 2f);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, button.Top), new SKPoint(0, button.Bottom), [new SKColor(0xff, 0xd3, 0x6b), new SKColor(0xf0, 0x8a, 0x3c)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(face, paint);
        paint.Shader = null;
        paint.IsStroke = true;
        paint.Color = new SKColor(0x15, 0x0f, 0x2b);
        canvas.DrawRoundRect(face, paint);

        paint.IsStroke = false;
        paint.Color = new SKColor(0x2a, 0x1f, 0x4d);
        using var label = new SKFont(text.Typeface, 22);
        canvas.DrawText(Agree, button.MidX, button.MidY + 8, SKTextAlign.Center, label, paint);
        return picture;
    }

    /// <summary>The reason in lines that fit: broken between words, and inside a word, such as a path, that is wider alone.</summary>
    internal static string[] Wrap(string message, SKFont font, float width)
    {
        var lines = new List<string>();
        foreach (string paragraph in message.ReplaceLineEndings("\n").Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' '))
            {
                string tried = line.Length == 0 ? word : $"{line} {word}";
                if (font.MeasureText(tried) <= width || line.Length == 0 && font.MeasureText(word) <= width)
                {
                    line = tried;
                    continue;
                }

                if (line.Length > 0)
                    lines.Add(line);

                line = "";
                foreach (char character in word)
                {
                    if (line.Length > 0 && font.MeasureText(line + character) > width)
                    {
                        lines.Add(line);
                        line = "";
                    }

                    line += character;
                }
            }

            lines.Add(line);
        }

        return [.. lines];
    }

    // SDL's library is found through the resolver that the calls in Sdl set up, which the first of them above has done.
    [LibraryImport("SDL2", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SDL_CreateWindow(string title, uint x, uint y, int width, int height, uint flags);

    [LibraryImport("SDL2")]
    private static partial void SDL_DestroyWindow(nint window);

    [LibraryImport("SDL2")]
    private static partial nint SDL_GetWindowSurface(nint window);

    [LibraryImport("SDL2")]
    private static partial int SDL_UpdateWindowSurface(nint window);

    [LibraryImport("SDL2")]
    private static partial int SDL_UpperBlit(nint source, nint sourceArea, nint target, nint targetArea);
}
