using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>The baked measures of the typefaces: for each, one float for every UTF-16 character, negative if it is missing.</summary>
/// <param name="folder">The baked folder.</param>
public sealed class BakedFonts(string folder) : IFonts
{
    const float MissingAdvance = 0.5f;

    readonly float[][] advances = [.. Enum.GetValues<FontFace>().Select(face => ReadFloats(AdvancesPath(folder, face)))];

    /// <summary>Where a typeface's font file lies in a baked folder.</summary>
    public static string FontPath(string folder, FontFace face) => Path.Combine(folder, "fonts", $"{face}.ttf");

    /// <summary>Where a typeface's measures lie in a baked folder.</summary>
    public static string AdvancesPath(string folder, FontFace face) => Path.Combine(folder, "fonts", $"{face}.advances");

    /// <inheritdoc/>
    public float Advance(FontFace face, char character) => Has(face, character) ? advances[(int)face][character] : MissingAdvance;

    /// <inheritdoc/>
    public bool Has(FontFace face, char character) => advances[(int)face][character] >= 0;

    static float[] ReadFloats(string path) => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path)).ToArray();
}
