namespace Quillmere.Game;

// A new day begins at the device's midnight, by the server's clock.
public sealed partial class WebModule
{
    /// <summary>The save key of the last reset's day number.</summary>
    public const string DaysKey = "DAYS";

    static void CheckDay(DateTime now)
    {
        var origin = TimeModule.instance.DOW_TEST.TEST_MODE ? TimeModule.Origin.AddDays(-1) : TimeModule.Origin;
        int day = (now - origin).Days;

        // Before the load there is nothing to reset; the next answer after it will. A clock before the first day begins none, since
        // the next check would refuse its number.
        if (!DataBase.instance.DATA_LOADING_COMPT || !Bounds.Of(DaysKey).Holds(day) || is_begun(day))
            return;

        BeginDay(day);
        if (Lobby is { } lobby)
            ShowNewDay(lobby);
    }

    /// <summary>
    /// Whether the stored day is today. One that no clock shows is refused and taken for today: an edit must neither begin a day
    /// nor count one more as played.
    /// </summary>
    static bool is_begun(int today)
    {
        if (!Prefs.HasKey(DaysKey))
            return false;

        int day = Stored.Int(DaysKey, -1);
        if (day < 0)
            Stored.SetInt(DaysKey, day = today);

        return day == today;
    }

    static void BeginDay(int day)
    {
        var data = DataBase.instance;
        Array.Clear(data.ALREADY_PUSH);
        Array.Clear(data.DAY_REWARD_X2);
        data.BACKUP_IMPORT_LOCK = false;
        data.DEMON_DEAL_ON = false;
        Stored.SetInt(DaysKey, day);
        MissionModule.instance.achieve_progress_update(AchievementId.DaysPlayed, 0);
        data.STORE_LOCK_RESET();
        MissionModule.instance.reset_day_mission();
        data.CALENDER_CHECK(true, "Normal", -1);

        // The flag tells the next lobby, but is not saved: a game closed on the title would lose the day's slot with it.
        data.pass_stamped_slots();
        data.CALENDER_DAY_CHANGE_PROCESS = true;
    }

    static void ShowNewDay(MainUI lobby)
    {
        lobby.alert_case.store_alert_set(false);
        lobby.day_mission_all_update(true);
        if (lobby.store_disp.Active)
            lobby.store_info_set();

        RefreshJobs();
        lobby.calender_lock_need_update = true;
        lobby.calender_lock_info_update("WebModule");
        lobby.calender_check_stamp_update();
        lobby.event_btn_set("Calender");
        DataBase.instance.CALENDER_DAY_CHANGE_PROCESS = false;
        foreach (var toggle in lobby.dx2_btn_scripts)
        {
            if (toggle != null)
                toggle.dx2_state_reset();
        }

        lobby.demon_deal_disp_content_set();
        lobby.event_btn_set("Demon Deal");
    }
}
