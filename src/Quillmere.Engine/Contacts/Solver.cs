using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>Parts overlapping solids by their masses, and takes away the speed at which they close in. Nothing bounces.</summary>
internal sealed class Solver
{
    /// <summary>More rounds make a crowd stiffer.</summary>
    const int Rounds = 3;

    /// <summary>Bodies that start inside each other slide apart instead of leaping.</summary>
    const float LongestPush = 0.25f;

    readonly List<Overlap> overlaps = [];

    // Stands in for a wall: with no share of the work it is never moved.
    readonly Body wall = new();

    public void Clear() => overlaps.Clear();

    public void Add(Body? a, Body? b, Vector2 normal, float gap)
    {
        float shareOfA = a is null ? 0 : b is null ? 1 : b.Mass / (a.Mass + b.Mass);
        overlaps.Add(new Overlap(a ?? wall, b ?? wall, normal, MathF.Min(-gap, LongestPush), shareOfA));
    }

    public void Solve()
    {
        var all = CollectionsMarshal.AsSpan(overlaps);
        foreach (ref readonly var overlap in all)
        {
            var (a, b, normal, _, shareOfA) = overlap;
            float closing = Vector2.Dot(a.Velocity - b.Velocity, normal);
            if (closing <= 0)
                continue;

            a.Velocity -= normal * (closing * shareOfA);
            b.Velocity += normal * (closing * (1 - shareOfA));
        }

        for (int round = 0; round < Rounds; round++)
        {
            foreach (ref readonly var overlap in all)
            {
                var (a, b, normal, depth, shareOfA) = overlap;
                float left = float.MaxNative(0, depth - Vector2.Dot(b.Push - a.Push, normal));
                a.Push -= normal * (left * shareOfA);
                b.Push += normal * (left * (1 - shareOfA));
            }
        }
    }

    readonly record struct Overlap(Body A, Body B, Vector2 Normal, float Depth, float ShareOfA);
}
