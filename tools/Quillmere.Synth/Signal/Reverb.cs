namespace Quillmere.Synth;

/// <summary>A room: four diffusers into eight delay lines that feed one another.</summary>
internal sealed class Reverb
{
    const float Diffusion = 0.62f;
    const float Brightness = 0.62f;

    // Primes, so that no two lines' echoes keep falling together.
    static readonly int[] LineLengths = [1117, 1361, 1613, 1907, 2243, 2591, 3001, 3457];
    static readonly int[] DiffuserLengths = [142, 379, 107, 277];

    readonly float seconds;
    readonly Delay[] lines = [.. LineLengths.Select(length => new Delay(length))];
    readonly Delay[] diffusers = [.. DiffuserLengths.Select(length => new Delay(length))];
    readonly float[] feedback;
    readonly float[] dulled = new float[LineLengths.Length];
    readonly float inputGain;
    Filter lowCut;

    /// <param name="seconds">How long an echo takes to fall by 60 dB.</param>
    public Reverb(float seconds)
    {
        this.seconds = seconds;
        feedback = [.. LineLengths.Select(length => Decibels.ToGain(-60f * length / (seconds * Stereo.Rate)))];

        // A long room gathers more energy; this keeps a send as loud in any room.
        inputGain = 0.6f * MathF.Sqrt(1 - feedback.Average(gain => gain * gain));
        lowCut.Tune(180, 0.7f);
    }

    /// <summary>Adds the room's answer to a mix. A loop starts with the room still ringing from its own end.</summary>
    public void Apply(float[] send, Stereo mix, bool loop)
    {
        var leadIn = loop ? Stereo.FramesIn(1.5 * seconds) : 0;
        for (var i = -leadIn; i < 0; i++)
        {
            Next(send[(i % send.Length + send.Length) % send.Length]);
        }

        for (var i = 0; i < send.Length; i++)
        {
            var (left, right) = Next(send[i]);
            mix.Left[i] += left;
            mix.Right[i] += right;
        }
    }

    (float Left, float Right) Next(float input)
    {
        const float Hum = 1e-12f;
        input = lowCut.Next(input).High * inputGain + Hum;
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Oldest;
            var stored = input + Diffusion * delayed;
            diffuser.Push(stored);
            input = delayed - Diffusion * stored;
        }

        var sum = 0f;
        for (var i = 0; i < lines.Length; i++)
        {
            dulled[i] += (lines[i].Oldest * feedback[i] - dulled[i]) * Brightness;
            sum += dulled[i];
        }

        // A Householder reflection, turned by one line: it spreads each echo over all lines and loses nothing.
        var shared = sum * 2 / lines.Length;
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i].Push(dulled[(i + 1) & 7] - shared + (i % 3 == 0 ? -input : input));
        }

        return (dulled[0] - dulled[2] + dulled[5] - dulled[7], dulled[1] - dulled[3] + dulled[4] - dulled[6]);
    }

    sealed class Delay(int length)
    {
        readonly float[] samples = new float[length];
        int cursor;

        public float Oldest => samples[cursor];

        public void Push(float sample)
        {
            samples[cursor] = sample;
            cursor = cursor + 1 == samples.Length ? 0 : cursor + 1;
        }
    }
}
