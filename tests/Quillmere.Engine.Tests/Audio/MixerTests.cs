/*
 * Checks the mixer by ear, so to speak: it bakes sine tones into a temporary folder, plays them
 * and measures what comes out. Each tone has its own frequency, so Strength can tell how loud one
 * sound is within a mix of several. Calling Mix moves the mixer on by that much time, so the order
 * of plays, volume changes and mixes is part of each test.
 */
namespace Quillmere.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Cancels the master gain, so that a clip played at this volume comes out at the amplitude it
    /// was baked with.
    /// </summary>
    const float AsBaked = 1 / Mixer.MasterGain;
    const int Amplitude = 2000;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillmere-mixer");
    readonly SoundLibrary library;
    readonly Mixer mixer;

    public MixerTests()
    {
        library = new SoundLibrary(folder.FullName);
        mixer = new Mixer(library);
        Bake("music/Hum", hertz: 100, seconds: 0.25);
        Bake("effects/Crystal", hertz: 2000, seconds: 1);
        Bake("effects/Warning", hertz: 500, seconds: 3);
    }

    public void Dispose()
    {
        library.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void An_effect_plays_once_for_its_length()
    {
        mixer.Play("effects/Crystal", AsBaked, loop: false);

        Assert.Equal(1, mixer.Length("effects/Crystal"));
        // The tone fills 1 s of the 1.01 s measured, so its average strength is about 2000 / 1.01
        // = 1980.
        Assert.InRange(Strength(Mix(1.01), 2000), Amplitude * 0.98, Amplitude * 1.01);
        Assert.All(Mix(0.1), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_missing_sound_is_silent_and_a_truncated_one_is_named()
    {
        var path = Path.Combine(folder.FullName, "effects/Warning.wav");
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..1000]);

        Assert.Equal(0, mixer.Play("effects/Nothing", AsBaked, loop: false));
        Assert.Contains("Warning.wav", Assert.Throws<InvalidDataException>(() => mixer.Length("effects/Warning")).Message);
    }

    [Fact]
    public void Looping_turning_down_and_stopping_never_click()
    {
        var voice = mixer.Play("music/Hum", AsBaked, loop: true);
        // The 0.25 s clip holds 25 whole cycles, so its seam is smooth in itself. Stopping after
        // 80.25 cycles leaves the wave at its crest, where an abrupt cut to a quarter would jump
        // by about 1500.
        var looped = Mix(0.8025);
        mixer.SetVolume(voice, AsBaked / 4);
        var quiet = Mix(0.5);
        mixer.Stop(voice);
        short[] all = [.. looped, .. quiet, .. Mix(0.2)];

        // Skipping one sample per channel compares each sample with the next of the same channel.
        // The lower bound of 1 below rules out passing on silence.
        var steepest = all.Zip(all.Skip(WavFile.Channels), (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(steepest, 1, 35);
        Assert.InRange(Strength(quiet, 100), Amplitude * 0.24, Amplitude * 0.27);
        Assert.Equal(0, all[^1]);
    }

    [Fact]
    public void A_flood_of_crystals_leaves_the_warning_and_the_music_heard()
    {
        mixer.Play("music/Hum", AsBaked, loop: true);
        mixer.Play("effects/Warning", AsBaked, loop: false);
        var heard = new List<short>();
        // A hundred frames of 0.02 s make 2 s, within the warning's 3 s, while 10,000 crystals are
        // asked for.
        for (var frame = 0; frame < 100; frame++)
        {
            for (var i = 0; i < 100; i++)
            {
                mixer.Play("effects/Crystal", AsBaked / 2, loop: false);
            }

            heard.AddRange(Mix(0.02));
        }

        Assert.InRange(Strength([.. heard], 100), Amplitude * 0.95, Amplitude * 1.05);
        Assert.InRange(Strength([.. heard], 500), Amplitude * 0.8, Amplitude * 1.05);
    }

    [Fact]
    public void More_sounds_than_voices_at_full_volume_stay_under_the_ceiling_and_the_newest_is_played()
    {
        var peak = 0;
        for (var i = 0; i < 80; i++)
        {
            Bake($"effects/{i}", hertz: 200 + i * 37, seconds: 2);
            Assert.NotEqual(0, mixer.Play($"effects/{i}", 1, loop: false));
            // The cast to int comes before Abs because Math.Abs throws on the lowest short.
            peak = Math.Max(peak, Mix(0.01).Max(sample => Math.Abs((int)sample)));
        }

        Assert.InRange(20 * Math.Log10(peak / 32768.0), -3, -1);
    }

    [Fact]
    public void Playing_and_mixing_allocate_nothing()
    {
        var output = new short[20_000];
        mixer.Play("music/Hum", AsBaked, loop: true);
        // MadeBy takes the least of several rounds, so what the first use of the crystal allocates
        // does not count. The output buffer is made outside for the same reason.
        Assert.Equal(0, Garbage.MadeBy(() =>
        {
            mixer.Play("effects/Crystal", AsBaked, loop: false);
            mixer.Mix(output);
        }));
    }

    void Bake(string clip, int hertz, double seconds)
    {
        var path = Path.Combine(folder.FullName, clip + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        WavFile.Write(path, [.. Enumerable.Range(0, Samples(seconds)).Select(i => (short)(Amplitude * Math.Sin(Phase(i, hertz))))]);
    }

    short[] Mix(double seconds)
    {
        var output = new short[Samples(seconds)];
        mixer.Mix(output);
        return output;
    }

    static int Samples(double seconds) => (int)(seconds * Mixer.SampleRate) * WavFile.Channels;

    /// <summary>
    /// The integer division gives both channels of a frame the same phase.
    /// </summary>
    static double Phase(int sample, int hertz) => Math.Tau * hertz * (sample / WavFile.Channels) / Mixer.SampleRate;

    /// <summary>The amplitude of one frequency in a recording.</summary>
    static double Strength(short[] samples, int hertz)
    {
        // Averaging against sine and cosine keeps only the wanted frequency, provided the
        // recording spans about whole cycles, and combining the two makes its phase irrelevant.
        // The mean of a squared sine is a half, hence the factor 2: an amplitude of 2000 averages
        // to 1000.
        var sine = samples.Select((sample, i) => sample * Math.Sin(Phase(i, hertz))).Average();
        var cosine = samples.Select((sample, i) => sample * Math.Cos(Phase(i, hertz))).Average();
        return 2 * double.Hypot(sine, cosine);
    }
}
