namespace Quillmere.Engine;

/// <summary>Finds what the pointer would land on.</summary>
public static class HitTest
{
    /// <summary>The topmost catching node under a canvas point: by layer, then by the order of the tree.</summary>
    public static Node? At(Vector2 point)
    {
        var world = World.Current;

        // Covers end with the view, so what juts out under the window's bars would lie open.
        if (!new Rect(Vector2.Zero, world.Viewport.CanvasSize).Contains(point))
            return null;

        var worldPoint = world.CanvasToWorld(point);
        var top = new Hit(null, int.MinValue);
        foreach (var canvas in world.Canvases)
        {
            var hit = new Hit(null, int.MinValue);
            Search(canvas.Node, worldPoint, Canvas.BaseLayer, ref hit);
            if (hit.Node is not null && (top.Node is null || hit.Layer > top.Layer || (hit.Layer == top.Layer && Follows(hit.Node, top.Node))))
                top = hit;
        }

        return top.Node;
    }

    static void Search(Node node, Vector2 point, int layer, ref Hit hit)
    {
        if (!node.ActiveInTree || (node.CullRadius > 0 && node.ToLocal(point).Length() > 2 * node.CullRadius))
            return;

        layer = node.Layer ?? layer;
        bool inside = (node.CatchesPointer || node.ClipsChildren) && Covers(node, point);
        if (inside && node.CatchesPointer && layer >= hit.Layer)
            hit = new Hit(node, layer);

        if (node.ClipsChildren && !inside)
            return;

        foreach (var child in node.ChildList)
            Search(child, point, layer, ref hit);
    }

    // A node that is scaled to nothing maps every point to its own origin.
    static bool Covers(Node node, Vector2 point) => node.WorldMatrix.GetDeterminant() != 0 && node.Rect.Contains(node.ToLocal(point));

    /// <summary>Whether one node comes later in the tree than another.</summary>
    static bool Follows(Node node, Node other)
    {
        int lead = Depth(node) - Depth(other);
        for (int i = 0; i < lead; i++)
            node = node.Parent!;

        for (int i = 0; i < -lead; i++)
            other = other.Parent!;

        if (node == other)
            return lead > 0;

        while (node.Parent != other.Parent)
            (node, other) = (node.Parent!, other.Parent!);

        return node.SiblingIndex > other.SiblingIndex;
    }

    static int Depth(Node node) => node.Parent is null ? 0 : Depth(node.Parent) + 1;

    readonly record struct Hit(Node? Node, int Layer);
}
