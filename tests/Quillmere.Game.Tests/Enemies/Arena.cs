namespace Quillmere.Game.Tests;

/// <summary>An empty field with a player who does not shoot, and the means to hurt an enemy by hand.</summary>
static class Arena
{
    public const float Damage = 4;

    public static GameMgr Hub => GameMgr.instance;

    /// <summary>Every weapon deals exactly <see cref="Damage"/> twice a second, and every drop is crystals.</summary>
    public static TestGame Open(string scene = "Stage 1")
    {
        var game = TestGame.InCalmStage(scene, WeaponCode.Curse);
        game.Wait(0.2);
        var balance = BalanceMgr.instance;
        foreach (var weapon in balance.weapon_datas)
        {
            weapon.level = 0;
            weapon.hit_delay = 0.5f;
            Array.Fill(weapon.base_dmg_min, Damage);
            Array.Fill(weapon.base_dmg_max, Damage);
        }

        balance.player_data.stage_atk = 0;
        Array.Fill(balance.obj_data.obj_chance, -1);
        Hub.cheat_unbreakable = true;
        Hub.enemy_count = 0;
        return game;
    }

    public static BalanceMgr.EnemyData Row(this EnemyCtrl enemy) => BalanceMgr.instance.enemy_datas[enemy.enemy_case];

    /// <summary>An enemy that stays where it is put, with a thousand health.</summary>
    public static EnemyCtrl Dummy(this TestGame game, string kind = "dust-bunny", float x = 3, float y = 0)
    {
        var enemy = game.Spawn(kind, x, y);
        enemy.enemy_hp = enemy.Row().max_hp = 1000;
        enemy.is_dont_move = true;
        return enemy;
    }

    public static float Lost(this EnemyCtrl enemy) => enemy.Row().max_hp - enemy.enemy_hp;

    public static void Strike(this EnemyCtrl enemy, int weapon = WeaponCode.Orb) => enemy.is_hit(weapon, EffectIndex.None, null, true, false);

    public static void Slay(this EnemyCtrl enemy, int weapon = WeaponCode.Orb)
    {
        enemy.enemy_hp = 1;
        enemy.Strike(weapon);
    }

    /// <summary>Lays a weapon object of a tag over the enemy's left side.</summary>
    public static Node Touch(this EnemyCtrl enemy, string tag) => World.Current.Scene.Add(
        new Node(tag).Tagged(tag).At(enemy.Node.WorldPosition - new Vector2(0.2f, 0)).With(new CircleCollider(1.5f) { IsTrigger = true, Filter = ContactFilters.Weapon }));

    public static T[] Live<T>(this TestGame game) where T : Component => [.. game.World.Root.GetAll<T>().Where(component => component.IsLive)];

    public static string[] Drops() => [.. Hub.obj_pool.Node.Children.Where(drop => drop.Active).Select(drop => drop.Name)];
}
