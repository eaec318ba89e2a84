/*
 * Splits notation into words and reads numbers, reporting a bad word in an exception that can also
 * find it in a line.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmere.Synth;

/// <summary>A word in a score or patch that makes no sense.</summary>
internal sealed class NotationException(string word, string complaint) : Exception($"'{word}' {complaint}")
{
    /// <summary>
    /// Lookarounds replace \b because a word may end in a sign, as "C4!" does, where \b would fail.
    /// </summary>
    public bool IsOn(string line) => !line.TrimStart().StartsWith('#') && Regex.IsMatch(line, $@"(?<!\w){Regex.Escape(word)}(?!\w)");
}

internal static class Words
{
    public static string[] Of(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The invariant culture keeps the decimal point a dot on every machine.
    /// </summary>
    public static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw new NotationException(word, "is not a number");
}
