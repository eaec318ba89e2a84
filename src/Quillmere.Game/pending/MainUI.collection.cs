/*
 * Holds the widgets and state of the lobby's collection screens: cards, deck, runes, skins, items
 * and mixing. Field initialisers build the widgets when a MainUI is constructed, so each instance
 * has its own set and the panels start hidden. PendingWidgets supplies the amount labels and
 * scroll views. The methods take input and refresh requests but have empty bodies, so a call
 * leaves the panels and fields as they were.
 */
namespace Quillmere.Game;

public sealed partial class MainUI
{
    /// <summary>
    /// The string repeats the field's name, as it does for the panels below. Renaming the field
    /// does not rename the node, so change both if anything finds the node by name.
    /// </summary>
    public Node imagin_disp = new Node("imagin_disp").Hidden();
    public Node imagin_focus_card = new Node("imagin_focus_card").Hidden();
    public Node rune_focus_disp = new Node("rune_focus_disp").Hidden();
    public Node skin_focus_disp = new Node("skin_focus_disp").Hidden();
    public Node item_focus_disp = new Node("item_focus_disp").Hidden();
    public Node mix_confirm_disp = new Node("mix_confirm_disp").Hidden();
    public Node imagin_new_card = new Node("imagin_new_card").Hidden();
    public Node imagin_new_rune = new Node("imagin_new_rune").Hidden();
    public Node imagin_new_skin = new Node("imagin_new_skin").Hidden();
    public Node imagin_new_item = new Node("imagin_new_item").Hidden();
    public Node card_deck_disp = new Node("card_deck_disp").Hidden();
    /// <summary>
    /// Each call to Amount builds a separate label, so setting the text of this one does not alter
    /// the other three.
    /// </summary>
    public Label value_md_user_money = PendingWidgets.Amount();
    public Label value_mrd_user_money = PendingWidgets.Amount();
    public Label value_mcd_user_protect = PendingWidgets.Amount();
    public Label value_mrd_user_protect = PendingWidgets.Amount();
    public ScrollView scroll_card_inven = PendingWidgets.List();
    public ScrollView scroll_card_deck = PendingWidgets.List();
    public ScrollView scroll_rune_inven = PendingWidgets.List();
    public ScrollView scroll_skin_inven = PendingWidgets.List();
    public ScrollView scroll_item_inven = PendingWidgets.List();
    /// <summary>
    /// Holds one panel, so 0 is the only valid index.
    /// </summary>
    public Node[] card_mix_disp = [new Node("pending").Hidden()];
    public Node[] rune_mix_disp = [new Node("pending").Hidden()];
    /// <summary>
    /// Four separate labels, indexes 0 to 3.
    /// </summary>
    public Label[] value_imagin_stat = [new(), new(), new(), new()];
    public string imagin_tab_state = "";
    /// <summary>
    /// Null means no card is recorded. recent_new_card_set and the two dup flags are independent
    /// fields, so clearing this one does not reset them.
    /// </summary>
    public Inventory.Card? recent_new_card;
    public bool recent_new_card_set;
    public bool new_w_card_dup;
    public bool new_b_card_dup;
    public Inventory.Rune? recent_new_rune;
    public bool recent_new_rune_set;
    public Inventory.Skin? recent_new_skin;
    public bool new_skin_dup;
    public Inventory.Item? recent_new_item;
    public InvenCard imagin_equip_w_card = new();
    public InvenCard imagin_equip_b_card = new();
    /// <summary>
    /// Four separate models, so a loop bounded by Length visits slots 0 to 3 and slot 4 throws.
    /// </summary>
    public RuneSlotModel[] rune_es_model = [new(), new(), new(), new()];

    public void imagin_card_unequip(int slot) { }
    public void imagin_rune_unequip(int slot) { }
    public void set_deck_card_obj(string type, int index, Inventory.DeckCardState state) { }
    public void deck_count_calc() { }
    public void start_equip_set() { }
    public void sort_ui_set() { }
    public void figure_skin_set() { }
    public void figure_aura_set(bool is_active) { }
    public void card_deck_disp_set(bool state) { }
    public void tap_force_shift_handler(int target) { }
    public void drag_mode_reset() { }
    public void press_collection_tab(int tab) { }
    public void press_card(int extra) { }
    public void close_card_focus() { }
    public void card_equip_process(bool slot_contact) { }
    public void open_deck_editor() { }
    public void close_deck_editor() { }
    public void press_deck_card(int extra) { }
    public void toggle_focused_deck_card() { }
    public void flip_sort_direction() { }
    public void open_mixing() { }
    public void mix_disp_close_process() { }
    public void ask_to_mix() { }
    public void confirm_mix() { }
    public void close_new_card() { }
    public void press_rune() { }
    public void rune_focus_disp_set(bool is_active) { }
    public void toggle_focused_rune() { }
    public void close_new_piece(int extra) { }
    public void press_skin() { }
    public void skin_focus_disp_set(bool is_active) { }
    public void toggle_focused_skin() { }
    public void item_focus_disp_set(bool is_active) { }
    public void use_focused_item() { }
}

public sealed partial class Inventory
{
    public void ser_backup_import() { }
}
