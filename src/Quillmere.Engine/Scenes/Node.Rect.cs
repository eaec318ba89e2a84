namespace Quillmere.Engine;

// The rectangle that interface objects fill, are hit in and lay their children out in. Field objects leave it empty.
public sealed partial class Node
{
    Vector2 size;
    Vector2 stretch;
    Vector2 anchor = Anchors.Center;
    Vector2 pivot = Anchors.Center;

    /// <summary>Its own width and height, on top of what it takes from its parent by <see cref="Stretch"/>.</summary>
    public Vector2 Size
    {
        get => size;
        set => SetRectPart(ref size, value);
    }

    /// <summary>The share of its parent's width and height that it takes; (1, 1) fills the parent.</summary>
    public Vector2 Stretch
    {
        get => stretch;
        set => SetRectPart(ref stretch, value);
    }

    /// <summary>The point of its parent's rectangle that <see cref="Position"/> counts from; see <see cref="Anchors"/>.</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set => SetRectPart(ref anchor, value);
    }

    /// <summary>The point of its own rectangle that lies on its position, and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => SetRectPart(ref pivot, value);
    }

    /// <summary>Its width and height with the stretch worked in.</summary>
    public Vector2 FullSize => stretch == Vector2.Zero || Parent is null ? size : size + stretch * Parent.FullSize;

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            var full = FullSize;
            return new Rect(-pivot * full, (Vector2.One - pivot) * full);
        }
    }

    Vector2 AnchorPoint => Parent is null || anchor == Parent.pivot ? Vector2.Zero : (anchor - Parent.pivot) * Parent.FullSize;

    void SetRectPart(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;

        part = value;
        if (Parent is not null)
            Parent.ChildrenVersion++;

        InvalidateTransform();
    }
}
