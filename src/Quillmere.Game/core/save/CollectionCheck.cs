using static Quillmere.Game.Inventory;

namespace Quillmere.Game;

/// <summary>
/// The collection's rules, for pieces that come from a save or a snapshot. Each piece is held against the tables and
/// against those accepted before it.
/// </summary>
sealed class CollectionCheck
{
    readonly HashSet<(CardType, int, int)> cards = [];
    readonly Dictionary<int, Rune> unequippedRunes = [];
    readonly List<Skin> skins = [];
    readonly List<Item> items = [];

    public bool Accept(Card card) =>
        IsRow(card.index, DataBase.instance.card_table(card.type)) && IsGrade(card.level) && cards.Add((card.type, card.index, card.level));

    public bool Accept(Rune rune) => IsGrade(rune.grade) && rune.KEY >= 0 && unequippedRunes.TryAdd(rune.KEY, rune);

    public bool Accept(Skin skin)
    {
        if (!IsRow(skin.index, DataBase.instance.DB_SKIN_DATAS) || skin.KEY < 0 || skins.Exists(other => other.index == skin.index || other.KEY == skin.KEY))
            return false;

        skins.Add(skin);
        return true;
    }

    public bool Accept(Item item)
    {
        bool isStack = IsRow(item.index, DataBase.instance.DB_ITEM_DATAS) && item.own_count > 0 && item.KEY >= 0;
        if (!isStack || items.Exists(other => other.index == item.index || other.KEY == item.KEY))
            return false;

        items.Add(item);
        return true;
    }

    public bool Owns(Card card) => cards.Contains((card.type, card.index, card.level));

    /// <summary>The accepted rune of a key, once: it cannot sit in two slots.</summary>
    public Rune? EquipRune(int key) => unequippedRunes.Remove(key, out var rune) ? rune : null;

    public bool CanWear(int skinKey) => skinKey == None || skins.Exists(skin => skin.KEY == skinKey);

    static bool IsRow(int index, Array table) => index >= 0 && index < table.Length;

    static bool IsGrade(int grade) => grade is >= 1 and <= TopGrade;
}
