namespace Quillmere.Engine;

public sealed partial class Node
{
    /// <summary>Whether its <see cref="Rect"/> stops the pointer, seen or not. Only nodes on a canvas can.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether its parent's <see cref="Layout"/> leaves it where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The room that it takes in a layout: its size, or for a side left at zero what its label needs.</summary>
    internal Vector2 LayoutSize => (Graphic is Label label ? label.Box.Size : FullSize) * Vector2.Abs(Scale);

    /// <summary>Runs the layouts on and below it at once, for code that needs their result before the frame ends.</summary>
    public void ArrangeNow()
    {
        foreach (var layout in GetAll<Layout>().Reverse())
            layout.Refresh();
    }

    /// <summary>Moves it so that the top left of its room lies on a point of its parent's space.</summary>
    internal void PlaceTopLeft(Vector2 corner) => Position = corner + (Pivot - Anchors.TopLeft) * LayoutSize - AnchorPoint;

    internal void NoteLayoutSizeChanged()
    {
        if (Parent is not null)
            Parent.ChildrenVersion++;
    }
}

/// <summary>Chainable setters for interface objects.</summary>
public static class WidgetBuilding
{
    /// <summary>Makes the node stop the pointer.</summary>
    public static Node Catching(this Node node)
    {
        node.CatchesPointer = true;
        return node;
    }

    /// <summary>Cuts the node's children to its rectangle.</summary>
    public static Node Clipping(this Node node)
    {
        node.ClipsChildren = true;
        return node;
    }

    /// <summary>Takes the node out of its parent's layout.</summary>
    public static Node Floating(this Node node)
    {
        node.IgnoresLayout = true;
        return node;
    }

    /// <summary>Makes the node as wide as its parent, less a margin on both sides. A height of zero follows its content.</summary>
    public static Node Wide(this Node node, float height, float margin = 0)
    {
        node.Stretch = Vector2.UnitX;
        return node.Sized(-2 * margin, height);
    }
}
