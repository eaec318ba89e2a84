/*
 * Lays captioned pictures out in a grid of equal cells, row by row, and saves each grid as a PNG
 * through Studio. Write cuts the pictures into chunks of at most columns times mostRows and makes
 * a sheet just large enough for each chunk, while Fit places each picture within its cell. The
 * captions use the baked Round font, so the assets must have been baked before.
 */
using SkiaSharp;

namespace Quillmere.Dev;

/// <summary>Many captioned pictures on one, or on several if they are too many.</summary>
sealed class ContactSheet(SKSizeI cell, int columns, int mostRows)
{
    const int Gap = 8;
    const int CaptionHeight = 20;
    const float CaptionSize = 13;
    static readonly SKColor Background = new(0x4a, 0x45, 0x68);

    /// <summary>Writes NAME.png, NAME-2.png and so on. It takes each bitmap only when it is its turn, and disposes of it.</summary>
    public void Write(string pathWithoutEnding, IEnumerable<(string Caption, Func<SKBitmap> Load)> pictures)
    {
        using var typeface = SKTypeface.FromFile(BakedFonts.FontPath(HeadlessGame.BakedAssets.Folder, FontFace.Round));
        using var font = new SKFont(typeface, CaptionSize);
        using var white = new SKPaint { Color = SKColors.White };
        var pitch = new SKSizeI(cell.Width + Gap, cell.Height + CaptionHeight + Gap);
        foreach (var (number, chunk) in pictures.Chunk(columns * mostRows).Index())
        {
            // The rows are rounded up: with 10 columns, 15 pictures take (15 + 9) / 10 = 2 rows.
            // Each pitch includes one gap, and the extra Gap closes the far edge.
            using var sheet = new SKBitmap(Math.Min(columns, chunk.Length) * pitch.Width + Gap, (chunk.Length + columns - 1) / columns * pitch.Height + Gap);
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(Background);
            foreach (var (index, (caption, load)) in chunk.Index())
            {
                var area = SKRect.Create(Gap + index % columns * pitch.Width, Gap + index / columns * pitch.Height, cell.Width, cell.Height);
                using var bitmap = load();
                using var image = SKImage.FromBitmap(bitmap);
                canvas.DrawImage(image, Fit(bitmap, area), Bitmaps.Smooth);
                // The text's y is its baseline, 15 pixels below the cell and so within the 20 of
                // CaptionHeight.
                canvas.DrawText(caption, area.MidX, area.Bottom + CaptionSize + 2, SKTextAlign.Center, font, white);
            }

            Studio.SavePng(sheet, $"{pathWithoutEnding}{(number > 0 ? $"-{number + 1}" : "")}.png");
        }
    }

    static SKRect Fit(SKBitmap bitmap, SKRect area)
    {
        // Capped at 1, so small pictures are not enlarged. In a cell of 176 by 176, a picture of
        // 352 by 88 gets scale 0.5 and becomes 176 by 44, centred.
        float scale = MathF.Min(1, MathF.Min(area.Width / bitmap.Width, area.Height / bitmap.Height));
        return SKRect.Inflate(SKRect.Create(area.MidX, area.MidY, 0, 0), bitmap.Width * scale / 2, bitmap.Height * scale / 2);
    }
}
