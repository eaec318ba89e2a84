using Quillmere.Engine;

namespace Quillmere.Synth;

/// <summary>A file of the sound folder: one track, or a family of effects.</summary>
internal sealed record SourceFile(string Folder, string Kind, string Path)
{
    const string Music = "music";
    const string Effects = "effects";

    public static List<SourceFile> In(string folder) =>
    [
        .. from kind in new[] { Music, Effects }
           let directory = System.IO.Path.Combine(folder, kind)
           where Directory.Exists(directory)
           from path in Directory.GetFiles(directory, "*.yaml").Order(StringComparer.Ordinal)
           select new SourceFile(folder, kind, path),
    ];

    /// <summary>Its sounds, under the names that the game plays them by.</summary>
    public List<(string Clip, Sound Sound)> Load()
    {
        if (Kind == Music)
        {
            var score = Yaml.Load<Score>(Path);
            return [($"{Music}/{score.Name}", score)];
        }

        return [.. Yaml.Load<Dictionary<string, Effect>>(Path).Select(entry => ($"{Effects}/{entry.Key}", (Sound)entry.Value))];
    }

    /// <summary>Points at the line that holds a faulty word: in this file or, failing that, in one that it draws on.</summary>
    public ContentException Blame(string clip, NotationException fault)
    {
        var (path, line) = Orchestra.Files(Folder)
            .Prepend(Path)
            .Select(file => (file, Line: 1 + Array.FindIndex(File.ReadAllLines(file), fault.IsOn)))
            .FirstOrDefault(place => place.Line > 0, (Path, Line: 1));
        return new ContentException(path, line, clip, fault.Message);
    }
}
