namespace Quillmere.Synth;

/// <summary>A chord symbol such as <c>Dm7</c> or <c>C/E</c>.</summary>
internal sealed record Chord(int Root, int Bass, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim"] = [0, 3, 6],
        ["dim7"] = [0, 3, 6, 9],
        ["sus"] = [0, 5, 7],
    };

    public static Chord Parse(string symbol, int transpose)
    {
        var halves = symbol.Split('/');
        var root = Pitches.ReadClass(halves[0], out var quality);
        var bass = halves.Length > 1 ? Pitches.ReadClass(halves[1], out _) : root;
        var intervals = Qualities.GetValueOrDefault(quality) ?? throw new NotationException(symbol, "is not a chord");
        return new Chord(root + transpose, bass + transpose, intervals);
    }

    /// <summary>The chord within one octave, which makes each voice move as little as it can from chord to chord.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => Pitches.Above(lowest, Root + interval)).Order();

    /// <summary>A degree above the root; 1 is the bass, and 8 and up repeat an octave higher.</summary>
    public int Degree(int degree, int lowest)
    {
        const int DegreesPerOctave = 7;
        if (degree == 1)
        {
            return Pitches.Above(lowest, Bass);
        }

        var (octaves, step) = Math.DivRem(degree - 1, DegreesPerOctave);
        var interval = (step + 1) switch
        {
            1 => 0,
            2 => 2,
            3 => Intervals[1],
            5 => Intervals[2],
            7 => Intervals.Length > 3 ? Intervals[3] : Pitches.Octave,
            _ => throw new NotationException($"{degree}", "is not a degree of a chord"),
        };
        return Pitches.Above(lowest, Root) + octaves * Pitches.Octave + interval;
    }
}
