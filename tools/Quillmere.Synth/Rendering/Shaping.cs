/*
 * Shapes samples in place: overdrive, then band, low and high filters, then the envelope, and last
 * an optional reversal. The order matters, since the filters also tame the overtones that
 * overdrive adds, and a reversed sound turns its finished attack into its ending. Cutoffs and
 * envelope gains are worked out once for each block of control frames.
 */
namespace Quillmere.Synth;

/// <summary>Gives a raw wave its layer's tone and envelope.</summary>
internal static class Shaping
{
    const float ShortestRelease = 0.008f;
    const float DecayDecibels = 48;

    enum Pass
    {
        Low,
        Band,
        High,
    }

    public static void Apply(float[] samples, Layer layer, float hertz)
    {
        Overdrive(samples, layer.Drive);
        // With tracking, cutoffs are multiples of the note's pitch: 2 at 440 Hz means 880 Hz.
        // Without it they are plain hertz.
        var unit = layer.Tracking ? hertz : 1;
        Sweep(samples, Pass.Band, layer.Band, unit, layer.Q);
        // The layer's Q goes to the band filter if there is one, and to the low filter only
        // otherwise.
        Sweep(samples, Pass.Low, layer.Low, unit, layer.Band is null ? layer.Q : 0.7f);
        Sweep(samples, Pass.High, layer.High, unit, 0.7f);
        Envelope(samples, layer);
        if (layer.Reverse)
        {
            Array.Reverse(samples);
        }
    }

    static void Overdrive(float[] samples, float drive)
    {
        if (drive <= 0)
        {
            return;
        }

        // The strongest stretch is brought to the drive's level, so at drive 1 a sample of that
        // strength comes out near 0.71, and none passes 1.
        var gain = drive / Samples.Strength(samples);
        foreach (ref var sample in samples.AsSpan())
        {
            var pushed = sample * gain;
            sample = pushed / MathF.Sqrt(1 + pushed * pushed);
        }
    }

    static void Sweep(float[] samples, Pass pass, string? cutoff, float unit, float q)
    {
        if (cutoff is null)
        {
            return;
        }

        var curve = new Curve(cutoff, samples.Length / (float)Stereo.Rate);
        var filter = default(Filter);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Oscillators.ControlFrames == 0)
            {
                // Frame 0 always tunes, which a default filter needs before its first sample.
                filter.Tune(unit * curve.Geometric(i / (float)Stereo.Rate), q);
            }

            var (low, band, high) = filter.Next(samples[i]);
            samples[i] = pass switch
            {
                Pass.Low => low,
                Pass.Band => band,
                _ => high,
            };
        }
    }

    static void Envelope(float[] samples, Layer layer)
    {
        var seconds = samples.Length / (float)Stereo.Rate;
        var level = new Curve(layer.Level, seconds);
        var tremolo = layer.Tremolo is null ? null : new Curve(layer.Tremolo, seconds);
        var release = MathF.Max(layer.Release ?? 0, ShortestRelease);
        var (gain, tremoloPhase) = (0f, 0f);
        for (var start = 0; start < samples.Length; start += Oscillators.ControlFrames)
        {
            var count = Math.Min(Oscillators.ControlFrames, samples.Length - start);
            var time = (start + count) / (float)Stereo.Rate;
            // The target belongs to the block's end. There the last block has no time left and
            // eases to 0, while the first starts from a gain of 0, so neither end clicks.
            var target = level.Linear(time) * Ease(time / layer.Attack) * Ease((seconds - time) / release);
            if (layer.Decay is { } decay)
            {
                // Decay is the time taken to fall 48 dB: with a decay of 2 seconds, one second in
                // is 24 dB down.
                target *= Decibels.ToGain(-DecayDecibels * time / decay);
            }

            if (tremolo is not null)
            {
                tremoloPhase = (tremoloPhase + tremolo.Geometric(time) * count / Stereo.Rate) % 1;
                // The gain swings between 1 and 1 - Depth.
                target *= 1 - layer.Depth * (0.5f - 0.5f * Oscillators.Sine(tremoloPhase));
            }

            for (var i = 0; i < count; i++)
            {
                samples[start + i] *= gain + (target - gain) * i / count;
            }

            gain = target;
        }
    }

    /// <summary>
    /// Flat at both ends, so ramps start and stop without a corner: 0.25 gives about 0.16, 0.5
    /// gives 0.5.
    /// </summary>
    static float Ease(float share) => share >= 1 ? 1 : share * share * (3 - 2 * share);
}
