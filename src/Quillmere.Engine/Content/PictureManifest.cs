namespace Quillmere.Engine;

/// <summary>A baked texture.</summary>
/// <param name="File">Its file in the baked folder: zlib-packed, premultiplied RGBA, top row first.</param>
/// <param name="Width">In pixels.</param>
/// <param name="Height">In pixels.</param>
/// <param name="Repeats">Whether it is a tile, whose coordinates wrap.</param>
public sealed record TexturePage(string File, int Width, int Height, bool Repeats);

/// <summary>What the baker tells the game about the pictures. It is binary because it is read before the first frame.</summary>
/// <param name="Pages">The textures, by <see cref="Picture.Page"/>.</param>
/// <param name="Pictures">Every picture and piece.</param>
/// <param name="Figures">The pieces of each figure, in drawing order.</param>
public sealed record PictureManifest(TexturePage[] Pages, Picture[] Pictures, Dictionary<string, FigurePiece[]> Figures)
{
    /// <summary>Its name in the baked folder.</summary>
    public const string FileName = "pictures.bin";

    /// <summary>Reads what <see cref="Write"/> wrote.</summary>
    public static PictureManifest Read(BinaryReader from) => new(
        from.ReadList(() => new TexturePage(from.ReadString(), from.ReadInt32(), from.ReadInt32(), from.ReadBoolean())),
        from.ReadList(() => new Picture
        {
            Name = from.ReadString(),
            Page = from.ReadInt32(),
            Bounds = from.ReadValue<Rect>(),
            Ink = from.ReadValue<Rect>(),
            Uv = from.ReadValue<Rect>(),
            Slice = from.ReadValue<Vector4>(),
        }),
        from.ReadList(() => (from.ReadString(), from.ReadList(from.ReadPiece))).ToDictionary());

    /// <summary>Writes it.</summary>
    public void Write(BinaryWriter to)
    {
        to.WriteList(Pages, page =>
        {
            to.Write(page.File);
            to.Write(page.Width);
            to.Write(page.Height);
            to.Write(page.Repeats);
        });
        to.WriteList(Pictures, picture =>
        {
            to.Write(picture.Name);
            to.Write(picture.Page);
            to.WriteValue(picture.Bounds);
            to.WriteValue(picture.Ink);
            to.WriteValue(picture.Uv);
            to.WriteValue(picture.Slice);
        });
        to.WriteList(Figures, figure =>
        {
            to.Write(figure.Key);
            to.WriteList(figure.Value, to.WritePiece);
        });
    }
}
