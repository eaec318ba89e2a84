namespace Quillmere.Game;

/// <summary>Which of a boss's patterns are unlocked, and what happens as its health falls. Each event fires once.</summary>
public sealed class EnemySpecial : Component
{
    /// <summary>By pattern code.</summary>
    public required IReadOnlyList<PatternInfo> pattern_info;

    /// <summary>Tested in this order.</summary>
    public required IReadOnlyList<EnemyEvent> event_list;

    /// <summary>The events are skipped.</summary>
    public bool stop_event;

    /// <summary>Every hit drops a pickup.</summary>
    public bool all_hit_drop;

    EnemyPattern? enemy_pattern;

    public enum EventCase
    {
        EMPTY,
        DropObj,
        UnlockPattern,
        ForcePattern,
    }

    /// <summary>Fires every event whose threshold a hit has reached.</summary>
    public void event_check(float current_hp, float max_hp)
    {
        float percent = GameMgr.instance.calc_percent(current_hp, max_hp);
        for (int i = 0; i < event_list.Count && !stop_event; i++)
        {
            if (event_list[i] is { is_done: false } pending && percent <= pending.target_hp_percent)
                Fire(pending);
        }

        if (all_hit_drop)
            event_process(EventCase.DropObj, 1);
    }

    /// <summary>Performs an event; its code is a number of pickups, or a pattern.</summary>
    public void event_process(EventCase event_case, int event_code)
    {
        switch (event_case)
        {
            case EventCase.DropObj:
                Drop(event_code);
                break;
            case EventCase.UnlockPattern:
                pattern_info[event_code].is_unlock = true;
                break;
            case EventCase.ForcePattern:
                enemy_pattern?.force_pattern(event_code);
                break;
        }
    }

    protected override void OnCreated() => enemy_pattern = Node.TryGet<EnemyPattern>();

    void Fire(EnemyEvent due)
    {
        due.is_done = true;
        int[] codes = due.event_case switch
        {
            EventCase.DropObj => [due.drop_exp_count],
            EventCase.ForcePattern => [due.force_pattern_code],
            _ => due.unlock_pattern_code,
        };
        foreach (int code in codes)
            event_process(due.event_case, code);
    }

    void Drop(int count)
    {
        var pickups = GameMgr.instance.obj_pool;
        var kind = (PickupIndex)BalanceMgr.instance.drop_obj_calc();
        for (int i = 0; i < count; i++)
            pickups.get_obj(kind, Node);

        pickups.is_magnet();
    }

    public sealed class PatternInfo
    {
        public string pattern_name = "";

        /// <summary>A regular turn may choose it.</summary>
        public bool is_unlock;
    }

    public sealed class EnemyEvent
    {
        /// <summary>It fires at or below this percentage of the boss's health.</summary>
        public required float target_hp_percent;

        public required EventCase event_case;
        public int drop_exp_count;
        public int force_pattern_code;
        public int[] unlock_pattern_code = [];
        public bool is_done;
    }
}
