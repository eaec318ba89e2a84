/*
 * Checks how chords and a player's line become timed notes, and how errors in them are reported.
 * SoundFolder writes the score around the two strings, with a bar lasting one second, so a quarter
 * of a bar shows as 0.25.
 */
using Quillmere.Engine;

namespace Quillmere.Synth.Tests;

public sealed class NotationTests
{
    // Each note is written "number@start+held", with C4 as 60.
    [Theory]
    [InlineData("C | C", "A4 . Bb4 - | - F#4+C5", 0, "69@0+0.25 70@0.5+1 66@1.5+0.5 72@1.5+0.5")]
    [InlineData("C | Am/E", "1 10", 0, "48@0+0.5 64@0.5+0.5 52@1+0.5 72@1.5+0.5")]
    [InlineData("C G", "c", 0, "48@0+0.5 52@0+0.5 55@0+0.5 50@0.5+0.5 55@0.5+0.5 59@0.5+0.5")]
    [InlineData("C | C | B", "$rise | 1", 2, "62@0+1 64@1+1 49@2+1")]
    public void A_line_becomes_notes(string chords, string line, int transpose, string expected)
    {
        using var folder = new SoundFolder();
        var notes = new Arrangement(folder.WriteScore(chords, line, transpose), Orchestra.Load(folder.Content)).Notes["solo"];

        // Turns the pitch back into a note number: 440 Hz gives 69, and 220 Hz gives 69 - 12 = 57.
        Assert.Equal(expected, string.Join(' ', notes.Select(note => $"{69 + 12 * Math.Log2(note.Hertz / 440):0}@{note.Start}+{note.Held}")));
    }

    [Theory]
    [InlineData("C", "C4 H4", "tune.yaml:13: music/Tune: 'H4'")]
    [InlineData("Cx", "c", "tune.yaml:11: music/Tune: 'Cx'")]
    [InlineData("C", "$fall", "tune.yaml:13: music/Tune: '$fall'")]
    [InlineData("C | C | C", "$rise", "has 3 bars, which the 2 of solo")]
    public void A_broken_score_says_where(string chords, string line, string expected)
    {
        using var folder = new SoundFolder();
        folder.WriteScore(chords, line);

        Assert.Contains(expected, Assert.Throws<ContentException>(() => folder.Bake()).Message);
    }
}
