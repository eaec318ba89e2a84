namespace Quillmere.Baker;

/// <summary>One picture before it has a place on a page.</summary>
/// <param name="Suffix">What follows the file's name: nothing, or "#piece".</param>
/// <param name="Bounds">See <see cref="Picture.Bounds"/>.</param>
/// <param name="Ink">See <see cref="Picture.Ink"/>.</param>
/// <param name="Width">Of the ink, in pixels.</param>
/// <param name="Height">Of the ink, in pixels.</param>
/// <param name="PackedPixels">The ink's premultiplied pixels, zlib-packed.</param>
sealed record Render(string Suffix, Rect Bounds, Rect Ink, int Width, int Height, byte[] PackedPixels)
{
    public uint[] Pixels() => PackedImage.Unpack(new MemoryStream(PackedPixels), Width * Height);
}

/// <summary>All that one SVG file gives, in the form in which it is cached.</summary>
sealed record RenderedFile(Render[] Renders, FigurePiece[] Pieces, Vector4 Slice, bool IsTile)
{
    public int Area => Renders.Sum(render => render.Width * render.Height);

    public static RenderedFile Read(BinaryReader from) => new(
        from.ReadList(() => new Render(
            from.ReadString(), from.ReadValue<Rect>(), from.ReadValue<Rect>(), from.ReadInt32(), from.ReadInt32(), from.ReadBytes(from.ReadInt32()))),
        from.ReadList(from.ReadPiece),
        from.ReadValue<Vector4>(),
        from.ReadBoolean());

    public void Write(BinaryWriter to)
    {
        to.WriteList(Renders, render =>
        {
            to.Write(render.Suffix);
            to.WriteValue(render.Bounds);
            to.WriteValue(render.Ink);
            to.Write(render.Width);
            to.Write(render.Height);
            to.Write(render.PackedPixels.Length);
            to.Write(render.PackedPixels);
        });
        to.WriteList(Pieces, to.WritePiece);
        to.WriteValue(Slice);
        to.Write(IsTile);
    }
}
