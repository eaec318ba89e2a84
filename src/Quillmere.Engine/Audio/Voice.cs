namespace Quillmere.Engine;

/// <summary>One playing of a clip. The mixer keeps a fixed set of these and reuses them.</summary>
internal sealed class Voice
{
    const int BufferFrames = 2048;

    // Volume follows its target over about 5 ms: quick enough to feel instant, slow enough not to click.
    const float Glide = 1f / (0.005f * Mixer.SampleRate);
    const float Inaudible = 1e-5f;

    readonly short[] buffer = new short[BufferFrames * WavFile.Channels];
    int cursor;
    int buffered;
    int nextFrame;
    float gain;

    /// <summary>What is playing; null when the voice is free.</summary>
    public SoundClip? Clip { get; private set; }

    public int Id { get; private set; }

    public bool Loops { get; private set; }

    public bool IsStopping { get; private set; }

    public float Volume { get; set; }

    /// <summary>Frames played so far.</summary>
    public long Age { get; private set; }

    public void Start(int id, SoundClip clip, float volume, bool loop)
    {
        (Id, Clip, Volume, Loops) = (id, clip, volume, loop);
        (cursor, buffered, nextFrame, Age) = (0, 0, 0, 0);
        IsStopping = false;

        // A track opens on the echo of its own ending, so it is eased in. An effect opens on silence.
        gain = clip.IsMusic ? 0 : volume;
    }

    public void Stop() => IsStopping = true;

    /// <summary>Adds the next stretch of the clip to an interleaved bus.</summary>
    public void AddTo(Span<float> bus)
    {
        var target = IsStopping ? 0 : Volume;
        for (var i = 0; i < bus.Length; i += WavFile.Channels)
        {
            if (cursor == buffered && !Refill())
            {
                Clip = null;
                return;
            }

            gain += (target - gain) * Glide;
            bus[i] += buffer[cursor++] * gain;
            bus[i + 1] += buffer[cursor++] * gain;
        }

        Age += bus.Length / WavFile.Channels;
        if (gain < Inaudible)
        {
            gain = 0;
            Clip = IsStopping ? null : Clip;
        }
    }

    bool Refill()
    {
        if (Loops && nextFrame == Clip!.Frames)
        {
            nextFrame = 0;
        }

        var frames = Math.Min(BufferFrames, Clip!.Frames - nextFrame);
        (cursor, buffered) = (0, frames * WavFile.Channels);
        Clip.Read(nextFrame, buffer.AsSpan(0, buffered));
        nextFrame += frames;
        return frames > 0;
    }
}
