using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>
/// A published sound, at two fifths of its WAV's size. Each sample is stored as six bits of its difference from where the two
/// before it point. Blocks are of one size and stand alone, so music can be read from any frame on.
/// </summary>
public static class PackedSound
{
    /// <summary>What such a file has in place of ".wav".</summary>
    public const string Extension = ".packed";

    const int BlockFrames = 128;
    const int Bits = 6;
    const int Zero = 1 << (Bits - 1);

    /// <summary>A channel's block opens with its two preceding samples and its step.</summary>
    const int LeadBytes = 3 * sizeof(short);

    const int ChannelBytes = LeadBytes + BlockFrames * Bits / 8;
    const int BlockBytes = WavFile.Channels * ChannelBytes;

    /// <summary>Writes interleaved samples.</summary>
    public static void Write(string path, short[] samples)
    {
        int frames = samples.Length / WavFile.Channels;
        using var file = new BinaryWriter(File.Create(path));
        file.Write(frames);
        int[] run = new int[2 + BlockFrames];
        for (int first = 0; first < frames; first += BlockFrames)
        {
            for (int channel = 0; channel < WavFile.Channels; channel++)
            {
                for (int i = 0; i < run.Length; i++)
                    run[i] = samples[Math.Clamp(first + i - 2, 0, frames - 1) * WavFile.Channels + channel];

                Pack(run, file);
            }
        }
    }

    /// <summary>The length of a freshly opened file, in frames.</summary>
    internal static int ReadHeader(FileStream file)
    {
        int frames = file.Length < sizeof(int) ? 0 : new BinaryReader(file).ReadInt32();
        return frames > 0 && file.Length == OffsetOf(frames - 1) + BlockBytes ? frames : throw new InvalidDataException($"{file.Name} is not a complete baked sound.");
    }

    /// <summary>Fills <paramref name="destination"/> from a frame on.</summary>
    internal static void Read(FileStream file, int frame, Span<short> destination)
    {
        Span<byte> block = stackalloc byte[BlockBytes];
        Span<short> samples = stackalloc short[BlockFrames * WavFile.Channels];
        while (!destination.IsEmpty)
        {
            block[RandomAccess.Read(file.SafeFileHandle, block, OffsetOf(frame))..].Clear();
            for (int channel = 0; channel < WavFile.Channels; channel++)
                Unpack(block.Slice(channel * ChannelBytes, ChannelBytes), samples[channel..]);

            var wanted = samples[(frame % BlockFrames * WavFile.Channels)..];
            int count = Math.Min(wanted.Length, destination.Length);
            wanted[..count].CopyTo(destination);
            destination = destination[count..];
            frame += count / WavFile.Channels;
        }
    }

    static long OffsetOf(int frame) => sizeof(int) + (long)(frame / BlockFrames) * BlockBytes;

    static int Next(int before, int last, int difference) => Math.Clamp(2 * last - before + difference, short.MinValue, short.MaxValue);

    static void Pack(int[] run, BinaryWriter file)
    {
        int largest = 0;
        for (int i = 2; i < run.Length; i++)
            largest = Math.Max(largest, Math.Abs(run[i] - 2 * run[i - 1] + run[i - 2]));

        // The rounding of the two samples before can add a step and a half to a difference.
        var (before, last, step) = (run[0], run[1], largest / (Zero - 3) + 1);
        foreach (int lead in (ReadOnlySpan<int>)[before, last, step])
            file.Write((short)lead);

        var (pending, pendingBits) = (0, 0);
        foreach (int sample in run.AsSpan(2))
        {
            int steps = (int)MathF.Round((sample - 2 * last + before) / (float)step);
            (before, last) = (last, Next(before, last, steps * step));
            pending |= (steps + Zero) << pendingBits;
            for (pendingBits += Bits; pendingBits >= 8; pendingBits -= 8, pending >>= 8)
                file.Write((byte)pending);
        }
    }

    static void Unpack(ReadOnlySpan<byte> block, Span<short> interleaved)
    {
        var lead = MemoryMarshal.Cast<byte, short>(block[..LeadBytes]);
        (int before, int last, int step) = (lead[0], lead[1], lead[2]);
        var (pending, pendingBits, read) = (0, 0, LeadBytes);
        for (int frame = 0; frame < BlockFrames; frame++, pending >>= Bits, pendingBits -= Bits)
        {
            for (; pendingBits < Bits; pendingBits += 8)
                pending |= block[read++] << pendingBits;

            (before, last) = (last, Next(before, last, (pending % (2 * Zero) - Zero) * step));
            interleaved[frame * WavFile.Channels] = (short)last;
        }
    }
}
