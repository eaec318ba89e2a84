/*
 * Looks up instruments and themes, read from two YAML files, by name. An unknown name throws a
 * NotationException with the faulty word, from which SourceFile.Blame finds the line to report.
 */
using Quillmere.Engine;

namespace Quillmere.Synth;

/// <summary>What every sound may draw on: the instruments and the themes.</summary>
internal sealed class Orchestra(Dictionary<string, List<Layer>> instruments, Dictionary<string, string> themes)
{
    const string InstrumentsFile = "instruments.yaml";
    const string ThemesFile = "themes.yaml";

    /// <summary>
    /// SourceFile.Blame searches these in order after the sound's own file, and the first match
    /// wins.
    /// </summary>
    public static string[] Files(string folder) => [Path.Combine(folder, InstrumentsFile), Path.Combine(folder, ThemesFile)];

    public static Orchestra Load(string folder) => new(
        Yaml.Load<Dictionary<string, List<Layer>>>(Path.Combine(folder, InstrumentsFile)),
        Yaml.Load<Dictionary<string, string>>(Path.Combine(folder, ThemesFile)));

    public List<Layer> Instrument(string name)
    {
        var layers = instruments.GetValueOrDefault(name) ?? throw new NotationException(name, "is not an instrument");
        // Keeps instruments one level deep, so none can lead back to itself.
        return layers.Any(layer => layer.Play is not null) ? throw new NotationException(name, "may not play another instrument") : layers;
    }

    /// <summary>Splits a line into bars of words, with each <c>$theme</c> written out.</summary>
    public List<string[]> Bars(string line) =>
        [.. Split(line).SelectMany(bar => bar.StartsWith('$') ? Split(Theme(bar)) : [bar]).Select(Words.Of)];

    /// <summary>
    /// Empty bars vanish: "a | | b" gives two bars.
    /// </summary>
    static string[] Split(string line) => line.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The whole bar after its $ is the key, and a $ within the theme's own text is not expanded
    /// again.
    /// </summary>
    string Theme(string reference) =>
        themes.GetValueOrDefault(reference[1..]) ?? throw new NotationException(reference, "is not a theme");
}
