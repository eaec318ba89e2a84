namespace Quillmere.Dev;

/// <summary>Finds characters that the fonts cannot draw.</summary>
static class GlyphCheck
{
    /// <summary>The files whose texts are also set in <see cref="FontFace.Book"/>.</summary>
    static readonly string[] BookTexts = ["content/texts/story.yaml", "content/texts/intro.yaml"];

    public static IEnumerable<string> Problems(IFonts fonts, IEnumerable<Literal> literals) =>
        from literal in literals
        from face in Enum.GetValues<FontFace>()
        where face == FontFace.Round || BookTexts.Contains(literal.File)
        from character in literal.Text.Distinct()
        where !char.IsControl(character) && !fonts.Has(face, character)
        select $"{literal.Place}: the {face} font lacks '{character}' (U+{(int)character:X4})";
}
