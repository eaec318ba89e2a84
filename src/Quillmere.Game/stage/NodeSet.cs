namespace Quillmere.Game;

/// <summary>Nodes in no particular order, added, removed and picked by number without a search.</summary>
public sealed class NodeSet
{
    readonly List<Node> nodes = [];
    readonly Dictionary<Node, int> places = [];

    public int Count => nodes.Count;

    public Node this[int index] => nodes[index];

    public bool Contains(Node node) => places.ContainsKey(node);

    public void Add(Node node)
    {
        if (places.TryAdd(node, nodes.Count))
            nodes.Add(node);
    }

    public void Remove(Node node)
    {
        if (!places.Remove(node, out int place))
            return;
        var last = nodes[^1];
        nodes.RemoveAt(nodes.Count - 1);
        if (place == nodes.Count)
            return;
        nodes[place] = last;
        places[last] = place;
    }

    /// <summary>A copy, for a loop that may change the set.</summary>
    public Node[] Snapshot() => [.. nodes];

    public List<Node>.Enumerator GetEnumerator() => nodes.GetEnumerator();
}
