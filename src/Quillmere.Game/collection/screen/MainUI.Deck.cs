/*
 * Opens and closes the deck editor, fills its rows and moves cards in and out of the weapon and
 * blessing decks. A press on a row focuses its card; toggle_focused_deck_card then goes through
 * deck_element_set to set_deck_row, which updates the row's state, the list of active rows, the
 * tiles and the counts. The state decides which tile shows while the lists feed the counts, so the
 * two must change together.
 */
namespace Quillmere.Game;

// The deck editor. Each row of the card tables has three tiles, of which one shows.
public sealed partial class MainUI
{
    /// <summary>Enough, and too few.</summary>
    static readonly Color[] deck_count_color = [Palette.Teal, Palette.Rose];

    public Node card_deck_disp = null!;
    public Node deck_edit_btn = null!;
    public ScrollView scroll_card_deck = null!;
    public Node warning_point_deck = null!;

    // By Inventory.CardType, and then by row.
    public DeckTiles[][] deck_tiles = null!;
    public Label[] deck_card_count = null!;

    public sealed record DeckTiles(InvenCard active, InvenCard unactive, Node empty);

    /// <summary>
    /// Only closing resets the scroll position and drag mode; opening just shows the node.
    /// </summary>
    public void card_deck_disp_set(bool state)
    {
        card_deck_disp.Active = state;
        if (state)
            return;

        inventory.scroll_reset("Deck");
        drag_mode_reset();
    }

    public void set_deck_card_obj(string type, int slot_index, Inventory.DeckCardState state)
    {
        // The row number is also the card's index in its table, which is how a tile finds its name
        // and picture. Both card tiles are filled even for an empty row, so the index must be
        // valid in that table.
        var (active, unactive, empty) = deck_tiles[(int)inventory.card_type_convert(type)][slot_index];
        active.card_info_set(slot_index);
        unactive.card_info_set(slot_index);
        active.Node.Active = state == Inventory.DeckCardState.Active;
        unactive.Node.Active = state == Inventory.DeckCardState.Unactive;
        empty.Active = state == Inventory.DeckCardState.Empty;
    }

    public void deck_count_calc()
    {
        int[] counts = [inventory.active_w_deck_index.Count, inventory.active_b_deck_index.Count];
        foreach (var (label, count) in deck_card_count.Zip(counts))
        {
            label.ShowNumber(count);
            // A count equal to SmallestDeck already gets teal; one less gets rose.
            label.Color = deck_count_color[count < Inventory.SmallestDeck ? 1 : 0];
        }

        warning_point_deck.Active = !inventory.is_correct_deck();
    }

    static Inventory.DeckCard[] deck_of(Inventory.CardType type) => type == Inventory.CardType.Weapon ? inventory.deck_card_w : inventory.deck_card_b;

    void open_deck_editor()
    {
        if (!passes_tour_gate("[ 덱 편성 ] 버튼 클릭하기"))
            return;

        if (in_tutorial)
            TutoMgr.instance.tuto_deck_edit_focus.Active = false;

        if (imagin_tab_state != "Card")
            tap_force_shift_handler(CollectionTab.Card);

        deck_count_calc();
        mix_disp_close_process();
        card_deck_disp_set(true);
        figure_aura_set(false);
    }

    void close_deck_editor()
    {
        // Hidden first, because figure_aura_set(true) does nothing while the editor is active.
        card_deck_disp_set(false);
        figure_aura_set(true);
    }

    void press_deck_card(int extra)
    {
        // The value is either the marker of an empty row, which is refused with a message, or a
        // CardType as a number; other values are ignored.
        if (refuses(extra == CollectionExtra.EmptyDeckRow, Message.EmptyDeckSlot) || !Enum.IsDefined((Inventory.CardType)extra))
            return;

        focus_card_info_set(extra, is_deck_card: true);
        figure_aura_set(false);
    }

    void toggle_focused_deck_card() => deck_element_set(imagin_focus_card_w_model.Node.Active ? Inventory.CardType.Weapon : Inventory.CardType.Blessing);

    void deck_element_set(Inventory.CardType type)
    {
        int row = inventory.focus_deck_card_sindex;
        var state = deck_of(type)[row].state;
        bool in_deck = state == Inventory.DeckCardState.Active;
        // The equipped card can't leave its deck: with card 7 equipped, an active row 7 is
        // refused, while an active row 3 goes on to be taken out.
        if (state == Inventory.DeckCardState.Empty || refuses(in_deck && row == inventory.equipped_card(type).index, Message.EquippedCardStaysInDeck))
            return;

        set_deck_row(type, row, !in_deck);
        ifocus_btn_set(row, is_deck_card: true, type);
    }

    void set_deck_row(Inventory.CardType type, int row, bool in_deck)
    {
        var entry = deck_of(type)[row];
        entry.state = in_deck ? Inventory.DeckCardState.Active : Inventory.DeckCardState.Unactive;
        if (in_deck)
            inventory.add_deck_value_index(type.ToString(), row);
        else
            (type == Inventory.CardType.Weapon ? inventory.active_w_deck_index : inventory.active_b_deck_index).Remove(row);

        set_deck_card_obj(type.ToString(), row, entry.state);
        deck_count_calc();
    }
}
