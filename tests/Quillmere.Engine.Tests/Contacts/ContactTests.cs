/*
 * Tests how colliders find each other, how bodies are pushed apart and what listeners hear of it.
 * Most scenes are built from Ball, and an Ear on a node writes what it hears to the sandbox's
 * journal, which the tests read after some frames. A note joins the listener's name to the other's
 * tag, so the two are given the same text. The random scene checks the engine against a separate
 * geometric test built on Extent.
 */
namespace Quillmere.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Both_sides_hear_of_enter_stay_and_exit(bool trigger)
    {
        Ball("a", 0, trigger);
        var b = box.Add(new Node("b").Tagged("b").At(0.9f, 0).With(new Body(), new CircleCollider(0.5f), new Ear(box.Journal)));
        // The circles overlap by 0.1, and the first frame already brings both an enter and a stay
        // to each side.
        box.Frames();
        Assert.Equal(["a+b", "a=b", "b+a", "b=a"], box.Take().Split(' ').Order(StringComparer.Ordinal));

        box.Frames(5);
        Assert.Equal(10, box.Take().Split(' ').Count(note => note.Contains('=')));

        // Hiding brings the exits at once, without another frame.
        b.Active = false;
        Assert.Equal(["a-b", "b-a"], box.Take().Split(' ').Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_child_sensors_contacts_stay_with_the_child_and_layers_filter()
    {
        var player = Ball("player", 0, trigger: false, new ContactFilter(1, 0));
        // The scale makes the sensor's radius 2, enough to reach "near", while its minus sign must
        // not spoil the size. The sensor's filter looks for 4, which is the layer of "near"; that
        // one side asks is enough for both to hear. "other" overlaps too, but no filter here looks
        // for 8.
        player.Add(Ball("sensor", 0, trigger: true, new ContactFilter(2, 4)).Scaled(-4, 4));
        Ball("near", 2, trigger: true, new ContactFilter(4, 0));
        Ball("other", 0.2f, trigger: true, new ContactFilter(8, 0));

        Collider.RefreshAll();

        Assert.Equal(["near+sensor", "sensor+near"], box.Journal.Where(note => note.Contains('+')).Order());
    }

    [Fact]
    public void A_bullet_that_vanishes_on_its_first_hit_still_hurts_that_one_and_no_other()
    {
        var bullet = Ball("bullet", 0, trigger: true, new ContactFilter(1, 2));
        // The bullet hides itself inside its own callback, while the contact is still being told.
        // The two targets share a name because either may be hit first; only one of them may hear
        // an enter and its exit.
        bullet.Get<Ear>().OnEnter = () => bullet.Active = false;
        Ball("x", 0.5f, trigger: true, new ContactFilter(2, 0));
        Ball("x", -0.5f, trigger: true, new ContactFilter(2, 0));

        box.Frames(2);

        Assert.Equal(["x+bullet", "x-bullet"], box.Journal.Where(note => note[0] == 'x'));
    }

    [Fact]
    public void Solids_give_way_by_mass_and_a_written_position_keeps_the_velocity()
    {
        var heavy = box.Add(new Node("heavy").With(new Body { Mass = 3 }, new CircleCollider(0.5f)));
        var light = box.Add(new Node("light").At(0.8f, 0).With(new Body(), new CircleCollider(0.5f)));
        box.Add(new Node("wall").At(0, 12).With(new BoxCollider(20, 2)));
        box.Frames();
        // The overlap is 0.2 and the masses are 3 and 1, so the heavy one gives way by a quarter,
        // 0.05, and the light one by 0.15.
        Assert.Equal(-0.05f, heavy.Position.X, 3);
        Assert.Equal(0.95f, light.Position.X, 3);

        // An impulse of 18 on a mass of 3 gives a speed of 6, which carries it 6 units in sixty
        // frames although the position is written afterwards.
        heavy.Get<Body>().AddImpulse(new Vector2(0, 18));
        heavy.Position = new Vector2(-5, 0);
        box.Frames(60);
        Assert.Equal(6, heavy.Position.Y, 2);

        box.Frames(120);
        // The wall's lower edge is at 12 - 1 = 11, and the radius of 0.5 stops the centre at 10.5.
        Assert.Equal(10.5f, heavy.Position.Y, 2);
    }

    [Fact]
    public void A_solid_that_runs_into_a_wall_loses_only_its_speed_towards_the_wall()
    {
        var ball = box.Add(new Node("ball").At(0, 10.4f).With(new Body { Velocity = new Vector2(2, 3) }, new CircleCollider(0.5f)));
        box.Add(new Node("wall").At(0, 12).With(new BoxCollider(20, 2)));

        box.Frames(10);

        Assert.Equal(2, ball.Get<Body>().Velocity.X, 4);
        Assert.Equal(0, ball.Get<Body>().Velocity.Y, 4);
        Assert.InRange(ball.Position.Y, 10.4f, 10.5f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Contacts_match_brute_force_on_a_random_scene(int seed)
    {
        var random = new Random(seed);
        float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());
        // ToArray runs the lazy query once; otherwise each pass over the shapes would build and
        // add new ones. Every twentieth shape may be large, and odd ones sit under a mirrored
        // parent.
        var shapes = Enumerable.Range(0, 160).Select(i =>
        {
            float reach = i % 20 == 0 ? 7 : 1.2f;
            var size = new Vector2(Between(0.2f, reach), Between(0.2f, reach));
            Collider collider = (i % 3) switch { 0 => new CircleCollider(size.X / 2), 1 => new CapsuleCollider(size.X, size.Y), _ => new BoxCollider(size.X, size.Y) };
            collider.IsTrigger = true;
            collider.Offset = new Vector2(Between(-1, 1), 0);
            var node = new Node($"{i}").Tagged($"{i}").With(collider, new Ear(box.Journal));
            box.Add(new Node("parent", node).At(Between(-8, 8), Between(-8, 8)).Turned(Between(0, 360)).Scaled(i % 2 == 0 ? 1.3f : -1.3f, 1.3f));
            return (Collider: collider, Size: size);
        }).ToArray();

        box.Frames();

        // Independent of the engine's geometry: two convex shapes are apart if some direction separates their extents.
        int touching = 0;
        var heard = box.Journal.ToHashSet();
        for (int i = 0; i < shapes.Length; i++)
        {
            for (int j = 0; j < i; j++)
            {
                // The largest gap over directions half a degree apart is positive if some
                // direction parts the shapes. Two circles of radius 0.65 with centres 2 apart give
                // -0.65 - (-2 + 0.65) = 0.7 along the line between them.
                float gap = Enumerable.Range(0, 720).Select(step => Vectors.FromAngle(step / 2f)).Max(way => -Extent(shapes[i], way) - Extent(shapes[j], -way));
                // Sampled directions are not exact, so pairs within 0.05 of touching are not
                // judged.
                if (MathF.Abs(gap) > 0.05f)
                    Assert.True(gap < 0 == heard.Contains($"{i}+{j}"), $"{i} and {j} are {gap} apart");

                touching += gap < 0 ? 1 : 0;
            }
        }

        // Guards against a scene that proves little because hardly any, or nearly all, of its
        // 12,720 pairs touch.
        Assert.InRange(touching, 100, 2000);
    }

    [Fact]
    public void Five_hundred_circles_crowding_one_point_are_parted_without_allocating()
    {
        var random = new Random(1);
        Node[] crowd = [.. Enumerable.Range(0, 500).Select(_ =>
            box.Add(new Node("crowd").At(random.NextSingle() * 20 - 10, random.NextSingle() * 20 - 10).With(new Body(), new CircleCollider(0.5f), new Chaser())))];
        // Four seconds let the crowd gather, and the engine's buffers grow, before allocations are
        // counted.
        box.Frames(240);

        Assert.Equal(0, Garbage.MadeBy(() => box.Frames(60)));

        // Packed edge to edge, five hundred of them fill a disc about twelve in radius.
        Assert.InRange(crowd.Max(node => node.Position.Length()), 11, 14);
    }

    [Fact]
    public void Visibility_follows_the_camera_and_ends_on_hiding()
    {
        var camera = box.Add(new Node("camera").With(new Camera()));
        var node = box.Add(new Node("far").At(20, 0).With(new Ear(box.Journal), new VisibilitySensor(1, 1)));
        box.Frames();
        Assert.Equal("", box.Take());

        camera.Position = new Vector2(17, 0);
        // The node is now 3 units from the camera instead of 20. Hiding it must then report it
        // invisible by itself, as no frame follows.
        box.Frames(2);
        node.Active = false;

        Assert.Equal("visible invisible", box.Take());
    }

    /// <summary>
    /// How far a shape reaches in a direction. The shape is taken as a core box widened by a
    /// radius: a circle's core is a point, a capsule's a segment and a box's the box itself. A
    /// capsule of 0.4 by 1 has a radius of 0.2 and a core half size of (0, 0.3). The factor 1.3 is
    /// the parent's scale, which reaches the corners through ToWorld but must be applied to the
    /// radius by hand.
    /// </summary>
    static float Extent((Collider Collider, Vector2 Size) shape, Vector2 way)
    {
        var (collider, size) = shape;
        var half = collider is CircleCollider ? new Vector2(size.X / 2) : size / 2;
        float radius = collider is BoxCollider ? 0 : MathF.Min(half.X, half.Y);
        var core = half - new Vector2(radius);
        float farthest = float.MinValue;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)])
            farthest = MathF.Max(farthest, Vector2.Dot(collider.Node.ToWorld(collider.Offset + core * corner), way));

        return farthest + radius * 1.3f;
    }

    /// <summary>
    /// Has no Body, so a solid ball acts as a fixed obstacle. Without a filter it meets everything.
    /// </summary>
    Node Ball(string name, float x, bool trigger, ContactFilter? filter = null) => box.Add(
        new Node(name).Tagged(name).At(x, 0).With(new CircleCollider(0.5f) { IsTrigger = trigger, Filter = filter ?? ContactFilter.All }, new Ear(box.Journal)));

    /// <summary>Heads for the origin at every step, as enemies head for the player.</summary>
    sealed class Chaser : Component, IStep
    {
        public void Step() => Node.Get<Body>().Velocity = -Node.Position.Normalized() * 3;
    }

    /// <summary>Writes "a+b" for an enter, "a=b" for a stay and "a-b" for an exit.</summary>
    sealed class Ear(List<string> journal) : Component, ITriggerListener, ICollisionListener, IVisibilityListener
    {
        public Action? OnEnter { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            // The note goes first, because OnEnter may hide the node and so cause an exit note.
            journal.Add($"{Node.Name}+{other.Tag}");
            OnEnter?.Invoke();
        }

        public void OnTriggerStay(Collider other) => journal.Add($"{Node.Name}={other.Tag}");

        public void OnTriggerExit(Collider other) => journal.Add($"{Node.Name}-{other.Tag}");

        /// <summary>
        /// Collisions are written as triggers are, so that one expectation serves both kinds.
        /// </summary>
        public void OnCollisionEnter(Collider other) => OnTriggerEnter(other);

        public void OnCollisionStay(Collider other) => OnTriggerStay(other);

        public void OnCollisionExit(Collider other) => OnTriggerExit(other);

        public void OnBecameVisible() => journal.Add("visible");

        public void OnBecameInvisible() => journal.Add("invisible");
    }
}
