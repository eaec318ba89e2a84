namespace Quillmere.Game.Tests;

/// <summary>What the tests of the boss fights do to a fight.</summary>
static class Duel
{
    public static GameMgr Hub => GameMgr.instance;

    /// <summary>The code of the first pattern that has a move.</summary>
    public static int CodeOf(this TestGame game, string move) =>
        game.Boss.enemy.enemy_special!.pattern_info.Index().First(pattern => pattern.Item.pattern_name.Split(' ').Contains(move)).Index;

    /// <summary>Starts the first pattern that has a move.</summary>
    public static void Start(this TestGame game, string move) => game.Boss.force_pattern(game.CodeOf(move));

    public static void UntilPatternEnds(this TestGame game) => game.Until(() => !game.Boss.now_patterning);

    public static void StandFromBoss(this TestGame game, float x, float y)
    {
        Hub.player.Node.WorldPosition = game.Boss.Node.WorldPosition + new Vector2(x, y);
        game.Frame(2);
    }

    /// <summary>Takes the boss down to a percentage of its health, the last of it by a real hit.</summary>
    public static void Wound(this TestGame game, float percent)
    {
        var boss = Hub.enemy_pool.boss_obj_point.Get<EnemyCtrl>();
        boss.enemy_hp = BalanceMgr.instance.enemy_datas[boss.enemy_case].max_hp * percent / 100;
        boss.is_hit(WeaponCode.Orb, EffectIndex.None, null, sprite_flash: false, can_hit_: true);
    }

    /// <summary>The living enemies of a kind, the bosses' parts and squads included.</summary>
    public static EnemyCtrl[] Living(string kind) => [.. Hub.enemy_pool.Node.GetAll<EnemyCtrl>().Where(enemy => enemy is { IsLive: true, is_die: false } && enemy.Node.Name == kind)];
}
