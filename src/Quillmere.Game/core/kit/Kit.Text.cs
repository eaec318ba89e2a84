namespace Quillmere.Game;

/// <summary>The parts that every screen is made of. README.md, beside this file, shows how they fit together.</summary>
public static partial class Kit
{
    const float OutlineShare = 0.11f;

    /// <summary>Light, outlined text for dark ground and pictures.</summary>
    public static Node Text(string text = "", float size = TypeSize.Body, Color? color = null) =>
        Lettering(text, size, color ?? Palette.Cream, MathF.Round(size * OutlineShare));

    /// <summary>Dark text for paper.</summary>
    public static Node InkText(string text = "", float size = TypeSize.Body, Color? color = null) => Lettering(text, size, color ?? Palette.PaperInk, 0);

    /// <summary>Text that wraps at a width and is as high as it needs.</summary>
    public static Node Paragraph(string text, float width = DialogRoom, float size = TypeSize.Body, Color? color = null) =>
        Text(text, size, color).Sized(width, 0);

    public static Node Heading(string text, float size = TypeSize.Heading) => Text(text, size, Palette.Amber);

    /// <summary>A heading on a violet banner.</summary>
    public static Node Ribbon(string text, float width = 640) =>
        Box("ribbon", "ui/ribbon", Text(text, TypeSize.Large).OneLine().Filling(76, 8, 76, 28)).Sized(width, 124);

    /// <summary>Sets where a label's text sits in its rectangle.</summary>
    public static Node Aligned(this Node label, Vector2 align)
    {
        label.Get<Label>().Align = align;
        return label;
    }

    /// <summary>Makes a label shrink instead of wrapping.</summary>
    public static Node OneLine(this Node label)
    {
        label.Get<Label>().Wraps = false;
        return label;
    }

    /// <summary>Sets a label in the story's typeface.</summary>
    public static Node InBook(this Node label, float lineHeight = 1.6f)
    {
        label.Get<Label>().Face = FontFace.Book;
        label.Get<Label>().LineHeight = lineHeight;
        return label;
    }

    /// <summary>Hands out the first label on or below a node: a button's caption, a pill's amount, a dialog's title.</summary>
    public static Node Captioned(this Node node, out Label label)
    {
        label = node.GetAll<Label>().First();
        return node;
    }

    static Node Lettering(string text, float size, Color color, float outline) =>
        new Node("text").With(new Label(text, size) { Color = color, Outline = outline, OutlineColor = Palette.Ink, MinFontSize = TypeSize.Tiny });
}
