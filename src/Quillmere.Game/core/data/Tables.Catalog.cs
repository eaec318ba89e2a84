/*
 * Gives access to the collection's tables and shapes the two that hold more than one array.
 * Everything goes through Content.Shared, so callers must only read the rows, unlike
 * Tables.Player, which hands out a fresh copy.
 */
namespace Quillmere.Game;

public static partial class Tables
{
    public static CardCatalogTable CardCatalog => Content.Shared<CardCatalogTable>("tables/collection/cards");

    public static DataBase.RuneData[] RuneCatalog => Content.Shared<DataBase.RuneData[]>("tables/collection/runes");

    public static SkinCatalogTable SkinCatalog => Content.Shared<SkinCatalogTable>("tables/collection/skins");

    public static DataBase.ItemData[] ItemCatalog => Content.Shared<DataBase.ItemData[]>("tables/collection/items");

    public static DataBase.PercentData Chances => Content.Shared<DataBase.PercentData>("tables/collection/chances");

    public static DataBase.GradeColor[] GradeColors => Content.Shared<DataBase.GradeColor[]>("tables/collection/grade-colors");
}

public sealed class CardCatalogTable
{
    /// <summary>
    /// A card's code is its row here, so moving a row makes ownership flags and starter kit rows
    /// mean another card.
    /// </summary>
    public required DataBase.WeaponCardData[] weapons;
    public required DataBase.BlessingCardData[] blessings;
}

public sealed class SkinCatalogTable
{
    public required Picture[] default_skin;
    public required DataBase.SkinData[] skins;
}
