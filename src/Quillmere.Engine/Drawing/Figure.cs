namespace Quillmere.Engine;

/// <summary>
/// A cut-out: one child node for each piece of an SVG figure, named by the piece's id.
/// Inside it lengths are picture units, so the same clips move it on the field and on the canvas.
/// </summary>
public sealed class Figure : Component
{
    Figure(Sprite[] sprites) => Sprites = sprites;

    /// <summary>The pieces' sprites, back to front.</summary>
    public Sprite[] Sprites { get; }

    /// <summary>Builds a figure at its size on the field. Its node is named "figure".</summary>
    public static Node InWorld(string name, float scale = 1) => OnCanvas(name, scale * Picture.WorldUnit);

    /// <summary>Builds a figure at one canvas unit to a picture unit. A plain picture gives a figure of one piece, "body".</summary>
    public static Node OnCanvas(string name, float scale = 1)
    {
        var root = new Node("figure") { OrdersGraphics = true }.Scaled(scale);
        var pieces = World.Current.Host.Assets.Pictures.PiecesOf(name).ToList();
        if (pieces.Count == 0)
            return root.With(new Figure([root.Add(new Node("body")).Attach(new Sprite(name) { Unit = 1 })]));

        var sprites = pieces
            .Select((piece, order) => new Node(piece.Id) { Active = !piece.Hidden }.Attach(new Sprite($"{name}#{piece.Id}") { Unit = 1, Order = order }))
            .ToArray();
        for (int i = 0; i < pieces.Count; i++)
        {
            int parent = pieces.FindIndex(piece => piece.Id == pieces[i].Parent);
            var origin = parent < 0 ? Vector2.Zero : pieces[parent].Position;
            (parent < 0 ? root : sprites[parent].Node).Add(sprites[i].Node.At(pieces[i].Position - origin));
        }

        return root.With(new Figure(sprites));
    }

    /// <summary>The sprite of a piece.</summary>
    public Sprite Piece(string id) => Node.Find(id).Get<Sprite>();
}
