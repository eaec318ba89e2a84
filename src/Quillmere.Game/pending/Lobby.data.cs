/*
 * Holds the lobby's record of newly gained and equipped pieces, with the calls that report changes
 * to them. The methods have empty bodies, so the fields change only when a caller writes them
 * directly.
 */
namespace Quillmere.Game;

public sealed partial class MainUI
{
    public string imagin_tab_state = "";
    /// <summary>
    /// Null until a card is recorded. The separate flag recent_new_card_set is not derived from it,
    /// so a writer has to keep the two in step.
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
    public InvenCard imagin_equip_w_card = null!;
    public InvenCard imagin_equip_b_card = null!;
    /// <summary>
    /// Empty rather than null: a loop over it runs zero times, but index 0 throws.
    /// </summary>
    public RuneSlotModel[] rune_es_model = [];
    public AchievementUI achievement_ui = new();
    public Alerts alert_case = new();

    public void imagin_card_unequip(int slot) { }
    public void imagin_rune_unequip(int slot) { }
    public void set_deck_card_obj(string type, int index, Inventory.DeckCardState state) { }
    public void ert_update(int min, int sec, bool changed) { }
    public void awlt_update((int h, int m, int s) time_value, int alba_code) { }
    public void alba_done(bool sound_effect) { }
    public void achieve_target_update(int target_index) { }
    public void day_mission_update(int mission_index, int current_pgs, int max_pgs) { }

    public sealed partial class AchievementUI
    {
        public Node[] achieve_tr = [];
    }

    public sealed partial class Alerts
    {
        /// <summary>
        /// Makes a new Node named after target_id on each call, so two calls with the same id
        /// return different objects.
        /// </summary>
        public Node? find_alert(string target_id) => new(target_id);
        public void imagin_alert_set() { }
        public void note_alert_set() { }
    }
}
