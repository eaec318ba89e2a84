using System.Text.RegularExpressions;

namespace Quillmere.Game;

/// <summary>The save keys that remember what became of a notice or a letter. A page's key never reaches the save but through here.</summary>
public static partial class PageKeys
{
    const string ReadMark = "POST_OK";
    const string TakenMark = "GET_PI";
    const string DeletedMark = "DEL_POST";

    /// <summary>Whether the game itself stores something under a key.</summary>
    public static bool IsGamesOwn(string key) => OwnKeys().IsMatch(key);

    public static bool IsNoticeRead(string key) => Prefs.HasKey(NoticeKey(key));

    public static void MarkNoticeRead(string key) => Prefs.SetString(NoticeKey(key), "OK");

    public static bool IsPostRead(string key) => Prefs.HasKey(ReadMark + key);

    public static void MarkPostRead(string key) => Prefs.SetString(ReadMark + key, ReadMark);

    public static bool IsGiftTaken(string key) => Prefs.HasKey(TakenMark + key);

    public static void MarkGiftTaken(string key) => Prefs.SetString(TakenMark + key, TakenMark);

    public static bool IsPostDeleted(string key) => Prefs.HasKey(DeletedMark + key);

    public static void MarkPostDeleted(string key) => Prefs.SetString(DeletedMark + key, DeletedMark);

    /// <summary>The date that a letter had when this device first saw it; <paramref name="date"/> if that is now.</summary>
    public static string FirstSeenDate(string key, string date)
    {
        string dateKey = key + "_DATE";
        if (Stored.Text(dateKey) is { } seen)
            return seen;

        Prefs.SetString(dateKey, date);
        return date;
    }

    // A notice's key is a save key as it stands, so one that the game uses has to step aside.
    static string NoticeKey(string key) => IsGamesOwn(key) ? "NOTICE:" + key : key;

    [GeneratedRegex(
        """
        ^(
            # Counters, money and timers
            QUIT_TIME | NO_CONNECTION_QUIT | DAYS | MEMORY_COUNT | TOWER_FLOOR | ALL_(MIX_FAIL_COUNT|WORK_TIME)
          | USER_(ENERGY|IMGN|CRYSTAL|MONEY) | RECOVER_(MIN|SEC) | ALBA_(CODE|REWARD_(CODE|SALARY)) | ALT_(SET|H|M|S)
            # Stats and records
          | BASE_(MAX_HP|ATK|DEF|SPEED) | STATUS_LEVEL | STAT_UPGRADE | (STAGE|NIGHTMARE)_CLEAR | (N_)?STAGE_(MIN|SEC)
            # Progress
          | NOT_FIRST | FIRST_MAIN | COMPT_(PROLOG|INTRO|TUTO_(MOVE|EXP|PAUSE)) | MAIN_TUTO_CMPT | TUTORIAL_COMPLETE
          | STORY_REWARD | AFTER_ENDING_BOOL | IS_TOWER_UNLOCK
            # The day and the week
          | WCC_MONDAY_RESET_CMPT | WEEK_CALENDER_(UNLOCK|CHECK_[NS]) | DEMON_DEAL_ON | BACKUP_IMPORT_LOCK | ALREADY_PUSH
          | DAY_REWARD_X2 | DAY_MISSION_BACKUP_(IS_CMPT|CPGS) | ACHIEVEMENT_DATA_(CPGS|CLEAR_LEVEL|LV_CMPT[0-9]+_)
            # The store
          | STORE_LOCK | OWN_(NO_ADS|SPECIAL_CALENDER|MIRACLE_STONE) | NO_ADS | USE_IMGN_2X | BUY_PACKAGE_
            # The collection
          | USER_INVEN_(CARD|RUNE|SKIN|ITEM)(_(TYPE|INDEX|LEVEL|GRADE|KEY|OC|COUNT|VALUE))?
          | USER_EQUIP_(W|B|RUNE)(_(TYPE|INDEX|LEVEL|GRADE|KEY))?
          | OWN_(WEAPON|BLESSING)_CARD | DECK_[WB]_STATE | E[RS]K_BACKUP | SORT_(MODE|DIR|OPTION_DATA)
            # Options and identity
          | VOLUME_(BGM|EFFECT) | ON_OFF_OPTION | GUEST_NAME | AGREE_POLICY | ACOUNT_BLOCK
        )[0-9]*$
        # The marks of letters
        | ^(POST_OK|GET_PI|DEL_POST) | _DATE$
        """,
        RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture)]
    private static partial Regex OwnKeys();
}
