/*
 * Extends BinaryReader and BinaryWriter with matching pairs for counted lists, raw values and
 * figure pieces, which PictureManifest nests to read and write its file. Nothing in the data marks
 * a field, so each reader must take just what its writer put, in the same order.
 */
using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>The pieces that the baker's binary files are made of.</summary>
internal static class BakedData
{
    public static T[] ReadList<T>(this BinaryReader from, Func<T> readItem)
    {
        var items = new T[from.ReadInt32()];
        for (int i = 0; i < items.Length; i++)
            items[i] = readItem();

        return items;
    }

    public static void WriteList<T>(this BinaryWriter to, IReadOnlyCollection<T> items, Action<T> writeItem)
    {
        to.Write(items.Count);
        foreach (var item in items)
            writeItem(item);
    }

    public static T ReadValue<T>(this BinaryReader from) where T : unmanaged
    {
        T value = default;
        // Fills the value's own bytes, so the data follows the memory layout of T: reordering a
        // struct's fields breaks files already baked.
        from.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
        return value;
    }

    public static void WriteValue<T>(this BinaryWriter to, T value) where T : unmanaged => to.Write(MemoryMarshal.AsBytes(new Span<T>(ref value)));

    /// <summary>
    /// A parent name of length zero becomes null.
    /// </summary>
    public static FigurePiece ReadPiece(this BinaryReader from) =>
        new(from.ReadString(), from.ReadString() is { Length: > 0 } parent ? parent : null, from.ReadValue<Vector2>(), from.ReadBoolean());

    public static void WritePiece(this BinaryWriter to, FigurePiece piece)
    {
        to.Write(piece.Id);
        to.Write(piece.Parent ?? "");
        to.WriteValue(piece.Position);
        to.Write(piece.Hidden);
    }
}
