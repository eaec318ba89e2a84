namespace Quillmere.Engine;

/// <summary>Copies of one template. A copy returns to the pool by being deactivated; a destroyed one is never handed out.</summary>
public sealed class Pool(Node parent, Func<Node> template)
{
    readonly List<Node> nodes = [];
    readonly List<ulong> freeBits = [];

    /// <summary>Every copy made so far, oldest first.</summary>
    public IReadOnlyList<Node> Nodes => nodes;

    /// <summary>The first inactive copy, or else a new one, left inactive so that it can be set up before its hooks run.</summary>
    public Node Next()
    {
        for (int word = 0; word < freeBits.Count; word++)
        {
            if (freeBits[word] != 0)
                return nodes[word * 64 + BitOperations.TrailingZeroCount(freeBits[word])];
        }

        return Grow();
    }

    /// <summary>The <see cref="Next"/> copy, activated where it last was.</summary>
    public Node Take()
    {
        var node = Next();
        node.Active = true;
        return node;
    }

    /// <summary>The <see cref="Next"/> copy, placed and then activated.</summary>
    public Node Take(Vector2 worldPosition)
    {
        var node = Next();
        node.WorldPosition = worldPosition;
        node.Active = true;
        return node;
    }

    /// <summary>Destroys every copy and forgets them.</summary>
    public void Clear()
    {
        foreach (var node in nodes)
        {
            node.Pool = null;
            node.Destroy();
        }

        nodes.Clear();
        freeBits.Clear();
    }

    internal void SetFree(int index, bool free)
    {
        ulong bit = 1UL << index % 64;
        freeBits[index / 64] = free ? freeBits[index / 64] | bit : freeBits[index / 64] & ~bit;
    }

    Node Grow()
    {
        var node = parent.Add(template().Hidden());
        node.Pool = this;
        node.PoolIndex = nodes.Count;
        if (nodes.Count % 64 == 0)
            freeBits.Add(0);

        nodes.Add(node);
        SetFree(node.PoolIndex, true);
        return node;
    }
}
