/*
 * Carries out the event that a tour step names. After moving to a step, next_event_misn_done
 * passes its event_function to tuto_event_function, whose switch picks one small method to show a
 * panel, open a menu, give a gift or lower the locks. Most of these then wait for the player,
 * through a panel's button or a mission; give_pocket_money instead sets a timer that advances the
 * tour by itself. The END case closes the tour and destroys this object.
 */
namespace Quillmere.Game;

// What a step can make happen. A finished mission raises both locks, so a later step must lower them.
public sealed partial class TutoMgr
{
    /// <summary>The money's place in <see cref="etc_ui_obj"/>.</summary>
    const int MoneyPart = 3;

    const int PocketMoney = 500;
    const float PocketMoneySeconds = 1;

    /// <summary>
    /// Entry i is the reaction to quiz answer i, the same index that TourPanels.Quiz gives to that
    /// answer's button.
    /// </summary>
    public readonly string[] question_1_answer_reaction = [.. Texts.Tour.quiz.Select(answer => answer.reaction)];
    public int question_1_answer_select;

    public Node main_menu_all_lock_cover = null!;
    public Node inv_all_screen_lock = null!;
    public Node stage_ui_point_finger = null!;
    public Node tuto_rune_box = null!;
    public Node question_answer_obj = null!;
    public Node tuto_get_rune_box_disp = null!;
    public Node tuto_deck_edit_focus = null!;
    public Node tuto_cmpt_disp = null!;

    /// <summary>
    /// Runs when event_index already points at the new step and its message is set, but before its
    /// guide note is shown. A name without a case does nothing and raises no error, so a misspelt
    /// event in the script passes silently.
    /// </summary>
    public void tuto_event_function(string event_case)
    {
        switch (event_case)
        {
            case "Inv AS Lock Open" or "Effort Misn" or "Go Item Tab": lower_locks(); break;
            case "Sound Fix": paging_sound(); break;
            case "Stage Drag": show_carousel(); break;
            case "Stage Drag Done": show_menu_bar(); break;
            case "Effort Open": open_effort(); break;
            case "Show Me The Money": give_pocket_money(); break;
            case "Rune Box Appear": show_rune_box(); break;
            case "Question": ask_quiz(); break;
            case "Question Reaction Set": react_to_answer(); break;
            case "BGM Replay": play_music(); break;
            case "Get Rune Box": give_rune_box(); break;
            case "Imagin Open": main_menu_open("망상", all: false); break;
            case "Go Imagin Misn": lead_to(MainMenu.Imagin); break;
            case "Go Card Tab": lead_to_card_tab(); break;
            case "Go Deck Edit": lead_to_deck(); break;
            case "Equip Rune Misn": lead_to_rune(); break;
            case "Force Go Sleep": return_to_bed(); break;
            case "Alba Open": main_menu_open("아르바이트", all: false); break;
            case "Store Open": main_menu_open("상점", all: false); break;
            case "Tuto Cmpt": present(tuto_cmpt_disp); break;
            case "END": finish(); break;
        }
    }

    /// <summary>
    /// Brings the music back after ask_quiz or return_to_bed has stopped it.
    /// </summary>
    static void play_music() => SoundMgr.instance.play_bgm("Main", 0.045f);

    void lower_locks()
    {
        inv_all_screen_lock.Active = false;
        main_menu_all_lock_cover.Active = false;
    }

    void lead_to(string menu)
    {
        tuto_can_go_menu = menu;
        lower_locks();
    }

    void show_carousel()
    {
        stage_ui.Active = true;
        stage_ui_point_finger.Active = true;
    }

    void show_menu_bar()
    {
        main_btn_objs_set(true);
        main_ui.tuto_main_btn_sleep_set();
        etc_ui_set(false);
    }

    void open_effort()
    {
        lead_to(MainMenu.Effort);
        // Locking comes before opening; the other way round, the menu just opened would be locked
        // again.
        main_menu_all_lock();
        main_menu_open("노력", all: false);
    }

    void give_pocket_money()
    {
        inv_all_screen_lock.Active = true;
        DataBase.instance.CURRENCY_PLUS("Money", PocketMoney);
        main_ui.player_asset_value_update("Money");
        // Shown before the tour moves on, because guide_set puts the note below the currency bar
        // when this part is visible.
        etc_ui_obj[MoneyPart].Active = true;
        SoundMgr.instance.play_sfx("Gold", 0.05f);
        UIParticleMgr.instance.get_ui_particle(UIParticle.Reward, etc_ui_obj[MoneyPart], BurstDelay);
        // The handler passes true, so if the next step has a message, its paging sound follows 0.5
        // seconds later, 1.5 seconds after the gift.
        Invoke(PocketMoneySeconds, next_event_misn_done_handler);
    }

    void show_rune_box()
    {
        SoundMgr.instance.play_sfx("Item Pop", 0.03f);
        tuto_rune_box.Active = true;
    }

    void ask_quiz()
    {
        SoundMgr.instance.play_sfx("UnJang", 0.1f);
        SoundMgr.instance.stop_all_bgm();
        question_answer_obj.Active = true;
    }

    void react_to_answer()
    {
        question_answer_obj.Active = false;
        tuto_rune_box.Active = false;
        // Fills in the next step's message before that step is reached: run at step 7 with choice
        // 1, it writes reaction 1 into step 8. So this event needs a step after it, and replaces
        // whatever message the script gave that step.
        tuto_event[event_index + 1].message = question_1_answer_reaction[question_1_answer_select];
    }

    void give_rune_box()
    {
        Inventory.instance.ADD_ITEM(ItemIndex.RuneBox, 1, Inventory.instance.new_item_key_calc());
        present(tuto_get_rune_box_disp);
    }

    void lead_to_card_tab()
    {
        lower_locks();
        main_ui.alert_case.show(AlertId.CardTab, true);
    }

    void lead_to_deck()
    {
        lower_locks();
        tuto_deck_edit_focus.Active = true;
        main_ui.tuto_card_focus_close();
    }

    void lead_to_rune()
    {
        lower_locks();
        main_ui.tuto_rune_focus_close();
    }

    void return_to_bed()
    {
        SoundMgr.instance.stop_all_bgm();
        SoundMgr.instance.play_sfx("Hyper", 0.044f);
        lead_to(MainMenu.Sleep);
        main_ui.tuto_main_btn_sleep_set();
    }

    void finish()
    {
        now_tutorial = false;
        main_ui.over_menu_enable(true);
        main_ui.alert_case.store_alert_set(true);
        // Written before tutorial_destroy, which takes a missing key to mean a skipped tour and
        // then calls tuto_skip_post_delete.
        Prefs.SetString(CompleteKey, CompleteKey);
        tutorial_destroy();
        // From here on TutoMgr.instance is null, because tutorial_destroy has set has_ended, so
        // the lobby is refreshed as one without a tour.
        main_ui.refresh_event_buttons();
        play_music();
    }
}
