namespace Quillmere.Driver;

/// <summary>Which card of an offer the bot takes.</summary>
public enum CardChoice
{
    /// <summary>The one that helps the run most, as a player who knows the cards would choose.</summary>
    Best,

    /// <summary>Whatever was dealt first, as a player who has not yet learnt the cards might.</summary>
    First,
}

/// <summary>
/// Plays a stage with the stick and taps, as a decent player would. It only looks at the world, and acts on
/// what it saw a quarter of a second ago, so whatever it dodges a person can. Slower reactions and a careless
/// hand with the cards make it play as someone new to the game.
/// </summary>
public sealed class StageBot(TestGame game)
{
    /// <summary>A practised player's reaction, in seconds.</summary>
    public const double PractisedReaction = 0.25;

    const int FramesPerGlance = 8;
    const float GlanceSeconds = FramesPerGlance * Time.Step;

    /// <summary>How long it takes to read an offer.</summary>
    const double ReadingSeconds = 1.5;

    /// <summary>A run that is still going after this long will never end.</summary>
    const int LongestRunMinutes = 25;

    readonly Watcher watcher = new(GlanceSeconds);
    readonly Footwork footwork = new();
    Queue<Glance>? memory;
    int? bossMetAt;
    int largestCrowd;
    float lowestHealth = 100;

    /// <summary>It never moves, and only picks cards.</summary>
    public bool IsIdle { get; init; }

    /// <summary>How old, in seconds, what it acts on is. It sees the field a glance at a time, so this is rounded to whole glances.</summary>
    public double Reaction { get; init; } = PractisedReaction;

    public CardChoice Cards { get; init; } = CardChoice.Best;

    int GlancesBehind => (int)Math.Round(Reaction / GlanceSeconds);

    static GameMgr Hub => GameMgr.instance;

    static int Seconds => Hub.stage_time_m * 60 + Hub.stage_time_s;

    /// <summary>Plays until the result is shown, and leaves the reward untaken.</summary>
    /// <exception cref="DriverException">The run does not end.</exception>
    public RunReport Play() => PlayUntil(() => false);

    /// <summary>As <see cref="Play"/>, but it lets go of the stick as soon as a moment has come.</summary>
    public RunReport PlayUntil(Func<bool> hasCome)
    {
        var deadline = game.Clock.Now.AddMinutes(LongestRunMinutes);
        while (!game.Hud.stage_result_disp.Active && !hasCome())
        {
            if (game.Clock.Now > deadline)
                throw new DriverException($"The run is not over after {LongestRunMinutes} minutes.\n{game.Describe()}");
            if (game.Hud.level_up_disp.Active)
                PickCard();
            else if (!IsIdle)
                Steer();
            game.Frame(FramesPerGlance);
            largestCrowd = Math.Max(largestCrowd, Hub.enemy_count);
            lowestHealth = MathF.Min(lowestHealth, 100 - game.Player.get_lost_hp_ratio());
            if (Hub.enemy_pool.boss_obj_point != null)
                bossMetAt ??= Seconds;
        }

        game.Stick(0, 0);
        return Report();
    }

    /// <summary>As <see cref="PlayUntil"/>, for a moment that must come: a picture or a check of it is no good once the run is over.</summary>
    /// <exception cref="DriverException">The run ends, or does not end, before the moment has come.</exception>
    public RunReport PlayTo(Func<bool> moment)
    {
        var report = PlayUntil(moment);
        if (!moment())
            throw new DriverException($"The run ended at {report.Seconds} s before the moment came.\n{game.Describe()}");

        return report;
    }

    void PickCard()
    {
        game.Wait(ReadingSeconds);
        if (game.Hud.level_up_disp.Active)
            game.TapWhenReady($"@card-{(Cards == CardChoice.First ? CardSense.FirstPlace() : CardSense.BestPlace())}");
    }

    void Steer()
    {
        memory ??= new(Enumerable.Range(0, GlancesBehind + 1).Select(_ => new Glance()));
        var glance = memory.Dequeue();
        watcher.Look(glance);
        memory.Enqueue(glance);

        var seen = memory.Peek();
        float speed = BalanceMgr.instance.player_data.stage_speed / (game.Player.slow ? 3 : 1);
        var direction = footwork.Choose(seen, GlancesBehind * GlanceSeconds, Hub.player_pos, speed) * (seen.IsConfused ? -1 : 1);
        game.Stick(direction.X, direction.Y);
    }

    RunReport Report() => new()
    {
        IsCleared = Hub.stage_over == StageOutcome.Cleared,
        Seconds = Seconds,
        BossSeconds = Seconds - bossMetAt,
        Level = game.Player.level,
        Kills = Hub.kill_count,
        LargestCrowd = largestCrowd,
        LowestHealth = lowestHealth,
        Money = Hub.stage_money,
        Boxes = Hub.stage_box,
        Weapons = [.. Hub.equip.wr_list.Select((rate, place) =>
            new WeaponReport(rate.weapon_code, Loadout.Weapon(rate.weapon_code).level, Hub.equip.get_wr_dmg_rate(place)))],
    };
}
