using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>The one kind of WAV that the game bakes and plays: 16-bit stereo at the mixer's rate, with a plain header.</summary>
public static class WavFile
{
    /// <summary>Samples in one frame: left, then right.</summary>
    public const int Channels = 2;

    const int HeaderBytes = 44;
    const int FrameBytes = Channels * sizeof(short);

    /// <summary>Writes interleaved samples as a WAV file.</summary>
    public static void Write(string path, ReadOnlySpan<short> samples)
    {
        using var file = File.Create(path);
        file.Write(Header(samples.Length * sizeof(short)));
        file.Write(MemoryMarshal.AsBytes(samples));
    }

    /// <summary>Reads a whole file as interleaved samples.</summary>
    public static short[] Read(string path)
    {
        using var file = File.OpenRead(path);
        var samples = new short[ReadHeader(file) * Channels];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    /// <summary>Checks the header of a freshly opened file and gives its length in frames.</summary>
    internal static int ReadHeader(FileStream file)
    {
        var dataBytes = (int)file.Length - HeaderBytes;
        var header = new byte[HeaderBytes];
        file.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false);
        if (dataBytes < FrameBytes || !header.AsSpan().SequenceEqual(Header(dataBytes)))
        {
            throw new InvalidDataException($"{file.Name} is not a complete baked sound.");
        }

        return dataBytes / FrameBytes;
    }

    /// <summary>Fills <paramref name="destination"/> from a frame on.</summary>
    internal static void Read(FileStream file, int frame, Span<short> destination)
    {
        var bytes = MemoryMarshal.AsBytes(destination);
        bytes[RandomAccess.Read(file.SafeFileHandle, bytes, HeaderBytes + (long)frame * FrameBytes)..].Clear();
    }

    static byte[] Header(int dataBytes)
    {
        // The letters stand in for the fields filled below; the rest says "PCM, two channels, 16 bits".
        var header = "RIFFsizeWAVEfmt \x10\0\0\0\x01\0\x02\0ratebyts\x04\0\x10\0datasize"u8.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), HeaderBytes - 8 + dataBytes);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(24), Mixer.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(28), Mixer.SampleRate * FrameBytes);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(40), dataBytes);
        return header;
    }
}
