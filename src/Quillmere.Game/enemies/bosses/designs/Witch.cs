/*
 * Builds the witch from clips, glints and warning marks. Outfit places the staff and lantern
 * points from which EnemyPattern shoots, and Move turns the name of a pattern into a clip whose
 * steps fire at the peak of a gesture. AddAttacks adds two lighter attacks that leave the walk and
 * return to it by themselves, calling the attack core directly instead of a pattern step. Casting
 * is the gesture shared by her staff attacks, so a change to it shows in the flick as well as in
 * the bolts.
 */
namespace Quillmere.Game;

/// <summary>The witch fills the air. Her staff means bolts, her spin a ring with gaps to stand in, her lantern an eye that blinds and lingers.</summary>
sealed class Witch() : BossDesign("witch")
{
    /// <summary>
    /// The names of the glints on staff and lantern, by which Gather finds them in the clips.
    /// </summary>
    const string Orb = "orb";
    const string Flame = "flame";

    static readonly WarningMark Needles = WarningMark.Spokes("needles", EnemyPattern.RingShots, 0, 360f / EnemyPattern.RingShots, 2.6f);
    /// <summary>
    /// Takes its radius from the distance of the teleport and stays around the player, so it shows
    /// where she may arrive even if the player walks on.
    /// </summary>
    static readonly WarningMark Arrival = WarningMark.Ring("arrival", EnemyPattern.TeleportDistance, MarkPivot.Tracking.Surrounds);

    /// <summary>
    /// She grows from a twentieth of her size while spinning. The hat is thrown up as she reaches
    /// full size at 1.1 and is back on her head at 1.6.
    /// </summary>
    protected override Clip Entrance() => New("entrance", 2.8f)
        .Scale("body", (0.5f, 0.05f), (1.1f, 1, Ease.Back))
        .Twirl(2, 0.5f, 1.2f)
        .Y("hat", (1.1f, 0), (1.35f, 70, Ease.Out), (1.6f, 0, Ease.In))
        .Hold("arm-front", 24, 1.3f, 2.8f)
        .Hold("arm-back", -50, 1.3f, 2.8f)
        .Rattle("head", 5, 1.6f, 2.6f, period: 0.16f)
        .Show(Eyes, 1.3f)
        .Show(Mouth, 1.5f, 2.6f)
        .Event<AnimEvent>(0.5f, e => e.anim_effect(EffectIndex.WitchTeleport))
        .Event<AnimEvent>(1.5f, e => e.sound_b3_s1_voice());

    protected override Clip Idle() => New("idle", 1.6f, loops: true).Bob(8, times: 1).Swing("cloak", 3).Swing("arm-back", 5).Swing("hat", 2);

    protected override Clip Walk() => New("walk", 1.1f, loops: true)
        .Bob(12, times: 2)
        .Swing("body", 3)
        .Swing("cloak", -7)
        .Swing("arm-front", 7)
        .Swing("arm-back", -10)
        .Swing("hat", -4);

    /// <summary>
    /// The hat's turn is linear while its rise slows down, so it goes on tumbling after it has
    /// stopped climbing at 0.5.
    /// </summary>
    protected override Clip Dying(Clip death) => death
        .Turn("arm-front", (0, 0), (0.3f, 70, Ease.Out))
        .Turn("arm-back", (0, 0), (0.3f, -80, Ease.Out))
        .Y("hat", (0.1f, 0), (0.5f, 130, Ease.Out))
        .Turn("hat", (0.1f, 0), (0.7f, 60, Ease.Linear))
        .Event<AnimEvent>(0.1f, e => e.sound_b3_die());

    /// <summary>
    /// The single bolt is short enough to be put together here. Its step has the same time as the
    /// cast, or the shot would leave before or after the arm comes down.
    /// </summary>
    protected override Clip? Move(string name) => name switch
    {
        "bolt" => Casting(New(name, 1), at: 0.65f).Step(0.65f, PatternStep.B3Bullet),
        "bolts" => Bolts(),
        "ring" => Ring(),
        "eye" => Eye(),
        "teleport" => Teleport(),
        _ => null,
    };

    protected override void Outfit(EnemyBody body, EnemyPattern driver)
    {
        // The order matters to EnemyPattern: fire_pos[0] is the staff, used by the bolt, and
        // fire_pos[1] the lantern, used by the eye. Swapping them would make the eye come out of
        // the staff.
        var staff = body.Anchor("staff", "arm-front", 120, 120).Glint(Orb, 2.2f);
        driver.effect_pos = [staff];
        driver.fire_pos = [staff, body.Anchor("lantern", "arm-back", -128, -93).Glint(Flame, 2.2f)];
        body.Model.Holding(Needles.Build(), Arrival.Build());
    }

    protected override void AddAttacks(StateMachine machine, Clip walk)
    {
        // The event at 0.55 falls on the strike, as in a pattern, but names its skill itself.
        var flick = Casting(New("flick", 0.85f), at: 0.55f).Event<AnimEvent>(0.55f, e => e.enemy_adc_atk_core((int)SkillIndex.B3Bullet));
        var whisper = New("whisper", 0.85f)
            .Strike("arm-back", -60, 10, 0.55f)
            .Show(Mouth, 0.1f, 0.6f)
            .Event<AnimEvent>(0.55f, e => e.enemy_adc_atk_core(AnimEvent.SummonMinion));
        // Both clips end by themselves, so their way back needs no parameter, unlike the reaper's
        // looping swing.
        machine.When(EnemyParameter.AttackA, walk, flick).After(flick, walk).When(EnemyParameter.AttackB, walk, whisper).After(whisper, walk);
    }

    /// <summary>
    /// Gathers light in the staff until the given time, then strikes with arm and body at that
    /// time. The caller must put its shot at the same time and make the clip long enough for the
    /// arm to settle.
    /// </summary>
    static Clip Casting(Clip clip, float at) => clip.Gather(Orb, 0, at).Strike("arm-front", 28, -22, at).Strike("body", 5, -5, at);

    /// <summary>
    /// Casting covers the first bolt alone. The arm track takes over at 0.9 and snaps down at 1.25
    /// and 1.65, where the second and third bolts leave, 0.4 seconds apart.
    /// </summary>
    Clip Bolts() => Casting(New("bolts", 2.1f), at: 0.85f)
        .Show(Eyes)
        .Show(Mouth, 0.1f, 1.8f)
        .Turn("arm-front", (0.9f, 0), (1.15f, 30), (1.25f, 0, Ease.In), (1.55f, 26), (1.65f, -10, Ease.In), (2.1f, 0))
        .Event<AnimEvent>(0.1f, e => e.sound_b3_s1_voice())
        .Step(0.85f, PatternStep.B3Bullet)
        .Step(1.25f, PatternStep.B3Bullet)
        .Step(1.65f, PatternStep.B3Bullet);

    /// <summary>
    /// She rises until 1.05 and drops by 1.15, when the warning ends and the ring bursts out. The
    /// squash around that moment gives the landing its weight.
    /// </summary>
    Clip Ring() => New("ring", 1.6f)
        .Warn(Needles, 0.05f, 1.15f)
        .Show(Eyes)
        .Twirl(2, 0.1f, 0.95f)
        .Y("body", (0, 0), (1.05f, 60), (1.15f, 0, Ease.In))
        .Squash("body", (1.1f, 1), (1.18f, 0.84f), (1.6f, 1, Ease.Back))
        .Hold("cloak", -24, 0.1f, 1.4f)
        .Hold("arm-back", -45, 0.1f, 1.4f)
        .Step(1.15f, PatternStep.B3CircleBullet);

    /// <summary>
    /// The lantern's glow and the shaking of the arm both stop at 1.1, when the eye is released;
    /// the arm stays raised to the end.
    /// </summary>
    Clip Eye() => New("eye", 1.6f)
        .Gather(Flame, 0.1f, 1.1f)
        .Hold("arm-back", -85, 0, 1.6f)
        .Rattle("arm-back", 7, 0.4f, 1.1f)
        .Hold("head", 10, 0, 1.6f)
        .Show(Eyes)
        .Show(Mouth, 1)
        .Step(1.1f, PatternStep.B3Blind);

    /// <summary>
    /// She shrinks to a twentieth by 1, and the step moves her at that moment, so the jump is
    /// hardly seen. The effect at 1.02 comes after the move, and she has grown back by 1.4.
    /// </summary>
    Clip Teleport() => New("teleport", 1.5f)
        .Warn(Arrival, 0.1f, 1)
        .ScaleX("hat", (0, 1), (0.15f, -1), (0.3f, 1), (0.42f, -1), (0.54f, 1))
        .Twirl(2, 0.4f, 1)
        .Scale("figure", (0.55f, 1), (1, 0.05f, Ease.In), (1.4f, 1, Ease.Back))
        .Step(1, PatternStep.B3Teleport)
        .Event<AnimEvent>(1.02f, e => e.anim_effect(EffectIndex.WitchTeleport));
}
