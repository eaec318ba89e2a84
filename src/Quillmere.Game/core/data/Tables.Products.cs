/*
 * Gives access to the store's shared, read-only tables: what is on sale, what packages contain and
 * how received goods look. ProductTable also finds products by tab or by name; card packs have
 * their own row type and are reached by neither lookup.
 */
namespace Quillmere.Game;

public static partial class Tables
{
    public static ProductTable Products => Content.Shared<ProductTable>("tables/store/products");

    public static DataBase.PackageBundleDatas Packages => Content.Shared<DataBase.PackageBundleDatas>("tables/store/packages");

    public static ReceiptTable Receipts => Content.Shared<ReceiptTable>("tables/store/receipts");
}

public sealed class ProductTable
{
    public required DataBase.ProductData[] package;
    public required DataBase.ProductData[] currency;
    public required DataBase.ProductData[] item;
    public required DataBase.ProductData[] gacha;
    public required DataBase.CardPackData[] card_packs;

    /// <summary>The rows that a button code stands for; none if it is not a product's.</summary>
    public DataBase.ProductData[] OfTab(LobbyButton tab) => tab switch
    {
        LobbyButton.PackageProduct => package,
        LobbyButton.CurrencyProduct => currency,
        LobbyButton.ItemProduct => item,
        LobbyButton.PackTabProduct => gacha,
        _ => [],
    };

    /// <summary>
    /// Searches the tabs in this order and takes the first exact match, so a name used twice finds
    /// only the earlier row. An unknown name throws instead of giving null.
    /// </summary>
    public DataBase.ProductData Named(string name) => package.Concat(currency).Concat(item).Concat(gacha).First(row => row.name == name);
}

public sealed class ReceiptTable
{
    public required DataBase.GetProductData[] advert;
    public required DataBase.GetProductData[] purchase;
    public required DataBase.GetProductData[] imgn;
}
