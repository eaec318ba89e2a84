namespace Quillmere.Game;

/// <summary>
/// What a save or a snapshot may hold of each number key, in one table. The reader refuses a value outside its row and the
/// writer keeps every value inside it, so nothing the game writes is refused by its next launch. Each bound lies far past what
/// play reaches, and low enough that the sums and products the game makes of it stay within their type.
/// </summary>
static class Bounds
{
    /// <summary>An amount of money, in decimal digits.</summary>
    public const int AmountDigits = 1000;

    /// <summary>The most money, and the highest price: as many nines as an amount has digits.</summary>
    public static readonly BigInteger Amount = BigInteger.Pow(10, AmountDigits) - 1;

    /// <summary>The day number of the last day that a clock can show; the first day is 0.</summary>
    public static readonly int Day = (DateTime.MaxValue - TimeModule.Origin).Days;

    // Counters that grow by plain addition: energy, dreams, failed mixes.
    const int Count = 1_000_000_000;

    // A floor's enemies are counted as ten for each floor below it.
    const int TowerFloor = 10_000_000;

    // A record is compared in seconds.
    const int RecordMinutes = 1_000_000;

    // A base stat, which weapons multiply into damage.
    const int Stat = 1_000_000;

    // Hours worked, which the leaderboard counts whole.
    const int Hours = 1_000_000_000;

    // A job lasts a day at most.
    const int JobHours = 24;

    /// <summary>The largest minute or second of a stored time.</summary>
    public const int LastSecond = 59;

    /// <summary>The most elements a stored list may claim.</summary>
    public const int ListEntries = 1_000_000;

    static readonly Bound Money = new(0, Amount);
    static readonly Bound Counter = new(0, Count);
    static readonly Bound Natural = new(0, int.MaxValue);
    static readonly Bound Seconds = new(0, LastSecond);
    static readonly Bound Measure = new(0, Stat);

    // A field whose meaning the collection's rules check, so any int will do here.
    static readonly Bound Code = new(int.MinValue, int.MaxValue);

    static readonly Bound ListCount = new(0, ListEntries);

    /// <summary>Keys that stand alone. The row of a key kept as an int lies within an int.</summary>
    static readonly Dictionary<string, Func<Bound>> Keys = new()
    {
        ["USER_MONEY"] = () => Money,
        ["USER_ENERGY"] = () => Counter,
        ["MEMORY_COUNT"] = () => Counter,
        ["ALL_MIX_FAIL_COUNT"] = () => Counter,
        ["USER_IMGN"] = () => Natural,
        ["USER_CRYSTAL"] = () => Natural,
        ["TOWER_FLOOR"] = () => new(1, TowerFloor),
        ["ALL_WORK_TIME"] = () => new(0, Hours),
        ["BASE_MAX_HP"] = () => new(1, Stat),
        ["BASE_ATK"] = () => Measure,
        ["BASE_DEF"] = () => Measure,
        ["BASE_SPEED"] = () => Measure,
        ["VOLUME_BGM"] = () => new(0, 1),
        ["VOLUME_EFFECT"] = () => new(0, 1),
        ["QUIT_TIME"] = () => Natural,
        ["DAYS"] = () => new(0, Day),
        ["RECOVER_MIN"] = () => new(0, GameMgr.instance.energy_recover_min),
        ["RECOVER_SEC"] = () => Seconds,
        ["ALT_H"] = () => new(0, JobHours),
        ["ALT_M"] = () => Seconds,
        ["ALT_S"] = () => Seconds,
        ["ALBA_CODE"] = Job,
        ["ALBA_REWARD_CODE"] = Job,
        ["ALBA_REWARD_SALARY"] = () => new(AlbaModule.NoJob, int.MaxValue),
        ["SORT_MODE"] = () => Code,
        ["SORT_DIR"] = () => Code,
        ["ESK_BACKUP"] = () => new(Inventory.None, int.MaxValue),
        ["USER_EQUIP_W_TYPE"] = () => Code,
        ["USER_EQUIP_W_INDEX"] = () => Code,
        ["USER_EQUIP_W_LEVEL"] = () => Code,
        ["USER_EQUIP_B_TYPE"] = () => Code,
        ["USER_EQUIP_B_INDEX"] = () => Code,
        ["USER_EQUIP_B_LEVEL"] = () => Code,
        ["USER_INVEN_CARD_COUNT"] = () => ListCount,
        ["USER_INVEN_RUNE_COUNT"] = () => ListCount,
        ["USER_INVEN_SKIN_COUNT"] = () => ListCount,
        ["USER_INVEN_ITEM_COUNT"] = () => ListCount,
    };

    /// <summary>Keys that carry an index after their name; the bound may depend on it.</summary>
    static readonly Dictionary<string, Func<int, Bound>> Families = new()
    {
        ["STAT_UPGRADE"] = _ => Money,
        ["STATUS_LEVEL"] = _ => new(0, DataBase.instance.PLAYER_STATUS.STATUS_LEVEL_MAX),
        ["STAGE_MIN"] = _ => new(0, RecordMinutes),
        ["N_STAGE_MIN"] = _ => new(0, RecordMinutes),
        ["STAGE_SEC"] = _ => Seconds,
        ["N_STAGE_SEC"] = _ => Seconds,
        ["DAY_MISSION_BACKUP_CPGS"] = _ => Natural,
        ["ACHIEVEMENT_DATA_CPGS"] = _ => Natural,
        ["ACHIEVEMENT_DATA_CLEAR_LEVEL"] = row => new(0, MissionModule.instance.achievement_datas.ElementAtOrDefault(row)?.level_cmpt.Length ?? 0),
        ["DECK_W_STATE"] = _ => Natural,
        ["DECK_B_STATE"] = _ => Natural,
        ["ERK_BACKUP"] = _ => Code,
        ["USER_EQUIP_RUNE_TYPE"] = _ => Code,
        ["USER_EQUIP_RUNE_GRADE"] = _ => Code,
        ["USER_EQUIP_RUNE_KEY"] = _ => Code,
        ["USER_INVEN_CARD_TYPE"] = _ => Code,
        ["USER_INVEN_CARD_INDEX"] = _ => Code,
        ["USER_INVEN_CARD_LEVEL"] = _ => Code,
        ["USER_INVEN_RUNE_TYPE"] = _ => Code,
        ["USER_INVEN_RUNE_GRADE"] = _ => Code,
        ["USER_INVEN_RUNE_KEY"] = _ => Code,
        ["USER_INVEN_SKIN_INDEX"] = _ => Code,
        ["USER_INVEN_SKIN_KEY"] = _ => Code,
        ["USER_INVEN_ITEM_INDEX"] = _ => Code,
        ["USER_INVEN_ITEM_OC"] = _ => Code,
        ["USER_INVEN_ITEM_KEY"] = _ => Code,
    };

    static readonly Dictionary<string, Func<int, Bound>>.AlternateLookup<ReadOnlySpan<char>> FamilyNames = Families.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>Every key and family of the table, for the checks that walk it.</summary>
    public static IEnumerable<string> Names => Keys.Keys.Concat(Families.Keys);

    /// <summary>The bound of a number key. A key outside the table is a mistake in the game, not in the save.</summary>
    public static Bound Of(string key)
    {
        if (Keys.TryGetValue(key, out var bound))
            return bound();

        // An autosave asks for thousands of keys, so the name is looked up without spelling it out.
        var spelled = key.AsSpan();
        int end = spelled.LastIndexOfAnyExceptInRange('0', '9') + 1;
        if (end < spelled.Length && FamilyNames.TryGetValue(spelled[..end], out var family) && int.TryParse(spelled[end..], out int index))
            return family(index);

        throw new KeyNotFoundException($"The save has no bound for {key}.");
    }

    public static bool IsAmount(BigInteger amount) => Money.Holds(amount);

    static Bound Job() => new(AlbaModule.NoJob, DataBase.instance.DB_ALBA_WORK_TIME.Length - 1);
}

/// <summary>The least and the most that a number key may hold, both included.</summary>
readonly record struct Bound(BigInteger Min, BigInteger Max)
{
    public bool Holds(BigInteger value) => value >= Min && value <= Max;

    public bool Holds(long value) => Holds((BigInteger)value);

    public bool Holds(double value) => value >= (double)Min && value <= (double)Max;

    public int Clamp(int value) => (int)BigInteger.Clamp(value, Min, Max);

    /// <summary>Not a number holds nothing, so it becomes the least.</summary>
    public float Clamp(float value) => float.IsNaN(value) ? (float)Min : Math.Clamp(value, (float)Min, (float)Max);

    public BigInteger Clamp(BigInteger value) => BigInteger.Clamp(value, Min, Max);
}
