/*
 * Puts together the last boss's ball, blade, breath and needle, which BossShots lists in its
 * table. The ball and the blade start from the shared bullet builders and get extra components;
 * the breath and the needle are built by hand, each with a separate "hit-scan" node that carries
 * the collider and is handed to the component in charge. Lengths and times used by both picture
 * and collider come from the constants, so that the two stay in step.
 */
namespace Quillmere.Game;

/// <summary>The skill templates of the last boss.</summary>
static class LastBossShots
{
    public const float BreathReach = 4.9f;
    public const float BreathSeconds = 1.5f;

    /// <summary>How far the breath's picture reaches at its own size.</summary>
    const float BreathLength = 5.94f;

    const float BlackHolePull = 1.1f;

    /// <summary>
    /// Twenty keys make the flame's height flicker between 1.1 and 0.88 from 0 to 1.5 seconds. The
    /// last of them is 0.88, and the extra 0.2 seconds close the flame to 0 before it is hidden.
    /// </summary>
    static readonly Clip Exhale = new Clip("breath exhale", BreathSeconds + 0.2f)
        .ScaleX("flame", (0, 0.3f), (0.1f, 1, Ease.Out))
        .ScaleY("flame", [.. Enumerable.Range(0, 20).Select(i => new Key(BreathSeconds * i / 19, i % 2 == 0 ? 1.1f : 0.88f)), (BreathSeconds + 0.2f, 0)])
        .ThenHide();

    static readonly Clip Surface = new Clip("needle surface", 0.3f).Scale(Clip.Self, (0, 0), (0.3f, 1, Ease.Back));

    /// <summary>
    /// It waits until Pop is triggered. The spike then shoots up in 0.1 seconds, stands until 0.5
    /// and is gone at 0.7, while the mark fades from 0.5 to 0.75.
    /// </summary>
    static readonly StateMachine Needle = new StateMachine(new Clip("needle wait", 1)).Whenever(B7CurseNeedle.Pop, new Clip("needle pop", 0.75f)
        .Show("spike")
        .ScaleY("spike", (0, 0.1f), (0.1f, 1, Ease.Back), (0.5f, 1), (0.7f, 0, Ease.In))
        .Alpha("mark", (0.5f, 1), (0.75f, 0))
        .ThenHide());

    /// <summary>
    /// The bullet and SkillDisable both take their duration from the same table entry, so a change
    /// there reaches both.
    /// </summary>
    public static Node BlackHoleBall() => BossShots.Thrown("black-hole", ContactTags.B7BlackHoleBall, EnemyCase.LastBoss, radius: 0.45f, BossShots.Vortex().Scaled(0.9f))
        .Holding(Fx.Emitter(Fx.Gathering(26, float.PositiveInfinity, 2.4f, Palette.Mist)).OnLayer(Layers.Effects))
        .With(
            new BlackHole { force_strength = BlackHolePull, need_sound = true },
            new SkillDisable
            {
                duration = Tables.Bosses.Shots["black-hole"].Duration,
                disable_effect = true,
                disable_effect_code = EffectIndex.DarkPuff,
                disable_sound = true,
                sound_case = "B7 BH Ball",
            });

    public static Node NailBlade()
    {
        var blade = BossShots.Fired("nail-blade", ContactTags.B7NailBlade, EnemyCase.LastBoss, radius: 0.12f);

        // The fan is asked for about the left, and a quarter turn lays it over the field below the boss.
        blade.Get<BasicBullet>().angle_fix = 90;
        // This replaces the filter that Harming has set, so it must come after Fired.
        blade.Get<Collider>().Filter = ContactFilters.Ricochet;
        return blade.With(new B7NailBlade { bounce_count = 1, bounce_angle_scope = 25, bounce_effect_code = EffectIndex.InkPuff });
    }

    public static Node Breath()
    {
        // The capsule is centred on its node, so moving it by half its length makes it start at
        // the mouth and end at 4.9.
        var scan = new Node("hit-scan").Harming(ContactTags.B7Breath, new CapsuleCollider(BreathReach, 1.2f) { Offset = new Vector2(BreathReach / 2, 0) });
        // The picture is scaled by 4.9 / 5.94, about 0.82, to reach as far as the collider.
        return new Node("breath", WeaponParts.Art("hazards/breath", "flame").Scaled(BreathReach / BreathLength), scan)
            .OnLayer(Layers.Hazards)
            .With(new Animator(Exhale), new B7Breath { hit_scan = scan, hit_duration = BreathSeconds });
    }

    public static Node CurseNeedle()
    {
        var figure = Figure.InWorld("hazards/curse-needle").OnLayer(Layers.Ground + 1);
        // The spike leaves the ground layer given to the figure and is drawn among the hazards.
        figure.Find("spike").Layer = Layers.Hazards;
        var scan = new Node("hit-scan").Harming(ContactTags.B7CurseNeedle, new CapsuleCollider(0.7f, 0.3f)).Hidden();
        // Two animators share the work: one lets the whole model grow on the inner node, the other
        // runs the wait and the pop from the root.
        return new Node("curse-needle", new Node("model", figure).With(new Animator(Surface)), scan)
            .With(new Animator(Needle), new B7CurseNeedle { hit_scan = scan });
    }
}
