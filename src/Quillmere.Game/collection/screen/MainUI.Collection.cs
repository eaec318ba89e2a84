/*
 * Switches between the four pages of the collection and keeps the tab buttons, badges, mix button
 * and sort labels in step with the page that shows. A press on a tab goes through
 * press_collection_tab, which also closes the deck and mix displays, while tap_force_shift_handler
 * does the switch alone. Sort settings live in the inventory, so they are changed there first,
 * then shown by sort_ui_set and applied by rebuilding the grids.
 */
namespace Quillmere.Game;

// The collection's tabs, its grids and the buttons that sort them.
public sealed partial class MainUI
{
    const float SortButtonResetDelay = 0.02f;

    public Node imagin_disp = null!;

    /// <summary>The name of the tab that shows; empty until the first one does.</summary>
    public string imagin_tab_state = "";

    /// <summary>
    /// Indexed by CollectionTab code, as is imagin_menu_disps.
    /// </summary>
    public Animator[] imagin_tab_btns_anim = null!;
    public Node[] imagin_menu_disps = null!;
    public Node imagin_mix_btn_model = null!;
    public Label value_mix_btn = null!;
    /// <summary>
    /// In the order hp, atk, def, speed, as Wardrobe builds them.
    /// </summary>
    public Label[] value_imagin_stat = null!;

    // Each grid's window, what scrolls in it, the parent of its tiles and the place of the first.
    public ScrollView scroll_card_inven = null!;
    public Node card_inven_content_rect = null!;
    public Node card_disp_tr = null!;
    public Node card_inven_base_tr = null!;
    public ScrollView scroll_rune_inven = null!;
    public Node rune_inven_content_rect = null!;
    public Node rune_disp_tr = null!;
    public Node rune_inven_base_tr = null!;
    public ScrollView scroll_skin_inven = null!;
    public Node skin_inven_content_rect = null!;
    public Node skin_disp_tr = null!;
    public Node skin_inven_base_tr = null!;
    public ScrollView scroll_item_inven = null!;
    public Node item_inven_content_rect = null!;
    public Node item_disp_tr = null!;
    public Node item_inven_base_tr = null!;

    public Animator sort_btn_anim = null!;
    public Label value_imagin_sort_mode = null!;

    /// <summary>The mode that is not in use.</summary>
    public Label value_imagin_sort_mode_ = null!;
    public Label value_imagin_sort_dir = null!;

    static Inventory inventory => Inventory.instance;

    /// <summary>
    /// Going to the tab that already shows keeps its scroll position but still refreshes the
    /// buttons, page and badge. press_card calls this directly, so a mix under way stays open.
    /// </summary>
    public void tap_force_shift_handler(int target)
    {
        string name = CollectionTab.Names[target];
        // Must be compared before the state is overwritten below. The first call differs from the
        // empty name and so resets the scroll.
        if (imagin_tab_state != name)
            inventory.scroll_reset(name);

        imagin_tab_state = name;
        imagin_disp_tab_btn_anim_set(target);
        imagin_menu_disp_set(target);
    }

    /// <summary>
    /// Only reads the inventory, so call it after changing the mode or direction.
    /// </summary>
    public void sort_ui_set()
    {
        bool by_rarity = inventory.sort_mode == Inventory.SortMode.Rarity;
        value_imagin_sort_mode.Text = by_rarity ? "레어도" : "종류별";
        value_imagin_sort_mode_.Text = by_rarity ? "종류별" : "레어도";
        value_imagin_sort_dir.Text = inventory.sort_dir == Inventory.SortDir.Desc ? "▼" : "▲";
    }

    public void sort_btn_anim_force_reset_handler() => Invoke(SortButtonResetDelay, sort_btn_anim_force_reset);

    /// <summary>Completes a mission of the tour, if that is the one it is waiting for.</summary>
    static bool completes_tour_mission(string mission)
    {
        // Kept before the mission is finished, so the result does not depend on what finishing it
        // changes.
        bool is_asked = tour_asks_for(mission);
        if (is_asked)
            finish_tour_mission(mission);

        return is_asked;
    }

    /// <summary>During the tour, a gated button works only as the mission that is asked for.</summary>
    static bool passes_tour_gate(string mission) => completes_tour_mission(mission) || !refuses_in_tutorial();

    static void sound_switch() => SoundMgr.instance.play_sfx("Switch", 0.07f);

    void sort_btn_anim_force_reset()
    {
        sort_btn_anim.SetBool("IsPush", false);
        sort_btn_anim.SetBool("OtherEnter", false);
    }

    void imagin_disp_tab_btn_anim_set(int code)
    {
        foreach (var (tab, button) in imagin_tab_btns_anim.Index())
        {
            // The one matching button is selected and the rest are cleared, so no two tabs look
            // chosen.
            button.SetBool("IsSelect", tab == code);
            button.SetBool("IsPush", false);
        }
    }

    void imagin_menu_disp_set(int code)
    {
        foreach (var (tab, page) in imagin_menu_disps.Index())
            page.Active = tab == code;

        // Opening a tab takes down its own badge, then the alerts are set again.
        alert_case.show(CollectionTab.Badges[code], false);
        alert_case.imagin_alert_set();
        imagin_mix_btn_model.Active = code is CollectionTab.Card or CollectionTab.Rune;
        // Skin and Item get the rune wording too, but there the button is inactive.
        value_mix_btn.Text = code == CollectionTab.Card ? "카드 조합" : "부적 조합";
        // Reaching these two tabs can be a tour mission, however the tab was reached; the result
        // is not needed.
        if (code == CollectionTab.Card)
            completes_tour_mission("[ 카드 ] 탭으로 이동하기");
        else if (code == CollectionTab.Item)
            completes_tour_mission("[ 아이템 ] 탭으로 이동하기");
    }

    void press_collection_tab(int tab)
    {
        card_deck_disp_set(false);
        tap_force_shift_handler(tab);
        mix_disp_close_process();
    }

    void flip_sort_direction()
    {
        // A refusal leaves the direction, the labels and the grids as they were.
        if (refuses(is_mixing, Message.NoSortingWhileMixing))
            return;

        inventory.sort_dir = inventory.sort_dir == Inventory.SortDir.Asc ? Inventory.SortDir.Desc : Inventory.SortDir.Asc;
        sort_ui_set();
        // The direction is shared, so every grid is rebuilt and not just the one that shows.
        inventory.regen_all_inventories();
    }
}
