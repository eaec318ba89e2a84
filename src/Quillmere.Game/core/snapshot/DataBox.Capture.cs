/*
 * Fills a new snapshot from DataBase, Inventory, MissionModule and the story keys in the save.
 * Lists are copied element by element, so play that goes on afterwards does not alter the
 * snapshot. A collection is stored as parallel arrays in which one position describes one piece,
 * and DataBox.Checks puts the pieces together again from them. The JSON reader runs this
 * constructor too before it fills in the values it read, so those modules must exist by then.
 */
using static Quillmere.Game.Inventory;

namespace Quillmere.Game;

public sealed partial class DataBox
{
    /// <summary>Copies the present state.</summary>
    public DataBox()
    {
        // Counters grow past what the save holds and are kept within it as they are written; a snapshot is written the same way.
        var data = DataBase.instance;
        // find_fault later tests this number against the same bounds, so a counter left above its
        // limit would make a snapshot that cannot be restored.
        MEMORY_COUNT = Bounds.Of("MEMORY_COUNT").Clamp(data.MEMORY_COUNT);
        USER_ENERGY = Bounds.Of("USER_ENERGY").Clamp(data.USER_ENERGY);
        USER_IMGN = data.USER_IMGN;
        USER_CRYSTAL = data.USER_CRYSTAL;
        TOWER_FLOOR = data.TOWER_FLOOR;
        ALL_MIX_FAIL_COUNT = Bounds.Of("ALL_MIX_FAIL_COUNT").Clamp(data.ALL_MIX_FAIL_COUNT);
        // Text keeps all the digits of a BigInteger, for which the JSON serializer has no
        // converter of its own.
        USER_MONEY = data.USER_MONEY.ToString();
        ALL_WORK_TIME = Bounds.Of("ALL_WORK_TIME").Clamp(data.ALL_WORK_TIME);

        BASE_MAX_HP = data.PLAYER_STATUS.BASE_MAX_HP;
        BASE_ATK = data.PLAYER_STATUS.BASE_ATK;
        BASE_DEF = data.PLAYER_STATUS.BASE_DEF;
        BASE_SPEED = data.PLAYER_STATUS.BASE_SPEED;
        STATUS_LEVEL = [.. data.PLAYER_STATUS.STATUS_LEVEL];
        PRICE_MONEY_STAT_UPGRADE = [.. data.PRICE_MONEY.STAT_UPGRADE.Select(price => price.ToString())];

        FIRST_PLAY = data.FIRST_PLAY;
        COMPT_PROLOG = data.COMPT_PROLOG;
        COMPT_INTRO = data.COMPT_INTRO;
        COMPT_TUTORIAL = [.. data.COMPT_TUTORIAL];
        AFTER_ENDING_BOOL = data.AFTER_ENDING_BOOL;
        MAIN_TUTO_CMPT = data.MAIN_TUTO_CMPT;
        OWN_NO_ADS = data.OWN_NO_ADS;
        OWN_SPECIAL_CALENDER = data.OWN_SPECIAL_CALENDER;
        OWN_MIRACLE_STONE = data.OWN_MIRACLE_STONE;
        // The presence of the key is the mark; its value is not looked at.
        READ_STORY = [.. Enumerable.Range(0, Stories).Select(story => Prefs.HasKey(story_key(story)))];

        STAGE_RECORDS_IS_CLEAR = [.. data.STAGE_RECORDS.Select(record => record.IS_CLEAR)];
        STAGE_RECORDS_SURVIVE_MIN = [.. data.STAGE_RECORDS.Select(record => record.SURVIVE_MIN)];
        STAGE_RECORDS_SURVIVE_SEC = [.. data.STAGE_RECORDS.Select(record => record.SURVIVE_SEC)];
        STAGE_RECORDS_NIGHTMARE_CLEAR = [.. data.STAGE_RECORDS.Select(record => record.NIGHTMARE_CLEAR)];
        STAGE_RECORDS_NIGHTMARE_MIN = [.. data.STAGE_RECORDS.Select(record => record.N_SURVIVE_MIN)];
        STAGE_RECORDS_NIGHTMARE_SEC = [.. data.STAGE_RECORDS.Select(record => record.N_SURVIVE_SEC)];

        var inventory = Inventory.instance;
        SORT_MODE = (int)inventory.sort_mode;
        SORT_DIR = inventory.sort_dir == SortDir.Asc ? 1 : 0;

        (USER_EQUIP_W_TYPE, USER_EQUIP_W_INDEX, USER_EQUIP_W_LEVEL) = codes(inventory.equipped_card(CardType.Weapon));
        (USER_EQUIP_B_TYPE, USER_EQUIP_B_INDEX, USER_EQUIP_B_LEVEL) = codes(inventory.equipped_card(CardType.Blessing));
        // The type, index and level arrays must list the cards in the same order, since cards()
        // joins them by position.
        USER_INVEN_CARD_TYPE = [.. inventory.card_inventory.Select(card => (int)card.type)];
        USER_INVEN_CARD_INDEX = [.. inventory.card_inventory.Select(card => card.index)];
        USER_INVEN_CARD_LEVEL = [.. inventory.card_inventory.Select(card => card.level)];
        // Ownership is written as 1 or 0, and import_deck takes just 1 for owned.
        OWN_WEAPON_CARD = [.. data.OWN_WEAPON_CARD.Select(owned => owned ? 1 : 0)];
        OWN_BLESSING_CARD = [.. data.OWN_BLESSING_CARD.Select(owned => owned ? 1 : 0)];
        // decode_deck_card_state turns these codes back into states during the import, so the two
        // conversions must stay in step.
        DECK_W_STATE = [.. inventory.deck_card_w.Select(entry => inventory.incode_deck_card_state(entry.state))];
        DECK_B_STATE = [.. inventory.deck_card_b.Select(entry => inventory.incode_deck_card_state(entry.state))];

        // The slots are read once, so that the arrays below describe the same runes in the same
        // order.
        Rune[] slots = [.. Enumerable.Range(0, RuneSlots).Select(inventory.equipped_rune)];
        // An empty slot gives false here and 0 in the type, grade and key arrays, so this flag,
        // not the 0, tells that the slot is empty.
        USER_EQUIP_RUNE = [.. slots.Select(rune => !rune.is_none)];
        USER_EQUIP_RUNE_TYPE = [.. slots.Select(rune => rune.is_none ? 0 : (int)rune.type)];
        USER_EQUIP_RUNE_GRADE = [.. slots.Select(rune => rune.is_none ? 0 : rune.grade)];
        USER_EQUIP_RUNE_KEY = [.. slots.Select(rune => rune.is_none ? 0 : rune.KEY)];
        // Keeps the key as it is, even for an empty slot. The import fills the slots from this
        // array, not from USER_EQUIP_RUNE_KEY.
        ERK_BACKUP = [.. slots.Select(rune => rune.KEY)];
        USER_INVEN_RUNE_TYPE = [.. inventory.rune_inventory.Select(rune => (int)rune.type)];
        USER_INVEN_RUNE_GRADE = [.. inventory.rune_inventory.Select(rune => rune.grade)];
        USER_INVEN_RUNE_KEY = [.. inventory.rune_inventory.Select(rune => rune.KEY)];

        ESK_BACKUP = inventory.equip_skin_key_backup;
        USER_INVEN_SKIN_INDEX = [.. inventory.skin_inventory.Select(skin => skin.index)];
        USER_INVEN_SKIN_KEY = [.. inventory.skin_inventory.Select(skin => skin.KEY)];
        USER_INVEN_ITEM_KEY = [.. inventory.item_inventory.Select(item => item.KEY)];
        USER_INVEN_ITEM_INDEX = [.. inventory.item_inventory.Select(item => item.index)];
        USER_INVEN_ITEM_OC = [.. inventory.item_inventory.Select(item => item.own_count)];

        // The check demands exactly AchievementRows entries, so further rows of the table are left
        // out.
        ACHIEVEMENT_DATA = [.. MissionModule.instance.achievement_datas.Take(AchievementRows).Select(copy)];
    }

    /// <summary>The save's key that says that an episode's reward was taken.</summary>
    internal static string story_key(int story) => "STORY_REWARD" + story;

    /// <summary>
    /// An empty slot becomes (0, None, 0). The index carries the meaning, because 0 is written for
    /// the type and level merely to fill them.
    /// </summary>
    static (int type, int index, int level) codes(Card card) => card.is_none ? (0, None, 0) : ((int)card.type, card.index, card.level);

    /// <summary>
    /// The level marks get an array of their own; sharing the row's would let later progress change
    /// the snapshot.
    /// </summary>
    static AchievementData copy(MissionModule.AchievementData row) =>
        new() { CPGS = row.current_progress, CLEAR_LEVEL = row.clear_level, LV_CMPT = [.. row.level_cmpt] };
}
