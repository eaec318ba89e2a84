/*
 * Builds the weeping figure with its glow, touch circle and lure, and holds the clips that move
 * it. Its state machine plays Surface once, loops Sob, and goes to Transform when
 * BlackId.Transform is set. Transform then drives the change through timed events on the AnimEvent
 * of the same node, which Build has given the boss's spot and a node for the effects.
 */
namespace Quillmere.Game;

/// <summary>The figure that weeps in the last field, and its transformation.</summary>
static class Weeper
{
    const float Size = 0.8f;
    /// <summary>
    /// When, in seconds into Transform, the figure ends its rise and the boss is called. The clip
    /// runs 0.1 seconds longer, so the events at this time fall inside it. The boss's event is
    /// listed before the one that switches the weeper off.
    /// </summary>
    const float Bursts = 3.3f;
    const string Lure = "lure";

    /// <summary>
    /// The arrow ends at the height where it began, and the ring is clear at both ends, so its jump
    /// from 0.7 back to 1.5 does not show when the loop restarts.
    /// </summary>
    static readonly Clip Beckon = new Clip("lure beckon", 1.4f, loops: true)
        .Y("arrow", (0, 1.75f), (0.7f, 1.5f), (1.4f, 1.75f))
        .Scale("ring", (0, 1.5f), (1.4f, 0.7f, Ease.Out))
        .Alpha("ring", (0, 0), (0.3f, 1), (1.4f, 0));

    static readonly Clip Surface = new Clip("weeper surface", 1.6f)
        .Active(Lure, (0, false))
        .Alpha("figure", (0.5f, 0), (1.2f, 1))
        .ScaleY("body", (0.5f, 0.1f), (1.6f, 1, Ease.Out));

    /// <summary>
    /// Each track has to end as it starts or the loop would jerk: the squash returns to 1, the
    /// tears to 0.85, and the arms' period of 0.6 fits three times into 1.8.
    /// </summary>
    static readonly Clip Sob = new Clip("weeper idle", 1.8f, loops: true)
        .Squash("body", (0, 1), (0.12f, 1.06f), (0.3f, 0.98f), (0.42f, 1.07f), (0.6f, 0.99f), (0.72f, 1.08f), (1.4f, 0.95f), (1.8f, 1))
        .Rattle("head", 2, 0, 0.9f, period: 0.15f)
        .Rattle("arm-front", 7, 0, 1.8f, period: 0.6f)
        .Rattle("arm-back", -7, 0, 1.8f, period: 0.6f)
        .ScaleY("tears", (0, 0.85f), (0.9f, 1.05f), (1.8f, 0.85f));

    // It stops crying, looks up, cracks, swells, and drains away into the lake; the boss comes up behind.
    static readonly Clip Transform = new Clip("weeper transform", Bursts + 0.1f)
        .Active(Lure, (0, false))
        .Turn("arm-front", (0.3f, 0), (0.9f, -60))
        .Turn("arm-back", (0.3f, 0), (0.9f, 60))
        .Turn("head", (0.5f, 0), (0.9f, 14, Ease.Back))
        .Show("eyes-glow", 0.8f)
        .Show("cracks", 1.3f)
        .Show("mouth-open", 1.9f)
        .Rattle("body", 5, 1.3f, 2.9f, period: 0.08f)
        .Scale("figure", (1.3f, 1), (1.4f, 1.2f, Ease.Back), (1.9f, 1.2f), (2, 1.45f, Ease.Back), (2.4f, 1.45f), (2.5f, 1.75f, Ease.Back))
        .ScaleY("body", (2.7f, 1), (3.05f, 0, Ease.In))
        .Y("figure", (0.9f, 0), (2.5f, 0.6f), (2.95f, 0.6f), (Bursts, 1.8f, Ease.In))
        .Event<AnimEvent>(0.8f, e => e.sound_bid_transform())
        .Event<AnimEvent>(1.3f, e => e.play_noise_sfx())
        .Event<AnimEvent>(1.3f, e => e.las_boss_gen_effect(EffectIndex.InkPuff))
        .Event<AnimEvent>(1.9f, e => e.las_boss_gen_effect(EffectIndex.Roar))
        .Event<AnimEvent>(2.7f, e => e.las_boss_gen_effect(EffectIndex.InkSplash))
        .Event<AnimEvent>(Bursts, e => e.last_boss_gen())
        .Event<AnimEvent>(Bursts, e => e.self_unactive());

    /// <summary>
    /// Transform can cut in during Surface as well as Sob, which is why it switches the lure off
    /// itself.
    /// </summary>
    static readonly StateMachine Clips = new StateMachine(Surface) { Blend = 0.15f }.Whenever(BlackId.Transform, Transform).After(Surface, Sob);

    /// <summary>Builds it; the boss will come out at <paramref name="bossSpot"/>.</summary>
    public static Node Build(Node bossSpot)
    {
        var figure = Figure.InWorld("bosses/weeper", Size).At(0, -0.6f);
        figure.SortsByY = true;
        var animator = new Animator(Clips);
        var touch = new CircleCollider(1) { IsTrigger = true, Filter = ContactFilters.Pickup };
        var light = new Node("light").At(0, -0.3f).Scaled(4, 3).OnLayer(Layers.Ground).With(new Sprite("fx/glow") { Color = Palette.Mist.WithAlpha(0.45f), Additive = true });
        // Beside the figure and not inside it, so that effects placed here are not moved or scaled
        // as the figure swells and rises.
        var ripple = new Node("ripple").At(0, 0.4f);
        var weeper = new BlackId { animator = animator, coll = touch, tears = figure.Find("tears") };
        return new Node("weeper", light, figure, ripple, Lures()).OnLayer(Layers.Actors).With(
            touch,
            animator,
            new AnimEvent { las_boss_tr = bossSpot, las_boss_gen_effect_tr = ripple },
            weeper,
            new WeeperHint(weeper));
    }

    /// <summary>Says that it is to be walked up to.</summary>
    static Node Lures() => new Node(
            Lure,
            new Node("ring").At(0, -0.55f).Scaled(1.7f, 0.9f).OnLayer(Layers.Ground + 1).With(new Sprite("fx/ring") { Color = Palette.Amber }),
            WeaponParts.Art("icons/arrow-down", "arrow").Tinted(Palette.Amber).OnLayer(Layers.Hazards))
        .With(new Animator(Beckon));
}
