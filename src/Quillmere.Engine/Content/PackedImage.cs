using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>The pixels of a baked texture on disk. Unlike PNG it keeps them premultiplied, and is quick both ways.</summary>
public static class PackedImage
{
    const int Effort = 2;

    /// <summary>Packs pixels.</summary>
    public static byte[] Pack(ReadOnlySpan<uint> pixels)
    {
        var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = Effort }))
            zlib.Write(MemoryMarshal.AsBytes(pixels));

        return packed.ToArray();
    }

    /// <summary>Unpacks a known number of pixels, and closes the stream.</summary>
    public static uint[] Unpack(Stream packed, int count)
    {
        uint[] pixels = GC.AllocateUninitializedArray<uint>(count);
        using var zlib = new ZLibStream(packed, CompressionMode.Decompress);
        zlib.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return pixels;
    }
}
