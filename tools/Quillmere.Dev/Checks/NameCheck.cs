using System.Text.RegularExpressions;

namespace Quillmere.Dev;

/// <summary>
/// Holds the names of pictures and sounds against the strings in source and content.
/// A string that is put together as the game runs stands for every name that it could become.
/// </summary>
sealed partial class NameCheck
{
    readonly Literal[] literals;
    readonly string[] pictures;
    readonly string[] sounds;
    readonly (Literal Literal, Regex Pattern)[] mentions;

    public NameCheck(Assets assets, Literal[] literals)
    {
        this.literals = literals;
        pictures = [.. assets.Pictures.All.Select(picture => picture.Name).Where(name => name.Contains('/')).Order(StringComparer.Ordinal)];
        sounds = [.. Repository.FilesIn(assets.SoundFolder, "*.wav").Select(file => Path.ChangeExtension(file, null))];
        string[] folders = [.. pictures.Select(name => name[..(name.IndexOf('/') + 1)]).Distinct(), "music/", "effects/"];
        mentions = [.. literals.Where(literal => folders.Any(literal.Text.StartsWith)).Select(literal => (literal, PatternOf(literal)))];
    }

    public IEnumerable<string> Dangling() => mentions
        .Where(mention => !pictures.Concat(sounds).Any(mention.Pattern.IsMatch))
        .Select(mention => $"{mention.Literal.Place}: there is no picture or sound \"{mention.Literal.Text}\"");

    public IEnumerable<string> Unused()
    {
        var texts = literals.Select(literal => literal.Text).ToHashSet();
        var named = pictures.Concat(sounds).Where(name => mentions.Any(mention => mention.Pattern.IsMatch(name))).Select(FileOf).ToHashSet();
        string[] suffixes = [.. texts.Where(text => Suffix().IsMatch(text))];
        bool IsNamed(string name) => named.Contains(name) || suffixes.Any(suffix => name.EndsWith(suffix) && IsNamed(name[..^suffix.Length]));

        return pictures.Concat(sounds)
            .Select(FileOf)
            .Distinct()
            .Where(name => !IsNamed(name) && !texts.Contains(name[(name.IndexOf('/') + 1)..]))
            .Select(name => $"nothing uses \"{name}\"");
    }

    static string FileOf(string name) => name.Split('#')[0];

    static Regex PatternOf(Literal literal)
    {
        string[] fixedParts = literal.IsInterpolated ? Hole().Split(literal.Text) : [literal.Text];
        bool isPrefix = literal.Text[^1] is '/' or '-' or '#';
        return new Regex($"^{string.Join(".*", fixedParts.Select(Regex.Escape))}{(isPrefix ? "" : "$")}");
    }

    /// <summary>What code adds to a name to get that of a variant, such as "-awakened".</summary>
    [GeneratedRegex("^-[a-z]+$")]
    private static partial Regex Suffix();

    /// <summary>A hole may hold a string of its own, at which the literal was cut short.</summary>
    [GeneratedRegex(@"\{[^}]*\}?")]
    private static partial Regex Hole();
}
