namespace Quillmere.Game;

/// <summary>
/// What one boss looks like in motion. A design supplies short clips, its moves; <c>tables/bosses</c> chains them into patterns.
/// Every move starts and ends at rest, so any can follow any other.
/// </summary>
/// <param name="id">Its name in the tables, and its picture's.</param>
abstract class BossDesign(string id)
{
    /// <summary>The camera watches a death in slow motion, and leaves after about this much of it.</summary>
    protected const float DeathSeconds = 1.15f;

    protected const string Eyes = "eyes-glow";
    protected const string Mouth = "mouth-open";

    /// <summary>It holds its ground, and rests between patterns.</summary>
    protected virtual bool IsRooted => false;

    /// <summary>Builds the boss in its form for the stage being played.</summary>
    public Node Build()
    {
        var game = GameMgr.instance;
        var fight = Tables.Bosses.Fights[id];
        var patterns = fight.PatternsIn(game.nightmare_stage);
        var body = EnemyBody.OfBoss(id, Machine(patterns));
        var driver = new EnemyPattern
        {
            pattern_count = patterns.Length,
            pattern_cycle = game.IsTower ? fight.Cycle.Tower : game.nightmare_stage ? fight.Cycle.Nightmare : fight.Cycle.Dream,
            enemy = body.Actor,
            animator = body.Actor.animator,
            rigid = body.Actor.rigid,
            capsule_collider = body.Collider,
        };
        body.Actor.enemy_pattern = driver;
        body.Actor.is_dont_move = IsRooted;
        body.Events.enemy_pattern = driver;

        // Its warning marks reach far beyond its figure.
        body.Root.CullRadius = 0;
        Outfit(body, driver);
        return body.Root.With(driver, Thresholds.Of(fight, patterns));
    }

    /// <summary>Makes a clip the last of its pattern.</summary>
    protected static Clip Ending(Clip clip) => clip
        .Event<AnimEvent>(clip.Length, e => e.enemy_pattern_end())
        .Event<AnimEvent>(clip.Length, e => e.enemy_speed_return_handler());

    /// <summary>Shorter than the warning that it plays under.</summary>
    protected abstract Clip Entrance();

    protected abstract Clip Idle();

    protected abstract Clip Walk();

    /// <summary>What it does before it melts, laid over a clip of <see cref="DeathSeconds"/>.</summary>
    protected abstract Clip Dying(Clip death);

    /// <summary>A fresh clip of a move, or null if it has none of that name.</summary>
    protected abstract Clip? Move(string name);

    /// <summary>Adds its anchors, warning marks and parts.</summary>
    protected abstract void Outfit(EnemyBody body, EnemyPattern driver);

    /// <summary>Adds the attacks that are no pattern.</summary>
    protected virtual void AddAttacks(StateMachine machine, Clip walk)
    {
    }

    /// <summary>Adds the other ways out of a move; they come before the way on to the next.</summary>
    protected virtual void AddExits(StateMachine machine, string name, Clip move, Clip rest)
    {
    }

    protected Clip New(string state, float length, bool loops = false) => new($"{id} {state}", length, loops);

    StateMachine Machine(BossTable.Pattern[] patterns)
    {
        var (entrance, idle, walk) = (Entrance(), Idle(), Walk());
        var rest = IsRooted ? idle : walk;
        var machine = new StateMachine(entrance) { Blend = 0.08f }
            .Whenever(EnemyParameter.Die, Death())
            .After(entrance, idle)
            .After(idle, walk);
        AddAttacks(machine, walk);
        foreach (var (code, pattern) in patterns.Index())
        {
            Clip[] moves = [.. pattern.Moves.Select(name => Move(name) ?? throw new ContentException($"The boss {id} has no move \"{name}\"."))];

            // A threshold can force it in the middle of a rush, which would slide on through its wind-up.
            machine.Whenever(EnemyPattern.TriggerOf(code), moves[0].Event<AnimEvent>(0, e => e.enemy_brake()));
            Ending(moves[^1]);
            for (int i = 0; i < moves.Length; i++)
            {
                AddExits(machine, pattern.Moves[i], moves[i], rest);
                machine.After(moves[i], moves.ElementAtOrDefault(i + 1) ?? rest);
            }
        }

        return machine;
    }

    Clip Death() => Dying(EnemyClips.Melt(New("die", DeathSeconds), from: 0.5f))
        .Show(Mouth)
        .Rattle("body", 4, 0, 0.5f, period: 0.06f)
        .Event<AnimEvent>(0.6f, e => e.anim_effect(EffectIndex.InkSplash))
        .Event<AnimEvent>(0.8f, e => e.anim_effect(EffectIndex.Daybreak))
        .Event<AnimEvent>(DeathSeconds, e => e.enemy_die());
}
