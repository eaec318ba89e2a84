/*
 * Measures loudness by weighting each sample, summing the power in hops of a twentieth of a
 * second, and averaging runs of hops into overlapping blocks. Integrated drops quiet blocks by two
 * gates, while Loudest takes the strongest block as it is. Both give -70 at the least.
 */
namespace Quillmere.Synth;

/// <summary>Loudness in LUFS, after ITU-R BS.1770.</summary>
internal static class LoudnessMeter
{
    const int HopsPerSecond = 20;
    const int HopFrames = Stereo.Rate / HopsPerSecond;
    const float AbsoluteGate = -70;
    const float RelativeGate = -10;

    /// <summary>The gated loudness of the whole.</summary>
    public static float Integrated(Stereo audio)
    {
        var audible = Blocks(audio, seconds: 0.4).Where(power => Lufs(power) > AbsoluteGate).ToList();
        if (audible.Count == 0)
        {
            return AbsoluteGate;
        }

        // Powers are averaged, not decibels. The strongest block is never below the average, so it
        // always passes this gate and the last average has something to work on.
        var gate = Lufs(audible.Average()) + RelativeGate;
        return Lufs(audible.Where(power => Lufs(power) > gate).Average());
    }

    /// <summary>The loudness of the loudest fifth of a second, which is what a short sound is judged by.</summary>
    public static float Loudest(Stereo audio) => MathF.Max(AbsoluteGate, Lufs(Blocks(audio, seconds: 0.2).Max()));

    static float Lufs(double power) => (float)(-0.691 + 10 * Math.Log10(power));

    static IEnumerable<double> Blocks(Stereo audio, double seconds)
    {
        var span = (int)Math.Round(seconds * HopsPerSecond);
        // A sound shorter than one block is padded with silence, so there is always a block: 0.1
        // seconds of sound in a block of 0.4 counts for a quarter of its power.
        var energy = new double[Math.Max(span, audio.Frames / HopFrames + 1)];
        var (left, right) = (default(Weighting), default(Weighting));
        for (var start = 0; start < audio.Frames; start += HopFrames)
        {
            var sum = 0.0;
            for (var i = start; i < Math.Min(start + HopFrames, audio.Frames); i++)
            {
                sum += left.Power(audio.Left[i]) + right.Power(audio.Right[i]);
            }

            energy[start / HopFrames] = sum;
        }

        // Each block starts one hop after the last: 20 hops with a span of 8 make 13 blocks.
        return Enumerable.Range(0, energy.Length - span + 1).Select(first => energy[first..(first + span)].Sum() / (span * HopFrames));
    }

    /// <summary>The standard's shelf and high-pass, with their coefficients for 44.1 kHz.</summary>
    struct Weighting
    {
        const double Hum = 1e-12;

        double shelf1;
        double shelf2;
        double cut1;
        double cut2;

        public double Power(double input)
        {
            input += Hum;
            var shelved = 1.530841230 * input + shelf1;
            shelf1 = -2.650979995 * input + 1.663655113 * shelved + shelf2;
            shelf2 = 1.169079080 * input - 0.712595428 * shelved;

            var weighted = shelved + cut1;
            cut1 = -2 * shelved + 1.989169674 * weighted + cut2;
            // The cut removes anything constant, the first Hum included, so its own state needs
            // another.
            cut2 = shelved - 0.989199036 * weighted + Hum;
            return weighted * weighted;
        }
    }
}
