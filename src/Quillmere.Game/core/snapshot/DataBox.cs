/*
 * Carries saved state as plain public fields and arrays, so that one object can be written out as
 * JSON. DataBoxInstance.set_data lets an instance through only when find_fault returns null; it
 * then keeps the object and has DataBase import from it. The title's developer panel goes the
 * other way and prints the JSON of a new instance.
 */
namespace Quillmere.Game;

/// <summary>
/// A snapshot of progress and possessions, for the account's backup. Timers, options and daily flags stay with the device.
/// The fields' names and order are the JSON format.
/// </summary>
public sealed partial class DataBox
{
    /// <summary>The format has room for the first 29 achievements.</summary>
    public const int AchievementRows = 29;
    public const int Stories = 8;

    public int MEMORY_COUNT;
    public int USER_ENERGY;
    public int USER_IMGN;
    public int USER_CRYSTAL;
    public int TOWER_FLOOR;
    public int ALL_MIX_FAIL_COUNT;
    /// <summary>
    /// Text rather than a number, so the amount is not held to the int range of the currencies
    /// above, and whoever calculates with it has to parse it first.
    /// </summary>
    public string USER_MONEY;
    public float BASE_MAX_HP;
    public float BASE_ATK;
    public float BASE_DEF;
    public float BASE_SPEED;
    public float ALL_WORK_TIME;
    public bool FIRST_PLAY;
    public bool COMPT_PROLOG;
    public bool COMPT_INTRO;
    public bool[] COMPT_TUTORIAL;
    public bool[] STAGE_RECORDS_IS_CLEAR;
    public int[] STAGE_RECORDS_SURVIVE_MIN;
    public int[] STAGE_RECORDS_SURVIVE_SEC;
    public bool[] STAGE_RECORDS_NIGHTMARE_CLEAR;
    public int[] STAGE_RECORDS_NIGHTMARE_MIN;
    public int[] STAGE_RECORDS_NIGHTMARE_SEC;
    public int[] STATUS_LEVEL;
    public string[] PRICE_MONEY_STAT_UPGRADE;
    public int USER_EQUIP_W_INDEX;
    public int USER_EQUIP_W_TYPE;
    public int USER_EQUIP_W_LEVEL;
    public int USER_EQUIP_B_INDEX;
    public int USER_EQUIP_B_TYPE;
    public int USER_EQUIP_B_LEVEL;
    public int[] USER_INVEN_CARD_TYPE;
    public int[] USER_INVEN_CARD_INDEX;
    public int[] USER_INVEN_CARD_LEVEL;
    public int[] OWN_WEAPON_CARD;
    public int[] OWN_BLESSING_CARD;
    public int[] DECK_W_STATE;
    public int[] DECK_B_STATE;
    public bool[] USER_EQUIP_RUNE;
    public int[] USER_EQUIP_RUNE_TYPE;
    public int[] USER_EQUIP_RUNE_GRADE;
    public int[] USER_EQUIP_RUNE_KEY;
    public int[] ERK_BACKUP;
    public int[] USER_INVEN_RUNE_TYPE;
    public int[] USER_INVEN_RUNE_GRADE;
    public int[] USER_INVEN_RUNE_KEY;
    public int ESK_BACKUP;
    public int[] USER_INVEN_SKIN_INDEX;
    public int[] USER_INVEN_SKIN_KEY;
    public int[] USER_INVEN_ITEM_KEY;
    public int[] USER_INVEN_ITEM_INDEX;
    public int[] USER_INVEN_ITEM_OC;
    public AchievementData[] ACHIEVEMENT_DATA;
    public bool AFTER_ENDING_BOOL;
    public bool MAIN_TUTO_CMPT;
    public bool OWN_NO_ADS;
    public bool OWN_SPECIAL_CALENDER;
    public bool OWN_MIRACLE_STONE;
    public bool[] READ_STORY;
    public int SORT_MODE;
    public int SORT_DIR;

    /// <summary>
    /// As a class, it leaves null slots in a newly created array, so each slot needs its own entry
    /// before the fields can be set.
    /// </summary>
    public sealed class AchievementData
    {
        public int CPGS;
        public int CLEAR_LEVEL;
        /// <summary>
        /// Starts empty rather than null: a new entry can be looped over at once, but index 0 is
        /// out of range until an array with rows is assigned.
        /// </summary>
        public bool[] LV_CMPT = [];
    }
}
