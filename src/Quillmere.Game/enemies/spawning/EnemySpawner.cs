namespace Quillmere.Game;

/// <summary>Keeps enemies coming from a ring of points around the player, and works through the stage's timed lists.</summary>
public sealed partial class EnemySpawner : Component
{
    /// <summary>Stands for any spawn point but the spawner itself.</summary>
    public const int AnyPoint = -1;

    /// <summary>The point straight above the player, from which the commander's fence closes around them.</summary>
    public const int CommanderPoint = 2;

    const float StoppedDelay = 10000;

    /// <summary>Seconds between two ordinary spawns.</summary>
    public required float spwan_delay;

    public required float spawn_pos_rand;

    /// <summary>The timed lists are not run in this stage.</summary>
    public bool event_stop;

    Node[] spwan_point = [];

    static GameMgr Game => GameMgr.instance;

    public void spwaner_activate()
    {
        Run(base_spawn_process(), nameof(base_spawn_process));
        if (event_stop)
            return;

        Run(event_spawn_process(), nameof(event_spawn_process));
        Run(event_dificulty_process(), nameof(event_dificulty_process));
    }

    /// <summary>Ends the ordinary spawns, and may clear the field too.</summary>
    public void stop_spawning(bool all_enemy_disable)
    {
        Game.max_enemy_count = 0;
        spwan_delay = StoppedDelay;
        if (all_enemy_disable)
            Game.enemy_pool.all_enemy_diable();
    }

    public Node get_spawn_tr(int index) => spwan_point[index == AnyPoint ? Rand.Range(1, spwan_point.Length) : index];

    protected override void OnCreated() => spwan_point = [.. Node.Tree()];

    protected override void OnStarted() => Game.enemy_spawner = this;

    IEnumerator<Wait> base_spawn_process()
    {
        while (true)
        {
            if (Game.stage_over == 0 && !Game.unbreakable)
                enemy_spawn();
            yield return Wait.Seconds(spwan_delay);
        }
    }

    void enemy_spawn()
    {
        if (Game.max_enemy_count != 0 && Game.enemy_count < Game.max_enemy_count)
            Spawn(Rand.Range(Game.ee_range_min, Game.ee_range_max));
    }

    void Spawn(int template)
    {
        var enemy = Game.enemy_pool.get_enemy(template);
        bool isCommander = Game.stage_code == EnemyStage.ParadeGround && enemy.Get<EnemyCtrl>().is_boss;
        enemy.WorldPosition = get_spawn_tr(isCommander ? CommanderPoint : AnyPoint).WorldPosition + Scatter.Within(spawn_pos_rand, spawn_pos_rand);
    }
}
