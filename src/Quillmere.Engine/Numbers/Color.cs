using System.Globalization;

namespace Quillmere.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; each part runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>Leaves a picture as it was drawn.</summary>
    public static Color White => new(1, 1, 1);

    /// <summary>Opaque black.</summary>
    public static Color Black => new(0, 0, 0);

    /// <summary>Invisible white.</summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads <c>#RRGGBB</c> or <c>#RRGGBBAA</c>.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#' || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;

        color = text.Length == 7 ? Hex((int)bits) : Hex((int)(bits >> 8), (bits & 255) / 255f);
        return true;
    }

    /// <summary>The colour part of the way from one to another.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>One colour tinted by another.</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The same colour with another alpha.</summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary><c>RRGGBB</c>, as a label's colour tag takes it after the <c>#</c>.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>Premultiplied RGBA bytes. Added light is a colour that covers nothing, so it needs no blend mode of its own.</summary>
    internal uint Pack(bool additive)
    {
        float alpha = Math.Clamp(A, 0, 1);
        return ToByte(R * alpha) | ToByte(G * alpha) << 8 | ToByte(B * alpha) << 16 | (additive ? 0 : ToByte(alpha) << 24);
    }

    static uint ToByte(float part) => (uint)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
