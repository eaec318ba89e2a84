namespace Quillmere.Engine;

/// <summary>Chainable setters, so that an object tree can be written as one expression.</summary>
public static class NodeBuilding
{
    /// <summary>Attaches components.</summary>
    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Attach(component);

        return node;
    }

    /// <summary>Adds children.</summary>
    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
            node.Add(child);

        return node;
    }

    /// <summary>Hands the node out, to be wired into a field.</summary>
    public static Node As(this Node node, out Node same) => same = node;

    /// <summary>Hands one of the node's components out, to be wired into a field.</summary>
    public static Node Exposing<T>(this Node node, out T component) where T : class
    {
        component = node.Get<T>();
        return node;
    }

    /// <summary>Sets the name.</summary>
    public static Node Named(this Node node, string name) => node.Set(name, static (n, v) => n.Name = v);

    /// <summary>Sets the tag.</summary>
    public static Node Tagged(this Node node, string tag) => node.Set(tag, static (n, v) => n.Tag = v);

    /// <summary>Sets the position.</summary>
    public static Node At(this Node node, float x, float y) => node.At(new Vector2(x, y));

    /// <summary>Sets the position.</summary>
    public static Node At(this Node node, Vector2 position) => node.Set(position, static (n, v) => n.Position = v);

    /// <summary>Puts a point of the node on the same point of its parent, then moves it by an offset.</summary>
    public static Node Pinned(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.Anchor = anchor;
        node.Pivot = anchor;
        return node.At(x, y);
    }

    /// <summary>Sets the size.</summary>
    public static Node Sized(this Node node, float width, float height) => node.Set(new Vector2(width, height), static (n, v) => n.Size = v);

    /// <summary>Makes the node fill its parent, less a margin all round.</summary>
    public static Node Filling(this Node node, float margin = 0) => node.Filling(margin, margin, margin, margin);

    /// <summary>Makes the node fill its parent, less a margin on each side.</summary>
    public static Node Filling(this Node node, float left, float top, float right, float bottom)
    {
        node.Stretch = Vector2.One;
        return node.Sized(-left - right, -top - bottom).Pinned(Anchors.Center, (left - right) / 2, (bottom - top) / 2);
    }

    /// <summary>Sets an even scale.</summary>
    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    /// <summary>Sets the scale.</summary>
    public static Node Scaled(this Node node, float x, float y) => node.Set(new Vector2(x, y), static (n, v) => n.Scale = v);

    /// <summary>Sets the rotation.</summary>
    public static Node Turned(this Node node, float degrees) => node.Set(degrees, static (n, v) => n.Rotation = v);

    /// <summary>Sets the tint.</summary>
    public static Node Tinted(this Node node, Color tint) => node.Set(tint, static (n, v) => n.Tint = v);

    /// <summary>Sets the drawing layer.</summary>
    public static Node OnLayer(this Node node, int layer) => node.Set(layer, static (n, v) => n.Layer = v);

    /// <summary>Clears the active flag.</summary>
    public static Node Hidden(this Node node) => node.Set(false, static (n, v) => n.Active = v);

    static Node Set<T>(this Node node, T value, Action<Node, T> set)
    {
        set(node, value);
        return node;
    }
}
