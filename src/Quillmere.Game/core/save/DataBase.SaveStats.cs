/*
 * Copies balances, player stats and options between the game's state and the save, with a save
 * method and a load method for each group. The two must agree on key names and on the kind of
 * value, because Stored clamps what it writes and refuses what it cannot read. Most loads pass the
 * current value as the fallback, so a missing key leaves the default in place.
 */
namespace Quillmere.Game;

public sealed partial class DataBase
{
    void save_balances()
    {
        Stored.SetAmount("USER_MONEY", USER_MONEY);
        Stored.SetInt("USER_ENERGY", USER_ENERGY);
        Stored.SetInt("USER_IMGN", USER_IMGN);
        Stored.SetInt("USER_CRYSTAL", USER_CRYSTAL);
        Stored.SetInt("MEMORY_COUNT", MEMORY_COUNT);
        Stored.SetInt("TOWER_FLOOR", TOWER_FLOOR);
        Stored.SetInt("ALL_MIX_FAIL_COUNT", ALL_MIX_FAIL_COUNT);
        Stored.SetFloat("ALL_WORK_TIME", ALL_WORK_TIME);
    }

    void load_balances()
    {
        USER_MONEY = Stored.Amount("USER_MONEY", USER_MONEY);
        // Falls back to full energy, not to the field's own value, so GameMgr must exist before
        // the load.
        USER_ENERGY = Stored.Int("USER_ENERGY", GameMgr.instance.max_energy);
        USER_IMGN = Stored.Int("USER_IMGN", USER_IMGN);
        USER_CRYSTAL = Stored.Int("USER_CRYSTAL", USER_CRYSTAL);
        MEMORY_COUNT = Stored.Int("MEMORY_COUNT", MEMORY_COUNT);
        TOWER_FLOOR = Stored.Int("TOWER_FLOOR", TOWER_FLOOR);
        ALL_MIX_FAIL_COUNT = Stored.Int("ALL_MIX_FAIL_COUNT", ALL_MIX_FAIL_COUNT);
        ALL_WORK_TIME = Stored.Float("ALL_WORK_TIME", ALL_WORK_TIME);
    }

    void save_stats()
    {
        var status = PLAYER_STATUS;
        Stored.SetFloat("BASE_MAX_HP", status.BASE_MAX_HP);
        Stored.SetFloat("BASE_ATK", status.BASE_ATK);
        Stored.SetFloat("BASE_DEF", status.BASE_DEF);
        Stored.SetFloat("BASE_SPEED", status.BASE_SPEED);
        // One key per index, such as STATUS_LEVEL0 and STAT_UPGRADE0; changing the order of the
        // stats would give stored levels and prices to the wrong ones.
        for (int stat = 0; stat < PlayerData.StatCount; stat++)
        {
            Stored.SetInt("STATUS_LEVEL" + stat, status.STATUS_LEVEL[stat]);
            Stored.SetAmount("STAT_UPGRADE" + stat, PRICE_MONEY.STAT_UPGRADE[stat]);
        }
    }

    void load_stats()
    {
        var status = PLAYER_STATUS;
        status.BASE_MAX_HP = Stored.Float("BASE_MAX_HP", status.BASE_MAX_HP);
        status.BASE_ATK = Stored.Float("BASE_ATK", status.BASE_ATK);
        status.BASE_DEF = Stored.Float("BASE_DEF", status.BASE_DEF);
        status.BASE_SPEED = Stored.Float("BASE_SPEED", status.BASE_SPEED);
        for (int stat = 0; stat < PlayerData.StatCount; stat++)
        {
            // A missing level becomes 0, while a missing price keeps the one already in
            // PRICE_MONEY.
            status.STATUS_LEVEL[stat] = Stored.Int("STATUS_LEVEL" + stat, 0);
            PRICE_MONEY.STAT_UPGRADE[stat] = Stored.Amount("STAT_UPGRADE" + stat, PRICE_MONEY.STAT_UPGRADE[stat]);
        }
    }

    void save_options()
    {
        Stored.SetFloat("VOLUME_BGM", OPTION_SETTING.VOLUME_BGM);
        Stored.SetFloat("VOLUME_EFFECT", OPTION_SETTING.VOLUME_EFFECT);
        Stored.SetFlags("ON_OFF_OPTION", OPTION_SETTING.ON_OFF_OPTION);
    }

    void load_options()
    {
        OPTION_SETTING.VOLUME_BGM = Stored.Float("VOLUME_BGM", 1);
        OPTION_SETTING.VOLUME_EFFECT = Stored.Float("VOLUME_EFFECT", 1);
        Stored.ReadFlags("ON_OFF_OPTION", OPTION_SETTING.ON_OFF_OPTION);
        // Comes last, once the option flags hold their loaded values.
        apply_frame_rate();
    }
}
