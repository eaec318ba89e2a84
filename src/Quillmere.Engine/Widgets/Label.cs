using System.Globalization;
using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>
/// Text in its node's rectangle; <c>&lt;color=#RRGGBB&gt;</c> tags colour parts of it. A side of the node left at zero is as long as
/// the text needs. On the field, scale the node by <see cref="Picture.WorldUnit"/>.
/// </summary>
public sealed partial class Label : Graphic
{
    const int LongestNumber = 48;

    readonly List<char> characters = [];
    string? text = "";

    /// <summary>Makes a label of a font size.</summary>
    public Label(string text = "", float size = 36)
    {
        Text = text;
        FontSize = size;
    }

    /// <summary>What it says, tags included.</summary>
    public string Text
    {
        get => text ??= new string(CollectionsMarshal.AsSpan(characters));
        set
        {
            Show(value);
            text = value;
        }
    }

    /// <summary>What it says, without tags.</summary>
    public string PlainText => string.Concat(Measured().Letters.ToArray().Select(letter => letter.Character));

    /// <summary>The typeface.</summary>
    public FontFace Face { get; set => Restyle(ref field, value); }

    /// <summary>The size of the em.</summary>
    public float FontSize { get; set => Restyle(ref field, value); }

    /// <summary>If above 0, the text shrinks as far as this size to fit its rectangle.</summary>
    public float MinFontSize { get; set => Restyle(ref field, value); }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; set => Restyle(ref field, value); } = 1.35f;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wraps { get; set => Restyle(ref field, value); } = true;

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; set; } = Anchors.Center;

    /// <summary>The thickness of the outline; 0 has none.</summary>
    public float Outline { get; set; }

    /// <summary>The colour of the outline.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Sets the text without making a string.</summary>
    public void Show(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(CollectionsMarshal.AsSpan(characters)))
            return;

        characters.Clear();
        characters.AddRange(value);
        text = null;
        Invalidate();
    }

    /// <summary>Shows a number without making a string.</summary>
    public void ShowNumber<T>(T number, string? format = null) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[LongestNumber];
        if (number.TryFormat(digits, out int length, format, CultureInfo.InvariantCulture))
            Show(digits[..length]);
        else
            Text = number.ToString(format, CultureInfo.InvariantCulture);
    }

    void Restyle<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    void Invalidate()
    {
        isStale = true;
        Node?.NoteLayoutSizeChanged();
    }
}
