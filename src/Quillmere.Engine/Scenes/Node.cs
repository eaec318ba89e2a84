namespace Quillmere.Engine;

/// <summary>
/// An object of a scene: a place in the tree, a transform and some components.
/// A node does nothing until it is added below one that is in the running world, so a template is just a function that builds one.
/// </summary>
public sealed partial class Node : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    /// <summary>Makes a node with its children.</summary>
    public Node(string name, params ReadOnlySpan<Node> children)
    {
        Name = name;
        foreach (var child in children)
            Add(child);
    }

    /// <summary>What clips, scripts and <see cref="Find"/> know it by.</summary>
    public string Name { get; set; }

    /// <summary>What others see of it in a contact.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The node above, or null for one that has not been added anywhere.</summary>
    public Node? Parent { get; private set; }

    /// <summary>The nodes below, back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>Its components, in the order in which they get their hooks.</summary>
    public IReadOnlyList<Component> Components => components;

    internal List<Node> ChildList => children;

    /// <summary>Its place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenVersion++;
        }
    }

    /// <summary>Changes whenever a child is added, removed, reordered, shown, hidden or resized; layouts watch it.</summary>
    internal int ChildrenVersion { get; private set; }

    /// <summary>Moves a node here as the last child, keeping its local transform. Below an active node it comes to life inside this call.</summary>
    public Node Add(Node child)
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        ChildrenVersion++;
        child.InvalidateTransform();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Adds a component and returns it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (component is Graphic graphic)
            Graphic = Graphic is null ? graphic : throw new InvalidOperationException($"{Path} draws something already; give the second graphic a child.");

        component.Create();
        component.RefreshLife();
        return component;
    }

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a type, or null.</summary>
    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of a type on this node or above it, or null.</summary>
    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>Every component of a type on this node and below it, hidden ones included.</summary>
    public IEnumerable<T> GetAll<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The first node of a name below this one, which must be there.</summary>
    public Node Find(string name) => TryFind(name) ?? throw new InvalidOperationException($"{Path} has nothing named \"{name}\" below it.");

    /// <summary>The first node of a name below this one, hidden or not; children come before their descendants.</summary>
    public Node? TryFind(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }

        foreach (var child in children)
        {
            if (child.TryFind(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The names from the top of the tree down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <inheritdoc/>
    public override string ToString() => Path;

    void Detach()
    {
        if (Parent is null)
            return;

        Parent.children.Remove(this);
        Parent.ChildrenVersion++;
        Parent = null;
    }
}
