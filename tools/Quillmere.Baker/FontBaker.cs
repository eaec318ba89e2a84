/*
 * Finds an installed font file for each FontFace, copies it to the baked folder and writes a table
 * of character widths beside it. The table is a plain run of floats, one for each value of a char,
 * so a reader can index it by the character. A face is skipped when its copy is still identical to
 * the source and its table exists.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmere.Baker;

/// <summary>Copies the installed fonts into the baked folder and measures them.</summary>
static class FontBaker
{
    const float MeasuringSize = 1000;
    /// <summary>
    /// Below zero, so that it cannot be confused with a character of no width.
    /// </summary>
    const float Missing = -1;

    static readonly Dictionary<FontFace, string> Preferred = new()
    {
        [FontFace.Round] = "NanumSquareRoundB.ttf",
        [FontFace.Book] = "NanumMyeongjoBold.ttf",
    };

    /// <summary>The Korean fonts that come with Linux, Windows and macOS.</summary>
    static readonly string[] Fallbacks = ["NanumGothicBold.ttf", "NotoSansCJK-Bold.ttc", "malgunbd.ttf", "AppleSDGothicNeo.ttc"];

    static readonly string[] FontFolders =
    [
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        "/System/Library/Fonts",
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
    ];

    public static void Bake(string baked)
    {
        // Folders that do not exist on this system add nothing, because Below returns an empty
        // list for them.
        string[] installed = [.. FontFolders.SelectMany(folder => Files.Below(folder).Select(name => Path.Combine(folder, name)))];
        foreach (var (face, preferred) in Preferred)
        {
            // The preferred name is tried in every folder before the first fallback is, and names
            // must match in case too.
            string source = Fallbacks.Prepend(preferred).SelectMany(name => installed.Where(path => Path.GetFileName(path) == name)).FirstOrDefault()
                ?? throw new ContentException("No Korean font is installed. Install the Nanum fonts (on Debian: apt-get install fonts-nanum).");
            string copy = BakedFonts.FontPath(baked, face);
            string advances = BakedFonts.AdvancesPath(baked, face);
            if (Files.IsCopy(source, copy) && File.Exists(advances))
                continue;

            // The widths go first, because a matching copy is what marks the work as done. Were
            // the copy first, a run stopped in between could leave a new font beside old widths,
            // and the next run would skip it.
            Files.Write(advances, writer => writer.Write(MemoryMarshal.AsBytes(Measure(source).AsSpan())));
            Files.Copy(source, copy);
        }
    }

    static float[] Measure(string path)
    {
        using var typeface = SKTypeface.FromFile(path) ?? throw new ContentException($"{path}: not a font.");
        // Without hinting and with linear metrics, widths grow in proportion to the size, so a
        // width of 600 can be stored as 0.6.
        using var font = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        ushort[] glyphs = font.GetGlyphs([.. Enumerable.Range(0, char.MaxValue + 1)]);
        float[] widths = font.GetGlyphWidths(glyphs, out var inks);

        // Some fonts map the syllables that they leave out to an empty glyph.
        bool IsDrawn(int character) => glyphs[character] != 0 && (!inks[character].IsEmpty || char.IsWhiteSpace((char)character));
        // Glyph 0 is the font's sign for a character it lacks. A space has no ink either, but
        // keeps its width.
        return [.. widths.Select((width, character) => IsDrawn(character) ? width / MeasuringSize : Missing)];
    }
}
