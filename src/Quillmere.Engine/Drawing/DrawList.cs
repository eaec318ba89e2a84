/*
 * Turns the node tree into sorted, batched quads in canvas units at each Capture. Visit walks the
 * tree, handing down transform, tint, clip and sort keys; Draw lets a graphic add quads to the
 * shared brush and notes them as one run. The runs are then sorted, and MakeBatches copies their
 * quads in that order. The lists are reused, so the Quads and Batches spans are good only until
 * the next Capture.
 */
using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>A frame as plain quads on the canvas, back to front, in as few batches as that order allows.</summary>
public sealed partial class DrawList(IGlyphs? glyphs)
{
    readonly Brush brush = new(glyphs);
    readonly List<Run> runs = [];
    readonly List<Quad> quads = [];
    readonly List<Batch> batches = [];
    Clockwork clock = null!;
    Matrix3x2 canvasTransform;

    /// <summary>The quads, back to front.</summary>
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>The draw calls, in order.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Replaces the list with the world as it looks now.</summary>
    public void Capture(World world)
    {
        clock = world.Clock;
        brush.Quads.Clear();
        runs.Clear();

        var size = world.Viewport.CanvasSize;
        // Shifts the camera by the gap between its drawn and its set position, to match the drawn
        // positions that Visit uses for nodes.
        var eye = world.Camera?.Node is { } camera ? camera.WorldPosition + camera.DrawnPosition(clock) - camera.Position : Vector2.Zero;
        canvasTransform = Matrix3x2.CreateTranslation(size / 2);
        // Applied left to right: eye to origin, world to canvas units, origin to the middle. With
        // a unit of 0.01 and a canvas 1920 wide, a point 2 right of the eye lands at 200 + 960 =
        // 1160.
        brush.WorldTransform = Matrix3x2.CreateTranslation(-eye) * Matrix3x2.CreateScale(1 / world.CanvasUnit) * canvasTransform;
        Visit(world.Root, new Inherited { Transform = brush.WorldTransform, Tint = Color.White, Clip = new Rect(Vector2.Zero, size), Group = -1 });

        CollectionsMarshal.AsSpan(runs).Sort();
        MakeBatches();
    }

    /// <summary>
    /// The state is a copy, so changes here reach the children but not the siblings.
    /// </summary>
    void Visit(Node node, Inherited state)
    {
        state.Tint *= node.Tint * node.Pose.Tint;
        state.Transform = node.IsCanvas ? canvasTransform : node.LocalMatrix(node.DrawnPosition(clock)) * state.Transform;
        // Returning here skips the whole subtree, so a CullRadius has to cover the children too.
        if (state.Tint.A <= 0 || node.IsCulled(state.Transform, state.Clip))
            return;

        state.Flash = MathF.Max(state.Flash, node.Pose.Flash);
        // A layer of its own takes the node out of its ancestors' depth and group.
        if (node.Layer is { } layer)
            (state.Layer, state.Depth, state.Group) = (layer, 0, -1);

        // Low depths are drawn first: a node at canvas y 300 gets -300 and lies behind one at 100,
        // which gets -100.
        if (node.SortsByY)
            state.Depth = -state.Transform.M32;

        // The group is numbered by the next run, which keeps it in tree order among its
        // neighbours. An outer group stays in force over inner ones.
        if (node.OrdersGraphics && state.Group < 0)
            state.Group = runs.Count;

        if (node.Graphic is { IsLive: true } graphic)
            Draw(graphic, state);

        // Comes after Draw, so the node's own graphic is not cut by its own rectangle.
        if (node.ClipsChildren)
            state.Clip = state.Clip.Intersect(node.Rect.Transformed(state.Transform));

        foreach (var child in node.ChildList)
        {
            if (child.ActiveInTree && child.FadeOutSeconds > 0)
                VisitAndRemember(child, state);
            else if (child.ActiveInTree)
                Visit(child, state);
            else if (child.FadeOutSeconds > 0)
                DrawAfterimage(child);
        }
    }

    void Draw(Graphic graphic, in Inherited state)
    {
        int first = brush.Quads.Count;
        brush.Transform = state.Transform;
        brush.Tint = state.Tint;
        brush.Clip = state.Clip;
        brush.Flash = MathF.Max(state.Flash, graphic.Flash);
        brush.Additive = graphic.Additive;
        World.Current.Guard((graphic, brush), static pair => pair.graphic.Draw(pair.brush));

        // The brush drops quads that are transparent or outside the clip, so a graphic may leave
        // none and then gets no run.
        int count = brush.Quads.Count - first;
        // Outside a group a run takes its own index, so tree order decides before Order can; runs
        // that share a group are sorted by Order.
        if (count > 0)
            runs.Add(new Run(state.Layer, state.Depth, state.Group < 0 ? runs.Count : state.Group, graphic.Order, first, count, state.Clip));
    }

    void MakeBatches()
    {
        quads.Clear();
        batches.Clear();
        foreach (var run in runs)
        {
            foreach (ref readonly var quad in CollectionsMarshal.AsSpan(brush.Quads).Slice(run.First, run.Count))
            {
                // Only the latest batch may grow, as joining an earlier one would break the order:
                // pages 1, 1, 2, 1 under one clip make three batches.
                if (batches.Count > 0 && batches[^1] is var last && last.Page == quad.Page && last.Clip == run.Clip)
                    batches[^1] = last with { Count = last.Count + 1 };
                else
                    batches.Add(new Batch(quad.Page, run.Clip, quads.Count, 1));

                quads.Add(quad);
            }
        }
    }

    /// <summary>What a node hands down to its children.</summary>
    struct Inherited
    {
        public Matrix3x2 Transform;
        public Color Tint;
        public Rect Clip;
        public float Flash;
        public int Layer;
        public float Depth;
        /// <summary>
        /// Negative while no group is open.
        /// </summary>
        public int Group;
    }

    /// <summary>The quads of one graphic, with all that decides their place in the order.</summary>
    readonly record struct Run(int Layer, float Depth, int Group, int Order, int First, int Count, Rect Clip) : IComparable<Run>
    {
        /// <summary>
        /// The sort is not stable, so First, which differs for each run, settles ties in the order
        /// of drawing.
        /// </summary>
        public int CompareTo(Run other) => (Layer, Depth, Group, Order, First).CompareTo((other.Layer, other.Depth, other.Group, other.Order, other.First));
    }
}
