/*
 * Builds the smaller levels of a texture on the processor: Of halves the last level until one
 * pixel is left, and Halve averages each two-by-two block into one pixel.
 */
using System.Runtime.CompilerServices;

namespace Quillmere.Desktop;

static class Mipmaps
{
    /// <summary>An image and its halvings, down to one pixel.</summary>
    public static List<uint[]> Of(uint[] pixels, int width)
    {
        List<uint[]> levels = [pixels];
        // The width shrinks only after Halve has read the level with it: 4 by 2 becomes 2 by 1,
        // then 1 by 1.
        for (; levels[^1].Length > 1; width = Math.Max(width / 2, 1))
            levels.Add(Halve(levels[^1], width));

        return levels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static uint[] Halve(uint[] pixels, int width)
    {
        int height = pixels.Length / width;
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        // A side of one pixel reads the same pixel twice; a longer odd side loses its last row or
        // column, so 5 becomes 2.
        var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        uint[] half = GC.AllocateUninitializedArray<uint>(halfWidth * halfHeight);
        for (int y = 0; y < halfHeight; y++)
        {
            for (int x = 0, from = 2 * y * width; x < halfWidth; x++, from += 2)
                half[y * halfWidth + x] = Average(pixels[from], pixels[from + right], pixels[from + below], pixels[from + below + right]);
        }

        return half;
    }

    // Two channels at a time, each with a spare byte above it for the carry.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Mask = 0x00ff00ff;
        const uint Rounding = 0x00020002;
        // Adding 2 before dividing by 4 rounds to nearest: 1, 2, 2 and 2 give 9 >> 2 = 2. The
        // largest sum, 1022, fits in ten bits.
        uint redBlue = (a & Mask) + (b & Mask) + (c & Mask) + (d & Mask) + Rounding;
        uint greenAlpha = (a >> 8 & Mask) + (b >> 8 & Mask) + (c >> 8 & Mask) + (d >> 8 & Mask) + Rounding;
        return (redBlue >> 2 & Mask) | (greenAlpha >> 2 & Mask) << 8;
    }
}
