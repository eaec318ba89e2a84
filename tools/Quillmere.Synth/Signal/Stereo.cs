/*
 * Holds two channels as separate arrays, used as given and not copied, and converts them to and
 * from interleaved 16-bit samples. Mixing treats the buffer as a ring, which both loops and
 * ordinary mixes use; a mix that must not wrap has to be made long enough beforehand.
 */
using Quillmere.Engine;

namespace Quillmere.Synth;

/// <summary>Two channels of samples, with full scale at 1.</summary>
internal sealed class Stereo(float[] left, float[] right)
{
    public const int Rate = Mixer.SampleRate;

    public Stereo(int frames)
        : this(new float[frames], new float[frames])
    {
    }

    public float[] Left => left;

    public float[] Right => right;

    public int Frames => left.Length;

    public float Seconds => Frames / (float)Rate;

    public float Peak => MathF.Max(Samples.Peak(left), Samples.Peak(right));

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static Stereo FromPcm(short[] pcm)
    {
        var audio = new Stereo(pcm.Length / WavFile.Channels);
        for (var i = 0; i < audio.Frames; i++)
        {
            audio.Left[i] = pcm[2 * i] / (float)short.MaxValue;
            audio.Right[i] = pcm[2 * i + 1] / (float)short.MaxValue;
        }

        return audio;
    }

    public short[] ToPcm()
    {
        var pcm = new short[Frames * WavFile.Channels];
        for (var i = 0; i < Frames; i++)
        {
            // Samples must already lie within -1 to 1, as nothing here limits them before the
            // cast.
            pcm[2 * i] = (short)MathF.Round(left[i] * short.MaxValue);
            pcm[2 * i + 1] = (short)MathF.Round(right[i] * short.MaxValue);
        }

        return pcm;
    }

    /// <summary>Mixes a sound in. What runs past the end comes round to the start, which is what makes loops seamless.</summary>
    public void Add(Stereo sound, int start, float gain = 1, float pan = 0)
    {
        var done = 0;
        while (done < sound.Frames)
        {
            // Adding 25 frames at 90 to a mix of 100 takes two passes: 10 frames at 90, then 15 at
            // 0. The start must not be negative, nor the mix empty.
            var at = (start + done) % Frames;
            var count = Math.Min(sound.Frames - done, Frames - at);
            // In the centre both sides keep the full gain; hard to one side gives about 1.41 and
            // 0, so the total power stays the same.
            Samples.Add(sound.Left.AsSpan(done, count), left.AsSpan(at), gain * MathF.Sqrt(1 - Math.Clamp(pan, -1, 1)));
            Samples.Add(sound.Right.AsSpan(done, count), right.AsSpan(at), gain * MathF.Sqrt(1 + Math.Clamp(pan, -1, 1)));
            done += count;
        }
    }

    /// <summary>Adds both channels to a mono bus.</summary>
    public void SendTo(float[] bus, float gain)
    {
        // Halving each side makes the bus their average, so a centred sound arrives at its own
        // level.
        Samples.Add(left, bus, gain / 2);
        Samples.Add(right, bus, gain / 2);
    }

    public void Scale(float gain)
    {
        Samples.Scale(left, gain);
        Samples.Scale(right, gain);
    }

    public void Clear()
    {
        Array.Clear(left);
        Array.Clear(right);
    }
}
