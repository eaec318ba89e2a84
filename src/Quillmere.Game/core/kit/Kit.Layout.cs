namespace Quillmere.Game;

public static partial class Kit
{
    public const float Gap = 24;

    public static Node Row(params IEnumerable<Node> children) => Row(Gap, children);

    public static Node Row(float gap, params IEnumerable<Node> children) => Row(gap, Anchors.Center, children);

    public static Node Row(float gap, Vector2 align, params IEnumerable<Node> children) =>
        new Node("row").With(new LineLayout(Axis.Horizontal) { Gap = gap, Align = align }).Holding(children);

    public static Node Column(params IEnumerable<Node> children) => Column(Gap, children);

    public static Node Column(float gap, params IEnumerable<Node> children) => Column(gap, Anchors.Center, children);

    public static Node Column(float gap, Vector2 align, params IEnumerable<Node> children) =>
        new Node("column").With(new LineLayout(Axis.Vertical) { Gap = gap, Align = align }).Holding(children);

    public static Node Grid(int columns, Vector2 cell, float gap, params IEnumerable<Node> children) =>
        new Node("grid").With(new GridLayout(columns, cell) { Gap = gap, Align = Anchors.Top }).Holding(children);

    /// <summary>Empty room in a row or a column.</summary>
    public static Node Space(float length) => new Node("space").Sized(length, length);

    /// <summary>Makes a panel stack its children and fit round them with a margin.</summary>
    public static Node Padded(this Node node, float x = 40, float y = 40, float gap = Gap) =>
        node.With(new LineLayout(Axis.Vertical) { Gap = gap, Padding = new Vector4(x, y, x, y) });

    /// <summary>A window on to a larger node. Give it a size; <see cref="ScrollView.Content"/> is the node.</summary>
    public static Node Scroll(string name, Node content, Axis axis = Axis.Vertical)
    {
        var window = new Node(name, content.Pinned(axis == Axis.Vertical ? Anchors.Top : Anchors.Left));
        var view = window.Attach(new ScrollView(axis) { Content = content });
        if (axis == Axis.Vertical)
            window.Add(Flat(Palette.Faint, rounded: true).Named("thumb").Pinned(Anchors.TopRight).With(new ScrollThumb { view = view }));

        return window;
    }

    /// <summary>A scrolling column. Rows made <see cref="WidgetBuilding.Wide"/> take its width.</summary>
    public static Node List(string name, params IEnumerable<Node> rows) =>
        Scroll(name, new Node("rows").Wide(0, margin: 16).Padded(0, 12, gap: 16).Holding(rows));

    /// <summary>A scrolling grid.</summary>
    public static Node GridList(string name, int columns, Vector2 cell, float gap = 16) =>
        Scroll(name, new Node("cells").With(new GridLayout(columns, cell) { Gap = gap, Align = Anchors.Top, Padding = new Vector4(gap) }));
}
