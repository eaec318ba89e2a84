namespace Quillmere.Game;

/// <summary>Deals out the cards of an opened pack: ten into the first ten slots, or one into the large last one. Its node's parent is the panel.</summary>
public sealed partial class ResultCard : Component
{
    public const int SingleSlot = PackCode.MostAtOnce;

    const float card_appear_delay_one = 0.6f;
    const float card_appear_delay = 0.22f;
    const float ButtonsDelay = 0.5f;

    public required ResultCardData[] result_cards;

    /// <summary>The price of the same again in imagination, and in crystals.</summary>
    public required RetryObj[] retry_objs;

    /// <summary>What shows once all cards are out.</summary>
    public required Node[] plus_elements;

    /// <summary>The place in the roll of a slot's card.</summary>
    public static int result_of(int slot) => slot == SingleSlot ? 0 : slot;

    /// <summary>Fills the slots from the roll, and puts each card that was never owned before into its deck.</summary>
    public void card_data_set()
    {
        var inventory = Inventory.instance;
        foreach (var slot in result_cards)
            slot.result_card_objs.Active = false;

        foreach (int slot in slots_in_use())
        {
            var processing_card = inventory.gacha_result_cards[result_of(slot)];
            result_cards[slot].show(processing_card);
            inventory.gacha_result_new.Add(inventory.own_first_copy(processing_card.type, processing_card.index));
        }
    }

    /// <summary>A slot's card has turned over: gives it its halo and its marks.</summary>
    public void card_grade_effect_set(int index)
    {
        var inventory = Inventory.instance;
        var slot = result_cards[index];
        int place = result_of(index);
        int level = inventory.gacha_result_cards[place].level;
        add_grade_effect(index, level);
        slot.result_card_new_effect.Active = inventory.gacha_result_new[place];
        if (!inventory.gacha_result_dup[place])
            return;

        slot.result_card_sensors.Active = false;
        slot.value_card_crystal.Text = $"{GameMgr.instance.grade_dup_crystal_card[level - 1]}";
        slot.card_animators.SetBool("IsDup", true);
    }

    public void plus_elements_set(bool set_state)
    {
        if (set_state)
        {
            var lobby = GameMgr.instance.main_ui;
            var shown = retry_objs[lobby.focused_pack.costs_imgn ? 0 : 1];
            shown.value_price.Text = $"x {lobby.focused_pack_cost}";
            foreach (var retry in retry_objs)
                retry.symbol_obj.Active = retry == shown;
        }

        foreach (var element in plus_elements)
            element.Active = set_state;
    }

    public void new_card_objs_unactive()
    {
        foreach (var slot in result_cards)
            slot.result_card_new_effect.Active = false;
    }

    protected override void OnEnabled()
    {
        SoundMgr.instance.play_sfx("Hyper", 0.055f);
        grade_effects_visible = true;
        Run(deal_cards());
    }

    protected override void OnDisabled()
    {
        plus_elements_set(false);
        new_card_objs_unactive();

        // The halos lie on a canvas that outlives the lobby.
        card_grade_effect_visible_set(false, Reset);
    }

    static IEnumerable<int> slots_in_use() =>
        Inventory.instance.gacha_result_cards.Count is var count and not 1 ? Enumerable.Range(0, count) : [SingleSlot];

    IEnumerator<Wait> deal_cards()
    {
        foreach (int slot in slots_in_use())
        {
            yield return Wait.RealSeconds(slot == SingleSlot ? card_appear_delay_one : card_appear_delay);
            result_cards[slot].result_card_objs.Active = true;
            result_cards[slot].result_card_sensors.Active = true;
        }

        yield return Wait.RealSeconds(ButtonsDelay);
        plus_elements_set(true);
    }

    public sealed record RetryObj(Node symbol_obj, Label value_price);

    /// <summary>One slot. Its sensor is a child of its card, so that a slot which is not in use catches nothing.</summary>
    public sealed record ResultCardData(
        Node result_card_objs,
        Node result_card_sensors,
        Animator card_animators,
        Node result_card_new_effect,
        Node grade_effect_tr,
        Label value_card_crystal,
        InvenCard weapon,
        InvenCard blessing)
    {
        public void show(Inventory.Card card) =>
            MainUI.show_view_of(card.type, weapon, blessing).card_focus_info_set(card.index, card.level, Inventory.None);
    }
}
