/*
 * Shows the focused item and uses it up to give the player a rune, skin, card or item.
 * use_focused_item spends the item, and for a dark box a key as well, closes the panel and passes
 * the item's index to open_item. The chosen process adds or draws the piece first and then calls
 * the panel that presents it, because that panel reads what the collection has left in the
 * recent_new fields. item_focus_reactive carries over to return_from_new_piece, which brings the
 * item's panel back.
 */
namespace Quillmere.Game;

// An item's panel, from which boxes and packs are opened.
public sealed partial class MainUI
{
    const string DarkBoxKey = "Dark Box Key";

    /// <summary>More of the used item remain, so its panel comes back once the new piece has been seen.</summary>
    public bool item_focus_reactive;

    public Node item_focus_disp = null!;
    public PieceFace item_focus_img = null!;
    public Label value_item_focus_name = null!;
    public Label value_item_focus_info = null!;
    public Label value_item_focus_effect = null!;
    public Label value_item_focus_own_count = null!;
    public Label item_focus_btn_text = null!;
    public Node item_focus_effect_info_panel = null!;
    public Node item_focus_dark_box_panel = null!;
    public Animator dbk_value_panel_anim = null!;
    public Label value_dbk_count = null!;

    public void item_focus_disp_set(bool is_active)
    {
        if (is_active)
        {
            // Needs a focused item; closing skips this block and so works without one.
            var row = DataBase.instance.DB_ITEM_DATAS[inventory.now_focus_item!.item_index];
            item_focus_btn_set(inventory.now_focus_item);
            item_focus_img.show(row.sprite, row.grade);
            PieceTexts.write_item(row, value_item_focus_name, value_item_focus_info, value_item_focus_effect);
            item_focus_oc_set();
        }

        item_focus_disp.Active = is_active;
        figure_aura_set(!is_active);
    }

    public void dbk_value_update() => value_dbk_count.Text = GameMgr.instance.VALUE_COMMA(inventory.get_item_oc(DarkBoxKey));

    void item_focus_btn_set(ItemID item)
    {
        bool is_dark_box = item.item_index == ItemIndex.DarkBox;
        // The caption tells what a press will do: use the item, or merely close the panel, as
        // use_focused_item does when the item is unavailable.
        item_focus_btn_text.Text = item.is_available() ? "사용" : "확인";
        item_focus_effect_info_panel.Active = !is_dark_box;
        item_focus_dark_box_panel.Active = is_dark_box;
        dbk_value_update();
    }

    void item_focus_oc_set()
    {
        if (inventory.now_focus_item is { } item)
            value_item_focus_own_count.Text = GameMgr.instance.VALUE_COMMA(item.own_count);
    }

    void use_focused_item()
    {
        if (inventory.now_focus_item is not { } item || !item.is_available())
        {
            item_focus_disp_set(false);
            return;
        }

        // The key is checked and spent before the box, so a missing key leaves the box unused and
        // the panel open.
        if (item.item_index == ItemIndex.DarkBox && !spend_dark_box_key())
            return;

        play_reward_sounds();
        UIParticleMgr.instance.get_ui_particle(UIParticle.Poof, imagin_figure[0].Node.Parent!);
        main_menu_fade_effect();

        string name = inventory.decode_item_name(item.item_index);
        inventory.USE_ITEM(name);
        // Read after USE_ITEM, so that spending the last one gives false and the panel stays
        // closed.
        item_focus_reactive = inventory.get_item_oc(name) > 0;
        // Written now because return_from_new_piece only shows the panel again, without refilling
        // it.
        item_focus_oc_set();
        // Closing has to come before open_item: it can light the aura, which the new piece's panel
        // then puts out.
        item_focus_disp_set(false);
        open_item(item.item_index);
    }

    bool spend_dark_box_key()
    {
        if (refuses(inventory.get_item_oc(DarkBoxKey) < 1, Message.NoDarkBoxKey))
        {
            dbk_value_panel_anim.SetTrigger("Warn");
            return false;
        }

        inventory.USE_ITEM(DarkBoxKey);
        dbk_value_update();
        return true;
    }

    /// <summary>
    /// Chooses by the item's index; an index with no case opens nothing.
    /// </summary>
    void open_item(int index)
    {
        switch (index)
        {
            case ItemIndex.DarkBox: dark_box_use_process(); break;
            case ItemIndex.RuneBox: rune_box_use_process(grade: 1); break;
            case ItemIndex.SpecialRuneBox: rune_box_use_process(grade: 3); break;
            case ItemIndex.UniqueRuneBox: rune_box_use_process(grade: 4); break;
            case ItemIndex.EpicRuneBox: rune_box_use_process(grade: 5); break;
            case ItemIndex.RareWeaponPack: card_pack_use_process(Inventory.CardType.Weapon, grade: 2); break;
            case ItemIndex.EpicWeaponPack: card_pack_use_process(Inventory.CardType.Weapon, grade: 5); break;
            case ItemIndex.EpicBlessingPack: card_pack_use_process(Inventory.CardType.Blessing, grade: 5); break;
        }
    }

    void dark_box_use_process()
    {
        MissionModule.instance.achieve_progress_update(AchievementId.DarkBoxesOpened, 0);
        // The draw comes first and its result names the kind of piece, which picks the matching
        // panel; another result shows none.
        switch (inventory.dark_box_item_calc())
        {
            case Inventory.BoxHeldRune: new_rune_disp_set(); break;
            case Inventory.BoxHeldSkin: new_skin_disp_set(); break;
            case Inventory.BoxHeldTickets: new_item_disp_set(); break;
        }
    }

    void rune_box_use_process(int grade)
    {
        completes_tour_mission("[ 빛바랜 부적 상자 ] 개봉하기");
        // The type is random but the grade is fixed by the box. ADD_RUNE must run before the panel
        // call, since new_rune_disp_set returns early unless a new rune is flagged.
        inventory.ADD_RUNE((Inventory.RuneType)Rand.Range(0, Inventory.RuneTypes), grade, inventory.new_rune_key_calc());
        new_rune_disp_set();
    }

    void card_pack_use_process(Inventory.CardType card_type, int grade)
    {
        MissionModule.instance.achieve_progress_update(AchievementId.PacksOpened, 0);
        // The card is drawn from the whole table of its type, without regard to the deck.
        inventory.ADD_CARD(card_type, Rand.Range(0, DataBase.instance.card_table(card_type).Length), grade, is_cheat: false);
        new_card_disp_set();
    }
}
