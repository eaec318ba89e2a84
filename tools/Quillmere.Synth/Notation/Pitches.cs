namespace Quillmere.Synth;

/// <summary>Note names, note numbers (C4 is 60) and frequencies.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    /// <summary>The frequency of a drum hit or an effect, which leaves its layers' pitches in plain hertz.</summary>
    public const float Unpitched = 1;

    const string Letters = "C D EF G A B";

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static float Hertz(int note) => 440 * Ratio(note - 69);

    public static int Parse(string name)
    {
        var pitchClass = ReadClass(name, out var rest);
        return rest is [>= '0' and <= '8']
            ? pitchClass + (rest[0] - '0' + 1) * Octave
            : throw new NotationException(name, "is not a note");
    }

    /// <summary>Reads a letter and its sharp or flat off the front of a word, as semitones above C.</summary>
    public static int ReadClass(string word, out string rest)
    {
        if (word is not [>= 'A' and <= 'G', ..])
        {
            throw new NotationException(word, "does not begin with a note's letter");
        }

        var accidental = word switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = word[(1 + Math.Abs(accidental))..];
        return Letters.IndexOf(word[0]) + accidental;
    }

    /// <summary>The first note of a pitch class at or above <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % Octave + Octave) % Octave;
}
