/*
 * Parses one SVG into its size, scale, pivot, slice and movable pieces, and can write it out again
 * with some pieces hidden. The constructor does all the reading and checking, so an instance that
 * exists has a positive size and scale, unique piece ids and known parents. Showing works on a
 * copy of the kept XML, so it can be called again and again with other choices.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Quillmere.Baker;

/// <summary>An SVG file, read by the conventions in <c>content/art/README.md</c>. A breach of them is a <see cref="FormatException"/>.</summary>
sealed class SvgFile
{
    readonly XElement root;
    /// <summary>
    /// The corner where the viewBox starts. Pivots are written in the file's coordinates, and
    /// subtracting this makes them count from the top left.
    /// </summary>
    readonly Vector2 origin;

    public SvgFile(string text)
    {
        root = XElement.Parse(text);
        float[] box = Numbers(root, "viewBox", 4) ?? throw new FormatException("the root has no viewBox");
        origin = new Vector2(box[0], box[1]);
        Size = new Vector2(box[2], box[3]);
        Scale = Numbers(root, "data-scale", 1)?[0] ?? 1;
        if (Size.X <= 0 || Size.Y <= 0 || Scale <= 0)
            throw new FormatException("it has no area");

        // Must be set before the pieces are read, since ReadPiece measures from it. Without
        // data-pivot it is the middle of the picture.
        Pivot = PivotOf(root) ?? Size / 2;
        Slice = Numbers(root, "data-slice", 4) is { } borders ? new Vector4(borders) : default;
        IsTile = IsSet(root, "data-tile");
        Pieces = [.. PieceElements(root).Select(ReadPiece)];
        CheckPieces();
    }

    public Vector2 Size { get; }

    /// <summary>Pixels to a unit.</summary>
    public float Scale { get; }

    /// <summary>From the top left, with y down.</summary>
    public Vector2 Pivot { get; }

    public Vector4 Slice { get; }

    public bool IsTile { get; }

    public FigurePiece[] Pieces { get; }

    /// <summary>The file as SVG text that shows only some of its pieces.</summary>
    public string Showing(Func<FigurePiece, bool> shown)
    {
        var copy = new XElement(root);
        copy.SetAttributeValue("width", Size.X);
        copy.SetAttributeValue("height", Size.Y);

        // The others go into <defs> and not away, because a piece may <use> a shape of theirs.
        foreach (var (element, piece) in PieceElements(copy).Zip(Pieces).ToArray())
        {
            // The copy lists its pieces in the same order as Pieces, so the two pair up by
            // position. The pairs are put in an array first because replacing elements would
            // disturb a running walk over the tree.
            if (!shown(piece))
                element.ReplaceWith(new XElement(copy.Name.Namespace + "defs", element));
        }

        return copy.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// Only direct children of the root count. A group without an id or a data-pivot is ordinary
    /// drawing and stays visible in every selection.
    /// </summary>
    static IEnumerable<XElement> PieceElements(XElement svg) =>
        svg.Elements().Where(child => child.Name.LocalName == "g" && child.Attribute("id") is not null && child.Attribute("data-pivot") is not null);

    static bool IsSet(XElement element, string attribute) => (string?)element.Attribute(attribute) == "true";

    /// <summary>
    /// Returns null only if the attribute is absent; one that is there but malformed throws. Text
    /// that is no number becomes NaN, so a single check for finite values catches it too.
    /// </summary>
    static float[]? Numbers(XElement element, string attribute, int count)
    {
        if ((string?)element.Attribute(attribute) is not { } text)
            return null;

        float[] numbers = [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(part => float.TryParse(part, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        return numbers.Length == count && numbers.All(float.IsFinite) ? numbers : throw new FormatException($"{attribute}=\"{text}\" should be {count} number(s)");
    }

    Vector2? PivotOf(XElement element) => Numbers(element, "data-pivot", 2) is { } point ? new Vector2(point) - origin : null;

    /// <summary>
    /// The offset is from the figure's pivot, not the parent's, and y is turned to point up. With
    /// the pivot at (50, 25), a piece at (60, 10) gets (10, 15).
    /// </summary>
    FigurePiece ReadPiece(XElement element) => new(
        (string)element.Attribute("id")!,
        (string?)element.Attribute("data-parent"),
        (PivotOf(element)!.Value - Pivot) * new Vector2(1, -1),
        IsSet(element, "data-hidden"));

    /// <summary>
    /// Runs once all pieces are read, so a piece may name a parent that comes later in the file.
    /// </summary>
    void CheckPieces()
    {
        foreach (var piece in Pieces)
        {
            if (Pieces.Count(other => other.Id == piece.Id) > 1)
                throw new FormatException($"there are two pieces \"{piece.Id}\"");

            if (piece.Parent is not null && !Pieces.Any(other => other.Id == piece.Parent))
                throw new FormatException($"the piece \"{piece.Id}\" hangs on \"{piece.Parent}\", which is no piece");
        }
    }
}
