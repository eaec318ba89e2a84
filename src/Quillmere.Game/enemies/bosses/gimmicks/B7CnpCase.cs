namespace Quillmere.Game;

/// <summary>The points of the last field where curse needles can stand: its children.</summary>
public sealed class B7CnpCase : Component
{
    public static B7CnpCase instance => Singleton<B7CnpCase>.Instance;

    /// <summary>So many different points, at random.</summary>
    public List<Node> get_points(int need_count)
    {
        var left = Node.Children.ToList();
        var drawn = new List<Node>();
        while (drawn.Count < need_count)
        {
            int index = Rand.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }

    protected override void OnCreated() => Singleton<B7CnpCase>.Claim(this);
}
