/*
 * Builds the clips and attachments of a boss that rushes, spits and roars. BossDesign.Build calls
 * Outfit for the anchors and warning marks, while its state machine asks Move for clips by the
 * names in the boss table. Each attack shows its mark during the wind-up and performs its pattern
 * step at the moment the mark ends. The timing constants feed both the rush clip and the length of
 * its lane, so the two change together.
 */
namespace Quillmere.Game;

/// <summary>The beast under the bed charges in straight lines and carries on well past. Keep some distance and step aside late.</summary>
sealed class Beast() : BossDesign("beast")
{
    const string Throat = "throat";
    /// <summary>
    /// The wind-up: the lane's warning ends and the rush step fires at this moment, 1.05 seconds
    /// in.
    /// </summary>
    const float Crouch = 1.05f;
    const float Run = 1.25f;
    const float Settle = 0.15f;

    // A rush is the last move of its pattern, and slides on to the end of its clip and a moment beyond.
    static readonly WarningMark RushLane = WarningMark.Lane("rush", EnemyPattern.BeastRushSpeed * (Run + Settle + EnemyCtrl.PushDuration) + 1, 2);
    static readonly WarningMark SpitLane = WarningMark.Lane("spit", 4.5f, 0.8f);

    /// <summary>
    /// The front arm comes down at 1.05, together with the dust, just before the roar at 1.1.
    /// </summary>
    protected override Clip Entrance() => Roaring(New("entrance", 2.8f), at: 1.1f)
        .Turn("arm-front", (0.2f, 0), (0.8f, 45, Ease.Out), (1.05f, -6, Ease.In), (1.3f, 0))
        .Event<AnimEvent>(1.05f, e => e.anim_effect(EffectIndex.Dust));

    protected override Clip Idle() => New("idle", 1.6f, loops: true)
        .Squash("body", (0, 1), (0.8f, 1.04f), (1.6f, 1))
        .Swing("head", 2)
        .Swing("tail", 10);

    protected override Clip Walk() => New("walk", 0.8f, loops: true)
        .Bob(9, times: 2)
        .Swing("body", 2)
        .Swing("leg-back", 15)
        .Swing("arm-front", -17)
        .Swing("arm-back", 17)
        .Swing("head", -4)
        .Swing("tail", 14);

    protected override Clip Dying(Clip death) => death
        .Turn("body", (0, 0), (0.3f, 18, Ease.Out), (0.6f, -4, Ease.In))
        .Turn("head", (0, 0), (0.3f, 24, Ease.Out))
        .Turn("arm-front", (0, 0), (0.3f, 60, Ease.Out))
        .Event<AnimEvent>(0.1f, e => e.sound_b2_roar_die());

    /// <summary>
    /// The second spit has half the wind-up of the first, 0.45 seconds against 0.9, and leaves out
    /// the growl.
    /// </summary>
    protected override Clip? Move(string name) => name switch
    {
        "rush" => Rush(),
        "spit" => Spit(name, at: 0.9f).Event<AnimEvent>(0.1f, e => e.sound_b2_roar_2()),
        "spit-again" => Spit(name, at: 0.45f),
        "roar" => Roaring(New(name, 1.5f), at: 0.4f),
        _ => null,
    };

    /// <summary>
    /// Glint returns the anchor it hangs on, so one node on the head serves as the source of both
    /// effects and shots, and carries the glow that Spit gathers.
    /// </summary>
    protected override void Outfit(EnemyBody body, EnemyPattern driver)
    {
        var jaws = body.Anchor("jaws", "head", 52, -26).Glint(Throat, 2);
        driver.effect_pos = [jaws];
        driver.fire_pos = [jaws];
        body.Model.Holding(RushLane.Build(), SpitLane.Build().At(0.75f, -0.2f));
    }

    /// <summary>
    /// The head is held from 0.1 before the roar to the clip's end, and Hold needs 0.25 seconds
    /// each to turn and to return. The clip must therefore run at least 0.4 seconds past the roar,
    /// or the keys fall out of order.
    /// </summary>
    static Clip Roaring(Clip clip, float at) => clip
        .Spring(0.12f, at)
        .Hold("head", 14, at - 0.1f, clip.Length)
        .Rattle("head", 3, at, clip.Length - 0.3f)
        .Rattle("tail", 16, at, clip.Length - 0.3f, period: 0.2f)
        .Show(Eyes, at / 2)
        .Show(Mouth, at, clip.Length - 0.2f)
        .Event<AnimEvent>(at, e => e.sound_b2_roar_1())
        .Event<AnimEvent>(at, e => e.anim_effect(EffectIndex.Roar));

    /// <summary>
    /// Lasts 1.05 + 1.25 + 0.15 = 2.45 seconds. The limbs rattle only up to 2.3, and the last 0.15
    /// brings the body back to rest.
    /// </summary>
    Clip Rush() => New("rush", Crouch + Run + Settle)
        .Warn(RushLane, 0.05f, Crouch)
        .Show(Eyes)
        .Squash("body", (0, 1), (Crouch - 0.1f, 0.82f), (Crouch + 0.1f, 0.94f, Ease.Out), (Crouch + Run, 0.94f), (Crouch + Run + Settle, 1))
        .X("body", (0, 0), (Crouch - 0.1f, -30), (Crouch + 0.1f, 16, Ease.Out), (Crouch + Run + Settle, 0))
        .Hold("head", -22, 0, Crouch + Run + Settle)
        .Hold("tail", 30, 0, Crouch + Run)
        .Rattle("arm-front", 18, 0.2f, Crouch, period: 0.3f)
        .Rattle("arm-front", 38, Crouch, Crouch + Run, period: 0.24f)
        .Rattle("arm-back", -38, Crouch, Crouch + Run, period: 0.24f)
        .Rattle("leg-back", -30, Crouch, Crouch + Run, period: 0.24f)
        .Event<AnimEvent>(0.1f, e => e.sound_b2_roar_2())
        .Step(Crouch, PatternStep.B2Rush)
        .Event<AnimEvent>(Crouch + Run / 2, e => e.anim_effect(EffectIndex.Dust));

    /// <summary>
    /// Timed wholly from the moment of the shot. At 0.9 the head is drawn back by 0.81, snaps
    /// forward as the bullet leaves, and settles by 1.25.
    /// </summary>
    Clip Spit(string name, float at) => New(name, at + 0.35f)
        .Warn(SpitLane, 0, at)
        .Gather(Throat, 0, at)
        .Show(Mouth, at * 0.3f)
        .Strike("head", 20, -10, at)
        .Strike("body", 7, -3, at)
        .Step(at, PatternStep.B2Bullet);
}
