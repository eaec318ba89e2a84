namespace Quillmere.Driver;

/// <summary>What a player can see and reach in the running world.</summary>
public static class Sight
{
    const float FaintestAlpha = 0.05f;

    /// <summary>Every active node, in the order of the tree.</summary>
    public static IEnumerable<Node> Nodes() => Below(World.Current.Root);

    /// <summary>The active nodes below one, in the order of the tree.</summary>
    public static IEnumerable<Node> Below(Node top)
    {
        List<Node> found = [];
        Gather(top, found);
        return found;
    }

    /// <summary>The labels that are drawn, in view or not.</summary>
    public static IEnumerable<Label> Labels() => Nodes()
        .Select(node => node.Graphic)
        .OfType<Label>()
        .Where(label => label.IsLive && !string.IsNullOrWhiteSpace(label.Text) && label.Color.A * Opacity(label.Node) >= FaintestAlpha);

    /// <summary>The canvas point at a node's middle.</summary>
    public static Vector2 Middle(Node node) => World.Current.WorldToCanvas(WorldMiddle(node));

    /// <summary>Whether a node's middle is on screen, and not scrolled or scaled away.</summary>
    public static bool IsInView(Node node)
    {
        var middle = WorldMiddle(node);
        return node.WorldMatrix.GetDeterminant() != 0
            && World.Current.View.Contains(middle)
            && SelfAndAbove(node.Parent).All(above => !above.ClipsChildren || above.Rect.Contains(above.ToLocal(middle)));
    }

    /// <summary>Whether a press on a node's middle lands on it, on a part of it, or on the nearest catching node that holds it.</summary>
    public static bool IsUncovered(Node node) => HitTest.At(Middle(node)) is { } hit
        && (SelfAndAbove(hit).Contains(node) || SelfAndAbove(node).FirstOrDefault(above => above.CatchesPointer) == hit);

    internal static string OneLine(string text) => string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    static Vector2 WorldMiddle(Node node) => Vector2.Transform((node.Graphic is Label label ? label.Box : node.Rect).Center, node.WorldMatrix);

    static float Opacity(Node? node) => node is null ? 1 : node.Tint.A * node.Pose.Tint.A * Opacity(node.Parent);

    static IEnumerable<Node> SelfAndAbove(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    static void Gather(Node parent, List<Node> found)
    {
        foreach (var child in parent.ChildList)
        {
            if (!child.ActiveInTree)
                continue;

            found.Add(child);
            Gather(child, found);
        }
    }
}
