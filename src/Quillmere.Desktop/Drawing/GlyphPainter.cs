using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>Rasterises single characters in white.</summary>
sealed class GlyphPainter(string bakedFolder) : IDisposable
{
    const int Margin = 2;

    readonly SKTypeface[] faces =
    [
        .. Enum.GetValues<FontFace>().Select(face =>
            SKTypeface.FromFile(BakedFonts.FontPath(bakedFolder, face)) ?? throw new StartupException($"한글 글꼴 {BakedFonts.FontPath(bakedFolder, face)}이(가) 없습니다. 게임을 다시 설치하세요.")),
    ];

    /// <summary>The character's pixels, or null if it has no ink. All lengths are pixels.</summary>
    /// <param name="face">The typeface.</param>
    /// <param name="character">The character.</param>
    /// <param name="size">The em.</param>
    /// <param name="spread">How far it is thickened all round.</param>
    /// <param name="area">Where the pixels lie from the pen, with y down.</param>
    public byte[]? Paint(FontFace face, char character, float size, float spread, out SKRectI area)
    {
        area = default;
        using var font = new SKFont(faces[(int)face], size) { Hinting = SKFontHinting.None };
        using var shape = font.GetGlyphPath(font.GetGlyph(character));
        if (shape is null || shape.IsEmpty)
            return null;

        area = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, spread + Margin, spread + Margin), outwards: true);
        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = 2 * spread, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPath(shape, paint);
        if (spread > 0)
        {
            paint.IsStroke = true;
            canvas.DrawPath(shape, paint);
        }

        return bitmap.Bytes;
    }

    public void Dispose()
    {
        foreach (var face in faces)
            face.Dispose();
    }
}
