/*
 * Builds the node trees of five weapon objects, each with its pictures, clips and controllers, and
 * with colliders for all but the curse. The clips held in static fields don't depend on a level;
 * the breath's are built per call because their times come from its row. Swing, thorn, aura and
 * curse go through Forms, which holds a plain and an awakened variant and lets AwakenedLook show
 * one, while Breath is told its level and picks its art as it builds. Clips reach their targets by
 * node name, so renaming a node or figure part means changing its clip too.
 */
using static Quillmere.Game.WeaponParts;

namespace Quillmere.Game;

/// <summary>The weapons that stay by the player: the aura, the swing, the thorns, the breath and the curse.</summary>
static class CloseWeaponTemplates
{
    // The drawn sizes, in world units.
    const float AuraRadius = 236 * Picture.WorldUnit;
    /// <summary>
    /// The art's length at scale 1, by which Breath divides the wanted reach. A redrawn picture of
    /// another length needs a new number here.
    /// </summary>
    const float BreathLength = 400 * Picture.WorldUnit;
    const float AwakenedBreathLength = 520 * Picture.WorldUnit;

    /// <summary>
    /// Both strokes and the timer on the hit area use this value, so changing it keeps the damage
    /// in step with the picture.
    /// </summary>
    const float SwingTime = 0.18f;

    /// <summary>
    /// Both layers end on whole turns, one forwards and two backwards, so the loop restarts without
    /// a jump.
    /// </summary>
    static readonly StateMachine Drifting = new Clip("drift", 24, loops: true)
        .Turn("veil", (0, 0), (24, 360, Ease.Linear))
        .Turn("marks", (0, 0), (24, -720, Ease.Linear));

    /// <summary>
    /// The stroke covers 72 degrees, from 50 to -22, then creeps 10 more while it fades. The event
    /// at 0 goes to an AnimEvent, which Swing puts on the node that plays this clip.
    /// </summary>
    static readonly StateMachine Sweeping = new Clip("sweep", 0.4f)
        .Turn(Clip.Self, (0, 50), (SwingTime, -22, Ease.Out), (0.4f, -32))
        .Scale(Clip.Self, (0, 0.45f), (0.1f, 1, Ease.Out))
        .Alpha(Clip.Self, (0.22f, 1), (0.4f, 0))
        .Event<AnimEvent>(0, e => e.skill_4_ctrl_handler());

    static readonly StateMachine Clawing = new Clip("claw", 0.4f)
        .Turn("hand", (0, 25), (SwingTime, -14, Ease.Out))
        .ScaleY("claws", (0, 1.3f), (SwingTime, 0.85f))
        .Flash("sweep", (0, 1), (SwingTime, 0));

    static readonly StateMachine Sprouting = new Clip("sprout", 0.3f).ScaleY("art", (0, 0.1f), (0.2f, 1, Ease.Back)).Flash("art", (0, 0.7f), (0.2f, 0));

    /// <summary>
    /// "model" is the name that Forms gives its node, so one clip moves whichever form shows. The
    /// shake is back at 0 by 0.42, before the fade starts at 0.6.
    /// </summary>
    static readonly StateMachine Cursing = new Clip("curse", 0.8f)
        .Scale("model", (0, 0.2f), (0.16f, 1.2f, Ease.Back))
        .Turn("model", (0.1f, 0), (0.18f, 9), (0.26f, -9), (0.34f, 5), (0.42f, 0))
        .Alpha("model", (0.6f, 1), (0.8f, 0))
        .ThenHide();

    public static Node Aura()
    {
        var model = Forms(WeaponCode.Aura, lasting: true, form: awakened => new Node(
                "form",
                Figure.InWorld(awakened ? "skills/weapon-01-awakened" : "skills/weapon-01"),
                Fx.Emitter(Fx.Wave(2 * AuraRadius, Trim(awakened).WithAlpha(0.3f), 0.9f) with { Rate = 1 }))
            .With(new Animator(Drifting)));
        var aura = new Node("aura", model).OnLayer(Layers.Ground).Warding(ContactTags.Aura, Circle(AuraRadius));
        // Each scale is a level's reach over the built radius, so a reach of twice AuraRadius
        // gives 2. The target is the aura's root, which holds picture, wave and collider alike.
        return aura.With(new Skill2Ctrl { obj_tr = [aura], obj_scale = [.. Loadout.Weapon(WeaponCode.Aura).base_distance.Select(reach => reach / AuraRadius)] });
    }

    /// <summary>
    /// The hit area is a sibling of the sweeping model, so the clip neither turns nor shrinks it.
    /// Along x the plain circle spans -0.25 to 2.55 and the awakened one -0.35 to 3.25.
    /// </summary>
    public static Node Swing() => new Node(
            "swing",
            Forms(WeaponCode.Swing, awakened => Figure.InWorld(awakened ? "skills/weapon-03-awakened" : "skills/weapon-03", 1.15f).With(new Animator(Clawing)))
                .With(new AnimEvent(), new Animator(Sweeping)),
            Fx.Emitter(Fx.Streaks(6, 1, Fx.Lilac) with { Direction = (-45, 45), Radius = 1.7f, Delay = 0.05f }),
            Forms(WeaponCode.Swing, awakened => new Node("reach").Hurting(ContactTags.Swing, awakened ? Circle(1.8f, x: 1.45f) : Circle(1.4f, x: 1.15f)))
                .With(new AutoDestroy { duration = SwingTime, just_unactive = true }))
        .OnLayer(Layers.Weapons)
        .With(new FollowPlayer());

    public static Node Thorn()
    {
        var model = Forms(WeaponCode.Thorn, awakened =>
            new Node("form", Art(awakened ? "skills/weapon-06-awakened" : "skills/weapon-06").At(0, -SleeperRig.FeetDrop))
                .With(new Animator(Sprouting))
                .Hurting(ContactTags.Thorn, Circle(awakened ? 0.8f : 0.55f, y: -0.2f)));
        return new Node("thorn", model).OnLayer(Layers.Ground).With(new Skill7Ctrl { effect_size = 0.6f });
    }

    /// <summary>
    /// The level indexes the row's arrays, so it must be valid for both. Reach, duration and art
    /// are fixed here, and another level needs another node.
    /// </summary>
    public static Node Breath(int level)
    {
        bool awakened = level == CardLevel.Awakened;
        var row = Loadout.Weapon(WeaponCode.Breath);
        float reach = row.base_distance[level];
        float duration = row.base_obj_duration[level];
        var flutter = new Clip("flutter", 0.3f, loops: true)
            .Squash("gust", (0, 1), (0.08f, 1.07f), (0.22f, 0.95f), (0.3f, 1))
            .X("souls", (0, -10), (0.15f, 14), (0.3f, -10));
        // The fade fills the last 0.2 seconds: a duration of 2 fades from 1.8. The duration must
        // therefore stay above 0.2.
        var life = new Clip("breathe", duration)
            .Scale("model", (0, 0.2f), (0.18f, 1, Ease.Out))
            .Alpha("model", (duration - 0.2f, 0.9f), (duration, 0));
        // Speed times life gives 0.54 to about 1.04 times the reach, so the flames fill the
        // breath's length at every level.
        var flames = new ParticleStyle("fx/flame")
        {
            Rate = 12 * reach,
            Life = (0.3f, 0.45f),
            Direction = (-15, 15),
            Radius = 0.4f,
            Speed = (reach * 1.8f, reach * 2.3f),
            Size = (0.2f, 0.3f),
            Growth = 2.6f,
            Angle = 90,
            PointsOutwards = true,
            Color = Trim(awakened).WithAlpha(0.35f),
            EndColor = Palette.Violet.WithAlpha(0.6f),
            Additive = true,
        };
        var gust = Figure.InWorld(awakened ? "skills/weapon-11-awakened" : "skills/weapon-11", (reach - 0.2f) / (awakened ? AwakenedBreathLength : BreathLength));
        // The circles cover 0.13 to 0.47 and 0.45 to 0.99 of the reach, overlapping slightly so
        // that no gap opens between them. They sit beside "model", out of reach of its opening
        // scale. Hits are given 0.1 seconds less than the clip, which is halfway through the fade.
        return new Node(
                "breath",
                new Node("model", gust.At(0.25f, 0).With(new Animator(flutter)), Fx.Emitter(flames)),
                new Node("hit").Hurting(ContactTags.Breath, Circle(reach * 0.17f, x: reach * 0.3f), Circle(reach * 0.27f, x: reach * 0.72f)).As(out var hit))
            .OnLayer(Layers.Weapons)
            .With(
                new Skill12Breath { hit_scan = hit, hit_duration = duration - 0.1f, rotation_speed = 10, is_ex_obj = awakened },
                new Animator(life),
                LifetimeOf(WeaponCode.Breath));
    }

    /// <summary>The word that the sleeper spits at whoever touches them. It only shows; the enemy takes the curse by itself.</summary>
    public static Node Curse() => new Node(
            "curse",
            Fx.Emitter(Fx.Wave(3, Palette.Violet)),
            Fx.Emitter(Fx.Spray("skills/weapon-02-mark", 5, 0.7f, 1.4f, Color.White) with { Life = (0.45f, 0.7f) }),
            Forms(WeaponCode.Curse, awakened => Art(awakened ? "skills/weapon-02-awakened" : "skills/weapon-02")).At(0, 1.6f))
        .OnLayer(Layers.Weapons)
        .With(new Animator(Cursing))
        .Hidden();
}
