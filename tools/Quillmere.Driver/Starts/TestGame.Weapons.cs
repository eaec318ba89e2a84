namespace Quillmere.Driver;

public sealed partial class TestGame
{
    /// <summary>More than any test's weapons can take away.</summary>
    public const float DummyHp = 100_000;

    /// <summary>The sleeper of the stage being played.</summary>
    public PlayerCtrl Player => GameMgr.instance.player;

    /// <summary>Raises a weapon to a run level, 0 to 5. For 5 it takes the partner blessing too, and waits out the awakening.</summary>
    public void Arm(int weapon, int level)
    {
        Take(CardKind.Weapon, weapon, Math.Min(level, CardLevel.Top));
        if (level < CardLevel.Awakened)
            return;

        Take(CardKind.Blessing, GameMgr.PartnerOf(weapon), weapon == WeaponCode.Familiar ? CardLevel.Top : 0);
        Until(() => Time.Scale == 1);
    }

    /// <summary>Puts the stage's first enemy at an offset from the player, with <see cref="DummyHp"/>. From now on its kind stands still.</summary>
    public EnemyCtrl Dummy(float x, float y)
    {
        var enemy = GameMgr.instance.enemy_pool.get_enemy(0, Player.Node.WorldPosition + new Vector2(x, y)).Get<EnemyCtrl>();
        var row = BalanceMgr.instance.enemy_datas[enemy.enemy_case];
        row.speed = 0;
        row.repos_distance = 0;
        row.max_hp = DummyHp;

        // An enemy reads its row as it comes to life.
        enemy.Node.Restart();
        return enemy;
    }

    /// <summary>Stands dummies in a circle about the player.</summary>
    public EnemyCtrl[] Surround(float radius, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Vectors.FromAngle(360f * i / count) * radius).Select(spot => Dummy(spot.X, spot.Y))];
}
