namespace Quillmere.Game;

public enum BarColor
{
    Teal,
    Amber,
    Rose,
    Violet,
}

public static partial class Kit
{
    /// <summary>A gauge, run by its <see cref="Engine.Slider"/>.</summary>
    public static Node Bar(BarColor color, float width = 600, float height = 44) =>
        Track(color, out var fill).Sized(width, height).With(new Slider { Fill = fill });

    /// <summary>A bar with a knob that the player drags.</summary>
    public static Node Slider(float width = 480)
    {
        var track = Track(BarColor.Amber, out var fill).Wide(40, margin: 28);
        var knob = fill.Node.Add(Icon("ui/knob", 72).Named("knob").At(0, -2));
        return new Node("slider", track).Sized(width, 88).Catching().With(new Slider { Fill = fill, Handle = knob });
    }

    /// <summary>A currency's icon and amount; take the amount's label with <see cref="Captioned"/>.</summary>
    public static Node Pill(Picture icon, string amount = "0", float width = 330) => Box(
        "pill",
        "ui/pill",
        Icon(icon, 60).Pinned(Anchors.Left, 18, 4),
        Text(amount, 34).OneLine().Aligned(Anchors.Right).Filling(84, 4, 32, 12)).Sized(width, 88);

    /// <summary>A picture in the frame of a grade, 0 to 4, run by its <see cref="Game.Tile"/>. Any size or proportion works.</summary>
    public static Node Tile(Picture? picture, int grade = 0, float size = 200)
    {
        var icon = Icon(picture, 0);
        icon.Stretch = new Vector2(0.72f);
        var count = Text("", TypeSize.Small).Named("count").Pinned(Anchors.BottomRight, -size * 0.12f, size * 0.12f);
        var node = Box("tile", "ui/grade-0", icon, count).Sized(size, size);
        node.Get<Image>().Zoom = MathF.Min(1.25f, size / 200);
        node.Attach(new Tile { Icon = icon.Get<Image>(), Count = count.Get<Label>() }).Grade = grade;
        return node;
    }

    /// <summary>An empty place for a tile.</summary>
    public static Node Slot(float size = 200) => Box("slot", "ui/slot").Sized(size, size);

    /// <summary>A row of diamonds, run by its <see cref="LevelDiamonds"/>.</summary>
    public static Node Diamonds(int level = 0, int count = 5, float size = 44)
    {
        var row = Row(size / 8, Enumerable.Range(0, count).Select(_ => Icon(null, size))).Named("diamonds");
        row.Attach(new LevelDiamonds()).Level = level;
        return row;
    }

    /// <summary>A line to type into, run by its <see cref="InputField"/>.</summary>
    public static Node Field(string hint, float width = 600) => Well(
            Text().OneLine().Aligned(Anchors.Left).Filling(28, 8, 28, 8).Exposing(out Label label),
            InkText(hint, color: Palette.Faint).OneLine().Aligned(Anchors.Left).Filling(28, 8, 28, 8).As(out var placeholder))
        .Named("field").Sized(width, 96).Catching().With(new InputField { Label = label, Placeholder = placeholder });

    /// <summary>The floating stick, over its whole parent. Tint its <see cref="Stick.Ring"/> clear to hide it while it still steers.</summary>
    public static Node Joystick()
    {
        var knob = Icon("ui/stick-knob", 112).Named("knob");
        var ring = Icon("ui/stick-ring", 260).Named("ring").Holding(knob);
        return new Node("stick", ring).Filling().With(new Stick { Ring = ring, Knob = knob });
    }

    static Node Track(BarColor color, out Image fill) =>
        Box("bar", "ui/bar", Box("fill", $"ui/bar-{color.ToString().ToLowerInvariant()}").Filling(5).Exposing(out fill));
}
