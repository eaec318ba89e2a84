/*
 * Checks what the draw list makes of a world: which quads it captures, in which order and in how
 * many batches. Each test builds nodes in the sandbox, lets frames pass where time matters, then
 * calls Capture, which replaces what the list held before.
 */
namespace Quillmere.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    readonly Sandbox box = new();
    readonly DrawList list = new(glyphs: null);

    public void Dispose() => box.Dispose();

    [Fact]
    public void Sprites_of_one_atlas_take_one_call_and_those_out_of_view_none()
    {
        // The sprites alternate between two pictures and mix additive with normal drawing, and
        // none of this may split the batch.
        for (int i = 0; i < 1500; i++)
            box.Add(new Node("near").At(0, i / 500f).With(new Sprite(i % 2 == 0 ? "a" : "b") { Additive = i % 3 == 0 }));

        box.Add(new Node("far").At(50, 0).With(new Sprite("far")));
        list.Capture(box.World);

        Assert.Equal(1500, Assert.Single(list.Batches.ToArray()).Count);
    }

    [Fact]
    public void A_hidden_panel_fades_out_of_the_picture()
    {
        var panel = box.Add(new Node("panel") { FadeOutSeconds = 6 * Time.Step }.With(new Sprite("a")));
        list.Capture(box.World);
        panel.Active = false;

        box.Frames(3);
        list.Capture(box.World);
        // The top byte of the colour is its alpha. Three of the six fading steps leave about half
        // of 255.
        Assert.InRange(Assert.Single(list.Quads.ToArray()).Color >> 24, 120u, 135u);

        box.Frames(4);
        list.Capture(box.World);
        Assert.Empty(list.Quads.ToArray());
    }

    [Fact]
    public void The_order_is_layer_then_height_then_a_figures_own()
    {
        // The nodes are added in the reverse of the expected order, so the order of adding can't
        // pass for the right one.
        box.Add(new Node("on top").OnLayer(2).With(new Sprite("far")));
        box.Add(new Node("in front") { SortsByY = true }.At(0, -1).OnLayer(1).With(new Sprite("a")));
        box.Add(new Node("behind", Figure.InWorld("doll")) { SortsByY = true }.At(0, 1).OnLayer(1));

        list.Capture(box.World);

        // The higher node on layer 1 comes first with the doll's pages 2 and 3, then the lower one
        // with page 0, and layer 2 last with page 1.
        Assert.Equal([2, 3, 0, 1], list.Batches.ToArray().Select(batch => batch.Page));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Motion_in_steps_is_drawn_evenly_at_a_higher_refresh_rate(bool ofFollower)
    {
        var probe = box.Probe();
        var follower = box.Probe();
        var head = probe.Node.Add(new Node("head"));
        follower.On["late"] = self => self.Node.Follow(head);
        (ofFollower ? follower : probe).Node.Attach(new Sprite("a"));
        probe.On["step"] = self => self.Node.Position += new Vector2(Time.Delta, 0);
        box.Frames(2);

        List<float> places = [];
        for (int i = 0; i < 20; i++)
        {
            // At 144 frames a second many frames contain no step, so raw positions would move by 0
            // or 1/60. Drawn places must advance by 1/144 every time, also for a node that follows
            // another.
            box.Frames(1, 1 / 144f);
            list.Capture(box.World);
            places.Add(list.Quads[0].A.Point.X * box.World.CanvasUnit);
        }

        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(1 / 144f, pair.Second - pair.First, 4));
    }

    [Fact]
    public void An_effect_draws_its_particles_hides_itself_and_starts_anew()
    {
        var effect = box.Add(ParticleEffect.Create("puff", new ParticleStyle("a") { Burst = 5, Rate = 30, Duration = 0.1f, Life = 0.5f }));
        for (int round = 0; round < 2; round++)
        {
            effect.Active = true;
            box.Frames(12);
            list.Capture(box.World);
            // A burst of 5 plus 30 a second for 0.1 s makes 8, or 7 if the last falls just
            // outside. After 0.2 s none has reached its life of 0.5 s.
            Assert.InRange(list.Quads.Length, 7, 8);

            // That makes 0.7 s in all, past the 0.6 s at which the last particle dies. The second
            // round would show leftovers from the first.
            box.Frames(30);
            Assert.False(effect.Active);
        }
    }
}
