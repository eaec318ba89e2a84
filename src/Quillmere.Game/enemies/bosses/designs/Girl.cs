namespace Quillmere.Game;

/// <summary>
/// The girl plays freeze tag. Her spiral slows whoever it touches and her toy catches the slow, so circle her with the spiral.
/// When she hides, be ready to sidestep the star that she throws as she comes back.
/// </summary>
sealed class Girl() : BossDesign("girl")
{
    const float Gone = 0.7f;
    const float Back = 1.35f;

    static readonly WarningMark Arrival = WarningMark.Ring("arrival", EnemyPattern.TeleportDistance, MarkPivot.Tracking.Surrounds);

    // Her toy stands in front of her, so she leaps onto its shoulders.
    protected override Clip Entrance() => Giggling(New("entrance", 2.8f), from: 1.4f)
        .Y("figure", (0.2f, 0), (0.8f, 1.1f, Ease.Out), (1.3f, 0.55f, Ease.In), (2.5f, 0.55f), (2.8f, 0, Ease.In))
        .Alpha("shadow", (0.2f, 1), (0.3f, 0), (2.7f, 0), (2.8f, 1))
        .Twirl(3, 0.3f, 1.3f)
        .Hold("leg-back", -50, 0.2f, 1.4f)
        .Hold("arm-front", 40, 0.2f, 2.8f)
        .Event<AnimEvent>(1.3f, e => e.anim_effect(EffectIndex.Blink));

    protected override Clip Idle() => New("idle", 1.4f, loops: true).Bob(5, times: 2).Swing("head", 5).Swing("scarf", 6).Swing("arm-front", 5);

    // She skates, with the icicle held up and circling as it sheds the spiral.
    protected override Clip Walk() => New("walk", 1.2f, loops: true)
        .Swing("body", 5)
        .Bob(6, times: 2)
        .Turn("leg-back", (0, 0), (0.3f, -32), (0.6f, 0))
        .Turn("leg-front", (0.6f, 0), (0.9f, 26), (1.2f, 0))
        .Turn("arm-front", (0, 22), (0.6f, 34), (1.2f, 22))
        .Swing("arm-back", 14)
        .Swing("head", -5)
        .Rattle("scarf", 8, 0, 1.2f, period: 0.4f);

    protected override Clip Dying(Clip death) => death
        .Turn("head", (0, 0), (0.3f, 20, Ease.Out))
        .Turn("arm-front", (0, 0), (0.4f, -60))
        .Flash("figure", (0, 0), (0.45f, 0.6f), (0.55f, 0))
        .Step(0, PatternStep.B4Die)
        .Event<AnimEvent>(0.5f, e => e.sound_b4_die())
        .Event<AnimEvent>(0.5f, e => e.anim_effect(EffectIndex.Blink));

    protected override Clip? Move(string name) => name switch
    {
        "hide" => Hide(),
        "giggle" => Giggling(New(name, 1), from: 0),
        _ => null,
    };

    protected override void Outfit(EnemyBody body, EnemyPattern driver)
    {
        driver.fire_pos = [body.Model, body.Model, body.Anchor("icicle", "arm-front", 156, 139)];
        driver.part_boss = EnemyTemplates.Of("ice-bear");
        body.Model.Add(Arrival.Build());
    }

    static Clip Giggling(Clip clip, float from) => clip
        .Show(Mouth, from)
        .Show(Eyes, from)
        .Hold("head", 10, from, clip.Length)
        .Rattle("head", 4, from, clip.Length, period: 0.16f)
        .Rattle("arm-back", 12, from, clip.Length, period: 0.16f);

    Clip Hide() => New("hide", Back + 0.45f)
        .Twirl(3, 0, Gone)
        .Alpha("figure", (Gone - 0.3f, 1), (Gone, 0), (Back, 0), (Back + 0.08f, 1))
        .Flash("figure", (0, 0), (Gone, 1), (Back, 1), (Back + 0.3f, 0))
        .Warn(Arrival, Gone - 0.3f, Back)
        .Strike("arm-front", 60, -35, Back + 0.12f)
        .Show(Eyes)
        .Event<AnimEvent>(0.05f, e => e.sound_b4_telpo_entrance())
        .Event<AnimEvent>(Gone, e => e.anim_effect(EffectIndex.IceHit))
        .Step(Gone, PatternStep.B4Invisible)
        .Step(Back, PatternStep.B4Teleport);
}
