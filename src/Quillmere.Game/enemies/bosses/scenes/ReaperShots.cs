namespace Quillmere.Game;

/// <summary>The reach of the reaper's scythe, and his falling swords.</summary>
static class ReaperShots
{
    /// <summary>How far in front of him the scythe hurts.</summary>
    public const float Reach = 2.1f;

    /// <summary>How far the sweep's picture reaches at its own size.</summary>
    const float SweepReach = 1.8f;

    const float Lands = 0.95f;
    const float Bursts = 2.4f;
    const float BlastRadius = 1.6f;

    static readonly WarningMark Landing = WarningMark.Circle("landing", 1);
    static readonly WarningMark Blast = WarningMark.Circle("blast", BlastRadius);

    static readonly Clip Fall = new Clip("sword fall", Bursts)
        .Warn(Landing, 0, Lands)
        .Warn(Blast, Lands, Bursts)
        .Alpha("sword", (0, 0), (0.25f, 1))
        .Y("sword", (0, 1.6f), (Lands - 0.12f, 2.3f, Ease.Out), (Lands, 0, Ease.In))
        .Rattle("sword", 4, Lands, Lands + 0.3f)
        .Rattle("sword", 5, Bursts - 0.5f, Bursts)
        .Flash("sword", (Bursts - 0.5f, 0), (Bursts, 1, Ease.In))
        .Show("blade", Lands)
        .Show("burst", Bursts - 0.06f)
        .Event<AnimEvent>(0, e => e.sound_b6_ps_appear())
        .Event<AnimEvent>(Lands - 0.1f, e => e.sound_b6_ps_blade())
        .Event<AnimEvent>(Lands, e => e.sound_b6_ps_stamp())
        .Event<AnimEvent>(Lands, e => e.anim_effect(EffectIndex.Dust));

    /// <summary>The arc that the scythe cuts, to the right of its node.</summary>
    public static Node Sweep(float reach) => WeaponParts.Art("hazards/scythe-sweep").Scaled(reach / SweepReach);

    public static Node AttackArea()
    {
        var mark = Sweep(Reach).Tinted(Color.White.WithAlpha(0.4f)).OnLayer(Layers.Ground);
        return new Node("scythe", mark)
            .Harming(ContactTags.B6AttackArea, WeaponParts.Circle(Reach / 2, x: Reach / 2 - BossShots.PlayerRadius / 2))
            .With(new AtkArea { mark = mark });
    }

    /// <summary>It falls where the player stood, stands in the way for a while, and bursts.</summary>
    public static Node PhantomSword()
    {
        var sword = new Node(
            "phantom-sword",
            Landing.Build(),
            Blast.Build(),
            WeaponParts.Art("hazards/phantom-sword", "sword").OnLayer(Layers.Hazards),
            new Node("blade").Tagged(ContactTags.PhantomSword).Hidden().With(new CircleCollider(0.3f) { Filter = ContactFilters.Hazard }),
            new Node("burst").Harming(ContactTags.PhantomSwordBomb, new CircleCollider(BlastRadius - BossShots.PlayerRadius)).Hidden());
        return sword.With(
            new AnimEvent { anim_effect_tr = sword },
            new Animator(Fall),
            new SkillDisable { duration = Bursts, disable_effect = true, disable_effect_code = EffectIndex.Explosion, disable_sound = true, sound_case = "B6 PS Bomb" });
    }
}
