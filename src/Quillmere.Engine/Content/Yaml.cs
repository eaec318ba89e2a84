using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Quillmere.Engine;

/// <summary>
/// Strict, typed reading of YAML. Keys are the members' names in snake case; an unknown or repeated key, or a missing
/// <c>required</c> one, is an error. A colour is "#RRGGBB", a vector [x, y], a picture its name and an enum its member's name.
/// </summary>
public static class Yaml
{
    // Parsing costs far more than binding, and every stage asks for fresh copies of the same tables.
    static readonly ConcurrentDictionary<string, (string Text, YamlNode Root)> Parsed = [];

    /// <summary>Reads a file.</summary>
    /// <exception cref="ContentException">It is missing or does not fit the type.</exception>
    public static T Load<T>(string path, PictureLibrary? pictures = null)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{path}: {fault.Message}");
        }

        if (!Parsed.TryGetValue(path, out var parsed) || parsed.Text != text)
            Parsed[path] = parsed = (text, Parse(path, text));

        return (T)new YamlBinder(path, pictures).Bind(parsed.Root, typeof(T), "")!;
    }

    static YamlNode Parse(string path, string text)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(text));
            return stream.Documents.Count > 0 ? stream.Documents[0].RootNode : new YamlMappingNode();
        }
        catch (YamlException fault)
        {
            throw new ContentException(path, fault.Start.Line, "", fault.Message);
        }
        catch (InvalidOperationException fault)
        {
            // The parser trips over some unclosed brackets without saying where.
            throw new ContentException($"{path}: not valid YAML: {fault.Message}");
        }
    }
}
