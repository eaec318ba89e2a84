namespace Quillmere.Game;

// The collection's tables. They are shared between worlds: never change a row.
// In every description a capital N stands for a line break.
public sealed partial class DataBase
{
    public readonly WeaponCardData[] DB_W_CARD_DATAS = Tables.CardCatalog.weapons;
    public readonly BlessingCardData[] DB_B_CARD_DATAS = Tables.CardCatalog.blessings;
    public readonly RuneData[] DB_RUNE_DATAS = Tables.RuneCatalog;
    public readonly SkinData[] DB_SKIN_DATAS = Tables.SkinCatalog.skins;
    public readonly ItemData[] DB_ITEM_DATAS = Tables.ItemCatalog;
    public readonly PercentData DB_PERCENT_DATAS = Tables.Chances;

    /// <summary>The head, body and leg of the sleeper without a skin.</summary>
    public readonly Picture[] DEFAULT_SKIN = Tables.SkinCatalog.default_skin;

    /// <summary>By grade; row 0 is for what has none.</summary>
    public readonly GradeColor[] DB_GRADE_COLORS = Tables.GradeColors;

    public CardData[] card_table(Inventory.CardType type) => type == Inventory.CardType.Weapon ? DB_W_CARD_DATAS : DB_B_CARD_DATAS;

    public int GET_GRADE_SKIN_COUNT(int grade_code) => DB_SKIN_DATAS.Count(skin => skin.grade == grade_code);

    public int GET_GRADE_SKIN_COUNT(string grade_str) => DB_SKIN_DATAS.Count(skin => Inventory.instance.decode_item_grade(skin.grade) == grade_str);

    /// <summary>The row of the n-th skin of a grade, counting from 0.</summary>
    public int GET_GRADE_SKIN_INDEX(int grade_code, int index_code) =>
        DB_SKIN_DATAS.Index().Where(row => row.Item.grade == grade_code).ElementAt(index_code).Index;

    public abstract class CardData
    {
        public required string NAME;
        public required string info;

        /// <summary>What the card does for a dream, by its level - 1.</summary>
        public required string[] grade_info;
        public required Picture sprite;
    }

    public sealed class WeaponCardData : CardData;

    public sealed class BlessingCardData : CardData;

    public sealed class RuneData
    {
        public required string name;
        public required string info;
        public required string[] grade_info;

        /// <summary>The bonus of one rune, by its grade - 1.</summary>
        public required float[] plus_stat_value;
        public required Picture sprite;
    }

    public sealed class SkinData
    {
        public required int grade;
        public required string name;
        public required string info;
        public required string[] effect_info;
        public required Picture sprite;

        /// <summary>Head, body and leg.</summary>
        public required Picture[] ingame_parts;
    }

    public sealed class ItemData
    {
        /// <summary>Whether it is used from its own panel.</summary>
        public required bool available_item;
        public required int grade;
        public required string name;
        public required string info;
        public required string[] effect_info;
        public required Picture sprite;
    }

    /// <summary>Percentages. The mix tables go by grade - 1; the others are cumulative, best grade first.</summary>
    public sealed class PercentData
    {
        public required float[] card_mix_chance;
        public required float[] rune_mix_chance;
        public required float[] dark_box_grade_chance;
        public required float[] normal_card_pack_grade_chance;
        public required float[] memory_card_pack_grade_chance;
    }

    public sealed class GradeColor
    {
        public required Color grade_frame;
        public required Color grade_cover;
        public required Color skin_label;
    }
}
