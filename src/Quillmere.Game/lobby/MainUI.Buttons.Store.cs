/*
 * Routes presses for the store, the card packs and the mail box with its notices.
 * btn_action_handler offers a press to store_button, pack_button and mail_button whichever screen
 * it came from, and a pair of codes that none of them lists has no effect here. Numbered bundles
 * and packs are turned into an index by subtracting the first code of their run, so the
 * LobbyButton values of such a run must stay consecutive. Adverts go through show_advert_online,
 * which the job reward uses too.
 */
namespace Quillmere.Game;

public sealed partial class MainUI
{
    void store_button(LobbyButton button, int extra)
    {
        switch (button, extra)
        {
            case (LobbyButton.StoreTab, >= 0 and < StoreTab.Count): store_tab_set(extra); break;
            // The product buttons are matched as a range, so a LobbyButton value inserted between
            // CurrencyProduct and PackTabProduct is treated as a product too.
            case (LobbyButton.PackageProduct or (>= LobbyButton.CurrencyProduct and <= LobbyButton.PackTabProduct), _): press_product(button, extra); break;
            case (LobbyButton.Bundle0, _): bf_disp_set(0, extra); break;
            // Subtracting two enum values gives an int: Bundle1 yields 0 + 1 = 1, following on
            // from index 0 for Bundle0 above, and consecutive codes take Bundle7 to 7.
            case ( >= LobbyButton.Bundle1 and <= LobbyButton.Bundle7, _): bf_disp_set(button - LobbyButton.Bundle1 + 1, extra); break;
            case (LobbyButton.ProductFocus, _): answer_product_focus(agreed: extra == LobbyExtra.Yes); break;
            case (LobbyButton.CloseReceivedProduct, _): get_product_disp.Active = false; break;
            case (LobbyButton.CloseBundleFocus, _): bundle_focus_disp.Active = false; break;
            case (LobbyButton.CloseReceivedPackage, _): get_package_disp.Active = false; break;
            case (LobbyButton.LastingOffer, 0): special_calender_buy_disp.Active = true; break;
            case (LobbyButton.LastingOffer, 1): miracle_stone_buy_disp.Active = true; break;
            case (LobbyButton.DemonDeal, LobbyExtra.Yes): show_advert_online(AdKind.DemonDeal); break;
            case (LobbyButton.DemonDeal, LobbyExtra.No): demon_deal_disp.Active = false; break;
            // The guard has an effect of its own: during the tour it shows the refusal message,
            // the case fails, and no later case takes this button.
            case (LobbyButton.KeyShortcut, _) when !refuses_in_tutorial(): open_store_at(LobbyExtra.KeyRow); break;
            case (LobbyButton.MiracleStoneOffer, _): answer_miracle_stone_offer(agreed: extra == LobbyExtra.Yes); break;
            case (LobbyButton.CloseMiracleStone, _): miracle_stone_get_disp.Active = false; break;
            case (LobbyButton.StepUpNote, 0 or 1): explain_step_up(extra); break;
        }
    }

    void pack_button(LobbyButton button, int extra)
    {
        switch (button, extra)
        {
            case (LobbyButton.CardPack0, _): press_card_pack(0, extra); break;
            case ( >= LobbyButton.CardPack1 and <= LobbyButton.CardPack3, _): press_card_pack(button - LobbyButton.CardPack1 + 1, extra); break;
            case (LobbyButton.CloseOdds, _): chance_table_set(false, -1); break;
            case (LobbyButton.ClosePackConfirm, _): gacha_comfirm_disp.Active = false; break;
            case (LobbyButton.OpenPacks, _): buy_packs(); break;
            // Result cards are coded from 1 but passed on from 0, so extra code 1 becomes index 0;
            // closing passes -1 instead.
            case (LobbyButton.ResultCard, _): new_card_disp_set_gacha(true, extra - 1); break;
            case (LobbyButton.CloseResultCard, _): new_card_disp_set_gacha(false, -1); break;
            case (LobbyButton.PackResults, 0): close_pack_results(); break;
            case (LobbyButton.PackResults, 1): ask_to_repeat_packs(); break;
            case (LobbyButton.RepeatPacks, LobbyExtra.Yes): repeat_packs(); break;
            case (LobbyButton.RepeatPacks, LobbyExtra.No): rgcd_close_process(); break;
        }
    }

    void mail_button(LobbyButton button, int extra)
    {
        switch (button, extra)
        {
            case (LobbyButton.CloseNotices, _): notice_disp_ui_set(false); break;
            case (LobbyButton.Notice, _): press_notice(extra); break;
            case (LobbyButton.CloseNotice, _): notice_focus_disp_ui_set(false); break;
            case (LobbyButton.CloseMailBox, _): post_disp_ui_set(false); break;
            // Extra code 0 switches the mode on and 1 switches it off, the reverse of what the
            // numbers suggest.
            case (LobbyButton.MailSelectMode, 0 or 1): press_mail_select_mode(on: extra == 0); break;
            case (LobbyButton.Mail, _): press_mail(extra); break;
            case (LobbyButton.MailItem, _): post_item_disp_data_set(extra); break;
            case (LobbyButton.ClaimMailItem, _): claim_mail_item(); break;
            case (LobbyButton.CloseMailItem, _): post_item_disp.Active = false; break;
            case (LobbyButton.SelectedMail, 0): select_post_delete(); break;
            case (LobbyButton.SelectedMail, 1): all_post_check_set(); break;
        }
    }

    static void show_advert_online(string kind)
    {
        if (!refuses_offline())
            AdvertModule.instance.ShowAd(kind);
    }
}
