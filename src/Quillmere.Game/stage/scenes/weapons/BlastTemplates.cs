/*
 * Builds the world effects that damage an area: plain bursts, a weapon that falls and then bursts,
 * and lightning. Each clip drives named child nodes, and damage comes from a "hit" node that is
 * shown only for the first moments, so most of the effect is only seen. Burst is the shared piece,
 * used alone by Build and RunnerBlast and inside Strike. Effects that pass through Lasting carry a
 * SkillDisable timed to their clip, while Strike ends through its own clip.
 */
using static Quillmere.Game.WeaponParts;

namespace Quillmere.Game;

/// <summary>The bursts that hurt, and the weapons that come down from above.</summary>
static class BlastTemplates
{
    const float BurstTime = 0.45f;
    const float BoltTime = 0.6f;
    const float Landing = 0.28f;

    /// <summary>A burst is big, and must not hide the player or what is coming at them.</summary>
    const int BehindActors = Layers.Actors - 1;

    /// <summary>
    /// The hit lasts 0.15 s of the 0.45 s, about as long as the picture takes to reach full size;
    /// the rest only fades.
    /// </summary>
    static readonly StateMachine Bursting = new Clip("burst", BurstTime)
        .Scale("art", (0, 0.3f), (0.12f, 1, Ease.Out), (0.36f, 1.1f, Ease.Linear))
        .Flash("art", (0, 0.9f), (0.1f, 0))
        .Alpha("art", (0, 0.9f), (0.12f, 0.7f), (0.3f, 0))
        .Show("hit", 0, 0.15f);

    /// <summary>
    /// The art drops until Landing at 0.28 s, then vanishes as "blast" appears. The inner burst
    /// needs 0.45 s and so ends at 0.73 s, just before this clip hides everything at 0.78 s.
    /// </summary>
    static readonly StateMachine Falling = new Clip("fall", Landing + 0.5f)
        .Scale("mark", (0, 0.3f), (Landing, 1, Ease.Out))
        .Alpha("mark", (0, 0), (0.1f, 1), (Landing + 0.2f, 1), (Landing + 0.5f, 0))
        .Y("art", (0, 5), (Landing, -0.3f, Ease.Linear))
        .Alpha("art", (0, 0), (0.1f, 1))
        .Show("art", 0, Landing)
        .Show("blast", Landing)
        .ThenHide();

    /// <summary>
    /// The negative width mirrors the bolt at 0.08 s and the next step turns it back at 0.15 s,
    /// which makes one picture flicker. The mark on the ground fades last, at 0.6 s, and so sets
    /// BoltTime.
    /// </summary>
    static readonly StateMachine Striking = new Clip("strike", BoltTime)
        .ScaleX("bolt", (0, 1.7f), (0.07f, 1), (0.08f, -1.2f, Ease.Step), (0.15f, 1, Ease.Step), (0.3f, 0.1f))
        .Flash("bolt", (0, 1), (0.12f, 0))
        .Alpha("bolt", (0.2f, 1), (0.3f, 0))
        .Alpha("ground", (0.15f, 1), (0.3f, 0))
        .Scale("cloud", (0, 0.6f), (0.12f, 1, Ease.Back))
        .Alpha("cloud", (0.25f, 1), (0.45f, 0))
        .Alpha("mark", (0.3f, 1), (0.6f, 0))
        .Show("hit", 0, 0.12f);

    /// <summary>A picture that bursts to a radius and hurts within it.</summary>
    public static Node Build(string picture, string tag, float radius, Color sparks) => Burst(picture, tag, radius, sparks).Lasting(BurstTime);

    public static Node RunnerBlast() => Forms(WeaponCode.Runner, awakened => Burst(
            awakened ? "skills/weapon-12-awakened-blast" : "skills/weapon-12-blast", ContactTags.Runner, awakened ? 2 : 1.4f, Trim(awakened)))
        .Lasting(BurstTime);

    public static Node Strike(bool awakened)
    {
        float radius = awakened ? 1.6f : 1.15f;
        // The burst sits in a hidden "blast" node so that it neither plays nor hurts before
        // Falling shows it at the landing.
        return new Node(
                "strike",
                Art("skills/weapon-08-mark", "mark").Scaled(radius * 1.1f).OnLayer(Layers.Ground),
                Art(awakened ? "skills/weapon-08-awakened" : "skills/weapon-08"),
                new Node("blast", Burst(awakened ? "skills/weapon-08-awakened-blast" : "skills/weapon-08-blast", ContactTags.Strike, radius, Trim(awakened))).Hidden())
            .OnLayer(Layers.Weapons)
            .With(new Animator(Falling));
    }

    public static Node Lightning() => Forms(WeaponCode.Lightning, Bolt).Lasting(BoltTime);

    /// <summary>
    /// The duration should equal the length of the node's clip: shorter cuts the effect off, longer
    /// leaves a spent one lying about.
    /// </summary>
    static Node Lasting(this Node node, float seconds) => node.OnLayer(Layers.Weapons).With(new SkillDisable { duration = seconds });

    static Node Bolt(bool awakened)
    {
        // This one radius sizes the mark, glow, sparks and hit circle, so what is seen grows
        // together with what hurts.
        float radius = awakened ? 1.2f : 0.7f;
        return new Node(
                "lightning",
                Art("skills/weapon-10-mark", "mark").Scaled(radius * 1.4f).OnLayer(Layers.Ground),
                Fx.Emitter(Fx.Glow(radius * 4, awakened ? Palette.Amber : Palette.Violet)),
                Figure.InWorld(awakened ? "skills/weapon-10-awakened" : "skills/weapon-10"),
                Fx.Emitter(Fx.Spray("fx/bolt", 4, radius, radius, Trim(awakened)) with { Radius = 0.3f }),
                new Node("hit").Hurting(ContactTags.Lightning, Circle(radius)))
            .With(new Animator(Striking));
    }

    /// <summary>
    /// Dividing by the picture's width in world units makes its drawn size independent of the
    /// image. At radius 2, a picture 3 units wide is scaled by 4.2 / 3 = 1.4 and spans 4.2,
    /// slightly more than the hit circle's 4.
    /// </summary>
    static Node Burst(string picture, string tag, float radius, Color sparks) => new Node(
            "burst",
            Fx.Emitter(Fx.Ring(radius * 2.4f, sparks)),
            Art(picture).Scaled(2.1f * radius / (Picture.Named(picture).Bounds.Size.X * Picture.WorldUnit)).OnLayer(BehindActors),
            Fx.Emitter(Fx.Spray("fx/spark", 6, 0.4f, radius * 1.3f, sparks)),
            new Node("hit").Hurting(tag, Circle(radius)))
        .With(new Animator(Bursting));
}
