namespace Quillmere.Driver;

/// <summary>Something on screen: a visible text, "@name" for an object, a node itself, or a canvas point.</summary>
public sealed class Target
{
    readonly string description;
    readonly Func<IEnumerable<Node>> find;

    Target(string description, Func<IEnumerable<Node>> find, Vector2? point = null)
    {
        this.description = description;
        this.find = find;
        Point = point;
    }

    internal Vector2? Point { get; }

    /// <summary>The label that says a text; failing that, one that contains it.</summary>
    public static Target Text(string text) => new($"\"{text}\"", () =>
    {
        var labels = Sight.Labels().Where(label => Sight.OneLine(label.PlainText).Contains(Sight.OneLine(text))).ToList();
        var exact = labels.FindAll(label => Sight.OneLine(label.PlainText) == Sight.OneLine(text));
        return (exact.Count > 0 ? exact : labels).Select(label => label.Node);
    });

    /// <summary>The object of a name. With "list/row" it must lie somewhere below one named "list".</summary>
    public static Target Named(string path)
    {
        string[] names = path.Split('/');
        return new Target("@" + path, () => names.Skip(1).Aggregate(
            Sight.Nodes().Where(node => node.Name == names[0]),
            (found, name) => found.SelectMany(Sight.Below).Where(node => node.Name == name)));
    }

    /// <summary>A text, or after "@" a name.</summary>
    public static implicit operator Target(string text) => text.StartsWith('@') ? Named(text[1..]) : Text(text);

    /// <summary>That very node.</summary>
    public static implicit operator Target(Node node) => new(node.Path, () => node.ActiveInTree ? [node] : []);

    /// <summary>A canvas point.</summary>
    public static implicit operator Target(Vector2 point) => new($"{point.X},{point.Y}", () => [], point);

    /// <inheritdoc/>
    public override string ToString() => description;

    /// <summary>The active nodes that it could mean, in the order of the tree, in view or not.</summary>
    internal IEnumerable<Node> Candidates() => find();

    /// <summary>The node in view that it means: the first that nothing covers, or else the topmost.</summary>
    internal Node? Resolve()
    {
        var inView = find().Where(Sight.IsInView).ToList();
        return inView.Find(Sight.IsUncovered) ?? inView.LastOrDefault();
    }
}
