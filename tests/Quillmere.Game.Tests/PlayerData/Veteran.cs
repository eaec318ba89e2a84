/*
 * Fills a game's data with distinctive values, so that tests can tell a loaded save from a fresh
 * one. Prepare sets the player's progress, PrepareDevice the flags, options and mission states
 * that belong to the device. Both also write to the running singletons, Inventory and
 * MissionModule, so a game must exist when they are called.
 */
using static Quillmere.Game.Inventory;

namespace Quillmere.Game.Tests;

/// <summary>A save in which nothing is at its default.</summary>
static class Veteran
{
    public static void Prepare(DataBase data)
    {
        data.SkipTutorials().ClearDreams(3).ClearDreams(1, nightmare: true).Upgrade(2);
        // StoredReadingTests expects an inventory of 22 cards from this setup, so a change to the
        // cards given here changes its numbers too.
        data.GiveCard(CardType.Weapon, 12, level: 4, equip: true).GiveCard(CardType.Blessing, 7, level: 2, equip: true);
        data.GiveRune(RuneType.DEF, 1).GiveRune(RuneType.SPEED, 5, equip: true).GiveRune(RuneType.ATK, 3, equip: true);
        data.GiveSkin(2).GiveSkin(5, wear: true).GiveItems(ItemIndex.DarkBoxKey, 7).GiveItems(ItemIndex.EpicBlessingPack, 1);
        data.STAGE_RECORDS[3].RECORD_TIME(4, 59, is_nightmare: false, is_first_clear: false);
        data.PLAYER_STATUS.STAT_LEVEL_UP(1);
        // Larger than a 64-bit integer can hold, and the final 7 would be lost in a double, so
        // only exact storage of the whole number brings it back.
        data.USER_MONEY = BigInteger.Pow(10, 20) + 7;
        (data.USER_ENERGY, data.USER_IMGN, data.USER_CRYSTAL) = (77, 120, 33);
        (data.MEMORY_COUNT, data.TOWER_FLOOR, data.ALL_MIX_FAIL_COUNT, data.ALL_WORK_TIME) = (41, 9, 5, 12.5f);
        data.AFTER_ENDING_BOOL = data.OWN_NO_ADS = data.OWN_SPECIAL_CALENDER = data.OWN_MIRACLE_STONE = true;

        var inventory = Inventory.instance;
        (inventory.sort_mode, inventory.sort_dir) = (SortMode.Value, SortDir.Asc);
        inventory.deck_card_w[3].state = DeckCardState.Unactive;
        inventory.deck_setting(is_stage_cmd: true);

        var kills = MissionModule.instance.achievement_datas[MissionModule.instance.get_achieve_index(AchievementId.Kills)];
        (kills.current_progress, kills.clear_level, kills.level_cmpt[0]) = (2500, 1, true);
    }

    /// <summary>What stays with the device when a backup is restored.</summary>
    public static void PrepareDevice(DataBase data)
    {
        data.DEMON_DEAL_ON = data.BACKUP_IMPORT_LOCK = data.WCC_MONDAY_RESET_CMPT = true;
        // Only some places in these arrays are set, so a value that is loaded into the wrong place
        // can be noticed.
        data.DAY_REWARD_X2[1] = data.ALREADY_PUSH[0] = data.ALREADY_PUSH[1] = data.STORE_LOCK[4] = true;
        data.WEEK_CALENDER_UNLOCK[0] = data.WEEK_CALENDER_CHECK_N[1] = data.WEEK_CALENDER_CHECK_S[6] = true;
        (data.OPTION_SETTING.VOLUME_BGM, data.OPTION_SETTING.VOLUME_EFFECT) = (0.25f, 0);
        data.SET_ON_OFF_OPTION(DataBase.OptionSetting.SixtyFrames, false, is_day_x2: false);

        var missions = MissionModule.instance;
        missions.dmission_datas.progress_update(DayMissionId.Bosses);
        // StoredReadingTests relies on this mission being complete: it rewrites the stored flag
        // and expects true or false back.
        missions.dmission_datas.mission_data[DayMissionId.Bosses].is_complete = true;
        missions.achievement_datas[^1].current_progress = 3;
    }
}
