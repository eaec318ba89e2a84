/*
 * Holds the sample loops that mixing and levelling rest on: adding with a gain, scaling, and
 * measuring peak and strength.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Quillmere.Synth;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Samples
{
    public static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        // The cast keeps only whole vectors, and the second loop adds the rest: 20 samples at 8 to
        // a vector leave 4. The target must be at least as long as the source.
        var sources = MemoryMarshal.Cast<float, Vector<float>>(source);
        var targets = MemoryMarshal.Cast<float, Vector<float>>(target);
        for (var i = 0; i < sources.Length; i++)
        {
            targets[i] += sources[i] * gain;
        }

        for (var i = sources.Length * Vector<float>.Count; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    /// <summary>
    /// Adding gain - 1 times a sample to itself multiplies it by the gain.
    /// </summary>
    public static void Scale(Span<float> samples, float gain) => Add(samples, samples, gain - 1);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = float.MaxNative(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>The root mean square of the strongest 30 ms, which compares a click with a drone much as the ear does.</summary>
    public static float Strength(ReadOnlySpan<float> samples)
    {
        var window = Stereo.FramesIn(0.03);
        // The tiny floor keeps the strength of silence above 0, so that callers can divide by it.
        var (sum, greatest) = (0.0, 1e-20);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            sum += samples[i] * samples[i] - leaving * leaving;
            greatest = double.MaxNative(greatest, sum);
        }

        // Dividing by the full window even for shorter sounds makes a steady 3 ms click about 0.32
        // of its own level.
        return (float)Math.Sqrt(greatest / window);
    }

    /// <summary>A random number from -1 to 1.</summary>
    public static float Signed(this Random random) => random.NextSingle() * 2 - 1;
}
