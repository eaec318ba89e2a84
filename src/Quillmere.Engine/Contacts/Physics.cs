using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>A world's bodies and colliders. A step moves the bodies, parts the solids, and then reports who touches whom.</summary>
internal sealed class Physics(World world)
{
    /// <summary>Solids this close still touch, so that a contact lasts once they have been parted.</summary>
    const float Skin = 0.02f;

    readonly List<Body> bodies = [];
    readonly List<Collider> colliders = [];
    readonly List<Placed> placed = [];
    readonly Grid grid = new();
    readonly Solver solver = new();
    readonly ContactBook contacts = new(world);
    int lastId;

    public IReadOnlyList<Collider> Colliders => colliders;

    public void Add(Body body)
    {
        body.Index = bodies.Count;
        bodies.Add(body);
    }

    public void Remove(Body body)
    {
        bodies[^1].Index = body.Index;
        bodies[body.Index] = bodies[^1];
        bodies.RemoveAt(bodies.Count - 1);
    }

    public void Add(Collider collider)
    {
        collider.Id = ++lastId;
        collider.Index = colliders.Count;
        colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        colliders[^1].Index = collider.Index;
        colliders[collider.Index] = colliders[^1];
        colliders.RemoveAt(colliders.Count - 1);
        contacts.EndAllOf(collider);
    }

    public void Step()
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            ForeseeBody(i);
            bodies[i].Integrate();
        }

        FindContacts();
        solver.Solve();
        for (int i = 0; i < bodies.Count; i++)
        {
            ForeseeBody(i);
            if (solver.Slowed(i, out var velocity))
                bodies[i].Velocity = velocity;

            bodies[i].ApplyPush(solver.PushOf(i));
        }

        contacts.Report();
    }

    // A crowd's bodies and nodes lie all over memory, so each loop asks for them a few items early.
    void ForeseeBody(int i)
    {
        if (i + Prefetch.Far < bodies.Count)
            Prefetch.Lines(bodies[i + Prefetch.Far], 2);
        if (i + Prefetch.Near < bodies.Count)
            Prefetch.Lines(bodies[i + Prefetch.Near].Node, 4);
    }

    public void Refresh()
    {
        if (contacts.IsReporting)
            return;

        FindContacts();
        contacts.Report();
    }

    void FindContacts()
    {
        placed.Clear();
        grid.Clear();
        solver.Clear(bodies.Count);
        for (int i = 0; i < colliders.Count; i++)
        {
            if (i + Prefetch.Far < colliders.Count)
                Prefetch.Lines(colliders[i + Prefetch.Far], 2);
            if (i + Prefetch.Near < colliders.Count)
            {
                Prefetch.Lines(colliders[i + Prefetch.Near].Node, 4);
                Prefetch.Lines(colliders[i + Prefetch.Near].Body, 2);
            }

            var collider = colliders[i];
            var shape = collider.ShapeInWorld();
            var bounds = shape.Bounds;
            grid.Add(placed.Count, new Rect(bounds.Min - new Vector2(Skin), bounds.Max + new Vector2(Skin)), collider.Filter);
            var body = collider.Body is { IsLive: true } live ? live : null;
            placed.Add(new Placed(shape, collider, body, SolverSlotOf(body), collider.IsTrigger, collider.HearsCollisions, collider.HearsTriggers));
        }

        grid.FindPairs();
        var all = CollectionsMarshal.AsSpan(placed);
        foreach (var (a, b) in grid.Pairs)
            Meet(all[a], all[b]);
    }

    /// <summary>Where the solver keeps a body's velocity and push; a body that has only just come to life, before it is listed, counts as a wall.</summary>
    int SolverSlotOf(Body? body)
    {
        if (body is null || (uint)body.Index >= (uint)bodies.Count || !ReferenceEquals(bodies[body.Index], body))
            return Solver.Wall;

        solver.Take(body.Index, body.Velocity, body.Mass);
        return body.Index;
    }

    // A crowd makes many pairs, so a pair is judged by what was copied next to its shape, without visiting the colliders themselves.
    void Meet(in Placed a, in Placed b)
    {
        bool solid = !a.IsTrigger && !b.IsTrigger;
        bool sameBody = ReferenceEquals(a.Body, b.Body);
        if (sameBody && (solid || a.Body is not null))
            return;

        float gap = Shape.Gap(a.Shape, b.Shape, out var normal);
        if (!(gap <= (solid ? Skin : 0)))
            return;

        if (solid)
            solver.Add(a.Slot, b.Slot, normal, gap);

        // Most contacts are enemies jostling, which nobody listens to.
        if (solid ? a.HearsCollisions || b.HearsCollisions : a.HearsTriggers || b.HearsTriggers)
            contacts.Note(a.Collider, b.Collider, solid);
    }

    readonly record struct Placed(Shape Shape, Collider Collider, Body? Body, int Slot, bool IsTrigger, bool HearsCollisions, bool HearsTriggers);
}
