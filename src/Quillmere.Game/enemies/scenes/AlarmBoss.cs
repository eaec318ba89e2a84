namespace Quillmere.Game;

/// <summary>
/// The first dream's boss. It has no patterns: it walks after the sleeper, and every so often stops, winds itself up and rings.
/// It teaches what the later bosses ask: lanes on the ground before a blow, and a step aside into the gap between them.
/// </summary>
static class AlarmBoss
{
    /// <summary>Few enough to leave gaps that a new player can walk through.</summary>
    const int Peals = 9;

    /// <summary>From the first sight of its lanes to the first peal: long enough for someone new to see them, think, and step aside.</summary>
    const float FirstPeal = 1.45f;

    /// <summary>When the second peal follows the first.</summary>
    const float Rung = FirstPeal + 0.5f;

    /// <summary>Out past where a player who keeps close to it would stand.</summary>
    const float LaneLength = 4.5f;

    /// <summary>About as wide as a peal and the sleeper together, so that a foot out of the lane is out of harm's way.</summary>
    const float LaneWidth = 0.6f;

    const float StrokePeriod = 0.1f;

    static readonly WarningMark Lanes = WarningMark.SightedSpokes("peals", Peals, LaneLength, LaneWidth);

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

    // It rings twice along the same lines, so a gap that is safe from the first peal is safe from the second.
    static readonly Clip Ring = new Clip("alarm ring", Rung + 0.6f)
        .Warn(Lanes, 0.05f, FirstPeal, lingers: Rung - FirstPeal)
        .Squash("body", (0, 1), (FirstPeal - 0.05f, 0.8f), (FirstPeal + 0.05f, 1.14f, Ease.Out), (Rung - 0.1f, 0.9f), (Rung, 1.12f, Ease.Out), (Rung + 0.6f, 1))
        .Turn("hammer", (0, 0), (FirstPeal - 0.05f, 50), (FirstPeal, 0, Ease.In))
        .Turn("arm-front", (0, 0), (FirstPeal - 0.05f, -25), (FirstPeal + 0.05f, 60, Ease.Out), (Rung + 0.25f, 50), (Rung + 0.6f, 0))
        .Tint("body", (0, Color.White), (0.3f, Color.Hex(0xff9aa8)), (FirstPeal, Color.Hex(0xff6f86)), (Rung + 0.1f, Color.White))
        .Rattle("bell-back", 4, 0.3f, FirstPeal, period: 0.16f)
        .Rattle("bell-front", -4, 0.3f, FirstPeal, period: 0.16f)
        .Show("eyes-glow", 0.05f, Rung + 0.35f)
        .Ringing(FirstPeal, Rung + 0.35f)
        .Event<AnimEvent>(FirstPeal, e => e.alarm_ring(Peals))
        .Event<AnimEvent>(Rung, e => e.alarm_ring(Peals));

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

    public static Node Build()
    {
        var body = EnemyBody.OfBoss("alarm", Clips);
        var lanes = Lanes.Build();
        body.Model.Holding(lanes);
        body.Events.alarm_lanes = lanes.Get<MarkPivot>();

        // Its lanes reach far beyond its figure.
        body.Root.CullRadius = 0;
        return body.Root.With(Thresholds.OfDrops(Tables.Bosses.AlarmDropsAt));
    }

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
