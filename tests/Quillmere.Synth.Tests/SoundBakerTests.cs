/*
 * Bakes small YAML sound sources into WAV files and checks the results by count, by ear and by
 * report. Bake returns how many sounds it had to make, which lets the first test see what was
 * reused. The others read the baked files back through the mixer, the WAV reader or SoundReport.
 * Each test has its own SoundFolder, which starts with the chime instrument and the theme "rise".
 */
using Quillmere.Engine;

namespace Quillmere.Synth.Tests;

public sealed class SoundBakerTests : IDisposable
{
    readonly SoundFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_what_changed_is_baked_and_what_is_gone_is_removed()
    {
        folder.Write("effects/a.yaml", Chime("Low", "A3") + Chime("Middle", "A4"));
        folder.Write("effects/b.yaml", Chime("High", "A5"));
        Assert.Equal(3, folder.Bake());
        Assert.Equal(0, folder.Bake());

        // The new text changes Low and no longer names Middle, so one sound is baked and one file
        // has to go. High, in b.yaml, stays as it is.
        folder.Write("effects/a.yaml", Chime("Low", "A2"));
        Assert.Equal(1, folder.Bake());
        Assert.False(File.Exists(SoundBaker.WavPath(folder.Baked, "effects/Middle")));

        File.Delete(SoundBaker.WavPath(folder.Baked, "effects/High"));
        Assert.Equal(1, folder.Bake());

        // Both remaining effects, Low and High, play the chime, so a change to the instrument
        // bakes the two again.
        folder.Write("instruments.yaml", "chime: [{decay: 1}]");
        Assert.Equal(2, folder.Bake());
    }

    [Fact]
    public void An_effect_leaves_the_mixer_in_tune_and_as_loud_as_it_asks()
    {
        folder.Write("effects/a.yaml", Chime("Chime", "A4"));
        folder.Bake();
        using var library = new SoundLibrary(folder.Baked);
        var mixer = new Mixer(library);
        var output = new short[Mixer.SampleRate * WavFile.Channels];

        mixer.Play("effects/Chime", 0.02f, loop: false);
        mixer.Mix(output);

        var heard = Stereo.FromPcm(output);
        Assert.Equal(-28, LoudnessMeter.Loudest(heard), 0.3);
        // Counts the upward zero crossings in half a second. A4 at 440 Hz makes 220 of them, and
        // an octave's error would give 110 or 440.
        Assert.InRange(heard.Left[..(Mixer.SampleRate / 2)].Zip(heard.Left[1..]).Count(pair => pair.First < 0 && pair.Second >= 0), 216, 222);
    }

    [Fact]
    public void A_track_opens_on_the_ringing_of_its_last_note()
    {
        // The only note falls on the last beat, at 1.75 s of 2 s. Sound in the first 400 samples
        // can thus only be its tail, carried round to the start.
        folder.WriteScore("C | C", ". | . . . A3");
        folder.Bake();

        var track = folder.Read("music/Tune");
        Assert.Equal(2, track.Seconds);
        Assert.True(Samples.Peak(track.Left.AsSpan(0, 400)) > track.Peak / 8);
        Assert.False(SoundMeasurement.Clicks(track.Left));
    }

    [Fact]
    public void The_report_finds_what_is_wrong()
    {
        folder.WriteScore("C", "A3");
        folder.Write("effects/a.yaml", Chime("One", "A4") + Chime("Same", "A4") + Chime("Cut", "A5"));
        folder.Bake();
        // A quarter of a sine wave that stops at 32,000 of 32,767, about -0.2 dBFS. It is too loud
        // and ends far from zero, which gives the click.
        short[] cutOffAtItsCrest = [.. Enumerable.Range(0, 20_000).Select(i => (short)(32_000 * Math.Sin(Math.PI / 2 * i / 20_000)))];
        // Written after the bake, which would otherwise have put the proper sound in its place.
        WavFile.Write(SoundBaker.WavPath(folder.Baked, "effects/Cut"), cutOffAtItsCrest);

        string[] expected =
        [
            "music/Tune is shorter than 45 s",
            "effects/Same is a copy of effects/One",
            "effects/Cut peaks above -1 dBFS",
            "effects/Cut misses its loudness of -28 LUFS",
            "effects/Cut starts or ends with a click",
        ];
        Assert.Equal(expected, SoundReport.Measure(folder.Content, folder.Baked).Problems);
    }

    static string Chime(string name, string note) =>
        $"{name}: {{volume: 0.02, loudness: -28, reverb: 0, layers: [{{play: chime, notes: {note}}}]}}\n";
}
