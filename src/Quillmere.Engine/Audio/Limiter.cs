namespace Quillmere.Engine;

/// <summary>Keeps peaks under the ceiling without distortion, by holding one block back and turning down ahead of them.</summary>
internal sealed class Limiter(int blockSamples)
{
    // -1.5 dBFS, which leaves room for the overshoot of a sound card that resamples.
    const float Ceiling = 0.84f * short.MaxValue;
    const float RecoveryPerBlock = 0.02f;

    readonly float[] held = new float[blockSamples];
    float heldLimit = 1;
    float gain = 1;

    /// <summary>Takes a block in and gives the one before it out.</summary>
    public void Process(ReadOnlySpan<float> incoming, Span<short> output)
    {
        var peak = Ceiling;
        foreach (var sample in incoming)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        var incomingLimit = Ceiling / peak;
        var target = MathF.Min(gain + (1 - gain) * RecoveryPerBlock, MathF.Min(heldLimit, incomingLimit));
        var step = (target - gain) / held.Length;
        for (var i = 0; i < held.Length; i++)
        {
            output[i] = (short)MathF.Round(held[i] * (gain + step * i));
        }

        incoming.CopyTo(held);
        heldLimit = incomingLimit;
        gain = target;
    }
}
