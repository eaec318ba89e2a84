namespace Quillmere.Engine;

/// <summary>Mixes the playing sounds into one stereo stream. <see cref="Mix"/> may run on a thread of its own.</summary>
public sealed partial class Mixer(SoundLibrary library) : IAudio
{
    /// <summary>Frames a second, of the output and of every baked sound.</summary>
    public const int SampleRate = 44100;

    /// <summary>What a volume is multiplied by. The game's volumes are small: about 0.08 plays a sound as it was baked.</summary>
    public const float MasterGain = 12;

    const int BlockSamples = 128 * WavFile.Channels;

    readonly Lock gate = new();
    readonly Leveller leveller = new();
    readonly Limiter limiter = new(BlockSamples);
    readonly float[] bus = new float[BlockSamples];
    readonly short[] block = new short[BlockSamples];
    int blockCursor = BlockSamples;

    /// <inheritdoc/>
    public float Length(string clip) => library.Length(clip);

    /// <summary>Fills a buffer of any length with the next samples. Allocates nothing.</summary>
    public void Mix(Span<short> interleavedStereo)
    {
        lock (gate)
        {
            while (!interleavedStereo.IsEmpty)
            {
                if (blockCursor == BlockSamples)
                {
                    MixBlock();
                }

                var count = Math.Min(interleavedStereo.Length, BlockSamples - blockCursor);
                block.AsSpan(blockCursor, count).CopyTo(interleavedStereo);
                interleavedStereo = interleavedStereo[count..];
                blockCursor += count;
            }
        }
    }

    void MixBlock()
    {
        Array.Clear(bus);
        AddVoices(music: false);
        leveller.Process(bus);
        AddVoices(music: true);
        limiter.Process(bus, block);
        blockCursor = 0;
    }

    void AddVoices(bool music)
    {
        foreach (var voice in voices)
        {
            if (voice.Clip?.IsMusic == music)
            {
                voice.AddTo(bus);
            }
        }
    }
}
