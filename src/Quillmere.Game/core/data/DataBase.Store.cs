namespace Quillmere.Game;

// The store's tables. They are shared between worlds: never change a row.
public sealed partial class DataBase
{
    public readonly ProductData[] DB_PRODUCT_DATAS_PACKAGE = Tables.Products.package;
    public readonly ProductData[] DB_PRODUCT_DATAS_CURRENCY = Tables.Products.currency;
    public readonly ProductData[] DB_PRODUCT_DATAS_ITEM = Tables.Products.item;
    public readonly ProductData[] DB_PRODUCT_DATAS_GACHA = Tables.Products.gacha;
    public readonly CardPackData[] DB_CARD_PACK = Tables.Products.card_packs;
    public readonly PackageBundleDatas DB_PACKAGE_DATA = Tables.Packages;

    /// <summary>How a free product looks once received, by its lock.</summary>
    public readonly GetProductData[] DB_GET_PRODUCT_DATAS = Tables.Receipts.advert;

    /// <summary>How a gift that is not a package looks once received, by its purchase code.</summary>
    public readonly GetProductData[] DB_GET_PRODUCT_DATAS_P = Tables.Receipts.purchase;

    /// <summary>How a product paid in imagination looks once received: the currency tab's four, then the item tab's eight.</summary>
    public readonly GetProductData[] DB_GET_PRODUCT_DATAS_I = Tables.Receipts.imgn;

    public void STORE_LOCK_RESET() => Array.Clear(STORE_LOCK);

    public sealed class ProductData
    {
        public const int RealMoney = 0;
        public const int Imgn = 1;
        public const int Advert = 2;

        /// <summary>Also the key by which a product that is not paid in imagination finds its dialog or its advert.</summary>
        public required string name;

        /// <summary><see cref="RealMoney"/>, <see cref="Imgn"/> or <see cref="Advert"/>.</summary>
        public required int price_type;
        public int price;
        public string product_case = "";
        public int product_count = 1;
        public required Picture sprite;

        /// <summary>The name without the tags that only make it a key.</summary>
        public string shelf_name => name.Split('_', '[')[0].TrimEnd();
    }

    public sealed class CardPackData
    {
        public required string name;

        /// <summary>"IMGN"; anything else is paid in crystals.</summary>
        public required string price_case;
        public required int one_pack_price;

        /// <summary>The whole pack, the top that is cut off, and the rest.</summary>
        public required Picture[] sprites;

        public bool costs_imgn => price_case == "IMGN";
    }

    public class GetProductData
    {
        public required string name;
        public required int grade;
        public bool is_skin;
        public string item_count_str = "";
        public required Picture sprite;

        public bool item_count_active => item_count_str.Length > 0;
    }

    /// <summary>One piece of a package.</summary>
    public sealed class BundleData : GetProductData
    {
        public required string info;
        public bool is_card;
    }

    public sealed class PackageBundleData
    {
        public required string package_name;
        public required BundleData[] package_bundles;
    }

    public sealed class PackageBundleDatas
    {
        public required PackageBundleData[] package;
    }
}
