using Quillmere.Engine;

namespace Quillmere.Synth.Tests;

/// <summary>A throwaway sound folder with one instrument and one theme, and a place to bake it to.</summary>
internal sealed class SoundFolder : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quillmere-synth");

    public SoundFolder()
    {
        Write("instruments.yaml", "chime: [{decay: 1.5}]");
        Write("themes.yaml", "rise: C4 | D4");
    }

    public string Content => Path.Combine(root.FullName, "content");

    public string Baked => Path.Combine(root.FullName, "baked");

    public void Write(string file, string text)
    {
        var path = Path.Combine(Content, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>Writes a track of one player and one section, at a second to the bar.</summary>
    public Score WriteScore(string chords, string line, int transpose = 0)
    {
        Write("music/tune.yaml", $$"""
            name: Tune
            volume: 0.05
            loudness: -22
            tempo: 240
            transpose: {{transpose}}
            players:
              solo: {instrument: chime, from: C3}
            form: verse
            sections:
              verse:
                chords: {{chords}}
                play:
                  solo: {{line}}
            """);
        return Yaml.Load<Score>(Path.Combine(Content, "music/tune.yaml"));
    }

    public int Bake() => SoundBaker.Bake(Content, Baked);

    public Stereo Read(string clip) => Stereo.FromPcm(WavFile.Read(SoundBaker.WavPath(Baked, clip)));

    public void Dispose() => root.Delete(recursive: true);
}
