/*
 * Takes a mix from the opening of its panel to the payment. open_mixing shows the panel that
 * belongs to the current tab, and mix_go_btn_set offers the button once the slots are full.
 * ask_to_mix then checks materials and money without charging and puts the question; confirm_mix
 * checks again, charges and hands over to the card or rune roll. Which panel is open is read from
 * the nodes' visibility, so showing or hiding them is what changes the state.
 */
namespace Quillmere.Game;

// The two mixing panels: opening and closing, the price and the chance, and the question before a roll.
public sealed partial class MainUI
{
    const string ProtectTicket = "Protect Ticket";
    const float MixParticleDelay = 0.077f;
    const float MiracleStoneFactor = 2;

    // The first object of each tells whether that panel is open.
    public Node[] card_mix_disp = null!;
    public Node[] rune_mix_disp = null!;

    public Animator mix_btn_anim = null!;
    public Node mix_go_btn = null!;
    public Label value_mix_price = null!;
    public Node mix_card_select_message = null!;
    public Node mix_rune_select_message = null!;
    public Node card_mix_percent_label = null!;
    public Node rune_mix_percent_label = null!;
    public Label value_card_mix_percent = null!;
    public Label value_rune_mix_percent = null!;
    public Node miracle_stone_obj = null!;
    public Node mix_aura_tr = null!;
    public Node mix_confirm_disp = null!;
    public Label value_mix_confirm_pt = null!;

    // The purse on the card panel, and on the rune panel.
    public Label value_md_user_money = null!;
    public Label value_md_user_crystal = null!;
    public Label value_mcd_user_protect = null!;
    public Label value_mrd_user_money = null!;
    public Label value_mrd_user_protect = null!;

    public bool is_mixing_cards => card_mix_disp[0].Active;

    public bool is_mixing_runes => rune_mix_disp[0].Active;

    public bool is_mixing => is_mixing_cards || is_mixing_runes;

    /// <summary>
    /// Also answers "Rune" when neither panel is open, so it means something only while is_mixing
    /// holds.
    /// </summary>
    string open_mix => is_mixing_cards ? "Card" : "Rune";

    public void mix_disp_close_process()
    {
        // Hides both panels, so it need not know which was open.
        hide([miracle_stone_obj, mix_go_btn, .. card_mix_disp, .. rune_mix_disp]);
        set_mix_button(is_open: false);
        // Emptying the slots also takes the mixing marks off the grids' tiles.
        mix_slot_empty_set("Card", Inventory.None);
        mix_slot_empty_set("Rune", Inventory.None);
        // A drag may have begun in a slot that is now empty; this hides its illusion and forgets
        // where it came from.
        drag_mode_reset();
        figure_aura_set(true);
    }

    /// <summary>Shows the price and the chance of a full "Card" or "Rune" mix, or else asks for materials.</summary>
    public void mix_go_btn_set(string target)
    {
        bool of_cards = target == "Card";
        bool is_full = is_mix_full(target);
        var chance_line = of_cards ? value_card_mix_percent : value_rune_mix_percent;
        (of_cards ? mix_card_select_message : mix_rune_select_message).Active = !is_full;
        (of_cards ? card_mix_percent_label : rune_mix_percent_label).Active = is_full;
        mix_go_btn.Active = is_full;
        // Below this the mix is full, so the grade is a real one. An empty mix would answer -1,
        // which mix_chance cannot look up.
        if (!is_full)
            return;

        var data = DataBase.instance;
        int grade = current_mix_grade(target);
        value_mix_price.Text = of_cards ? data.PRICE_MONEY.GET_CM(grade) : data.PRICE_MONEY.GET_RM(grade);
        // The stone can carry the chance past 100, so the text is capped: 60 doubled is 120 and
        // shows as 100.
        chance_line.Text = $"조합 성공 확률 : {MathF.Min(mix_chance(target), 100):G7}%" + (data.OWN_MIRACLE_STONE ? " (현자의 돌)" : "");
        chance_line.Color = data.OWN_MIRACLE_STONE ? data.STAT_COLOR_DEMON : Color.White;
    }

    public void md_value_update()
    {
        player_asset_value_update("MD_Money");
        value_md_user_crystal.Text = DataBase.instance.GET_USER_CRYSTAL();
        // Both panels get the ticket count, whichever is open.
        value_mcd_user_protect.Text = value_mrd_user_protect.Text = GameMgr.instance.VALUE_COMMA(inventory.get_item_oc(ProtectTicket));
    }

    void open_mixing()
    {
        // Only these two tabs have a mixing panel; on another the call does nothing.
        if (imagin_tab_state is not ("Card" or "Rune"))
            return;

        card_deck_disp_set(false);
        foreach (var part in imagin_tab_state == "Card" ? card_mix_disp : rune_mix_disp)
            part.Active = true;

        miracle_stone_obj.Active = DataBase.instance.OWN_MIRACLE_STONE;
        if (miracle_stone_obj.Active)
            UIParticleMgr.instance.get_ui_particle(UIParticle.MiracleAura, mix_aura_tr, MixParticleDelay);

        // open_mix looks at whether the card panel is active, so this must come after the loop
        // that shows the panel.
        mix_go_btn_set(open_mix);
        md_value_update();
        figure_aura_set(false);
        set_mix_button(is_open: true);
    }

    void set_mix_button(bool is_open)
    {
        mix_btn_anim.SetBool("IsSelect", is_open);
        // One button both opens and closes, so its code is switched to make the next click do the
        // opposite.
        mix_btn_anim.Node.Get<BtnAction>().set_btn_code((int)LobbyButton.Mix, is_open ? LobbyExtra.Close : LobbyExtra.Open);
    }

    float mix_chance(string target)
    {
        var data = DataBase.instance;
        float[] chances = target == "Card" ? data.DB_PERCENT_DATAS.card_mix_chance : data.DB_PERCENT_DATAS.rune_mix_chance;
        // Grades start at 1 and the table at 0, so grade 2 reads chances[1]. At least one material
        // must be in the mix. The result is not capped here.
        return chances[current_mix_grade(target) - 1] * (data.OWN_MIRACLE_STONE ? MiracleStoneFactor : 1);
    }

    /// <summary>
    /// ask_to_mix passes false to learn whether the money suffices, and confirm_mix passes true to
    /// spend it. The price is that of the open panel, so one must be open.
    /// </summary>
    bool pay_for_mix(bool real_buy)
    {
        var prices = DataBase.instance.PRICE_MONEY;
        int grade = current_mix_grade(open_mix);
        return is_mixing_cards ? prices.BUY_CM(grade, real_buy) : prices.BUY_RM(grade - 1, real_buy);
    }

    void ask_to_mix()
    {
        // An unfilled mix returns without a message, because the second test is then skipped. Only
        // cards need the count, which keeps a weapon card back to dream with.
        if (!is_mix_full(open_mix) || refuses(is_mixing_cards && !mix_possible_card_count(), Message.TooFewCardsToMix))
            return;

        if (refuses(!pay_for_mix(real_buy: false), Message.NotEnoughMoney))
        {
            value_panel_warning("MD_Money");
            return;
        }

        value_mix_confirm_pt.Text = $"( 현재 보유 개수 : {GameMgr.instance.VALUE_COMMA(inventory.get_item_oc(ProtectTicket))}개 )";
        mix_confirm_disp.Active = true;
    }

    void confirm_mix()
    {
        mix_confirm_disp.Active = false;
        // Checked again, since the slots or the money may have changed while the question was up.
        // Payment is tested last, so an unfilled mix costs nothing.
        if (!is_mix_full(open_mix) || !pay_for_mix(real_buy: true))
            return;

        main_menu_fade_effect();
        MissionModule.instance.dmission_datas.progress_update(DayMissionId.Mixes);
        if (is_mixing_cards)
            card_mix_process();
        else
            rune_mix_process();

        // Follows the roll, which may have spent a ticket, so that the panel shows what is left of
        // both money and tickets.
        md_value_update();

        // The currency bar is hidden here, and nothing rewrites it when it comes back.
        player_asset_value_update("Money");
    }
}
