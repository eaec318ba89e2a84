/*
 * Builds the reaper as clips, warning marks and hidden nodes, with hardly any logic at run time.
 * Outfit hangs the marks, the scythe's sweeps, the black hole and the harmful circle on the model,
 * and the clips bring them up by node name at set times. Move picks the clip of a pattern, whose
 * steps hand over to EnemyPattern at the moment of the blow, while AddAttacks joins the plain
 * swing to the walk. Since a warning, its blow and its sound sit on one clip's timeline, they have
 * to be moved together.
 */
namespace Quillmere.Game;

/// <summary>
/// The reaper is never to be stood beside. His blades slow, and the slow cannot walk out of his black hole before the scythe
/// comes round, so the blades are what must be dodged.
/// </summary>
sealed class Reaper() : BossDesign("reaper")
{
    /// <summary>
    /// These names tie the nodes hung up in Outfit to the tracks that show, turn and fade them, so
    /// both sides share one constant.
    /// </summary>
    const string Sweep = "sweep";
    const string Hole = "hole";
    const string Reap = "reap";
    const string Sand = "sand";
    /// <summary>
    /// A rush is timed in three parts: Lunge ends the warning, Glide is the dash itself, and
    /// Recover brings the body upright. Together they make a clip of 0.9 + 0.6 + 0.45 = 1.95
    /// seconds.
    /// </summary>
    const float Lunge = 0.9f;
    const float Glide = 0.6f;
    const float Recover = 0.45f;
    /// <summary>
    /// The second of the doom clip at which the scythe lands. The warning, the strike, the harmful
    /// edge and the pattern step all hang on it, and it is also the duration given to SkillDisable.
    /// </summary>
    const float Midnight = 2.7f;
    /// <summary>
    /// Shared by the warning circle, the drawn sweeps and the harmful edge, so that what is shown
    /// and what hurts change together.
    /// </summary>
    const float DoomRadius = 3;
    const float DoomPull = 1.3f;

    /// <summary>
    /// Dividing 360 degrees by the number of shots spaces the spokes evenly, and a change to
    /// RingShots carries over to the warning.
    /// </summary>
    static readonly WarningMark Blades = WarningMark.Spokes("blades", EnemyPattern.RingShots, 0, 360f / EnemyPattern.RingShots, 2.8f);
    // A rush is the last move of its pattern, and glides on to the end of its clip and a moment beyond.
    static readonly WarningMark RushLane = WarningMark.Lane("rush", EnemyPattern.ReaperRushSpeed * (Glide + Recover + EnemyCtrl.PushDuration) + 1, 1.8f);
    static readonly WarningMark DoomCircle = WarningMark.Deadly("doom", DoomRadius);

    protected override Clip Entrance() => New("entrance", 2.8f)
        .Alpha("figure", (0.3f, 0), (1, 1))
        .Y("body", (0.3f, 90), (1.3f, 0, Ease.Out))
        .Hold("arm-back", -60, 0.6f, 2.8f)
        .Turn("weapon", (1, 0), (1.8f, -360))
        .Strike("arm-front", 30, -40, 1.9f)
        .Show(Eyes, 1)
        .Show(Mouth, 1.9f, 2.6f)
        .Event<AnimEvent>(0.4f, e => e.anim_effect(EffectIndex.DarkPuff))
        .Event<AnimEvent>(1.8f, e => e.sound_scythe_swing());

    protected override Clip Idle() => New("idle", 1.6f, loops: true).Bob(12, times: 1).Swing("cloak", 4).Swing("arm-back", 4);

    /// <summary>
    /// The body leans from -4 to -8 and back to -4, so the loop closes without a jump.
    /// </summary>
    protected override Clip Walk() => New("walk", 1.3f, loops: true)
        .Bob(18, times: 1)
        .Turn("body", (0, -4), (0.65f, -8), (1.3f, -4))
        .Rattle("cloak", 6, 0, 1.3f, period: 0.43f)
        .Swing("arm-back", 9)
        .Swing("weapon", 4);

    /// <summary>
    /// Adds to the clip it is given and returns it, so whatever that clip already holds stays in.
    /// </summary>
    protected override Clip Dying(Clip death) => death
        .Turn("weapon", (0.1f, 0), (0.6f, -85, Ease.In))
        .Turn("head", (0, 0), (0.3f, 22, Ease.Out))
        .Turn("arm-back", (0, 0), (0.3f, -70, Ease.Out))
        .Event<AnimEvent>(0.1f, e => e.sound_black_hole(0.088f));

    /// <summary>
    /// An unknown name gives null instead of an error. The names must match the moves that are
    /// asked for.
    /// </summary>
    protected override Clip? Move(string name) => name switch
    {
        "blades" => ThrowBlades(),
        "rush" => Rush(),
        "swords" => Swords(),
        "doom" => Doom(),
        _ => null,
    };

    protected override void Outfit(EnemyBody body, EnemyPattern driver)
    {
        // ReaperSlash plays its eruption at effect_pos[0], which is therefore the model itself.
        driver.effect_pos = [body.Model];
        body.Anchor("hourglass", "arm-back", -105, -120).Glint(Sand, 2);
        // The sweeps, the hole and the edge start hidden and wait for a clip to show them. The
        // edge's collider is smaller than the circle by the player's radius: a player circle of
        // that radius touches it when its centre comes within DoomRadius, not as soon as its rim
        // does.
        body.Model.Holding(
            Blades.Build(),
            RushLane.Build(),
            DoomCircle.Build(),
            ReaperShots.Sweep(ReaperShots.Reach).Named(Sweep).OnLayer(Layers.Hazards).Hidden(),
            BossShots.Vortex().Named(Hole).Scaled(1.9f).OnLayer(Layers.Ground + 2).Hidden().With(
                new BlackHole { force_strength = DoomPull, need_sound = true },
                new SkillDisable { duration = Midnight, disable_sound = true, sound_case = "B6 BH Electric" }),
            new Node(Reap, ReaperShots.Sweep(DoomRadius), ReaperShots.Sweep(DoomRadius).Turned(180)).OnLayer(Layers.Hazards).Hidden(),
            new Node("edge").Harming(ContactTags.B6DeathSlash, new CircleCollider(DoomRadius - BossShots.PlayerRadius)).Hidden());
    }

    protected override void AddAttacks(StateMachine machine, Clip walk)
    {
        // The first and last keys of arm and body agree (35 and 5), so the swing can loop without
        // a jerk. The sweep appears at 0.04, in the middle of the fast downstroke that ends at
        // 0.1.
        var swing = New("swing", 0.5f, loops: true)
            .Turn("arm-front", (0, 35), (0.1f, -55, Ease.In), (0.5f, 35))
            .Turn("body", (0, 5), (0.1f, -10, Ease.In), (0.5f, 5))
            .Show(Sweep, 0.04f, 0.3f)
            .Turn(Sweep, (0.04f, 35), (0.3f, -25, Ease.Out))
            .Alpha(Sweep, (0.15f, 1), (0.3f, 0))
            .Event<AnimEvent>(0.04f, e => e.sound_b6_normal_swing());
        // The swing loops and has no end to wait for, so the way back to the walk is bound to the
        // same Attack parameter that led in.
        machine.When(EnemyParameter.Attack, walk, swing).After(swing, walk, EnemyParameter.Attack, holds: false);
    }

    /// <summary>
    /// The warning ends at 1.1, just as the arm strikes and the blades fly. The weapon's full turn
    /// of -360 leaves it at the angle it began with.
    /// </summary>
    Clip ThrowBlades() => New("blades", 1.6f)
        .Warn(Blades, 0.05f, 1.1f)
        .Show(Eyes)
        .Strike("arm-front", 65, -60, 1.1f)
        .Strike("body", 10, -10, 1.1f)
        .Turn("weapon", (0.95f, 0), (1.35f, -360, Ease.Out))
        .Event<AnimEvent>(0.95f, e => e.sound_b6_energy_blade_swing())
        .Step(1.1f, PatternStep.B6EnergyBlade);

    /// <summary>
    /// The dash starts when the lane's warning ends at 0.9 and the arm strikes at 1.5. The figure
    /// is half faded in between, the stretch that begins with ReaperRush switching off his capsule
    /// collider.
    /// </summary>
    Clip Rush() => New("rush", Lunge + Glide + Recover)
        .Warn(RushLane, 0.05f, Lunge)
        .Show(Eyes)
        .Turn("body", (0, 0), (Lunge - 0.1f, 14), (Lunge, -24, Ease.In), (Lunge + Glide, -24), (Lunge + Glide + Recover, 0))
        .Hold("cloak", -30, Lunge - 0.1f, Lunge + Glide + 0.3f)
        .Strike("arm-front", 60, -45, Lunge + Glide)
        .Alpha("figure", (Lunge - 0.1f, 1), (Lunge, 0.5f), (Lunge + Glide - 0.1f, 0.5f), (Lunge + Glide, 1))
        .Event<AnimEvent>(0.05f, e => e.sound_b6_rush_warn())
        .Event<AnimEvent>(Lunge, e => e.sound_b6_rush())
        .Step(Lunge, PatternStep.B6Rush)
        .Event<AnimEvent>(Lunge + Glide, e => e.enemy_speed_return_handler());

    /// <summary>
    /// Three calls 0.8 seconds apart, at 0.6, 1.4 and 2.2. The sand gathers until the last of them.
    /// </summary>
    Clip Swords() => New("swords", 2.7f)
        .Hold("arm-back", -95, 0, 2.7f)
        .Rattle("arm-back", 9, 0.5f, 2.3f, period: 0.75f)
        .Hold("head", 10, 0, 2.7f)
        .Gather(Sand, 0.1f, 2.2f)
        .Show(Eyes)
        .Step(0.6f, PatternStep.B6PhantomSword)
        .Step(1.4f, PatternStep.B6PhantomSword)
        .Step(2.2f, PatternStep.B6PhantomSword);

    /// <summary>
    /// The hole is shown from 0.35 to 2.6, and BlackHole pulls at full strength however small the
    /// hole is scaled. That is 2.25 seconds at 1.3 units a second, a drag of up to about 2.9 units,
    /// and it stops 0.1 seconds before the blow. The edge then hurts from 2.7 to 2.82, while the
    /// drawn sweep turns on until 3.1.
    /// </summary>
    Clip Doom() => New("doom", Midnight + 1)
        .Warn(DoomCircle, 0.05f, Midnight)
        .Show(Hole, 0.35f, Midnight - 0.1f)
        .Scale(Hole, (0.35f, 0.1f), (0.8f, 1, Ease.Back), (Midnight - 0.35f, 1), (Midnight - 0.1f, 0.1f, Ease.In))
        .Show(Eyes)
        .Show(Mouth, Midnight - 0.5f, Midnight + 0.5f)
        .Y("body", (0, 0), (Midnight - 0.1f, 50), (Midnight, 0, Ease.In))
        .Strike("arm-front", 85, -75, Midnight)
        .Strike("body", 14, -16, Midnight)
        .Show(Reap, Midnight - 0.05f, Midnight + 0.4f)
        .Turn(Reap, (Midnight - 0.05f, 120), (Midnight + 0.4f, -300, Ease.Out))
        .Alpha(Reap, (Midnight + 0.2f, 1), (Midnight + 0.4f, 0))
        .Show("edge", Midnight, Midnight + 0.12f)
        .Event<AnimEvent>(0.35f, e => e.sound_b6_black_hole())
        .Event<AnimEvent>(Midnight - 0.5f, e => e.sound_b6_bh_swing())
        .Event<AnimEvent>(Midnight, e => e.sound_b6_bh_swing_fin())
        .Step(Midnight, PatternStep.B6Slash);
}
