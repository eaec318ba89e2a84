namespace Quillmere.Engine;

/// <summary>
/// Places its node's shown children in sibling order, at the end of each frame in which they changed. A side of the node that
/// starts at zero follows the content. Children that float or fill the node are left alone.
/// </summary>
public abstract class Layout : Component
{
    readonly List<Node> items = [];
    int seenVersion = -1;
    Rect seenRect;
    (bool X, bool Y)? fits;

    /// <summary>The space between children.</summary>
    public float Gap { get; init; }

    /// <summary>The space inside the node's edges: left, top, right, bottom.</summary>
    public Vector4 Padding { get; init; }

    /// <summary>Where children sit when there is room to spare; see <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; init; } = Anchors.Center;

    /// <summary>Arranges the children if anything has changed, and tells whether it had.</summary>
    internal bool Refresh()
    {
        if (seenVersion == Node.ChildrenVersion && seenRect == Node.Rect)
            return false;

        items.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child.Active && !child.IgnoresLayout && child.Stretch != Vector2.One)
                items.Add(child);
        }

        var low = new Vector2(Padding.X, Padding.W);
        var high = new Vector2(Padding.Z, Padding.Y);
        var content = Measure(items);
        var wanted = content + low + high;
        fits ??= (Node.Size.X == 0 && Node.Stretch.X == 0, Node.Size.Y == 0 && Node.Stretch.Y == 0);
        Node.Size = new Vector2(fits.Value.X ? wanted.X : Node.Size.X, fits.Value.Y ? wanted.Y : Node.Size.Y);

        seenRect = Node.Rect;
        seenVersion = Node.ChildrenVersion;
        Place(items, new Rect(seenRect.Min + low, seenRect.Max - high), content);
        return true;
    }

    /// <summary>The room that the children need.</summary>
    private protected abstract Vector2 Measure(List<Node> children);

    private protected abstract void Place(List<Node> children, Rect room, Vector2 content);

    /// <summary>The top left corner of something of a size, aligned in a room.</summary>
    private protected Vector2 TopLeft(Rect room, Vector2 size) => room.Min + (room.Size - size) * Align + size * Vector2.UnitY;

    /// <inheritdoc/>
    protected override void OnEnabled() => World.Current.Layouts.Add(this);

    /// <inheritdoc/>
    protected override void OnDisabled() => World.Current.Layouts.Remove(this);
}
