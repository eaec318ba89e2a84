/*
 * Holds the title's panels and decides from their state what the player may do. OnStarted asks for
 * consent to the policy if none is stored, registers this screen and starts loading the save.
 * Update then handles the back button and rewrites the status line in each frame, while
 * on_touch_screen leaves for the next scene only when nothing it checks stands in the way. Buttons
 * arrive as pairs of codes in btn_action_handler, and the account menu's share of them is handled
 * in the other half of the class.
 */
namespace Quillmere.Game;

/// <summary>The title's screen controller: it says what the start is waiting for, and starts the game on a touch.</summary>
public sealed partial class TitleUI : Component, IUpdate, IButtonHandler
{
    public const string PolicyKey = "AGREE_POLICY";

    public required Node policy_disp;
    public required Node exit_disp;
    public required Node internet_warning;
    public required Node internet_warning_symbol;
    public required Node need_update_disp;
    public required Node account_block_disp;
    public required Label acount_block_reason;
    public required Label title_system_message;
    public required Node title_system_message_obj;
    public required Node acount_btn;

    /// <summary>
    /// Set at the first tap on the update button, after which LeaveForStorePage ignores further
    /// taps.
    /// </summary>
    bool leaving;

    public void Update()
    {
        if (Input.Current.BackPressed)
            escape_process();

        var data = DataBase.instance;
        // Waits for the load, because before it an empty name may only mean that the save has not
        // been read. Once a name is set, this does nothing.
        if (data.DATA_LOADING_COMPT && data.USER_NAME.Length == 0)
            data.USER_NAME = GameMgr.instance.GetGuestName();

        title_system_message.Text = Status();
    }

    public void on_touch_screen()
    {
        var game = GameMgr.instance;
        // Loading, the typing animation, the identity check, a block and an unanswered policy each
        // hold the start back. A touch is simply dropped, not remembered for later.
        if (!DataBase.instance.DATA_LOADING_COMPT || game.screen_lock || !game.USER_BLOCK_CHECK || account_block_disp.Active || policy_disp.Active)
            return;

        title_system_message_obj.Active = false;
        // A player who has not completed the prologue goes to the intro instead of the lobby.
        game.load_scene_cut(DataBase.instance.COMPT_PROLOG ? "Main" : "Intro");
    }

    public void escape_process()
    {
        SoundMgr.instance.play_sfx("Escape", 0.05f);
        // One press closes one panel, and the order matters: the import question lies over the
        // account menu, so it must be tested first. During a cloud request both are passed over,
        // and the press toggles the exit panel instead.
        if (internet_warning.Active)
            internet_warning.Active = false;
        else if (test_cloud_disp.Active)
            close_tcd();
        else if (bdi_confirm_disp.Active && !processing_disp.Active)
            bdi_confirm_disp.Active = false;
        else if (account_disp.Active && !processing_disp.Active)
            account_disp.Active = false;
        else
            exit_disp.Active = !exit_disp.Active;
    }

    public void internet_warning_process()
    {
        // The flag is kept in GameMgr, not here, so a new title screen does not repeat the warning
        // while it is set.
        if (WebModule.instance.CONNECTION || GameMgr.instance.internet_warning_already_show)
            return;

        GameMgr.instance.internet_warning_already_show = true;
        Announce(internet_warning);
    }

    public void show_need_update() => Announce(need_update_disp);

    public void show_acount_block_disp()
    {
        SoundMgr.instance.play_sfx("Fail A", 0.075f);
        // Without a stored reason, only the heading is shown.
        acount_block_reason.Text = "[ 사유 ]\n" + (Stored.Text(BlockChecking.ReasonKey) ?? "");
        account_block_disp.Active = true;
        BlockChecking.instance.block_check_bool_true();
        EventLogModule.instance.WriteBlockData(DataBase.instance.USER_NAME, GameMgr.instance.GetTimeFormatLog(), "Title Scene");
    }

    public void btn_action_handler(int code, int extra_code)
    {
        // The extra code has a meaning only together with its button: 0 is Yes for Exit, Close for
        // Account and Agree for Policy. So (5, 2) asks about the import and (6, 0) carries it out.
        // A pair that is not listed does nothing.
        switch ((TitleButton)code, extra_code)
        {
            case (TitleButton.Exit, TitleExtra.No): exit_disp.Active = false; break;
            case (TitleButton.Exit, TitleExtra.Yes) or (TitleButton.Quit, _): Quit(); break;
            case (TitleButton.CloseInternetWarning, _): internet_warning.Active = false; break;
            case (TitleButton.Update, _): LeaveForStorePage(); break;
            case (TitleButton.OpenAccount, _): OpenAccountMenu(); break;
            case (TitleButton.Account, TitleExtra.Import): AskToImport(); break;
            case (TitleButton.Account, TitleExtra.Backup): BackUp(); break;
            case (TitleButton.Account, TitleExtra.Close): account_disp.Active = false; break;
            case (TitleButton.ConfirmImport, TitleExtra.No): bdi_confirm_disp.Active = false; break;
            case (TitleButton.ConfirmImport, TitleExtra.Yes): Import(); break;
            case (TitleButton.Policy, TitleExtra.Privacy): OpenPolicyPage(Services.Settings.PrivacyUrl); break;
            case (TitleButton.Policy, TitleExtra.Terms): OpenPolicyPage(Services.Settings.TermsUrl); break;
            case (TitleButton.Policy, TitleExtra.Agree): AgreeToPolicy(); break;
        }
    }

    protected override void OnStarted()
    {
        if (!Prefs.HasKey(PolicyKey))
            Announce(policy_disp);

        // This screen and the scene tag are set before loading starts, so anything the load sets
        // off already finds them in place.
        GameServicesModule.instance.title_ui = this;
        GameMgr.instance.this_scene = SceneTag.Title;
        DataBase.instance.LOAD_DATA();
    }

    static void Announce(Node panel)
    {
        SoundMgr.instance.play_sfx("Info", 0.015f);
        panel.Active = true;
    }

    /// <summary>
    /// Only raises a flag, so the code after a call still runs.
    /// </summary>
    static void Quit() => World.Current.WantsToQuit = true;

    // Without a browser the player could not read what they are asked to agree to, so the title says so.
    static void OpenPolicyPage(string address) => SystemMessage.open_link(address);

    // This version may not be played on, so the title leaves for the store page once a program has it, and without one as soon as
    // the player has read why nothing opened, rather than vanishing for no reason. A second tap meanwhile would open it twice.
    void LeaveForStorePage()
    {
        if (leaving)
            return;

        leaving = true;
        SystemMessage.open_link(Services.Settings.StoreUrl, Quit, word => Run(QuitOnceGone(word)));
    }

    /// <summary>
    /// Looks once a frame and quits when the node is inactive; if it already is at the first look,
    /// the game quits without waiting.
    /// </summary>
    static IEnumerator<Wait> QuitOnceGone(Node word)
    {
        while (word.Active)
            yield return Wait.Frame;

        Quit();
    }

    void AgreeToPolicy()
    {
        // OnStarted tests only that the key exists, so the stored value carries no meaning there.
        Prefs.SetString(PolicyKey, PolicyKey);
        policy_disp.Active = false;
    }

    /// <summary>
    /// The first case that holds wins. With the policy panel and the block panel both open, the
    /// line asks for consent first and reports the block only after the player has agreed.
    /// </summary>
    string Status() =>
        !DataBase.instance.DATA_LOADING_COMPT ? "데이터를 로딩 중입니다 _"
        : !GameMgr.instance.USER_BLOCK_CHECK ? "신원 확인 중 _"
        : policy_disp.Active ? "운영정책 동의 필요 _"
        : account_block_disp.Active ? "접속 차단됨 _"
        : need_update_disp.Active ? "업데이트 필요 _"
        : "화면을 터치하여 시작하세요 .";
}
