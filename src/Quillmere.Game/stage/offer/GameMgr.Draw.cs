namespace Quillmere.Game;

// Which cards a level-up may offer.
public sealed partial class GameMgr
{
    /// <summary>The kinds of card, by the number that <see cref="lup_card_calc"/> draws for "Type".</summary>
    public static readonly IReadOnlyList<string> OfferKinds = [CardKind.Weapon, CardKind.Blessing, CardKind.Object];

    /// <summary>Draws the next card's kind ("Type") or its code ("Value_W", "Value_B", "Value_O"); -1 if there is none.</summary>
    public int lup_card_calc(string result_case) => result_case switch
    {
        "Type" => DrawKind(),
        "Value_W" => DrawCode(CardKind.Weapon),
        "Value_B" => DrawCode(CardKind.Blessing),
        "Value_O" => DrawCode(CardKind.Object),
        _ => -1,
    };

    public bool card_type_is_valuble(string type) =>
        !IsLevelled(type)
        || !equip.full_equip(type)
        || !equip.equip_all_max_level(type) && confirm_card_slot(type) < equip.full_equip_but_possible_card_count(type);

    public bool card_code_is_valuble(string type, int code) =>
        !IsLevelled(type)
        || BalanceMgr.instance.CardOf(type, code).level < CardLevel.Top && !card_dup(type, code) && (!equip.full_equip(type) || equip.equip_check(type, code));

    public bool card_dup(string type, int value) => OfferedOf(type).Contains(value);

    /// <summary>How many weapons, or blessings, the offer holds so far.</summary>
    public int confirm_card_slot(string type) => IsLevelled(type) ? OfferedOf(type).Count(code => code != -1) : 0;

    public void card_value_reset()
    {
        foreach (string type in OfferKinds)
            Array.Fill(OfferedOf(type), -1);
    }

    /// <summary>A card's text at a level; below 0, at the level that picking it would give.</summary>
    public string get_card_info(string card_type, int card_value, int card_level)
    {
        if (!IsLevelled(card_type))
            return card_type == CardKind.Object ? string_decode(BalanceMgr.instance.obj_infos[card_value].info) : "";

        var card = BalanceMgr.instance.CardOf(card_type, card_value);
        return string_decode(card.info[card_level < 0 ? card.level + 1 : card_level]);
    }

    /// <summary>The codes of one kind on offer, by position.</summary>
    public int[] OfferedOf(string type) => type switch
    {
        CardKind.Weapon => now_card_value_w,
        CardKind.Blessing => now_card_value_b,
        CardKind.Object => now_card_value_o,
        _ => [],
    };

    static bool IsLevelled(string type) => type is CardKind.Weapon or CardKind.Blessing;

    // Objects come only when neither weapons nor blessings have a card left.
    int DrawKind()
    {
        int first = Rand.Range(0, 2);
        return HasCardLeft(first) ? first : HasCardLeft(1 - first) ? 1 - first : 2;

        bool HasCardLeft(int kind) => card_type_is_valuble(OfferKinds[kind]) && Candidates(OfferKinds[kind]).Any();
    }

    int DrawCode(string type)
    {
        int[] codes = [.. Candidates(type)];
        return codes.Length == 0 ? -1 : codes[Rand.Range(0, codes.Length)];
    }

    IEnumerable<int> Candidates(string type)
    {
        IEnumerable<int> deck = type switch
        {
            CardKind.Weapon => Inventory.instance.active_w_deck_index,
            CardKind.Blessing => Inventory.instance.active_b_deck_index,
            _ => Enumerable.Range(0, BalanceMgr.instance.obj_infos.Length),
        };
        return deck.Where(code => !card_dup(type, code) && card_code_is_valuble(type, code));
    }
}
