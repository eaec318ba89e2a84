namespace Quillmere.Driver;

public sealed partial class TestGame
{
    /// <summary>The enemies that are on the field and alive.</summary>
    public EnemyCtrl[] LivingEnemies => [.. World.Scene.GetAll<EnemyCtrl>().Where(enemy => enemy.IsLive && !enemy.is_die)];

    /// <summary>Puts any kind of enemy so far from the player, outside the pool. A stranger to this stage brings its own row.</summary>
    public EnemyCtrl Spawn(string kind, float x, float y)
    {
        var rows = BalanceMgr.instance.enemy_datas;
        var entry = Tables.Enemies[kind];
        if (rows[entry.Case].name != entry.Row.name)
            rows[entry.Case] = Tables.FreshEnemies()[kind].Row;

        return GameMgr.instance.enemy_pool.Node.Add(EnemyTemplates.Of(kind)().At(GameMgr.instance.player_pos + new Vector2(x, y))).Get<EnemyCtrl>();
    }

    /// <summary>Sets the stage clock. The steps of difficulty up to then catch up; the waves before then are left out.</summary>
    public void SkipTo(int minute, int second = 0)
    {
        var game = GameMgr.instance;
        (game.stage_time_m, game.stage_time_s) = (minute, second);
        game.enemy_spawner.es_index = game.enemy_spawner.event_spawns.Count(wave => wave.min * 60 + wave.sec < minute * 60 + second);
    }
}
