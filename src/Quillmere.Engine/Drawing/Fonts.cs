namespace Quillmere.Engine;

/// <summary>The game's typefaces.</summary>
public enum FontFace
{
    /// <summary>Round and bold: the interface.</summary>
    Round,

    /// <summary>With serifs: the diary and the story.</summary>
    Book,
}

/// <summary>The measures of the typefaces. Both hosts use the same ones, so text wraps alike with and without a window.</summary>
public interface IFonts
{
    /// <summary>How far a character moves the pen at size 1.</summary>
    float Advance(FontFace face, char character);

    /// <summary>Whether the face can draw a character.</summary>
    bool Has(FontFace face, char character);
}

/// <summary>The pictures of characters, made by the window at the size at which it shows them.</summary>
public interface IGlyphs
{
    /// <summary>A white character in canvas units, its pivot at the pen on the baseline; null if it has no ink.</summary>
    /// <param name="face">The typeface.</param>
    /// <param name="character">The character.</param>
    /// <param name="size">The size of the em in canvas units.</param>
    /// <param name="spread">How far the shape is thickened all round, in canvas units, to be drawn behind the text as its outline.</param>
    Picture? Glyph(FontFace face, char character, float size, float spread);
}
