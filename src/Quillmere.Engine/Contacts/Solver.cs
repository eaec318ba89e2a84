using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>Parts overlapping solids by their masses, and takes away the speed at which they close in. Nothing bounces.</summary>
internal sealed class Solver
{
    /// <summary>More rounds make a crowd stiffer.</summary>
    const int Rounds = 3;

    /// <summary>Bodies that start inside each other slide apart instead of leaping.</summary>
    const float LongestPush = 0.25f;

    /// <summary>The slot of whatever has no body: with no share of the work it is never moved.</summary>
    public const int Wall = -1;

    readonly List<Overlap> overlaps = [];

    // Kept side by side by the body's index, so that a crowd's many overlaps need not visit the bodies.
    Vector2[] velocities = [];
    Vector2[] pushes = [];
    float[] masses = [];
    bool[] slowed = [];
    int wall;

    /// <summary>Forgets the last step's overlaps, and makes room for this many bodies.</summary>
    public void Clear(int bodies)
    {
        overlaps.Clear();
        wall = bodies;
        if (velocities.Length <= bodies)
        {
            int size = (int)BitOperations.RoundUpToPowerOf2((uint)bodies + 1);
            (velocities, pushes, masses, slowed) = (new Vector2[size], new Vector2[size], new float[size], new bool[size]);
        }

        Array.Clear(pushes, 0, bodies + 1);
        Array.Clear(slowed, 0, bodies + 1);
        velocities[wall] = Vector2.Zero;
    }

    /// <summary>Notes a body that may meet others in this step.</summary>
    public void Take(int slot, Vector2 velocity, float mass) => (velocities[slot], masses[slot]) = (velocity, mass);

    public void Add(int a, int b, Vector2 normal, float gap)
    {
        float shareOfA = a == Wall ? 0 : b == Wall ? 1 : masses[b] / (masses[a] + masses[b]);
        overlaps.Add(new Overlap(a == Wall ? wall : a, b == Wall ? wall : b, normal, MathF.Min(-gap, LongestPush), shareOfA));
    }

    /// <summary>How far the body in this slot is to be pushed.</summary>
    public Vector2 PushOf(int slot) => pushes[slot];

    /// <summary>The body's velocity, if solving has changed it.</summary>
    public bool Slowed(int slot, out Vector2 velocity)
    {
        velocity = velocities[slot];
        return slowed[slot];
    }

    public void Solve()
    {
        var all = CollectionsMarshal.AsSpan(overlaps);
        foreach (ref readonly var overlap in all)
        {
            var (a, b, normal, _, shareOfA) = overlap;
            float closing = Vector2.Dot(velocities[a] - velocities[b], normal);
            if (closing <= 0)
                continue;

            velocities[a] -= normal * (closing * shareOfA);
            velocities[b] += normal * (closing * (1 - shareOfA));
            (slowed[a], slowed[b]) = (true, true);
        }

        for (int round = 0; round < Rounds; round++)
        {
            foreach (ref readonly var overlap in all)
            {
                var (a, b, normal, depth, shareOfA) = overlap;
                float left = float.MaxNative(0, depth - Vector2.Dot(pushes[b] - pushes[a], normal));
                pushes[a] -= normal * (left * shareOfA);
                pushes[b] += normal * (left * (1 - shareOfA));
            }
        }
    }

    readonly record struct Overlap(int A, int B, Vector2 Normal, float Depth, float ShareOfA);
}
