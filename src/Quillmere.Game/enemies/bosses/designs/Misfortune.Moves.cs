/*
 * Turns the move names of the boss table into clips for the last boss. Each attack pairs a wind-up
 * with a pattern step at the moment the blow lands or the shot leaves, and returns to rest by its
 * end. The ultimate branches: its closing step settles the outcome, after which the state machine
 * goes either to Stagger, through the exit that AddExits adds, or on to the pattern's next move.
 * Clips are made anew on each call, because the machine adds events to them.
 */
namespace Quillmere.Game;

// The last boss's moves.
sealed partial class Misfortune
{
    /// <summary>
    /// When the warning ends and the breath starts, 2.2 seconds in.
    /// </summary>
    const float Exhale = 2.2f;
    const float Slam = 1.6f;

    /// <summary>
    /// Stagger has no name here, since AddExits makes it directly and no table entry can ask for
    /// it. The ultimate takes its length from the table, so its clip and its charge agree.
    /// </summary>
    protected override Clip? Move(string name) => name switch
    {
        "nails" => ThrowNails(),
        "breath" => Breathe(),
        "black-hole" => ThrowBlackHole(),
        "sow" => Sow(),
        "stamp" => Stamp(),
        "shout" => Shout(),
        "ultimate" => Ultimate(Tables.Bosses.Ultimate.Seconds),
        "blow" => Blow(),
        _ => null,
    };

    /// <summary>
    /// The arm is drawn back by 1.16 and the nails leave at 1.25, as the mark goes out.
    /// </summary>
    Clip ThrowNails() => New("nails", 1.9f)
        .Warn(Nails, 0.05f, 1.25f)
        .Show(Eyes)
        .Strike("arm-front", 50, -115, 1.25f)
        .Strike("body", 6, -7, 1.25f)
        .Event<AnimEvent>(0.95f, e => e.b7_roar_swing())
        .Event<AnimEvent>(1.25f, e => e.sound_b7_nail_blade())
        .Step(1.25f, PatternStep.B7NailBlade);

    /// <summary>
    /// BreathSeconds stretches the clip, the open mouth and the shaking head together, leaving 0.4
    /// seconds to close up. The arms begin to spread 0.2 before the breath.
    /// </summary>
    Clip Breathe() => Spreading(New("breath", Exhale + LastBossShots.BreathSeconds + 0.4f), from: Exhale - 0.2f)
        .Warn(Breath, 0.05f, Exhale)
        .Gather(Throat, 0.3f, Exhale)
        .Show(Eyes)
        .Show(Mouth, 0.3f, Exhale + LastBossShots.BreathSeconds)
        .Squash("body", (0, 1), (Exhale - 0.15f, 1.12f), (Exhale, 1, Ease.In))
        .Rattle("head", 2.5f, Exhale, Exhale + LastBossShots.BreathSeconds)
        .Event<AnimEvent>(0.2f, e => e.sound_black_hole(0.07f))
        .Event<AnimEvent>(Exhale, e => e.sound_b7_breath())
        .Event<AnimEvent>(Exhale + 0.7f, e => e.sound_b7_breath_duration())
        .Step(Exhale, PatternStep.B7Breath);

    /// <summary>
    /// Has no warning mark; the glint swelling in the palm from 0.1 to 1.2 announces the throw
    /// instead.
    /// </summary>
    Clip ThrowBlackHole() => New("black-hole", 1.8f)
        .Gather(Palm, 0.1f, 1.2f)
        .Show(Eyes)
        .Strike("arm-front", 38, -35, 1.2f)
        .Hold("head", -9, 0, 1.8f)
        .Event<AnimEvent>(0.1f, e => e.sound_hyper(0.05f))
        .Event<AnimEvent>(1.2f, e => e.sound_b7_black_hole_ball())
        .Step(1.2f, PatternStep.B7BlackHoleBall);

    /// <summary>
    /// The arm's swing, the body's spring and the step all meet at 0.6, with half a second left to
    /// settle.
    /// </summary>
    Clip Sow() => New("sow", 1.1f)
        .Show(Eyes)
        .Strike("arm-back", 25, -70, 0.6f)
        .Spring(0.07f, 0.6f)
        .Step(0.6f, PatternStep.B7NeedleGen);

    /// <summary>
    /// Crush, the node with the harming collider, is shown only from 1.6 to 1.72, starting on the
    /// beat where the fists land and the mark ends. The arms start down at 1.51, just after the
    /// body has reached its full stretch at 1.5.
    /// </summary>
    Clip Stamp() => New("stamp", Slam + 0.8f)
        .Warn(Fist, 0.05f, Slam)
        .Show(Eyes)
        .Show(Mouth, Slam - 0.2f)
        .Strike("arm-back", -125, 30, Slam)
        .Strike("arm-front", 55, -110, Slam)
        .Squash("body", (0, 1), (Slam - 0.1f, 1.13f), (Slam, 0.76f, Ease.In), (Slam + 0.8f, 1, Ease.Back))
        .Show(Crush, Slam, Slam + 0.12f)
        .Event<AnimEvent>(Slam - 0.35f, e => e.b7_roar_swing())
        .Event<AnimEvent>(Slam, e => e.sound_b7_needle_blood())
        .Step(Slam, PatternStep.B7NeedleStamping);

    /// <summary>
    /// Two roar effects go out, at 1.3 and 1.7, but the pattern step is performed once, with the
    /// first.
    /// </summary>
    Clip Shout() => Spreading(New("shout", 2.8f), from: 1.2f)
        .Warn(Voice, 0.1f, 1.3f)
        .Spring(0.16f, 1.3f)
        .Scale("head", (1.2f, 1), (1.35f, 1.25f, Ease.Out), (2.4f, 1.2f), (2.8f, 1))
        .Rattle("head", 5, 1.3f, 2.5f)
        .Show(Eyes)
        .Show(Mouth, 1.25f, 2.6f)
        .Event<AnimEvent>(0.1f, e => e.sound_b7_shout_ready_roar(1))
        .Event<AnimEvent>(1.3f, e => e.sound_b7_shouting_boom())
        .Event<AnimEvent>(1.3f, e => e.anim_effect(EffectIndex.Roar))
        .Event<AnimEvent>(1.7f, e => e.anim_effect(EffectIndex.Roar))
        .Step(1.3f, PatternStep.B7Shouting);

    // The decision falls on the clip's last moment, so no frame is long enough to run on into the blow before it is heard.
    Clip Ultimate(float seconds) => Spreading(New("ultimate", 1 + seconds), from: 0.2f)
        .Show(Eyes)
        .Show(Mouth, 0.2f, 1.4f)
        .Show(Heart, 0.6f)
        .Scale(Heart, (0.6f, 0.3f), (1 + seconds, 1.5f, Ease.Linear))
        .Rattle(Heart, 8, 1, 1 + seconds, period: 0.3f)
        .Turn("halo", (1, 0), (1 + seconds, -720, Ease.In))
        .Rattle("body", 1, 1, 1 + seconds)
        .Show(Seal, 1)
        .Scale(Seal, (1, 0.3f), (1.5f, 1, Ease.Back))
        .Turn(Seal, (1, 0), (1 + seconds, 240, Ease.Linear))
        .Event<AnimEvent>(0.1f, e => e.sound_b7_shout_ready_roar(2))
        .Step(1, PatternStep.B7Ultimate)
        .Step(1 + seconds, PatternStep.B7UltimateEnd);

    /// <summary>
    /// The heart starts at 1.5, the scale at which Ultimate leaves it, so it doesn't jump between
    /// the clips; change both together. It swells to 4 and disappears at 0.6, as the arms land and
    /// the step fires.
    /// </summary>
    Clip Blow() => New("blow", 2)
        .Show(Eyes)
        .Show(Mouth)
        .Show(Heart, 0, 0.6f)
        .Scale(Heart, (0, 1.5f), (0.6f, 4, Ease.In))
        .Strike("arm-back", -125, 30, 0.6f)
        .Strike("arm-front", 55, -110, 0.6f)
        .Step(0.6f, PatternStep.B7UltimateDeath);

    /// <summary>
    /// Plays when the ultimate is cancelled. The limbs sag until 1.95 and are back at rest by 2.2,
    /// with the halo dimmed to 0.3 in between.
    /// </summary>
    Clip Stagger() => New("stagger", 2.2f)
        .Flash("figure", (0, 0.8f), (0.4f, 0))
        .Squash("body", (0, 1.08f), (0.3f, 0.82f, Ease.In), (1.7f, 0.86f), (2.2f, 1))
        .Hold("head", -22, 0, 2.2f)
        .Hold("arm-front", -75, 0, 2.2f)
        .Hold("arm-back", 18, 0, 2.2f)
        .Alpha("halo", (0, 1), (0.3f, 0.3f), (1.7f, 0.3f), (2.2f, 1))
        .Event<AnimEvent>(0.05f, e => e.anim_effect(EffectIndex.InkSplash))
        .Event<AnimEvent>(0.3f, e => e.sound_b7_die_koog());
}
