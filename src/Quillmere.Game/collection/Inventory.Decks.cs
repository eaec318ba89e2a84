namespace Quillmere.Game;

// The rows from which a dream's level-ups draw their cards.
public sealed partial class Inventory
{
    public const int SmallestDeck = 10;

    public readonly DeckCard[] deck_card_w = empty_deck(CardType.Weapon, Tables.CardCatalog.weapons.Length);
    public readonly DeckCard[] deck_card_b = empty_deck(CardType.Blessing, Tables.CardCatalog.blessings.Length);

    // The rows whose entry is active.
    public readonly List<int> active_w_deck_index = [];
    public readonly List<int> active_b_deck_index = [];

    /// <summary>Rebuilds the active lists from the entries and, unless a stage asks, the lobby's deck editor too.</summary>
    public void deck_setting(bool is_stage_cmd)
    {
        var editor = is_stage_cmd ? null : lobby;
        rebuild("Weapon", deck_card_w, active_w_deck_index);
        rebuild("Blessing", deck_card_b, active_b_deck_index);

        void rebuild(string type, DeckCard[] deck, List<int> active)
        {
            active.Clear();
            foreach (var entry in deck)
            {
                if (entry.state == DeckCardState.Active)
                    active.Add(entry.index);

                editor?.set_deck_card_obj(type, entry.index, entry.state);
            }
        }
    }

    public void add_deck_value_index(string type, int value)
    {
        var active = type switch
        {
            "Weapon" => active_w_deck_index,
            "Blessing" => active_b_deck_index,
            _ => null,
        };
        if (active is not null && !active.Contains(value))
            active.Add(value);
    }

    /// <summary>If no card of a row was ever owned, notes that one is now, puts the row into its deck and answers true.</summary>
    public bool own_first_copy(CardType type, int index)
    {
        bool is_weapon = type == CardType.Weapon;
        bool[] ever_owned = is_weapon ? DataBase.instance.OWN_WEAPON_CARD : DataBase.instance.OWN_BLESSING_CARD;
        if (ever_owned[index])
            return false;

        ever_owned[index] = true;
        add_deck_value_index($"{type}", index);
        (is_weapon ? deck_card_w : deck_card_b)[index].state = DeckCardState.Active;
        lobby?.set_deck_card_obj($"{type}", index, DeckCardState.Active);
        lobby?.deck_count_calc();
        return true;
    }

    public bool is_correct_deck() => active_w_deck_index.Count >= SmallestDeck && active_b_deck_index.Count >= SmallestDeck;

    static DeckCard[] empty_deck(CardType type, int rows) => [.. Enumerable.Range(0, rows).Select(row => new DeckCard(type, row))];
}
