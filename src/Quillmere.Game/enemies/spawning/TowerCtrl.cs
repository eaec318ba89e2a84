namespace Quillmere.Game;

/// <summary>Makes each floor of the tower tougher than the last, and brings its boss.</summary>
public sealed class TowerCtrl : Component
{
    /// <summary>The commander's turn among the six bosses, from 0.</summary>
    const int CommanderTurn = 4;

    /// <summary>In percent.</summary>
    public required float increase_per_floor;

    /// <summary>The enemy rows whose health grows with the floor.</summary>
    public required IReadOnlyList<int> increase_target;

    /// <summary>Set by the HUD, whose counter calls the boss.</summary>
    public bool already_gen_boss;

    static int FloorsBelow => DataBase.instance.TOWER_FLOOR - 1;

    /// <summary>Clears the field and brings the boss whose turn it is.</summary>
    public void gen_boss()
    {
        var game = GameMgr.instance;
        int turn = FloorsBelow % EnemyIndex.TowerBosses;
        Node.Sound("B5 Rbomb", 0.07f);
        game.enemy_spawner.stop_spawning(all_enemy_disable: true);
        game.tower_boss_num = turn + 1;
        var point = game.enemy_spawner.get_spawn_tr(turn == CommanderTurn ? EnemySpawner.CommanderPoint : EnemySpawner.AnyPoint);
        game.enemy_pool.get_enemy(EnemyIndex.FirstTowerBoss + turn, point.WorldPosition);
    }

    protected override void OnStarted()
    {
        if (FloorsBelow < 1)
            return;

        float increase = increase_per_floor * FloorsBelow;
        GameMgr.instance.tower_increase_value = increase;
        foreach (int enemyCase in increase_target)
            BalanceMgr.instance.enemy_strength_increase(enemyCase, increase, only_hp: true);
    }
}
