using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>A text without its tags, broken into lines. Lengths are in ems, so one parse serves every font size.</summary>
internal sealed class TextLayout
{
    const string OpenTag = "<color=";
    const string CloseTag = "</color>";

    /// <summary>Keeps rounding from breaking a line that was measured to fit exactly.</summary>
    const float Slack = 1e-3f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    readonly Stack<Color> colors = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The width of the widest line.</summary>
    public float Width { get; private set; }

    public void Parse(ReadOnlySpan<char> text, IFonts fonts, FontFace face)
    {
        letters.Clear();
        colors.Clear();
        while (!text.IsEmpty)
        {
            if (text.StartsWith(OpenTag) && text.IndexOf('>') is > 0 and var end && Color.TryParse(text[OpenTag.Length..end], out var color))
            {
                colors.Push(color);
                text = text[(end + 1)..];
            }
            else if (text.StartsWith(CloseTag) && colors.TryPop(out _))
            {
                text = text[CloseTag.Length..];
            }
            else
            {
                float advance = char.IsControl(text[0]) ? 0 : fonts.Advance(face, text[0]);
                letters.Add(new Letter(text[0], advance, colors.Count > 0 ? colors.Peek() : null));
                text = text[1..];
            }
        }
    }

    /// <summary>
    /// Breaks at spaces, which keeps Korean words whole, and inside a word only if it is longer than a line: after its last slash
    /// that fits, so that a path or an address breaks between its folders, else at the letter that overflows.
    /// </summary>
    public void Break(float limit)
    {
        lines.Clear();
        Width = 0;
        int start = 0;
        int lastSpace = -1;
        int lastSlash = -1;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            char character = letters[i].Character;
            width += letters[i].Advance;
            if (character == ' ')
                lastSpace = i;
            else if (character is '/' or '\\')
                lastSlash = i;

            bool overflows = character != ' ' && i > start && width > limit + Slack;
            if (character != '\n' && !overflows)
                continue;

            bool atSpace = character != '\n' && lastSpace > start;
            bool atSlash = character != '\n' && !atSpace && lastSlash >= start && lastSlash < i;
            int end = atSpace ? lastSpace : atSlash ? lastSlash + 1 : i;
            AddLine(start, end);
            start = character == '\n' ? i + 1 : atSpace ? lastSpace + 1 : end;
            i = start - 1;
            width = 0;
        }

        if (letters.Count > 0)
            AddLine(start, letters.Count);
    }

    void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].Character == ' ')
            end--;

        float width = 0;
        for (int i = start; i < end; i++)
            width += letters[i].Advance;

        lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }

    public readonly record struct Letter(char Character, float Advance, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);
}
