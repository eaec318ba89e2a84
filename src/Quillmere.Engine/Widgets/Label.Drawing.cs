/*
 * Measures and draws the label's text. Measured parses the characters after a change of text or
 * style, breaks them into lines for the node's size and shrinks the font until they fit, leaving
 * the result in layout, measuredRoom and shownSize. Extent and Overflows read those fields as they
 * stand, so Measured has to run first; Draw gets there through Box.
 */
using System.Runtime.InteropServices;

namespace Quillmere.Engine;

public sealed partial class Label
{
    /// <summary>How far the baseline lies below the middle of a line, in ems.</summary>
    const float BaselineDrop = 0.36f;

    /// <summary>
    /// An overrun of up to half a unit does not count, so a rounding error cannot shrink the text.
    /// </summary>
    const float Tolerance = 0.5f;

    readonly TextLayout layout = new();
    bool isStale = true;
    Vector2 measuredRoom;
    float shownSize;

    /// <summary>The room that the text takes, as it is wrapped and shrunk.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            Measured();
            return Extent;
        }
    }

    /// <summary>Whether the text runs out of its rectangle.</summary>
    public bool IsClipped
    {
        get
        {
            Measured();
            return Overflows;
        }
    }

    /// <summary>Its node's rectangle, with the text's own length for a side left at zero.</summary>
    public Rect Box
    {
        get
        {
            var needed = PreferredSize;
            var size = new Vector2(measuredRoom.X > 0 ? measuredRoom.X : needed.X, measuredRoom.Y > 0 ? measuredRoom.Y : needed.Y);
            return new Rect(-Node.Pivot * size, (Vector2.One - Node.Pivot) * size);
        }
    }

    /// <summary>
    /// The first line takes one em and each further one LineHeight: three lines at 1.35 and size 20
    /// are (1 + 2.7) * 20 = 74 high.
    /// </summary>
    Vector2 Extent => new Vector2(layout.Width, layout.Lines.IsEmpty ? 0 : 1 + (layout.Lines.Length - 1) * LineHeight) * shownSize;

    bool Overflows => (measuredRoom.X > 0 && Extent.X > measuredRoom.X + Tolerance) || (measuredRoom.Y > 0 && Extent.Y > measuredRoom.Y + Tolerance);

    /// <inheritdoc/>
    protected internal override void Draw(Brush brush)
    {
        if (brush.Glyphs is not { } glyphs)
            return;

        var box = Box;
        var corner = box.Min + (box.Size - Extent) * Align;
        var block = new Rect(corner, corner + Extent);
        // The margin of half an em on each side allows for ink outside the measured block.
        if (!Rect.Around(block.Center, block.Size + new Vector2(shownSize)).Transformed(brush.Transform).Overlaps(brush.Clip))
            return;

        // All outlines go first, or each would bite into the letter before it.
        if (Outline > 0)
            DrawLetters(brush, glyphs, block, Outline);

        DrawLetters(brush, glyphs, block, 0);
    }

    void DrawLetters(Brush brush, IGlyphs glyphs, Rect block, float spread)
    {
        float baseline = block.Max.Y - (0.5f + BaselineDrop) * shownSize;
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(block.Min.X + (block.Size.X - line.Width * shownSize) * Align.X, baseline);
            foreach (var letter in layout.Letters[line.Start..line.End])
            {
                // The label's alpha is multiplied in below, so it is left out here; tagged letters
                // thus fade with the rest.
                var color = spread > 0 ? OutlineColor : letter.Color ?? Color.WithAlpha(1);
                if (letter.Advance > 0 && glyphs.Glyph(Face, letter.Character, shownSize, spread) is { } glyph)
                    brush.Quad(glyph, new Rect(pen + glyph.Ink.Min, pen + glyph.Ink.Max), glyph.Uv, color.WithAlpha(color.A * Color.A));

                pen.X += letter.Advance * shownSize;
            }

            baseline -= LineHeight * shownSize;
        }
    }

    TextLayout Measured()
    {
        var room = Node.FullSize;
        if (!isStale && room == measuredRoom)
            return layout;

        // A new room alone needs only new line breaks, not another parse.
        if (isStale)
            layout.Parse(CollectionsMarshal.AsSpan(characters), World.Current.Host.Assets.Fonts, Face);

        isStale = false;
        measuredRoom = room;
        // From 36 with a minimum of 20 this tries 36, 35 and so on, and keeps 20 even if the text
        // still overflows.
        for (shownSize = FontSize; ; shownSize--)
        {
            layout.Break(Wraps && room.X > 0 ? room.X / shownSize : float.MaxValue);
            if (!Overflows || MinFontSize <= 0 || shownSize - 1 < MinFontSize)
                return layout;
        }
    }
}
