/*
 * Saves and restores milestones, single flags and the daily and weekly state. A milestone is a
 * mark, and loading asks only whether its key exists; the others are stored as flags with a value.
 * The RECORD methods mark a milestone as soon as it is reached, and save_progress writes them all
 * again from the fields.
 */
namespace Quillmere.Game;

public sealed partial class DataBase
{
    /// <summary>
    /// The position is the tutorial step: it indexes COMPT_TUTORIAL too, and is the value that
    /// RECORD_TUTO_COMPLETE takes.
    /// </summary>
    static readonly string[] TutorialKeys = ["COMPT_TUTO_MOVE", "COMPT_TUTO_EXP", "COMPT_TUTO_PAUSE"];

    // These three store their key at once; the next flush takes it along.
    public void RECORD_PROLOG_COMPLETE()
    {
        Stored.Mark("COMPT_PROLOG");
        COMPT_PROLOG = true;
    }

    public void RECORD_INTRO_COMPLETE()
    {
        Stored.Mark("COMPT_INTRO");
        COMPT_INTRO = true;
    }

    public void RECORD_TUTO_COMPLETE(int value)
    {
        Stored.Mark(TutorialKeys[value]);
        COMPT_TUTORIAL[value] = true;
    }

    void save_progress()
    {
        // Stored inverted, so that a missing key means a first play.
        Stored.Mark("NOT_FIRST", !FIRST_PLAY);
        Stored.Mark("COMPT_PROLOG", COMPT_PROLOG);
        Stored.Mark("COMPT_INTRO", COMPT_INTRO);
        for (int step = 0; step < TutorialKeys.Length; step++)
            Stored.Mark(TutorialKeys[step], COMPT_TUTORIAL[step]);

        Stored.SetFlag("MAIN_TUTO_CMPT", MAIN_TUTO_CMPT);
        Stored.SetFlag("AFTER_ENDING_BOOL", AFTER_ENDING_BOOL);
        Stored.SetFlag("OWN_NO_ADS", OWN_NO_ADS);
        Stored.SetFlag("OWN_SPECIAL_CALENDER", OWN_SPECIAL_CALENDER);
        Stored.SetFlag("OWN_MIRACLE_STONE", OWN_MIRACLE_STONE);
    }

    void load_progress()
    {
        // Marks are merged into the fields and move them one way only: FIRST_PLAY can only turn
        // false and the others only true, so a missing key does not undo a milestone already set
        // in memory. The flags further down are simply overwritten.
        FIRST_PLAY &= !Prefs.HasKey("NOT_FIRST");
        COMPT_PROLOG |= Prefs.HasKey("COMPT_PROLOG");
        COMPT_INTRO |= Prefs.HasKey("COMPT_INTRO");
        for (int step = 0; step < TutorialKeys.Length; step++)
            COMPT_TUTORIAL[step] |= Prefs.HasKey(TutorialKeys[step]);

        MAIN_TUTO_CMPT = Stored.Flag("MAIN_TUTO_CMPT");
        AFTER_ENDING_BOOL = Stored.Flag("AFTER_ENDING_BOOL");
        OWN_NO_ADS = Stored.Flag("OWN_NO_ADS");
        OWN_SPECIAL_CALENDER = Stored.Flag("OWN_SPECIAL_CALENDER");
        OWN_MIRACLE_STONE = Stored.Flag("OWN_MIRACLE_STONE");
    }

    void save_daily_state()
    {
        Stored.SetFlag("WCC_MONDAY_RESET_CMPT", WCC_MONDAY_RESET_CMPT);
        Stored.SetFlag("DEMON_DEAL_ON", DEMON_DEAL_ON);
        Stored.SetFlag("BACKUP_IMPORT_LOCK", BACKUP_IMPORT_LOCK);
        // Saving and loading both walk daily_flags, so an array added there is covered by both
        // under the same key.
        foreach (var (key, flags) in daily_flags())
            Stored.SetFlags(key, flags);
    }

    void load_daily_state()
    {
        WCC_MONDAY_RESET_CMPT = Stored.Flag("WCC_MONDAY_RESET_CMPT");
        DEMON_DEAL_ON = Stored.Flag("DEMON_DEAL_ON");
        BACKUP_IMPORT_LOCK = Stored.Flag("BACKUP_IMPORT_LOCK");
        // The tuples refer to this class's own arrays, so ReadFlags fills those in place and
        // nothing needs assigning back.
        foreach (var (key, flags) in daily_flags())
            Stored.ReadFlags(key, flags);
    }

    (string key, bool[] flags)[] daily_flags() =>
    [
        ("WEEK_CALENDER_UNLOCK", WEEK_CALENDER_UNLOCK),
        ("WEEK_CALENDER_CHECK_N", WEEK_CALENDER_CHECK_N),
        ("WEEK_CALENDER_CHECK_S", WEEK_CALENDER_CHECK_S),
        ("ALREADY_PUSH", ALREADY_PUSH),
        ("DAY_REWARD_X2", DAY_REWARD_X2),
        ("STORE_LOCK", STORE_LOCK),
    ];
}
