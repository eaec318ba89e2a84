using System.Globalization;

namespace Quillmere.Game;

/// <summary>A server's text page, whose values stand between pairs of tags. See <c>content/pages/README.md</c>.</summary>
public readonly struct TagPage(string page)
{
    /// <summary>The most entries that are read, whatever count a page claims.</summary>
    public const int MostEntries = 100;

    /// <summary>Values are cut to this length. They may overlap, so a page's size alone does not bound what is laid out.</summary>
    public const int LongestValue = 4000;

    /// <summary>The beginning of a text on one line. It ends in dots even if nothing was cut.</summary>
    public static string Preview(string text, int length) => text[..Math.Min(text.Length, length)].Replace('\n', ' ') + " ...";

    /// <summary>What lies between the first of one tag and the first of the other; empty unless they come in that order.</summary>
    public string Text(string open, string close)
    {
        int opening = page.IndexOf(open, StringComparison.Ordinal);
        if (opening < 0)
            return "";

        int start = opening + open.Length;
        int end = page.IndexOf(close, StringComparison.Ordinal);
        return end >= start ? page.Substring(start, Math.Min(end - start, LongestValue)) : "";
    }

    /// <summary>A value as an integer: 0 if it is empty, null if it is anything else.</summary>
    public int? Integer(string open, string close)
    {
        string text = Text(open, close);
        if (text.Length == 0)
            return 0;

        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;
    }

    /// <summary>The key of the entry that <paramref name="entry"/> names. The blanks belong to the tags.</summary>
    public string Key(string entry) => Text($"$*{entry}*$ ", $" $*/{entry}*$");

    /// <summary>The title of an entry.</summary>
    public string Title(string entry) => Text($"[{entry}]", $"[/{entry}]");

    /// <summary>The body of an entry.</summary>
    public string Body(string entry) => Text($"{{{entry}}}", $"{{/{entry}}}");
}
