/*
 * Builds the flying objects, pairing each picture and trail with the component that moves it.
 * BulletCtrl moves orb and needle, a Body with Skill6Ctrl the moon, SpearFlight the spear, and
 * BezierCurve the familiar's missile and the comet. The builders only prepare a node; the code
 * that takes it from the pool then gives it what a shot needs, such as an angle, a direction or a
 * curve's target. Clips here move the node called "art", the default name in WeaponParts.Art.
 */
using static Quillmere.Game.WeaponParts;

namespace Quillmere.Game;

/// <summary>The weapons that fly.</summary>
static class MissileTemplates
{
    /// <summary>A spear is harmless while it fades.</summary>
    const float SpearSharpTime = 0.72f;

    static readonly StateMachine Throbbing = new Clip("throb", 0.24f, loops: true).Squash("art", (0, 1), (0.06f, 1.1f), (0.18f, 0.92f), (0.24f, 1));
    static readonly StateMachine Appearing = new Clip("appear", 0.2f).Scale("art", (0, 0.3f), (0.2f, 1, Ease.Back));

    /// <summary>
    /// The fade runs from 0.65 to 0.8, so SpearSharpTime, at 0.72, falls about halfway through it.
    /// Change the two together, or the spear hurts when it can't be seen or stops hurting while
    /// still solid.
    /// </summary>
    static readonly StateMachine Hurled = new Clip("hurl", 0.8f)
        .Scale("art", (0, 0.3f), (0.12f, 1, Ease.Back))
        .Flash("art", (0, 1), (0.18f, 0))
        .ScaleX("art", (0.14f, 1), (0.24f, 1.2f))
        .Alpha("art", (0.65f, 1), (0.8f, 0));

    public static Node Orb() => Bullet("orb", BulletCtrl.BulletCase.Negatiball, Forms(WeaponCode.Orb, awakened =>
            new Node("form", Fx.Trail("fx/spark", 30, 0.34f, Trim(awakened)), Halo(Trim(awakened)), Art(awakened ? "skills/weapon-00-awakened" : "skills/weapon-00"))
                .With(new Animator(Throbbing))))
        .Hurting(ContactTags.Orb, Circle(0.3f));

    /// <summary>
    /// The capsule sits on the root, so both forms hit alike and only the streak grows, from 0.8 to
    /// 1.3.
    /// </summary>
    public static Node Needle() => Bullet("needle", BulletCtrl.BulletCase.Needle, Forms(WeaponCode.Needle, awakened =>
            new Node("form", Streak(Trim(awakened), awakened ? 1.3f : 0.8f), Art(awakened ? "skills/weapon-04-awakened" : "skills/weapon-04"))))
        .Hurting(ContactTags.Needle, new CapsuleCollider(1, 0.4f));

    public static Node Moon(string picture)
    {
        // Made ahead of the tree because the node and Skill6Ctrl must share this one body.
        var body = new Body { GravityScale = 1.5f };
        // Each form has its own circle, so awakening widens the hit radius from 0.62 to 0.82 along
        // with the change of art.
        var model = Forms(WeaponCode.Moon, awakened =>
            new Node("form", Fx.Trail("fx/star", 18, 0.4f, Trim(awakened)), Art(Variant(picture, awakened)).Scaled(awakened ? 1 : 1.15f))
                .With(new Animator(Appearing))
                .Hurting(ContactTags.Moon, Circle(awakened ? 0.82f : 0.62f)));
        return new Node("moon", model)
            .OnLayer(Layers.Weapons)
            .With(body, new Skill6Ctrl { rigid = body, rotate_angle = 7, rand_throw_dir = 0.34f, throw_power = 10.5f }, LifetimeOf(WeaponCode.Moon));
    }

    /// <summary>The plain spear is armed by whoever throws it; the skin's arms itself.</summary>
    public static Node Spear(string picture, bool armsItself)
    {
        // The order of the children matters: model, trail, edge. PlayerCtrl arms the plain spear
        // through Children[2], so a child added before the edge would be switched on in its place.
        var spear = new Node(
                "spear",
                Forms(WeaponCode.Spear, awakened => new Node("form", Art(Variant(picture, awakened))).With(new Animator(Hurled))),
                Fx.Trail(armsItself ? "fx/feather" : "fx/shard", 26, 0.36f, armsItself ? Palette.Cream : Fx.Lilac),
                Forms(WeaponCode.Spear, awakened => new Node("edge").Hurting(ContactTags.Spear, new CapsuleCollider(awakened ? 2.3f : 1.7f, awakened ? 0.9f : 0.55f)))
                    .With(new AutoDestroy { duration = SpearSharpTime, just_unactive = true })
                    .As(out var edge))
            .OnLayer(Layers.Weapons)
            .With(new SpearFlight(), LifetimeOf(WeaponCode.Spear));
        // The edge's timer ends its sharp time, so each throw has to arm it: HitScanOn does so
        // here, and atk_process_7 does it for the plain spear.
        return armsItself ? spear.With(new HitScanOn { hit_scan = edge }) : spear;
    }

    public static Node FamiliarMissile(string familiar)
    {
        // The suffix follows the variant, so a familiar "x" needs the pictures "x-missile" and
        // "x-awakened-missile". No hit shape is attached here; the target reaches DevilMissile
        // through set_target.
        var model = Forms(WeaponCode.Familiar, awakened =>
            new Node("form", Fx.Trail("fx/dot", 24, 0.3f, Trim(awakened)), Art(Variant(familiar, awakened) + "-missile").Scaled(0.85f)));
        return new Node("missile", model).OnLayer(Layers.Weapons).With(
            new BezierCurve { model = model, bullet_speed = 1.6f, pivot_point_start = 2.5f, pivot_point_end = 1.2f, destroy_delay = 0.1f },
            new DevilMissile { visual_core = model });
    }

    /// <summary>
    /// BezierCurve gets its start and target only from a call to fire, which the thrower makes
    /// right after taking the comet.
    /// </summary>
    public static Node Comet()
    {
        var model = Forms(WeaponCode.Comet, awakened =>
            new Node("form", Fx.Trail("fx/star", 32, 0.28f, Trim(awakened)), Art(awakened ? "skills/weapon-14-awakened" : "skills/weapon-14")));
        return new Node("comet", model)
            .OnLayer(Layers.Weapons)
            .With(new BezierCurve { model = model, bullet_speed = 1.5f, pivot_point_start = 3, pivot_point_end = 2, destroy_delay = 0.02f })
            .Hurting(ContactTags.Comet, Circle(0.32f));
    }

    /// <summary>
    /// The model goes in twice, as the child that is drawn and as the node that BulletCtrl handles,
    /// and both must be the same one.
    /// </summary>
    static Node Bullet(string name, BulletCtrl.BulletCase source, Node model) =>
        new Node(name, model).OnLayer(Layers.Weapons).With(new BulletCtrl { bullet_case = source, model = model });

    /// <summary>Lifts a small violet thing off a violet floor.</summary>
    static Node Halo(Color color) => Art("fx/glow", "halo").Tinted(color.WithAlpha(0.8f)).Scaled(1.6f);

    /// <summary>
    /// The shift back grows with the length, so the streak trails behind the tip: 0.8 moves it to
    /// -0.56 and 1.3 to -0.91.
    /// </summary>
    static Node Streak(Color color, float length) => Art("fx/streak", "streak").Tinted(color.WithAlpha(0.6f)).Scaled(length, 0.8f).At(-0.7f * length, 0);
}
