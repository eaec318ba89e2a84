/*
 * Routes presses on the collection screen (cards, the deck editor, mixing, runes, skins and items)
 * to the methods that carry them out. btn_action_handler offers collection_button each press it
 * gets, so a button that belongs to another screen matches no case here and passes through. The
 * method keeps no state: the button and its extra code pick the case, and the called method does
 * the work.
 */
namespace Quillmere.Game;

public sealed partial class MainUI
{
    void collection_button(LobbyButton button, int extra)
    {
        switch (button, extra)
        {
            // The tab is range-checked here, so an extra code such as 4 or -1 is dropped before
            // press_collection_tab sees it.
            case (LobbyButton.CollectionTab, >= 0 and <= 3): press_collection_tab(extra); break;
            case (LobbyButton.Card, _): press_card(extra); break;
            case (LobbyButton.CardFocus, CollectionExtra.CloseFocus): close_card_focus(); break;
            case (LobbyButton.CardFocus, CollectionExtra.Equip): card_equip_process(false); break;
            case (LobbyButton.ShiftCollectionTab, 0 or 1): tap_force_shift_handler(extra); break;
            case (LobbyButton.OpenDeck, _): open_deck_editor(); break;
            case (LobbyButton.CloseDeck, _): close_deck_editor(); break;
            case (LobbyButton.DeckCard, _): press_deck_card(extra); break;
            case (LobbyButton.ToggleDeckCard, _): toggle_focused_deck_card(); break;
            case (LobbyButton.SortDirection, _): flip_sort_direction(); break;
            case (LobbyButton.Mix, 0): open_mixing(); break;
            case (LobbyButton.Mix, 1) or (LobbyButton.CloseMix, _): mix_disp_close_process(); break;
            case (LobbyButton.AskToMix, _): ask_to_mix(); break;
            case (LobbyButton.ConfirmMix, LobbyExtra.Yes): confirm_mix(); break;
            // Reached for extra codes other than Yes, which the case above takes first; No or an
            // unlisted code just hides the question.
            case (LobbyButton.ConfirmMix, _): mix_confirm_disp.Active = false; break;
            case (LobbyButton.CloseNewCard, _): close_new_card(); break;
            case (LobbyButton.Rune, _): press_rune(); break;
            case (LobbyButton.CloseRuneFocus, _): rune_focus_disp_set(false); break;
            case (LobbyButton.EquipRune, _): toggle_focused_rune(); break;
            case (LobbyButton.CloseNewPiece, _): close_new_piece(extra); break;
            case (LobbyButton.Skin, _): press_skin(); break;
            case (LobbyButton.CloseSkinFocus, _): skin_focus_disp_set(false); break;
            case (LobbyButton.EquipSkin, _): toggle_focused_skin(); break;
            case (LobbyButton.Item, _): item_focus_disp_set(true); break;
            case (LobbyButton.UseItem, _): use_focused_item(); break;
            case (LobbyButton.CloseItemFocus, _): item_focus_disp_set(false); break;
            case (LobbyButton.ItemNotice, _): SystemMessage.instance.message(Message.ItemNotice, is_info: true); break;
        }
    }
}
