namespace Quillmere.Game;

public static partial class Kit
{
    /// <summary>A picture stretched over its node, slice borders kept, with things on it.</summary>
    public static Node Box(string name, Picture picture, params IEnumerable<Node> children) => new Node(name).With(new Image(picture)).Holding(children);

    /// <summary>A picture fitted into a square.</summary>
    public static Node Icon(Picture? picture, float size = 72) => new Node("icon").With(new Image(picture, ImageMode.Fit)).Sized(size, size);

    /// <summary>A rectangle of one colour; with <paramref name="rounded"/>, with round corners.</summary>
    public static Node Flat(Color color, bool rounded = false) => Box("flat", rounded ? "ui/round" : PictureLibrary.Blank).Colored(color);

    /// <summary>A soft light, to put behind something.</summary>
    public static Node Glow(Color color, float size) => Box("glow", "ui/glow").Colored(color).Sized(size, size).Floating();

    /// <summary>Slowly turning rays, to put behind a reward.</summary>
    public static Node Rays(Color color, float size) => Box("rays", "ui/rays").Colored(color).Sized(size, size).Floating().Playing(Clips.Spin);

    /// <summary>A rule with a star in its middle.</summary>
    public static Node Divider(float width = 600, Color? color = null) =>
        new Node("divider").With(new Image("ui/divider", ImageMode.Fit) { Color = color ?? Palette.Faint }).Sized(width, 28);

    /// <summary>The bedroom's striped wall, filling its parent.</summary>
    public static Node Wallpaper() => new Node("wallpaper").With(new Image("ui/wallpaper", ImageMode.Tile)).Filling();

    /// <summary>The red dot of something new, on its parent's top right corner. It starts hidden.</summary>
    public static Node Badge() => Icon("ui/badge", 44).Named("badge").Floating().Playing(Clips.Pulse).OnCorner(Anchors.TopRight, -14, -14).Hidden();

    /// <summary>A word on a small coloured plate: "NEW", "장착".</summary>
    public static Node Chip(string text, Color color) =>
        Flat(color, rounded: true).Named("chip").Padded(18, 9).Holding(InkText(text, TypeSize.Tiny, Palette.Ink));

    /// <summary>A rocking moon, for while something is under way.</summary>
    public static Node Spinner() => Icon("ui/spinner", 140).Named("spinner").Playing(Clips.Rock);

    /// <summary>Sets the colour of a node's own image or label; its children keep theirs.</summary>
    public static Node Colored(this Node node, Color color)
    {
        node.Get<Graphic>().Color = color;
        return node;
    }

    /// <summary>Plays a clip or a machine on real time, from its start each time the node is shown.</summary>
    public static Node Playing(this Node node, StateMachine motion) => node.With(new Animator(motion) { RealTime = true });

    /// <summary>Puts a node's middle on a point of its parent, so that it turns and scales about itself.</summary>
    public static Node OnCorner(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.Anchor = anchor;
        return node.At(x, y);
    }
}
