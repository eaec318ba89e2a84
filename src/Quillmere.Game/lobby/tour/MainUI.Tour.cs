/*
 * Answers the buttons of the tour's panels and presses lobby buttons on the player's behalf. The
 * panel handlers go through close_tour_panel, which hides the panel and moves TutoMgr one step on.
 */
namespace Quillmere.Game;

// What the tour asks of the lobby, and the buttons of its panels.
public sealed partial class MainUI
{
    public void tuto_main_btn_sleep_set() => main_menu_set(MainMenu.Sleep);

    public void tuto_card_focus_close() => press(LobbyButton.CardFocus, 0);

    public void tuto_rune_focus_close() => press(LobbyButton.CloseNewPiece, 0);

    static void close_menu_announcement() => close_tour_panel(TutoMgr.instance.menu_open_disp);

    static void close_tour_gift() => close_tour_panel(TutoMgr.instance.tuto_get_rune_box_disp);

    static void answer_quiz(int answer)
    {
        // Stored before the panel closes, because closing runs the next step, whose event may read
        // the choice at once.
        TutoMgr.instance.question_1_answer_select = answer;
        close_tour_panel(TutoMgr.instance.question_answer_obj);
    }

    static void close_tour_panel(Node panel)
    {
        panel.Active = false;
        TutoMgr.instance.next_event_misn_done(false);
    }

    /// <summary>
    /// Closing the farewell also advances event_index, so the script needs one more step after it.
    /// </summary>
    void finish_tour()
    {
        close_tour_panel(TutoMgr.instance.tuto_cmpt_disp);
        review_quest();
    }
}
