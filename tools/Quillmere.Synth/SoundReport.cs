using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Quillmere.Engine;

namespace Quillmere.Synth;

/// <summary>Measurements of every baked sound.</summary>
public sealed record SoundReport(IReadOnlyList<SoundMeasurement> Sounds)
{
    /// <summary>How many music tracks there are.</summary>
    public int Tracks => Sounds.Count(sound => sound.IsMusic);

    /// <summary>How many effects there are.</summary>
    public int Effects => Sounds.Count - Tracks;

    /// <summary>Every problem, each with the name of its sound.</summary>
    public IReadOnlyList<string> Problems => [.. Sounds.SelectMany(sound => sound.Problems.Select(problem => $"{sound.Clip} {problem}"))];

    /// <summary>Measures the baked files against what their sources ask for.</summary>
    public static SoundReport Measure(string contentSoundFolder, string bakedSoundFolder)
    {
        var measured = SourceFile.In(contentSoundFolder)
            .SelectMany(file => file.Load())
            .AsParallel()
            .AsOrdered()
            .Select(entry => Measure(entry.Clip, entry.Sound, SoundBaker.WavPath(bakedSoundFolder, entry.Clip)))
            .ToList();

        var firstWith = new Dictionary<string, string>();
        return new SoundReport(
        [
            .. measured.Select(entry => firstWith.TryAdd(entry.Fingerprint, entry.Figures.Clip)
                ? entry.Figures
                : entry.Figures with { Problems = [.. entry.Figures.Problems, $"is a copy of {firstWith[entry.Fingerprint]}"] }),
        ]);
    }

    /// <summary>The loudness in LUFS of a recording of the mixer's output.</summary>
    public static float LoudnessOf(short[] interleavedStereo) => LoudnessMeter.Integrated(Stereo.FromPcm(interleavedStereo));

    /// <summary>The highest sample of a recording of the mixer's output, in dBFS.</summary>
    public static float PeakOf(short[] interleavedStereo) => Decibels.From(Stereo.FromPcm(interleavedStereo).Peak);

    static (SoundMeasurement Figures, string Fingerprint) Measure(string clip, Sound sound, string path)
    {
        if (!File.Exists(path))
        {
            return (new SoundMeasurement(clip, 0, 0, 0, 0, ["has not been baked"]), clip);
        }

        var pcm = WavFile.Read(path);
        var fingerprint = Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(pcm.AsSpan())));
        return (SoundMeasurement.Of(clip, sound, Stereo.FromPcm(pcm)), fingerprint);
    }
}
