namespace Quillmere.Engine;

/// <summary>A piece of a cut-out figure.</summary>
/// <param name="Id">Its name in the figure.</param>
/// <param name="Parent">The piece that it hangs on, if any.</param>
/// <param name="Position">Its pivot, from the figure's own, in picture units with y up.</param>
/// <param name="Hidden">Whether only clips show it.</param>
public sealed record FigurePiece(string Id, string? Parent, Vector2 Position, bool Hidden);

/// <summary>Every baked picture by name, and the pieces of every figure in drawing order.</summary>
public sealed class PictureLibrary(IEnumerable<Picture> pictures, IReadOnlyDictionary<string, FigurePiece[]> figures)
{
    /// <summary>The name of a plain white picture, for flat colour and meshes.</summary>
    public const string Blank = "blank";

    readonly Dictionary<string, Picture> byName = pictures.ToDictionary(picture => picture.Name);

    /// <summary>All of them.</summary>
    public IEnumerable<Picture> All => byName.Values;

    /// <summary>The picture of a name, which must be there.</summary>
    public Picture Get(string name) => TryGet(name) ?? throw new ContentException($"There is no picture \"{name}\".");

    /// <summary>The picture of a name, or null.</summary>
    public Picture? TryGet(string name) => byName.GetValueOrDefault(name);

    /// <summary>The pieces of a figure; none for a plain picture.</summary>
    internal IReadOnlyList<FigurePiece> PiecesOf(string name) => figures.GetValueOrDefault(name) ?? [];
}
