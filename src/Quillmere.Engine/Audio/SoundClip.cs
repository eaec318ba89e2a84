namespace Quillmere.Engine;

/// <summary>One baked sound, a WAV or a packed one. An effect is held in memory from its first use; music is read from disk as it plays.</summary>
internal sealed class SoundClip : IDisposable
{
    readonly string path;
    readonly bool isPacked;
    readonly FileStream? stream;
    readonly Lazy<short[]>? samples;

    public SoundClip(string path, bool isMusic)
    {
        this.path = path;
        isPacked = Path.GetExtension(path) == PackedSound.Extension;
        using (var file = File.OpenRead(path))
        {
            Frames = isPacked ? PackedSound.ReadHeader(file) : WavFile.ReadHeader(file);
        }

        if (isMusic)
        {
            stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, bufferSize: 0);
        }
        else
        {
            samples = new Lazy<short[]>(ReadWhole);
        }
    }

    public int Frames { get; }

    public bool IsMusic => stream is not null;

    /// <summary>Brings an effect into memory, so that the mixing thread never has to.</summary>
    public void Load() => _ = samples?.Value;

    /// <summary>Fills <paramref name="destination"/> from a frame on. It must not reach past the end.</summary>
    public void Read(int frame, Span<short> destination)
    {
        if (stream is null)
        {
            samples!.Value.AsSpan(frame * WavFile.Channels, destination.Length).CopyTo(destination);
        }
        else
        {
            Read(stream, frame, destination);
        }
    }

    public void Dispose() => stream?.Dispose();

    short[] ReadWhole()
    {
        using var file = File.OpenRead(path);
        var whole = new short[Frames * WavFile.Channels];
        Read(file, 0, whole);
        return whole;
    }

    void Read(FileStream file, int frame, Span<short> destination)
    {
        if (isPacked)
        {
            PackedSound.Read(file, frame, destination);
        }
        else
        {
            WavFile.Read(file, frame, destination);
        }
    }
}
