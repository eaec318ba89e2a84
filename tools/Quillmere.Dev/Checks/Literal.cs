using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quillmere.Dev;

/// <summary>A string in the game's source or in its tables and texts.</summary>
sealed partial record Literal(string File, long Line, string Text, bool IsInterpolated = false)
{
    public string Place => $"{File}:{Line}";

    public static Literal[] InGame() =>
    [
        .. Read("src/Quillmere.Game", "*.cs", InCode),
        .. Read("src/Quillmere.Desktop", "*.cs", InCode),
        .. Read("content/tables", "*.yaml", InYaml),
        .. Read("content/texts", "*.yaml", InYaml),
    ];

    static IEnumerable<Literal> Read(string folder, string pattern, Func<string, string, IEnumerable<Literal>> scan) => Repository
        .FilesIn(Repository.PathOf(folder), pattern)
        .SelectMany(name => scan($"{folder}/{name}", System.IO.File.ReadAllText(Repository.PathOf($"{folder}/{name}"))));

    static IEnumerable<Literal> InCode(string file, string code) => Token().Matches(code)
        .Where(token => token.Groups["text"].Success)
        .Select(token => new Literal(file, code.AsSpan(0, token.Index).Count('\n') + 1, token.Groups["text"].Value, token.Value.StartsWith('$')));

    static List<Literal> InYaml(string file, string yaml)
    {
        List<Literal> found = [];
        try
        {
            for (var parser = new Parser(new StringReader(yaml)); parser.MoveNext();)
            {
                if (parser.Current is Scalar scalar)
                    found.Add(new Literal(file, scalar.Start.Line, scalar.Value));
            }
        }
        catch (Exception fault) when (fault is YamlException or InvalidOperationException)
        {
            // Loading the file reports this, with its key.
        }

        return found;
    }

    /// <summary>A comment, a character or a string; the first two are matched so that quotes in them start nothing.</summary>
    [GeneratedRegex("""//.*|'(?:\\.|[^'\\])'|\$?"(?<text>(?:\\.|[^"\\\n])*)["]""")]
    private static partial Regex Token();
}
