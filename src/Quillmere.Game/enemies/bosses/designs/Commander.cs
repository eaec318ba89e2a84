/*
 * Builds the clips and attachments of a boss who stands still, calls squads and stamps.
 * BossDesign.Build runs Outfit to give the driver its spots, fence and squads, and its state
 * machine gets the two attacks from Move. In both, one constant sets the end of the warning, the
 * landing of the arm and the pattern step, so the mark stays true when the timing changes.
 */
namespace Quillmere.Game;

/// <summary>
/// The commander fences the player in and never leaves his post. Wade up to him through his staff, step out of each squad's lane,
/// and hurt him faster than his stamp heals him.
/// </summary>
sealed class Commander() : BossDesign("commander")
{
    /// <summary>
    /// The moment in the squad clip when the ruler falls and the squad is called.
    /// </summary>
    const float Order = 1.2f;
    const float Slam = 1.6f;

    /// <summary>
    /// Its width follows the squad's spacing, five times over, so a change there widens the mark
    /// too.
    /// </summary>
    static readonly WarningMark March = WarningMark.Lane("march", 8, 5 * Squad.Spacing);

    // The push reaches the whole yard, so its mark lies on the player.
    static readonly WarningMark Wave = WarningMark.Ring("wave", 1.6f, MarkPivot.Tracking.Surrounds);

    /// <summary>
    /// Besides setting is_dont_move, this makes idle the clip that follows a finished pattern, and
    /// idle in turn leads on to the walk.
    /// </summary>
    protected override bool IsRooted => true;

    protected override Clip Entrance() => New("entrance", 2.9f)
        .Rattle("leg-back", 16, 0.2f, 1.2f, period: 0.5f)
        .Rattle("leg-front", -16, 0.2f, 1.2f, period: 0.5f)
        .Strike("arm-front", 55, -50, 1.7f)
        .Spring(0.08f, 1.7f)
        .Rattle("cloak", 5, 1.6f, 2.8f, period: 0.3f)
        .Rattle("head", 3, 1.7f, 2.5f)
        .Show(Eyes, 1.2f)
        .Show(Mouth, 1.7f, 2.6f)
        .Event<AnimEvent>(0.2f, e => e.sound_b5_squad_march())
        .Event<AnimEvent>(1.7f, e => e.sound_swing());

    protected override Clip Idle() => New("idle", 1.6f, loops: true)
        .Squash("body", (0, 1), (0.8f, 1.03f), (1.6f, 1))
        .Swing("cloak", 2)
        .Rattle("arm-front", 6, 0, 1.6f, period: 0.5f);

    // He marks time, and beats it with his ruler.
    protected override Clip Walk() => New("walk", 1, loops: true)
        .Bob(7, times: 2)
        .Y("leg-back", (0, 0), (0.25f, 26), (0.5f, 0, Ease.In))
        .Y("leg-front", (0.5f, 0), (0.75f, 26), (1, 0, Ease.In))
        .Turn("arm-front", (0, -10), (0.38f, 14), (0.5f, -10, Ease.In), (0.88f, 14), (1, -10, Ease.In))
        .Swing("arm-back", 8)
        .Swing("cloak", 3);

    /// <summary>
    /// The head floats up while the arms drop, and the last of these keys falls at 0.7, well inside
    /// the 1.15 seconds of the death.
    /// </summary>
    protected override Clip Dying(Clip death) => death
        .Y("head", (0.1f, 0), (0.45f, 110, Ease.Out))
        .Turn("head", (0.1f, 0), (0.7f, 80, Ease.Linear))
        .Y("arm-front", (0.25f, 0), (0.6f, -150, Ease.In))
        .Y("arm-back", (0.3f, 0), (0.6f, -100, Ease.In))
        .Event<AnimEvent>(0.1f, e => e.sound_b5_die());

    protected override Clip? Move(string name) => name switch
    {
        "squad" => CallSquad(),
        "stamp" => Stamp(),
        _ => null,
    };

    /// <summary>
    /// The ruler and stamp anchors ride on the arms, while feet, gate and yard are spots on the
    /// model that stay put as he moves. The squads are built in table order, so an entry's index in
    /// etc_part matches its index in Squads.
    /// </summary>
    protected override void Outfit(EnemyBody body, EnemyPattern driver)
    {
        var feet = body.Spot("feet", body.Feet);
        var gate = body.Spot("gate", body.Feet - new Vector2(0, 0.3f));
        driver.effect_pos = [body.Spot("yard", ParadeGround.Middle), body.Anchor("ruler", "arm-front", 130, 158), body.Anchor("stamp", "arm-back", -54, -162), feet, body.Model];
        driver.fire_pos = [gate, feet];
        driver.part_boss = ParadeGround.Fence;
        driver.etc_part = [.. Tables.Bosses.Squads.Select(ParadeGround.SquadOf)];
        body.Model.Holding(March.Build().At(body.Feet), Wave.Build());
    }

    /// <summary>
    /// The ruler is drawn back by 1.11 and snaps down at 1.2, when the squad step fires; the
    /// remaining 0.7 seconds let him settle.
    /// </summary>
    Clip CallSquad() => New("squad", Order + 0.7f)
        .Warn(March, 0.05f, Order)
        .Strike("arm-front", 60, -70, Order)
        .Strike("body", 6, -6, Order)
        .Show(Eyes)
        .Show(Mouth, Order - 0.1f)
        .Step(Order, PatternStep.B5GenSquad)
        .Event<AnimEvent>(Order + 0.1f, e => e.sound_b5_squad_march());

    /// <summary>
    /// The raised arm trembles only until 1.45, so the tremor is over before the blow starts down
    /// at 1.51 and lands at 1.6. The body stretches to 1.1 and is crushed to 0.8 on the same beat.
    /// </summary>
    Clip Stamp() => New("stamp", Slam + 0.8f)
        .Warn(Wave, 0.1f, Slam)
        .Strike("arm-back", -135, 14, Slam)
        .Rattle("arm-back", 4, 0.7f, Slam - 0.15f)
        .Strike("body", -8, 10, Slam)
        .Squash("body", (0, 1), (Slam - 0.1f, 1.1f), (Slam, 0.8f, Ease.In), (Slam + 0.8f, 1, Ease.Back))
        .Show(Eyes)
        .Show(Mouth, Slam - 0.1f)
        .Event<AnimEvent>(Slam - 0.2f, e => e.sound_swing())
        .Step(Slam, PatternStep.B5Recovery);
}
