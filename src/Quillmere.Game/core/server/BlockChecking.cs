namespace Quillmere.Game;

/// <summary>Looks the player up on the operator's block list. While the list cannot be had, the last verdict stands.</summary>
public sealed class BlockChecking : Component
{
    /// <summary>The save key of the reason. It is there exactly while the player is blocked.</summary>
    public const string ReasonKey = "ACOUNT_BLOCK";

    public const float check_duration = 60;

    const float FirstCheckDelay = 3;
    const float ExemptPoll = 0.1f;
    const float IdentityDelay = 0.5f;

    public string BLOCK_LIST_URL = "";

    public static BlockChecking instance => Singleton<BlockChecking>.Instance;

    static bool IsExempt => Services.Settings.BlockExemptName is { Length: > 0 } name && name == DataBase.instance.USER_NAME;

    /// <summary>Whether the title or the lobby is showing its block panel.</summary>
    public bool now_blocked()
    {
        if (GameMgr.instance.this_scene is not (SceneTag.Title or SceneTag.Main))
            return false;

        var panel = ScreenController.Find<TitleUI>()?.account_block_disp ?? ScreenController.Find<MainUI>()?.account_block_disp;
        return panel is { Active: true };
    }

    public void block_check(string web_request_data)
    {
        // No list holds an empty name, so looking for it would lift every block.
        string name = DataBase.instance.USER_NAME;
        if (name.Length == 0)
        {
            local_block_check();
            return;
        }

        var page = new TagPage(web_request_data);
        if (page.Text($"<{name}*", $"*{name}>") == "BLOCK")
        {
            StoreReason(page.Text($"[{name}*", $"*{name}]"));
            ShowPanel();
        }
        else
        {
            StoreReason(null);
            block_check_bool_true();
        }
    }

    public void local_block_check()
    {
        if (Prefs.HasKey(ReasonKey))
            ShowPanel();

        block_check_bool_true();
    }

    /// <summary>Counts the identity as checked, a moment from now.</summary>
    public void block_check_bool_true() => Invoke(IdentityDelay, block_check_bool_true_core);

    protected override void OnCreated()
    {
        if (Singleton<BlockChecking>.ClaimAndKeep(this))
            BLOCK_LIST_URL = Services.Settings.BlockListUrl;
    }

    protected override void OnStarted() => Run(block_checking_process());

    static void block_check_bool_true_core() => GameMgr.instance.USER_BLOCK_CHECK = true;

    static void StoreReason(string? reason)
    {
        if (reason == Stored.Text(ReasonKey))
            return;

        if (reason is null)
            Prefs.DeleteKey(ReasonKey);
        else
            Prefs.SetString(ReasonKey, reason);

        // A bare flush between two saves could store a gift's "taken" mark, or the new day, without what goes with it.
        if (DataBase.instance.DATA_LOADING_COMPT)
            DataBase.instance.SAVE_DATA();
        else
            Prefs.Save();
    }

    static void ShowPanel()
    {
        if (ScreenController.Find<TitleUI>() is { } title)
            title.show_acount_block_disp();
        else
            ScreenController.Find<MainUI>()?.show_acount_block_disp();
    }

    IEnumerator<Wait> block_checking_process()
    {
        yield return Wait.RealSeconds(FirstCheckDelay);
        while (true)
        {
            if (!now_blocked())
                Run(get_block_data());

            yield return Wait.RealSeconds(check_duration);
        }
    }

    IEnumerator<Wait> get_block_data()
    {
        while (IsExempt)
            yield return Wait.RealSeconds(ExemptPoll);

        var call = Services.Web.Get(BLOCK_LIST_URL);
        while (call.Answer is null)
            yield return Wait.Frame;

        // An error page is not a list that lacks the player.
        if (call.Answer.IsSuccess)
            block_check(call.Answer.Body);
        else
            local_block_check();

        Log.Info("Block Check . . .");
    }
}
