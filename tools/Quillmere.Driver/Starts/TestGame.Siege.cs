namespace Quillmere.Driver;

public sealed partial class TestGame
{
    /// <summary>Tough enough to fill the screen against awakened weapons, and still to die in numbers.</summary>
    const float BesiegerHp = 400;

    const float LapSeconds = 12;

    static readonly int[] SiegeWeapons = [WeaponCode.Orb, WeaponCode.Aura, WeaponCode.Needle, WeaponCode.Moon, WeaponCode.Familiar, WeaponCode.Lightning];

    /// <summary>The busiest fight: a player who cannot die runs in a circle with six awakened weapons, and each enemy that falls is replaced.</summary>
    public static TestGame UnderSiege(int enemies)
    {
        var game = InCalmStage("Stage 6");
        var hub = GameMgr.instance;
        foreach (int weapon in SiegeWeapons)
            game.Arm(weapon, CardLevel.Awakened);

        foreach (var row in BalanceMgr.instance.enemy_datas)
            row.max_hp = BesiegerHp;

        hub.cheat_unbreakable = true;
        game.Player.max_exp = float.MaxValue;
        game.Audio.IsRecording = false;
        int spawned = 0;
        game.AfterFrame += () =>
        {
            var heading = Vectors.FromAngle((float)(Time.Now / LapSeconds * 360 % 360));
            game.Stick(heading.X, heading.Y);
            while (hub.enemy_count < enemies)
                hub.enemy_pool.get_enemy(spawned++ % 9, hub.player_pos + Vectors.FromAngle(Rand.Range(0f, 360f)) * Rand.Range(9f, 14f));
        };
        return game;
    }
}
