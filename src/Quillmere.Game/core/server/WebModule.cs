namespace Quillmere.Game;

/// <summary>Polls the server. Whether it answers is whether the game is online, and the answer's date is the game's clock.</summary>
public sealed partial class WebModule : Component
{
    // The save loads only after the first answer, and the first request waits one period.
    public const float web_check_delay = 1.5f;

    public string url = "";

    /// <summary>The "date" header of the last answer.</summary>
    public string server_date_string = "";

    public bool CONNECTION;

    /// <summary>The first request has ended, one way or the other.</summary>
    public bool LOAD_DONE;

    bool web_check_running;

    public static WebModule instance => Singleton<WebModule>.Instance;

    static MainUI? Lobby => GameMgr.instance.IsInLobby ? GameMgr.instance.main_ui : null;

    static TitleUI? Title => GameMgr.instance.this_scene == SceneTag.Title ? ScreenController.Find<TitleUI>() : null;

    public void web_check_process_handler()
    {
        if (web_check_running)
            Log.Info("web_check Is Running !");
        else
            Run(web_check_process());
    }

    public void web_request_handler() => Run(web_request());

    /// <summary>The last answer's date. Anybody but the check gets null while offline, and sets off a new request while online.</summary>
    public string? get_date_string(bool is_web_check)
    {
        if (is_web_check)
            return server_date_string;

        if (!CONNECTION)
            return null;

        web_request_handler();
        return server_date_string;
    }

    protected override void OnCreated()
    {
        if (!Singleton<WebModule>.ClaimAndKeep(this))
            return;

        url = Services.Settings.ClockUrl;
        web_check_process_handler();
    }

    IEnumerator<Wait> web_check_process()
    {
        web_check_running = true;
        while (true)
        {
            yield return Wait.RealSeconds(web_check_delay);
            web_request_handler();
            Log.Info("Web Check . .");
        }
    }

    IEnumerator<Wait> web_request()
    {
        var call = Services.Web.Get(url);
        while (call.Answer is null)
            yield return Wait.Frame;

        // An error status will do, since only the date is wanted; an answer without one is as good as none.
        if (TimeModule.ReadHeader(call.Answer.Date) is null)
            GoOffline();
        else
            GoOnline(call.Answer.Date);

        LOAD_DONE = true;
    }

    void GoOffline()
    {
        // The warnings look at the flag, so it changes first.
        bool was_online = CONNECTION;
        CONNECTION = false;
        TimeModule.instance.TIME_IMPORT_ERROR = true;

        bool warned = GameMgr.instance.internet_warning_already_show;
        if (Lobby is { } lobby)
        {
            lobby.under_menu_alert_off();
            lobby.internet_warning_symbol.Active = true;
            if (!warned)
                lobby.internet_warning_process_handler();
        }
        else if (Title is { } title)
        {
            title.internet_warning_symbol.Active = true;
            if (!warned)
                title.internet_warning_process();
        }

        if (was_online)
            RefreshJobs();
    }

    void GoOnline(string date)
    {
        Lobby?.internet_warning_symbol.Active = false;
        Title?.internet_warning_symbol.Active = false;
        server_date_string = date;
        CheckDay(TimeModule.instance.GET_SERVER_TIME(true));

        bool was_online = CONNECTION;
        CONNECTION = true;
        if (!was_online)
            RefreshJobs();
    }

    static void RefreshJobs()
    {
        if (Lobby is { alba_disp.Active: true } lobby)
            lobby.alba_info_set(false);
    }
}
