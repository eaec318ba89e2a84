namespace Quillmere.Game;

/// <summary>Everything about the player that outlives a scene, and the tables that give it meaning.</summary>
public sealed partial class DataBase : Component
{
    public static DataBase instance => Singleton<DataBase>.Instance;

    public string USER_NAME = "";

    public BigInteger USER_MONEY;
    public int USER_ENERGY;
    public int USER_IMGN;
    public int USER_CRYSTAL;

    /// <summary>No stage has been started yet.</summary>
    public bool FIRST_PLAY = true;
    public bool COMPT_PROLOG;
    public bool COMPT_INTRO;

    /// <summary>The first dream's hints that are done: moving, experience, pausing.</summary>
    public readonly bool[] COMPT_TUTORIAL = new bool[3];
    public bool MAIN_TUTO_CMPT;
    public bool AFTER_ENDING_BOOL;

    /// <summary>The next floor to play.</summary>
    public int TOWER_FLOOR = 1;

    /// <summary>Dreams started so far.</summary>
    public int MEMORY_COUNT;
    public int ALL_MIX_FAIL_COUNT;

    /// <summary>Hours worked in jobs so far.</summary>
    public float ALL_WORK_TIME;

    public bool OWN_MIRACLE_STONE;
    public bool OWN_SPECIAL_CALENDER;
    public bool OWN_NO_ADS;

    // The daily reset clears these five.
    public bool DEMON_DEAL_ON;
    public bool BACKUP_IMPORT_LOCK;

    /// <summary>Today's doubled rewards: the diary's, the calendar's.</summary>
    public readonly bool[] DAY_REWARD_X2 = new bool[2];

    /// <summary>Which of today's two reminders are scheduled.</summary>
    public readonly bool[] ALREADY_PUSH = new bool[2];

    /// <summary>The free products taken today: imagination, money, energy, dark boxes, a rune box.</summary>
    public readonly bool[] STORE_LOCK = new bool[5];

    public readonly StageRecord[] STAGE_RECORDS;
    public readonly PlayerData PLAYER_STATUS;
    public readonly LockData LOCK_DATA;
    public readonly OptionSetting OPTION_SETTING;
    public readonly MoneyPriceData PRICE_MONEY = new();

    /// <summary>The real seconds between two automatic saves.</summary>
    public float AUTO_SAVE_COOLTIME;

    public readonly Color STAT_COLOR_ORIGIN;
    public readonly Color STAT_COLOR_DEMON;

    readonly PlayerTable.StarterKit starter_kit;

    public DataBase()
    {
        var player = Tables.Player;
        STAGE_RECORDS = [.. player.stage_names.Select(name => new StageRecord { NAME = name })];
        PLAYER_STATUS = player.status;
        LOCK_DATA = player.locks;
        OPTION_SETTING = player.options;
        AUTO_SAVE_COOLTIME = player.auto_save_cooltime;
        STAT_COLOR_ORIGIN = player.stat_color_origin;
        STAT_COLOR_DEMON = player.stat_color_demon;
        starter_kit = player.starter_kit;
    }

    /// <summary>True once the save has been read. Until then every saved field holds its starting value.</summary>
    public bool DATA_LOADING_COMPT { get; private set; }

    public bool IS_DATA_LOADING_COMPT() => DATA_LOADING_COMPT;

    protected override void OnCreated() => Singleton<DataBase>.ClaimAndKeep(this);
}
