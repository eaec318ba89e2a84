namespace Quillmere.Game;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x150f2b);
    public static readonly Color Night = Color.Hex(0x1b1538);
    public static readonly Color Panel = Color.Hex(0x3a2f68);
    public static readonly Color Rim = Color.Hex(0x6f5fb5);
    public static readonly Color Paper = Color.Hex(0xfff6e2);

    /// <summary>What lies between a dialog and the screen behind it.</summary>
    public static readonly Color Backdrop = Color.Hex(0x0c0820, 0.74f);

    // For text on dark ground.
    public static readonly Color Cream = Color.Hex(0xfff4dc);
    public static readonly Color Mist = Color.Hex(0xc9bdf2);
    public static readonly Color Faint = Color.Hex(0x9488c4);
    public static readonly Color Amber = Color.Hex(0xffd36b);
    public static readonly Color Violet = Color.Hex(0xa97bff);
    public static readonly Color Teal = Color.Hex(0x5ff2e0);
    public static readonly Color Rose = Color.Hex(0xff8a9b);
    public static readonly Color Red = Color.Hex(0xff2d55);

    // For text on paper.
    public static readonly Color PaperInk = Color.Hex(0x2a1f4d);
    public static readonly Color PaperFaint = Color.Hex(0x66587f);
    public static readonly Color PaperViolet = Color.Hex(0x6d3fd6);
    public static readonly Color PaperTeal = Color.Hex(0x117c8c);
    public static readonly Color PaperRose = Color.Hex(0xc22a56);

    /// <summary>A text inside the tags that make a label draw it in this colour.</summary>
    public static string Paint(this Color color, string text) => $"<color=#{color.ToHex()}>{text}</color>";
}
