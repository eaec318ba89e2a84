/*
 * Keeps the last quads and runs of each node that fades out, and replays them ever fainter once it
 * is hidden. While the node is active, Visit calls VisitAndRemember, which overwrites the copy at
 * each capture; afterwards it calls DrawAfterimage, until FadeOutSeconds of real time have passed.
 * The table holds its nodes weakly, so an image does not keep its node alive.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmere.Engine;

// A panel is gone for the game the moment it is hidden. Only its last picture stays a little, fading.
public sealed partial class DrawList
{
    readonly ConditionalWeakTable<Node, Afterimage> afterimages = [];

    void VisitAndRemember(Node node, in Inherited state)
    {
        var (firstRun, firstQuad) = (runs.Count, brush.Quads.Count);
        Visit(node, state);

        var image = afterimages.GetOrCreateValue(node);
        image.SeenAt = clock.RealNow;
        image.Quads.Clear();
        image.Quads.AddRange(CollectionsMarshal.AsSpan(brush.Quads)[firstQuad..]);
        image.Runs.Clear();
        // Group and First point into lists that are rebuilt each capture, so they are kept
        // relative: First 12 with firstQuad 10 is stored as 2, and becomes 32 when replayed from
        // 30.
        foreach (var run in CollectionsMarshal.AsSpan(runs)[firstRun..])
            image.Runs.Add(run with { Group = run.Group - firstRun, First = run.First - firstQuad });
    }

    void DrawAfterimage(Node node)
    {
        if (!afterimages.TryGetValue(node, out var image) || clock.RealNow >= image.SeenAt + node.FadeOutSeconds)
            return;

        var (firstRun, firstQuad) = (runs.Count, brush.Quads.Count);
        // Seen 0.2 seconds ago with a fade of 0.5, 0.6 is left. The check above keeps this over
        // zero.
        float left = 1 - (float)(clock.RealNow - image.SeenAt) / node.FadeOutSeconds;
        foreach (var quad in image.Quads)
            brush.Quads.Add(quad with { Color = Faded(quad.Color, left) });

        foreach (var run in image.Runs)
            runs.Add(run with { Group = run.Group + firstRun, First = run.First + firstQuad });
    }

    /// <summary>The colour is premultiplied, so all four of its bytes shrink alike.</summary>
    static uint Faded(uint color, float share)
    {
        uint faded = 0;
        // Each byte is cut down to a whole number: 255 at a share of 0.5 gives 127.
        for (int shift = 0; shift < 32; shift += 8)
            faded |= (uint)((color >> shift & 255) * share) << shift;

        return faded;
    }

    sealed class Afterimage
    {
        public double SeenAt { get; set; }

        public List<Quad> Quads { get; } = [];

        public List<Run> Runs { get; } = [];
    }
}
