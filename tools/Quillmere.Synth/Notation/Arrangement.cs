/*
 * Turns a score into timed notes for each player, all within the constructor. For each name in the
 * form, Resolve fills the section's gaps from the one it is like, and Append lays its lines over
 * its chords. Perform turns each timed word into pitches, and Strike into notes. Positions are
 * counted in bars from the section's start until Strike adds barsSoFar and SecondsAt converts
 * them, so sections must be appended in playing order.
 */
namespace Quillmere.Synth;

/// <summary>One note for one player. Times are in seconds, and the gain in dB.</summary>
internal readonly record struct Note(double Start, float Held, float Hertz, float Gain);

/// <summary>A score written out: every note of every player, in the order of its form.</summary>
internal sealed class Arrangement
{
    const float Accent = 3;
    const float Soft = -7;

    readonly Score score;
    readonly Orchestra orchestra;
    /// <summary>
    /// The bar at which the section being appended starts; after the constructor, the length of the
    /// whole piece.
    /// </summary>
    int barsSoFar;

    public Arrangement(Score score, Orchestra orchestra)
    {
        (this.score, this.orchestra) = (score, orchestra);
        Notes = score.Players.Keys.ToDictionary(name => name, _ => new List<Note>());
        foreach (var name in Words.Of(score.Form))
        {
            // The count of sections bounds the chain of likenesses. With 3 sections a chain can
            // visit 3 before it repeats, so a fourth visit finds 0 steps left and throws instead
            // of recursing forever.
            Append(name, Resolve(name, score.Sections.Count));
        }
    }

    public Dictionary<string, List<Note>> Notes { get; }

    public double Seconds => SecondsAt(barsSoFar);

    public float BeatSeconds => 60 / score.Tempo;

    Section Resolve(string name, int stepsLeft)
    {
        if (!score.Sections.TryGetValue(name, out var section) || stepsLeft == 0)
        {
            throw new NotationException(name, "is not a section, or is like itself");
        }

        var model = section.Like is null ? new Section() : Resolve(section.Like, stepsLeft - 1);
        // UnionBy keeps the first line of each key, so a section's own line replaces its model's
        // for the same player. Chords are inherited only when absent, and the gain is not
        // inherited.
        return new Section
        {
            Chords = section.Chords ?? model.Chords,
            Gain = section.Gain,
            Play = section.Play.UnionBy(model.Play, line => line.Key).ToDictionary(),
        };
    }

    void Append(string name, Section section)
    {
        var chordBars = orchestra.Bars(section.Chords ?? throw new NotationException(name, "has no chords"));
        var chords = Line.Time(chordBars, chordBars.Count);
        foreach (var (playerName, text) in section.Play)
        {
            var player = score.Players.GetValueOrDefault(playerName) ?? throw new NotationException(playerName, "is not a player");
            var bars = orchestra.Bars(text);
            // Lines repeat to fill the chords: over 8 bars of chords, 2 or 4 bars fit and 3 throw.
            // The test for zero comes first, as the remainder would divide by it.
            if (bars.Count == 0 || chordBars.Count % bars.Count != 0)
            {
                throw new NotationException(name, $"has {chordBars.Count} bars, which the {bars.Count} of {playerName} do not fill evenly");
            }

            // AddRange runs the lazy query here, while barsSoFar still marks this section's start.
            // Run after the increment below, the notes would land one section late.
            Notes[playerName].AddRange(Line.Time(bars, chordBars.Count).SelectMany(word => Perform(word, player, chords, section.Gain)));
        }

        barsSoFar += chordBars.Count;
    }

    IEnumerable<Note> Perform(TimedWord timed, Player player, List<TimedWord> chords, float gain)
    {
        // Keeps a chord that merely touches the word's edge, through rounding of bar fractions,
        // from adding a sliver of a note.
        const double Slack = 1e-6;
        var word = timed.Word.TrimEnd('!', '?');
        // Only the last mark counts, though all trailing ones are trimmed from the word.
        gain += timed.Word[^1] switch
        {
            '!' => Accent,
            '?' => Soft,
            _ => 0,
        };

        if (word != "c" && !char.IsDigit(word[0]))
        {
            // Transposition and the player's octave move written notes only; "x" keeps its fixed
            // pitch.
            var shift = score.Transpose + player.Octave * Pitches.Octave;
            var written = word.Split('+').Select(name => name == "x" ? Pitches.Unpitched : Pitches.Hertz(Pitches.Parse(name) + shift));
            return Strike(written, timed.Start, timed.End, player, gain);
        }

        // What is taken from the chord is struck anew when the chord changes under it.
        return chords
            .Where(chord => chord.End > timed.Start + Slack && chord.Start < timed.End - Slack)
            .SelectMany(chord => Strike(
                Tones(word, Chord.Parse(chord.Word, score.Transpose), Pitches.Parse(player.From)).Select(Pitches.Hertz),
                Math.Max(timed.Start, chord.Start),
                Math.Min(timed.End, chord.End),
                player,
                gain));
    }

    static IEnumerable<int> Tones(string word, Chord chord, int lowest) =>
        word == "c" ? chord.Voicing(lowest) : word.Split('+').Select(degree => chord.Degree((int)Words.Number(degree), lowest));

    IEnumerable<Note> Strike(IEnumerable<float> pitches, double startBar, double endBar, Player player, float gain)
    {
        // Strum delays each further pitch by its own multiple, and as all are held equally long,
        // they also end in turn. Pedal lengthens the hold by a number of beats.
        var start = SecondsAt(barsSoFar + startBar);
        var held = (float)(SecondsAt(barsSoFar + endBar) - start) + player.Pedal * BeatSeconds;
        return pitches.Select((hertz, i) => new Note(start + i * player.Strum, MathF.Round(held, 2), hertz, gain));
    }

    /// <summary>
    /// Swing is where the middle of a beat falls, and whole beats stay put. At 4 beats a bar and a
    /// swing of 0.6, bar 1.125 is beat 4.5, which moves to 4.6; at 0.5 seconds a beat that is 2.3
    /// seconds.
    /// </summary>
    double SecondsAt(double bar)
    {
        var beat = Math.Floor(bar * score.Beats);
        var within = bar * score.Beats - beat;
        var swung = within < 0.5 ? 2 * within * score.Swing : 1 - 2 * (1 - within) * (1 - score.Swing);
        return (beat + swung) * BeatSeconds;
    }
}
