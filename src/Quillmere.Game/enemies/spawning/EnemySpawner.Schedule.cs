namespace Quillmere.Game;

// The two timed lists. Each look handles at most one entry, and a late entry stays due.
public sealed partial class EnemySpawner
{
    const float PollPeriod = 0.2f;

    public required EventSpawn[] event_spawns;
    public required EventDifficulty[] event_difficulties;

    // The next entry of each list.
    public int es_index;
    public int ed_index;

    /// <summary>So many enemies of a template of the pool, or else one of its event objects.</summary>
    public sealed record SpawnInfo(bool is_event, int prefab_index, int spawn_count);

    public sealed record EventSpawn(int min, int sec, SpawnInfo spawn_info);

    /// <summary>A step up in difficulty.</summary>
    /// <param name="min">The minute of the stage clock at which it falls due.</param>
    /// <param name="sec">And the second.</param>
    /// <param name="max_enemy">The new limit; 0 keeps it.</param>
    /// <param name="set_sp_delay">The new period; 0 keeps it.</param>
    /// <param name="inc_enemy_code">The rows that grow stronger.</param>
    /// <param name="increase_value">By how many percent, in health and contact damage.</param>
    /// <param name="ee_range">The first template that spawns from now on, and the one after the last.</param>
    public sealed record EventDifficulty(int min, int sec, int max_enemy, float set_sp_delay, int[] inc_enemy_code, float increase_value, int[] ee_range);

    static bool IsDue(int min, int sec) =>
        Game.stage_over == 0 && (Game.stage_time_m > min || (Game.stage_time_m == min && Game.stage_time_s >= sec));

    IEnumerator<Wait> event_spawn_process()
    {
        while (es_index < event_spawns.Length)
        {
            var (min, sec, wave) = event_spawns[es_index];
            if (IsDue(min, sec))
            {
                es_index++;
                Bring(wave);
            }

            yield return Wait.Seconds(PollPeriod);
        }
    }

    IEnumerator<Wait> event_dificulty_process()
    {
        while (ed_index < event_difficulties.Length)
        {
            var step = event_difficulties[ed_index];
            if (IsDue(step.min, step.sec))
            {
                ed_index++;
                Take(step);
            }

            yield return Wait.Seconds(PollPeriod);
        }
    }

    void Bring(SpawnInfo wave)
    {
        if (wave.is_event)
        {
            Game.enemy_pool.get_event_prefab(wave.prefab_index);
            return;
        }

        for (int i = 0; i < wave.spawn_count; i++)
            Spawn(wave.prefab_index);
    }

    void Take(EventDifficulty step)
    {
        foreach (int enemyCase in step.inc_enemy_code)
            BalanceMgr.instance.enemy_strength_increase(enemyCase, step.increase_value, only_hp: false);
        Game.ee_range_min = step.ee_range[0];
        Game.ee_range_max = step.ee_range[1];
        if (step.max_enemy > 0)
            Game.max_enemy_count = step.max_enemy;
        if (step.set_sp_delay > 0)
            spwan_delay = step.set_sp_delay;
    }
}
