using Quillmere.Engine;

namespace Quillmere.Synth;

/// <summary>The figures of one baked sound, and what is wrong with it.</summary>
/// <param name="Clip">Its name, such as "music/Title".</param>
/// <param name="Seconds">Its length.</param>
/// <param name="Peak">Its highest sample, in dBFS.</param>
/// <param name="Loudness">In LUFS: of the whole of a track, or of the loudest moment of an effect.</param>
/// <param name="Heard">That loudness as it leaves the mixer, at the volume that the game plays it at.</param>
/// <param name="Problems">Empty when all is well.</param>
public sealed record SoundMeasurement(string Clip, float Seconds, float Peak, float Loudness, float Heard, IReadOnlyList<string> Problems)
{
    /// <summary>The highest sample allowed, in dBFS.</summary>
    public const float HighestPeak = -1;

    const float ShortestTrack = 45;

    /// <summary>The quietest that music may be heard, in LUFS.</summary>
    public const float QuietestTrack = -26;

    /// <summary>The loudest that music may be heard, in LUFS.</summary>
    public const float LoudestTrack = -16;
    const float LoudnessTolerance = 3;

    /// <summary>Whether it is a track, and not an effect.</summary>
    public bool IsMusic => Clip.StartsWith("music/", StringComparison.Ordinal);

    /// <summary>The figures as a row of a table, with any problems after them.</summary>
    public override string ToString() =>
        $"{Clip,-26}{Seconds,7:0.00} s{Peak,7:0.0} dBFS{Loudness,7:0.0} LUFS{Heard,7:0.0} in the game  {string.Join("; ", Problems)}".TrimEnd();

    internal static SoundMeasurement Of(string clip, Sound sound, Stereo audio)
    {
        var peak = Decibels.From(audio.Peak);
        var loudness = sound.MeasureLoudness(audio);
        var heard = loudness + Decibels.From(sound.Volume * Mixer.MasterGain);
        (bool Found, string Problem)[] checks =
        [
            (peak > HighestPeak, $"peaks above {HighestPeak} dBFS"),
            (MathF.Abs(heard - sound.Loudness) > LoudnessTolerance, $"misses its loudness of {sound.Loudness} LUFS"),
            (Clicks(audio.Left) || Clicks(audio.Right), sound.IsLoop() ? "clicks where it loops" : "starts or ends with a click"),
            (sound is Score && audio.Seconds < ShortestTrack, $"is shorter than {ShortestTrack} s"),
            (sound is Score && heard is < QuietestTrack or > LoudestTrack, $"is heard outside {QuietestTrack} to {LoudestTrack} LUFS"),
        ];
        return new SoundMeasurement(clip, audio.Seconds, peak, loudness, heard, [.. checks.Where(check => check.Found).Select(check => check.Problem)]);
    }

    /// <summary>Whether the step from the last sample to the first stands out from the steps on either side of it.</summary>
    internal static bool Clicks(float[] samples)
    {
        const int Neighbours = 64;
        const float Unheard = 0.001f;
        var reach = Math.Min(Neighbours, samples.Length - 1);
        var steepest = Enumerable.Range(0, reach)
            .Select(i => MathF.Max(MathF.Abs(samples[i + 1] - samples[i]), MathF.Abs(samples[^(i + 1)] - samples[^(i + 2)])))
            .DefaultIfEmpty()
            .Max();
        return MathF.Abs(samples[0] - samples[^1]) > 1.5f * steepest + Unheard;
    }
}
