/*
 * Takes a press in the lobby as two numbers, a button code and an extra code, and offers it to one
 * handler per group of screens. btn_action_handler is the entry point, and press goes through it
 * too, so code that imitates a press gets the same treatment as a real one. The handlers do not
 * report whether they acted; the pair itself decides which case fires. The refuses helpers show
 * the reason and return true, so a caller can test a condition and tell the player in one step.
 */
namespace Quillmere.Game;

// Where every button's pair of codes leads. A pair that is not listed does nothing.
public sealed partial class MainUI
{
    public void btn_action_handler(int code, int extra_code)
    {
        // Runs before the routing, for unlisted pairs as well, so the reset has been done by the
        // time a handler acts.
        drag_mode_reset();
        var button = (LobbyButton)code;
        // The eight handlers are called in this order with no early exit, so a pair listed in two
        // of them would act twice.
        shell_button(button, extra_code);
        collection_button(button, extra_code);
        store_button(button, extra_code);
        pack_button(button, extra_code);
        mail_button(button, extra_code);
        diary_button(button, extra_code);
        job_and_calendar_button(button, extra_code);
        tour_button(button, extra_code);
    }

    /// <summary>Acts as if a button had been pressed.</summary>
    public void press(LobbyButton button, int extra = 0) => btn_action_handler((int)button, extra);

    /// <summary>While the tour runs, says so and answers true.</summary>
    static bool refuses_in_tutorial() => refuses(in_tutorial, Message.NotDuringTutorial);

    /// <summary>While there is no connection, says so and answers true.</summary>
    static bool refuses_offline() => refuses(!WebModule.instance.CONNECTION, Message.NoConnection);

    static bool refuses(bool condition, Message reason)
    {
        if (condition)
            SystemMessage.instance.message(reason);

        return condition;
    }

    void shell_button(LobbyButton button, int extra)
    {
        switch (button, extra)
        {
            case (LobbyButton.SideMenu, _): press_side_menu(extra); break;
            case (LobbyButton.OpenDiary, _): open_diary(); break;
            case (LobbyButton.MainMenu, _): press_main_menu(extra); break;
            case (LobbyButton.SideMenuItem, LobbyExtra.Notices): open_notices(); break;
            case (LobbyButton.SideMenuItem, LobbyExtra.MailBox): open_mail_box(); break;
            case (LobbyButton.SideMenuItem, LobbyExtra.Options): option_set_disp.Active = true; break;
            case (LobbyButton.SideMenuItem, LobbyExtra.AskToExit): exit_disp.Active = true; break;
            case (LobbyButton.StoreShortcut, _): follow_store_shortcut(extra); break;
            case (LobbyButton.StartStage, _): start_selected_stage(); break;
            case (LobbyButton.Nightmare, _): toggle_nightmare_mode(); break;
            // Quit leaves whatever its extra code is, while Exit needs Yes. The flag is a request
            // set on the current world, so the rest of the press still runs.
            case (LobbyButton.Exit, LobbyExtra.Yes) or (LobbyButton.Quit, _): World.Current.WantsToQuit = true; break;
            case (LobbyButton.Exit, LobbyExtra.No): exit_disp.Active = false; break;
            case (LobbyButton.SelectStat, _): select_stat(extra); break;
            case (LobbyButton.UpgradeStat, _): upgrade_selected_stat(); break;
            case (LobbyButton.CloseOptions, _): option_set_disp.Active = false; break;
            case (LobbyButton.CloseInternetWarning, _): internet_warning.Active = false; break;
            case (LobbyButton.Review, _): answer_review_quest(agreed: extra == LobbyExtra.Yes); break;
            case (LobbyButton.Event, LobbyExtra.Calendar): toggle_calendar(); break;
            case (LobbyButton.Event, LobbyExtra.DoubleImgn): open_store_at(LobbyExtra.ImgnRow); break;
            case (LobbyButton.Event, LobbyExtra.DemonDeal): demon_deal_disp.Active = true; break;
            case (LobbyButton.OpenContact, _): post_send_disp.Active = true; break;
            case (LobbyButton.Contact, LobbyExtra.CloseContact): post_send_disp.Active = false; break;
            case (LobbyButton.Contact, LobbyExtra.ReportBug): send_e_mail("[Quillmere] 버그 제보"); break;
            case (LobbyButton.Contact, LobbyExtra.Inquire): send_e_mail("[Quillmere] 기타 & 문의"); break;
            // The returned bool is dropped: the call is made for its message, and with a
            // connection it does nothing.
            case (LobbyButton.OfflineSymbol, _): refuses_offline(); break;
        }
    }
}
