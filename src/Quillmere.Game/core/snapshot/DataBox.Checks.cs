/*
 * Decides whether a snapshot can be applied and rebuilds its cards, runes, skins and items from
 * their parallel arrays. find_fault runs the checks in order and reports the first that fails. The
 * order matters: has_whole_lists must pass before has_sound_collection, which walks the arrays by
 * a shared position. Expected lengths come largely from the running game's own tables, so these
 * must be loaded before a snapshot is checked. DataBase.Import uses the same builders, so what was
 * checked is also what gets applied.
 */
using static Quillmere.Game.Inventory;

namespace Quillmere.Game;

// A snapshot comes from outside, so all of it is checked before any of it is applied.
public sealed partial class DataBox
{
    /// <summary>What is short or out of range, or null if the snapshot can be applied.</summary>
    internal string? find_fault() =>
        !has_sound_balances() ? "a balance is out of range"
        : !has_sound_stats() ? "the stats are short or out of range"
        : !has_sound_progress() ? "the records are short or out of range"
        : !has_sound_achievements() ? "the achievements are short or out of range"
        : !has_whole_lists() ? "a list of the collection is short"
        : !has_sound_collection() ? "the collection breaks its rules"
        : null;

    /// <summary>
    /// The index array sets the count, and a shorter type or level array would throw. It is
    /// evaluated lazily, so that would happen only when the cards are enumerated.
    /// </summary>
    internal IEnumerable<Card> cards() =>
        USER_INVEN_CARD_INDEX.Select((index, i) => new Card(instance.decode_card_type(USER_INVEN_CARD_TYPE[i]), index, USER_INVEN_CARD_LEVEL[i]));

    internal IEnumerable<Rune> runes() => USER_INVEN_RUNE_KEY.Select((key, i) => new Rune(USER_INVEN_RUNE_TYPE[i], USER_INVEN_RUNE_GRADE[i], key));

    /// <summary>
    /// Zip would silently drop skins if one array were shorter, which is why has_whole_lists
    /// compares the two lengths.
    /// </summary>
    internal IEnumerable<Skin> skins() => USER_INVEN_SKIN_INDEX.Zip(USER_INVEN_SKIN_KEY, (index, key) => new Skin(index, key));

    internal IEnumerable<Item> items() => USER_INVEN_ITEM_INDEX.Select((index, i) => new Item(index, USER_INVEN_ITEM_OC[i], USER_INVEN_ITEM_KEY[i]));

    /// <summary>
    /// The slot itself fixes the card's type, so the stored USER_EQUIP_W_TYPE is not consulted.
    /// </summary>
    internal Card equipped_weapon() => new(CardType.Weapon, USER_EQUIP_W_INDEX, USER_EQUIP_W_LEVEL);

    internal Card equipped_blessing() => new(CardType.Blessing, USER_EQUIP_B_INDEX, USER_EQUIP_B_LEVEL);

    bool has_sound_balances() =>
        within("MEMORY_COUNT", MEMORY_COUNT)
        && within("USER_ENERGY", USER_ENERGY)
        && within("ALL_MIX_FAIL_COUNT", ALL_MIX_FAIL_COUNT)
        && within("USER_IMGN", USER_IMGN)
        && within("USER_CRYSTAL", USER_CRYSTAL)
        && within("TOWER_FLOOR", TOWER_FLOOR)
        && within("ALL_WORK_TIME", ALL_WORK_TIME)
        && is_amount(USER_MONEY);

    /// <summary>
    /// The length test stands first so that all_within asks only for keys from STATUS_LEVEL0 up to
    /// the last stat.
    /// </summary>
    bool has_sound_stats() =>
        all_long(DataBase.PlayerData.StatCount, STATUS_LEVEL, PRICE_MONEY_STAT_UPGRADE)
        && all_within("STATUS_LEVEL", STATUS_LEVEL)
        && PRICE_MONEY_STAT_UPGRADE.All(is_amount)
        && within("BASE_MAX_HP", BASE_MAX_HP)
        && within("BASE_ATK", BASE_ATK)
        && within("BASE_DEF", BASE_DEF)
        && within("BASE_SPEED", BASE_SPEED);

    bool has_sound_progress()
    {
        // The count comes from the live records, so a snapshot with more or fewer stages is
        // refused. Each time then has its own bounds: the third minute value is held against
        // STAGE_MIN2.
        int stages = DataBase.instance.STAGE_RECORDS.Length;
        return all_long(DataBase.instance.COMPT_TUTORIAL.Length, COMPT_TUTORIAL)
            && all_long(Stories, READ_STORY)
            && all_long(stages, STAGE_RECORDS_IS_CLEAR, STAGE_RECORDS_SURVIVE_MIN, STAGE_RECORDS_SURVIVE_SEC)
            && all_long(stages, STAGE_RECORDS_NIGHTMARE_CLEAR, STAGE_RECORDS_NIGHTMARE_MIN, STAGE_RECORDS_NIGHTMARE_SEC)
            && all_within("STAGE_MIN", STAGE_RECORDS_SURVIVE_MIN)
            && all_within("N_STAGE_MIN", STAGE_RECORDS_NIGHTMARE_MIN)
            && all_within("STAGE_SEC", STAGE_RECORDS_SURVIVE_SEC)
            && all_within("N_STAGE_SEC", STAGE_RECORDS_NIGHTMARE_SEC);
    }

    /// <summary>
    /// A null entry has to be caught here, as the serializer's nullability setting does not cover
    /// array elements. The length of LV_CMPT is compared achievement by achievement, since each row
    /// has its own number of levels.
    /// </summary>
    bool has_sound_achievements() =>
        all_long(AchievementRows, [ACHIEVEMENT_DATA])
        && ACHIEVEMENT_DATA.Zip(MissionModule.instance.achievement_datas).Index().All(pair =>
            pair.Item.First is { } saved
            && all_long(pair.Item.Second.level_cmpt.Length, saved.LV_CMPT)
            && within("ACHIEVEMENT_DATA_CPGS" + pair.Index, saved.CPGS)
            && within("ACHIEVEMENT_DATA_CLEAR_LEVEL" + pair.Index, saved.CLEAR_LEVEL));

    /// <summary>
    /// Decks and rune slots have lengths set by the game. An inventory can have any size, so its
    /// arrays are measured against one of their own: 12 card indexes need 12 types and 12 levels,
    /// and an empty inventory passes.
    /// </summary>
    bool has_whole_lists() =>
        all_long(DataBase.instance.DB_W_CARD_DATAS.Length, OWN_WEAPON_CARD, DECK_W_STATE)
        && all_long(DataBase.instance.DB_B_CARD_DATAS.Length, OWN_BLESSING_CARD, DECK_B_STATE)
        && all_long(RuneSlots, USER_EQUIP_RUNE, USER_EQUIP_RUNE_TYPE, USER_EQUIP_RUNE_GRADE, USER_EQUIP_RUNE_KEY, ERK_BACKUP)
        && all_long(USER_INVEN_CARD_INDEX.Length, USER_INVEN_CARD_TYPE, USER_INVEN_CARD_LEVEL)
        && all_long(USER_INVEN_RUNE_KEY.Length, USER_INVEN_RUNE_TYPE, USER_INVEN_RUNE_GRADE)
        && all_long(USER_INVEN_SKIN_INDEX.Length, USER_INVEN_SKIN_KEY)
        && all_long(USER_INVEN_ITEM_INDEX.Length, USER_INVEN_ITEM_OC, USER_INVEN_ITEM_KEY);

    bool has_sound_collection()
    {
        // One check object sees the whole collection. The pieces must be accepted before the
        // equipped cards, runes and skin are asked about, because those questions refer to what
        // the snapshot owns.
        var check = new CollectionCheck();
        return cards().All(check.Accept)
            && runes().All(check.Accept)
            && skins().All(check.Accept)
            && items().All(check.Accept)
            && new[] { equipped_weapon(), equipped_blessing() }.All(card => card.is_none || check.Owns(card))
            && ERK_BACKUP.All(key => key == None || check.EquipRune(key) is not null)
            && check.CanWear(ESK_BACKUP);
    }

    /// <summary>
    /// The length must match exactly: for 5, a list of 6 fails as surely as one of 4. A longer list
    /// would make CopyTo throw during the import.
    /// </summary>
    static bool all_long(int length, params Array[] lists) => lists.All(list => list.Length == length);

    // A snapshot holds what the save would, so the save's bounds hold for it too.
    static bool within(string key, double value) => Bounds.Of(key).Holds(value);

    /// <summary>Each element against the row of its key: the family's name followed by its index.</summary>
    static bool all_within(string family, int[] values) => values.Index().All(pair => within(family + pair.Index, pair.Item));

    /// <summary>
    /// Only the verdict is kept; the import parses the same text again with BigInteger.Parse, so
    /// whatever passes here must be readable there.
    /// </summary>
    static bool is_amount(string text) => Stored.TryParseAmount(text, out _);
}
