namespace Quillmere.Game;

// Gaining and losing cards. A second copy of a card is never kept: it turns into crystals.
public sealed partial class Inventory
{
    // The pack being opened: its cards, and for each whether it is a duplicate and whether it is new.
    public readonly List<Card> gacha_result_cards = [];
    public readonly List<bool> gacha_result_dup = [];
    public readonly List<bool> gacha_result_new = [];

    public void ADD_CARD(CardType type, int value_index, int grade, bool is_cheat)
    {
        var card = new Card(type, value_index, grade);
        if (!is_cheat)
        {
            ADD_CARD(card);
            return;
        }

        count_five_stars(card);
        if (is_dup_card(card, is_gacha: false))
        {
            sound_siren();
            return;
        }

        keep(card);
        cards_changed();
    }

    /// <summary>Adds a card and leaves it with the lobby for the new-card panel.</summary>
    public void ADD_CARD(Card new_card)
    {
        count_five_stars(new_card);
        bool is_dup = is_dup_card(new_card, is_gacha: false);
        if (lobby is { } ui)
        {
            ui.recent_new_card = new_card;
            ui.recent_new_card_set = true;
            ui.new_w_card_dup |= is_dup && new_card.type == CardType.Weapon;
            ui.new_b_card_dup |= is_dup && new_card.type == CardType.Blessing;
        }

        if (is_dup)
        {
            Log.Info($"New Card is dup({new_card.type}, {new_card.index}, {new_card.level}).");
            pay_crystals(new_card);
            return;
        }

        keep(new_card);
        cards_changed();
    }

    public void ADD_GACHA_CARDS()
    {
        foreach (var (card, is_dup) in gacha_result_cards.Zip(gacha_result_dup))
        {
            count_five_stars(card);
            if (is_dup)
                pay_crystals(card);
            else
                keep(card);
        }

        cards_changed();
    }

    /// <summary>Removes cards, taking an equipped one off first.</summary>
    public void DESTROY_CARD(params ReadOnlySpan<Card> cards)
    {
        foreach (var card in cards)
        {
            if (is_equip(card))
            {
                lobby?.imagin_card_unequip(get_card_slot(card));
                set_equip_card(Card.none(card.type));
            }

            card_inventory.RemoveAll(card.matches);
            equip_card_slot_update();
        }

        cards_changed();
    }

    /// <summary>With <paramref name="is_gacha"/>, the cards drawn so far for the pack count as owned.</summary>
    public bool is_dup_card(Card target_card, bool is_gacha) =>
        card_inventory.Exists(target_card.matches) || is_gacha && gacha_result_cards.Exists(target_card.matches);

    public bool is_dup_card(CardType type_, int index_, int level_) => get_card(type_, index_, level_) is not null;

    public Card get_card(int slot_index) => card_inventory[slot_index];

    public Card? get_card(CardType type, int value_index, int card_level) => card_inventory.Find(card => card.matches(type, value_index, card_level));

    public int get_card_slot(Card card) => card_inventory.FindIndex(card.matches);

    /// <summary>The kind of the card at a position; -1 stands for the focused one.</summary>
    public CardType get_card_type(int slot_num) => get_card(slot_num == None ? now_focus_card_slot : slot_num).type;

    /// <summary>Whether two positions hold the same row.</summary>
    public bool is_same_card(int slot_a, int slot_b) => get_card(slot_a).index == get_card(slot_b).index;

    void keep(Card card)
    {
        raise_badge("Card");
        card_inventory.Add(card);
    }

    static void pay_crystals(Card duplicate) => DataBase.instance.CURRENCY_PLUS("Crystal", GameMgr.instance.grade_dup_crystal_card[duplicate.level - 1]);

    static void count_five_stars(Card card)
    {
        if (card.level == TopGrade)
            MissionModule.instance.achieve_progress_update(AchievementId.FiveStarCards, 0);
    }
}
