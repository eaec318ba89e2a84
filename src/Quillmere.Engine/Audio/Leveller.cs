namespace Quillmere.Engine;

/// <summary>Eases the effects down while a crowd of them sounds, so that the music is still heard under a fight.</summary>
internal sealed class Leveller
{
    // About -22 dBFS. A single blow passes untouched; only a lasting din averages more than this.
    const float LoudestAverage = 0.078f * short.MaxValue;
    const float AveragingSeconds = 0.8f;

    float power;
    float gain = 1;

    public void Process(Span<float> block)
    {
        var sum = 0f;
        foreach (var sample in block)
        {
            sum += sample * sample;
        }

        var seconds = block.Length / (float)(WavFile.Channels * Mixer.SampleRate);
        power += (sum / block.Length - power) * (seconds / AveragingSeconds);
        power = MathF.Max(power, 1);

        var target = MathF.Min(1, LoudestAverage / MathF.Sqrt(power));
        var step = (target - gain) / block.Length;
        for (var i = 0; i < block.Length; i++)
        {
            block[i] *= gain + step * i;
        }

        gain = target;
    }
}
