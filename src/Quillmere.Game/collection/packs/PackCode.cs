namespace Quillmere.Game;

/// <summary>The four card packs.</summary>
public static class PackCode
{
    public const int Any = 0;
    public const int Weapons = 1;
    public const int Blessings = 2;

    /// <summary>Any card, at better odds.</summary>
    public const int Memory = 3;
    public const int Count = 4;

    // The extra codes of a pack's buttons.
    public const int ShowOdds = 0;
    public const int BuyOne = 1;
    public const int BuyTen = 2;

    public const int MostAtOnce = 10;

    /// <summary>A pack's cumulative percentages, best grade first.</summary>
    public static float[] Chances(int pack) =>
        pack == Memory ? Tables.Chances.memory_card_pack_grade_chance : Tables.Chances.normal_card_pack_grade_chance;

    public static Inventory.CardType[] Kinds(int pack) => pack switch
    {
        Weapons => [Inventory.CardType.Weapon],
        Blessings => [Inventory.CardType.Blessing],
        _ => [Inventory.CardType.Weapon, Inventory.CardType.Blessing],
    };
}
