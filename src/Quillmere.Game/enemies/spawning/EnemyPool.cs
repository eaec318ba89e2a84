namespace Quillmere.Game;

/// <summary>The stage's enemies and event objects, each template with its own pool.</summary>
public sealed class EnemyPool : Component
{
    public required int stage_max_enemy;

    /// <summary>The first template that spawns at the start, and the one after the last.</summary>
    public required int[] start_enter_range;

    public required Func<Node>[] enemys;
    public required Func<Node>[] event_prefabs;

    /// <summary>The boss, from its announcement on; it equals null until then.</summary>
    public Node boss_obj_point = null!;

    Pool[] enemy_pools = [];
    Pool[] event_pools = [];

    /// <summary>A fresh enemy of a template. The caller places it.</summary>
    public Node get_enemy(int index) => enemy_pools[index].Take();

    /// <summary>A fresh enemy of a template, placed before it comes to life.</summary>
    public Node get_enemy(int index, Vector2 position) => enemy_pools[index].Take(position);

    /// <summary>Starts an event where the player stands.</summary>
    public Node get_event_prefab(int index) => event_pools[index].Take(GameMgr.instance.player_pos);

    /// <summary>Clears the field. Nobody dies of it, so nothing is counted or dropped.</summary>
    public void all_enemy_diable()
    {
        foreach (var enemy in enemy_pools.SelectMany(pool => pool.Nodes).Where(enemy => enemy.Active))
        {
            enemy.Effect(EffectIndex.DarkPuff);
            enemy.Active = false;
        }

        SkillPool.instance.all_ub_zone_unactive();
    }

    protected override void OnCreated()
    {
        enemy_pools = [.. enemys.Select(template => new Pool(Node, template))];
        event_pools = [.. event_prefabs.Select(template => new Pool(Node, template))];
    }

    protected override void OnStarted()
    {
        var game = GameMgr.instance;
        game.max_enemy_count = stage_max_enemy;
        game.ee_range_min = start_enter_range[0];
        game.ee_range_max = start_enter_range[1];
        game.enemy_pool = this;
    }
}
