namespace Quillmere.Game;

public sealed partial class Inventory
{
    public enum CardType { Weapon, Blessing }

    public enum RuneType { HP, ATK, DEF, SPEED }

    public enum SortMode { Rarity, Value }

    public enum SortDir { Asc, Desc }

    /// <summary><c>Empty</c> is a row of which no card was ever owned.</summary>
    public enum DeckCardState { Empty, Active, Unactive }

    /// <summary>Its kind, row and level identify it: no two owned cards share all three.</summary>
    public sealed class Card(CardType type, int index, int level)
    {
        public CardType type = type;
        public int index = index;
        public int level = level;

        public bool is_none => index == None;

        /// <summary>Stands for an empty hand.</summary>
        public static Card none(CardType type) => new(type, None, None);

        public bool matches(CardType other_type, int other_index, int other_level) => type == other_type && index == other_index && level == other_level;

        public bool matches(Card other) => matches(other.type, other.index, other.level);
    }

    /// <summary>Any number of runes can be alike, so only the key identifies one.</summary>
    public sealed class Rune(RuneType type, int grade, int KEY)
    {
        public RuneType type = type;
        public int grade = grade;
        public int KEY = KEY;

        public Rune(int type_code, int grade, int KEY)
            : this(instance.decode_rune_type(type_code), grade, KEY)
        {
        }

        public bool is_none => grade == None;

        /// <summary>Stands for an empty slot.</summary>
        public static Rune none() => new(RuneType.HP, None, None);
    }

    public sealed class Skin(int index, int KEY)
    {
        public int index = index;
        public int KEY = KEY;
    }

    /// <summary>The one stack of an <see cref="ItemIndex"/>.</summary>
    public sealed class Item(int index, int own_count, int KEY)
    {
        public int index = index;
        public int own_count = own_count;
        public int KEY = KEY;
    }

    public sealed class DeckCard(CardType type, int index)
    {
        public DeckCardState state;
        public readonly CardType type = type;
        public readonly int index = index;
    }
}
