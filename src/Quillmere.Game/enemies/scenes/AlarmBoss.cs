namespace Quillmere.Game;

/// <summary>The first dream's boss. It has no patterns: it walks after the sleeper, and every so often stops, winds itself up and rings.</summary>
static class AlarmBoss
{
    /// <summary>Few enough to leave gaps that a new player can walk through.</summary>
    const int Peals = 9;

    const float StrokePeriod = 0.1f;

    static readonly Clip Entrance = new Clip("alarm entrance", 2.6f)
        .Squash("body", (0, 1), (0.7f, 0.84f), (0.85f, 1.12f, Ease.Out), (2.2f, 1.06f), (2.6f, 1))
        .Turn("arm-front", (0.6f, 0), (0.9f, 60, Ease.Back), (2.2f, 50), (2.6f, 0))
        .Show("eyes-glow", 0.5f, 2.4f)
        .Ringing(0.8f, 2.3f)
        .Pealing(0.8f, 2.3f);

    static readonly Clip Walk = new Clip("alarm walk", 0.8f, loops: true)
        .Swing("body", 5)
        .Bob(12, times: 2)
        .Swing("leg-back", 20)
        .Swing("leg-front", -20)
        .Swing("arm-front", 14)
        .Swing("hammer", -14)
        .Swing("bell-back", -4)
        .Swing("bell-front", -4);

    static readonly Clip Ring = new Clip("alarm ring", 2.1f)
        .Squash("body", (0, 1), (0.85f, 0.8f), (0.95f, 1.14f, Ease.Out), (1.35f, 0.9f), (1.5f, 1.12f, Ease.Out), (2.1f, 1))
        .Turn("hammer", (0, 0), (0.85f, 50), (0.9f, 0, Ease.In))
        .Turn("arm-front", (0, 0), (0.85f, -25), (0.95f, 60, Ease.Out), (1.7f, 50), (2.1f, 0))
        .Tint("body", (0, Color.White), (0.85f, Color.Hex(0xff9aa8)), (1, Color.White))
        .Show("eyes-glow", 0.05f, 1.8f)
        .Ringing(0.9f, 1.8f)
        .Event<AnimEvent>(0.9f, e => e.alarm_ring(Peals, 0))
        .Event<AnimEvent>(1.45f, e => e.alarm_ring(Peals, 180f / Peals));

    // The camera watches this in slow motion, so it is short.
    static readonly Clip Death = EnemyClips.Melt(new Clip("alarm die", 1.1f), from: 0.45f)
        .Ringing(0, 0.4f)
        .Pealing(0, 0.4f)
        .Y("bell-back", (0.3f, 0), (0.6f, 150, Ease.Out))
        .X("bell-back", (0.3f, 0), (0.7f, -130, Ease.Linear))
        .Y("bell-front", (0.3f, 0), (0.6f, 120, Ease.Out))
        .X("bell-front", (0.3f, 0), (0.7f, 150, Ease.Linear))
        .Event<AnimEvent>(0.5f, e => e.anim_effect(EffectIndex.InkEruption))
        .Event<AnimEvent>(0.8f, e => e.anim_effect(EffectIndex.Daybreak))
        .Event<AnimEvent>(1.1f, e => e.enemy_die());

    static readonly StateMachine Clips = new StateMachine(Entrance) { Blend = 0.1f }
        .Whenever(EnemyParameter.Die, Death)
        .After(Entrance, Walk)
        .When(EnemyParameter.Attack, Walk, Ring)
        .After(Ring, Walk);

    public static Node Build() => EnemyBody.OfBoss("alarm", Clips).Root.With(Thresholds.OfDrops(Tables.Bosses.AlarmDropsAt));

    /// <summary>Its voice, where no peals fly to be heard.</summary>
    static Clip Pealing(this Clip clip, float from, float to)
    {
        for (float time = from; time < to; time += StrokePeriod)
            clip.Event<AnimEvent>(time, e => e.sound_alarm_bell());

        return clip;
    }

    static Clip Ringing(this Clip clip, float from, float to) => clip
        .Show("mouth-open", from, to)
        .Rattle("hammer", 32, from, to, period: 0.08f)
        .Rattle("bell-back", 9, from, to)
        .Rattle("bell-front", -9, from, to)
        .Rattle("body", 2.5f, from, to, period: 0.13f);
}
