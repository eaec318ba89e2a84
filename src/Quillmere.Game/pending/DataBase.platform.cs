/*
 * Keeps the player's name, counters and flags in DataBase, and gives access to MissionModule
 * through its Singleton.
 */
namespace Quillmere.Game;

public sealed partial class DataBase
{
    public string USER_NAME = "";
    /// <summary>
    /// Two slots, 0 and 1; any other index throws.
    /// </summary>
    public bool[] ALREADY_PUSH = new bool[2];
    public bool[] DAY_REWARD_X2 = new bool[2];
    public bool BACKUP_IMPORT_LOCK;
    public bool CALENDER_DAY_CHANGE_PROCESS;
    public bool OWN_NO_ADS;
    public int TOWER_FLOOR;
    public int MEMORY_COUNT;
    public int ALL_MIX_FAIL_COUNT;
    public float ALL_WORK_TIME;

    public void STORE_LOCK_RESET() { }
    public void CALENDER_CHECK(bool is_start, string check_case, int check_slot) { }
    public void GET_POST_ITEM(bool is_currency, string post_item_key_str, int item_count) { }

    /// <summary>
    /// Claims the place that DataBase.instance reads, so this component must be created before
    /// others use it.
    /// </summary>
    protected override void OnCreated() => Singleton<DataBase>.ClaimAndKeep(this);
}

public sealed partial class MissionModule : Component
{
    public static MissionModule instance => Singleton<MissionModule>.Instance;

    public void achieve_progress_update(string id, int value) { }
    public void reset_day_mission() { }
}
