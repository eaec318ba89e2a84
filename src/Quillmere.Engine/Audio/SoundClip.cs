using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>One baked sound. An effect is held in memory from its first use; music is read from disk as it plays.</summary>
internal sealed class SoundClip : IDisposable
{
    readonly FileStream? stream;
    readonly Lazy<short[]>? samples;

    public SoundClip(string path, bool isMusic)
    {
        using (var file = File.OpenRead(path))
        {
            Frames = WavFile.ReadHeader(file);
        }

        if (isMusic)
        {
            stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, bufferSize: 0);
        }
        else
        {
            samples = new Lazy<short[]>(() => WavFile.Read(path));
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
            return;
        }

        var bytes = MemoryMarshal.AsBytes(destination);
        var read = RandomAccess.Read(stream.SafeFileHandle, bytes, WavFile.HeaderBytes + (long)frame * WavFile.FrameBytes);
        bytes[read..].Clear();
    }

    public void Dispose() => stream?.Dispose();
}
