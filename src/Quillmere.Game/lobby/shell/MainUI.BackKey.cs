/*
 * Answers the back key by closing one open panel per press. escape_process walks the entries of
 * back_key_order and stops at the first active panel, so their order decides what closes, and a
 * panel that opens over another has to stand before it. Each entry brings its own way to close:
 * plain hiding, or a method that does more. A panel that is not in the list is passed over by the
 * key.
 */
namespace Quillmere.Game;

public sealed partial class MainUI
{
    /// <summary>Closes the topmost panel; with none open, asks whether to quit.</summary>
    public void escape_process()
    {
        SoundMgr.instance.play_sfx("Escape", 0.05f);
        // The list is built anew at each press, from the panel fields as they are now. Building it
        // also indexes stroy_reward_disp, card_mix_disp and rune_mix_disp, so these arrays have to
        // be filled before the first press.
        foreach (var (panel, close) in back_key_order())
        {
            if (panel.Active)
            {
                close();
                // With a letter open in the mail box, the first press closes the letter and the
                // second one the box.
                return;
            }
        }

        // The quit dialog is in the list too, so the next press closes it again.
        exit_disp.Active = true;
    }

    /// <summary>
    /// For panels that need nothing but hiding when they close.
    /// </summary>
    static (Node, Action) hiding(Node panel) => (panel, () => panel.Active = false);

    (Node panel, Action close)[] back_key_order() =>
    [
        (CHEAT_CS_ORDER, CHEAT_CLEAR_STAGE_RESET),
        (CHEAT_AC_ORDER, CHEAT_ACHIEVEMENT_COMPLETE_RESET),
        (CHEAT_MC_ORDER, CHEAT_MISSION_COMPLETE_RESET),
        (CHEAT_CARD_ORDER, CHEAT_GET_CARD_RESET),
        (CHEAT_RUNE_ORDER, CHEAT_GET_RUNE_RESET),
        (CHEAT_SKIN_ORDER, CHEAT_GET_SKIN_RESET),
        (CHEAT_ITEM_ORDER, CHEAT_GET_ITEM_RESET),
        hiding(CHEAT_DISP),
        hiding(exit_disp),
        hiding(internet_warning),
        (alba_lv_up_disp, () => alba_lv_up_disp_set(false, true)),
        (alba_reward_disp, () => alba_reward_disp_set(false, true)),
        hiding(tower_clrear_reward_disp),
        hiding(tower_unlock_disp),
        hiding(post_send_disp),
        hiding(post_item_disp),
        (post_focus_disp, () => post_focus_disp_ui_set(false, -1)),
        (post_disp, () => post_disp_ui_set(false)),
        (notice_focus_disp, () => notice_focus_disp_ui_set(false)),
        (notice_disp, () => notice_disp_ui_set(false)),
        hiding(option_set_disp),
        hiding(demon_deal_disp),
        hiding(miracle_stone_get_disp),
        hiding(miracle_stone_buy_disp),
        hiding(special_calender_get_disp),
        hiding(special_calender_buy_disp),
        hiding(calender_reward_disp),
        hiding(calender_check_disp),
        hiding(stroy_reward_disp[1]),
        hiding(stroy_reward_disp[0]),
        hiding(story_confirm_disp),
        hiding(note_disp),
        (gacha_new_card_disp, () => new_card_disp_set_gacha(false, -1)),
        (alba_list_focus_disp, () => alba_focus_disp_set(false, -1)),
        (gacha_comfirm_disp_re, rgcd_close_process),
        hiding(mix_confirm_disp),
        hiding(gacha_comfirm_disp),
        hiding(get_package_disp),
        hiding(bundle_focus_disp),
        hiding(get_product_disp),
        hiding(product_focus_disp),
        (gacha_chance_table, () => chance_table_set(false, -1)),
        (imagin_focus_card, () => press(LobbyButton.CardFocus, 0)),
        (rune_focus_disp, () => rune_focus_disp_set(false)),
        (skin_focus_disp, () => skin_focus_disp_set(false)),
        (item_focus_disp, () => item_focus_disp_set(false)),
        (imagin_new_card, () => press(LobbyButton.CloseNewCard)),
        (imagin_new_rune, () => press(LobbyButton.CloseNewPiece, 0)),
        (imagin_new_skin, () => press(LobbyButton.CloseNewPiece, 1)),
        (imagin_new_item, () => press(LobbyButton.CloseNewPiece, 2)),
        (card_mix_disp[0], mix_disp_close_process),
        (rune_mix_disp[0], mix_disp_close_process),
        (card_deck_disp, back_out_of_deck_editor),
        (gacha_effect_disp, keep_opening_packs),
    ];

    void back_out_of_deck_editor()
    {
        card_deck_disp_set(false);
        press(LobbyButton.CloseNewCard);
    }

    /// <summary>
    /// The empty method still matters: its entry ends the walk, so the key does not bring up the
    /// quit dialog while packs are being opened.
    /// </summary>
    static void keep_opening_packs()
    {
        // They are paid for, so there is no way back.
    }
}
