namespace Quillmere.Game;

/// <summary>A mark on the ground that shows where an attack will land. Its fill grows as the time runs out.</summary>
sealed class WarningMark
{
    /// <summary>The length of the line's and the cone's pictures on the field. The line is one unit wide, the circle one unit in radius.</summary>
    const float PictureLength = 4;

    const float ConeDegrees = 60;
    const float RingRadius = 3;
    const float SpokeStart = 1.5f;
    const float SpokeWidth = 0.26f;
    const int Skulls = 8;
    const float SkullSize = 0.5f;

    readonly string name;
    readonly Func<string, Node> layer;
    readonly MarkPivot.Tracking tracking;
    readonly bool fillsLengthwise;

    WarningMark(string name, Func<string, Node> layer, MarkPivot.Tracking tracking = default, bool fillsLengthwise = false)
    {
        this.name = $"{name} mark";
        this.layer = layer;
        this.tracking = tracking;
        this.fillsLengthwise = fillsLengthwise;
    }

    string Fill => $"{name} fill";

    /// <summary>The path of a rush or a shot, turned to the player.</summary>
    public static WarningMark Lane(string name, float length, float width) =>
        new(name, piece => Line(piece, length, width), MarkPivot.Tracking.Aims, fillsLengthwise: true);

    /// <summary>A wedge, turned to the player.</summary>
    public static WarningMark Cone(string name, float length, float degrees) =>
        new(name, piece => Art($"hazards/warning-cone#{piece}").Scaled(length / PictureLength, length / PictureLength * degrees / ConeDegrees), MarkPivot.Tracking.Aims);

    public static WarningMark Circle(string name, float radius) => new(name, piece => Art($"hazards/warning-circle#{piece}").Scaled(radius));

    /// <summary>A circle ringed with skulls, for a blow that nobody survives.</summary>
    public static WarningMark Deadly(string name, float radius) => new(name, piece => new Node(piece, Circle(name, radius).layer(piece)).Holding(
        Enumerable.Range(0, piece == "rim" ? Skulls : 0).Select(i => Art("icons/skull").Scaled(SkullSize).At(Vectors.FromAngle(360f * i / Skulls) * (radius - SkullSize)))));

    /// <summary>One short line for each shot of a fan, so that the gaps between them show.</summary>
    public static WarningMark Spokes(string name, int count, float first, float apart, float length) => Spokes(name, count, first, apart, length, SpokeWidth);

    /// <summary>As <see cref="Spokes(string, int, float, float, float)"/>, with lines of a given width, the first of them where the player stood as the mark appeared.</summary>
    public static WarningMark SightedSpokes(string name, int count, float length, float width) => Spokes(name, count, 0, 360f / count, length, width, MarkPivot.Tracking.Sights);

    static WarningMark Spokes(string name, int count, float first, float apart, float length, float width, MarkPivot.Tracking tracking = default) => new(
        name,
        piece => new Node(piece).Holding(Enumerable.Range(0, count).Select(i => new Node("spoke", Line(piece, length, width).At(SpokeStart, 0)).Turned(first + i * apart))),
        tracking);

    /// <summary>A pale ring, for what is about to happen but does not hurt.</summary>
    public static WarningMark Ring(string name, float radius, MarkPivot.Tracking tracking = default) =>
        new(name, piece => Art($"hazards/warning-ring#{piece}").Scaled(radius / RingRadius), tracking);

    /// <summary>The mark's node, hidden until a clip shows it.</summary>
    public Node Build() => new Node(name, new Node(Fill, layer("fill")), layer("rim"))
        .OnLayer(Layers.Ground + 1)
        .Hidden()
        .With(new MarkPivot { tracking = tracking });

    /// <summary>Shows the mark in a clip, full at the moment of the attack.</summary>
    /// <param name="clip">The attack's clip.</param>
    /// <param name="from">When it appears.</param>
    /// <param name="to">When the attack lands.</param>
    /// <param name="lingers">How long it stays full after that, for an attack that lands again along the same lines.</param>
    public Clip ShowIn(Clip clip, float from, float to, float lingers = 0)
    {
        Key[] growth = [(from, 0), (to, 1, Ease.Linear)];
        Key[] flash = lingers > 0 ? [(to - 0.15f, 0), (to, 0.6f, Ease.In), (to + lingers, 0.2f)] : [(to - 0.15f, 0), (to, 0.6f, Ease.In)];
        clip.Show(name, from, to + lingers).Alpha(name, (from, 0), (from + 0.12f, 1)).Flash(name, flash);
        return fillsLengthwise ? clip.ScaleX(Fill, growth) : clip.Scale(Fill, growth);
    }

    static Node Line(string piece, float length, float width) => Art($"hazards/warning-line#{piece}").Scaled(length / PictureLength, width);

    static Node Art(string picture) => WeaponParts.Art(picture);
}

static class WarningMarks
{
    public static Clip Warn(this Clip clip, WarningMark mark, float from, float to, float lingers = 0) => mark.ShowIn(clip, from, to, lingers);
}
