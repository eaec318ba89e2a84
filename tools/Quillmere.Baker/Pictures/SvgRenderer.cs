/*
 * Draws an SVG file with Skia, first with the pieces that are not hidden and then each piece
 * alone, and packs the pixels. Render asks Draw for each of these; Draw scales the picture to
 * whole pixels, has FindInk look for the part that is not clear, and lets Crop copy just that. The
 * areas go out in the file's units, measured from a pivot, with y pointing up. The methods share
 * no state.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Quillmere.Baker;

/// <summary>Turns an SVG file into trimmed pixels: the whole picture, and each piece alone.</summary>
static class SvgRenderer
{
    /// <summary>Clear pixels kept round the ink, so that a turned or shrunk sprite has a soft edge.</summary>
    const int Margin = 3;

    public static RenderedFile Render(SvgFile file)
    {
        var whole = Draw(file, "", file.Pivot, piece => !piece.Hidden);
        // The test here is only for the piece itself, so a hidden piece is still drawn alone.
        // Positions have y up and the drawing has y down, hence the flip before the pivot is
        // moved.
        var pieces = file.Pieces.Select(piece => Draw(file, "#" + piece.Id, file.Pivot + piece.Position * new Vector2(1, -1), other => other == piece));
        return new RenderedFile([whole, .. pieces], file.Pieces, file.Slice, file.IsTile);
    }

    static Render Draw(SvgFile file, string suffix, Vector2 pivot, Func<FigurePiece, bool> shown)
    {
        int width = (int)MathF.Ceiling(file.Size.X * file.Scale);
        int height = (int)MathF.Ceiling(file.Size.Y * file.Scale);
        if (Math.Max(width, height) > PageLayout.LargestPicture)
            throw new FormatException($"it would be {width} by {height} pixels; the most is {PageLayout.LargestPicture}");

        // Worked out again from the rounded size, so that the drawing fills the bitmap: 10.2 units
        // at scale 2 make 20.4, so 21 pixels, and about 2.06 pixels per unit.
        var pixelsPerUnit = new Vector2(width, height) / file.Size;
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixelsPerUnit.X, pixelsPerUnit.Y);
        canvas.DrawPicture(svg.FromSvg(file.Showing(shown)) ?? throw new FormatException("it is not an SVG picture"));

        // With premultiplied alpha a fully clear pixel is 0 in all four bytes, which is what
        // FindInk tests for.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var all = new SKRectI(0, 0, width, height);
        // The margin may reach past the bitmap, where Crop could not read, so it is cut back to
        // it.
        var ink = file.IsTile || file.Slice != default ? all : SKRectI.Intersect(all, FindInk(pixels, width));

        Vector2 FromPivot(int x, int y) => (new Vector2(x, y) / pixelsPerUnit - pivot) * new Vector2(1, -1);
        // Flipping y makes the area's bottom the lower value, so Bottom goes with the first
        // corner.
        Rect InUnits(SKRectI area) => new(FromPivot(area.Left, area.Bottom), FromPivot(area.Right, area.Top));
        return new Render(suffix, InUnits(all), InUnits(ink), ink.Width, ink.Height, PackedImage.Pack(Crop(pixels, width, ink)));
    }

    static SKRectI FindInk(ReadOnlySpan<uint> pixels, int width)
    {
        SKRectI? ink = null;
        for (int y = 0; y < pixels.Length / width; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
            {
                // Right and bottom are exclusive: ink in columns 4 to 9 gives 4 to 10.
                var line = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                ink = SKRectI.Union(ink ?? line, line);
            }
        }

        // Without ink this is -3 to 3 both ways, which Draw cuts to a clear corner of at most 3 by
        // 3 pixels.
        return SKRectI.Inflate(ink ?? SKRectI.Empty, Margin, Margin);
    }

    static uint[] Crop(ReadOnlySpan<uint> pixels, int width, SKRectI area)
    {
        uint[] cropped = new uint[area.Width * area.Height];
        for (int y = 0; y < area.Height; y++)
            pixels.Slice((area.Top + y) * width + area.Left, area.Width).CopyTo(cropped.AsSpan(y * area.Width));

        return cropped;
    }
}
