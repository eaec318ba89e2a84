/*
 * Checks the shop's products, card packs and packages against the places and names that other code
 * relies on. ProductRows joins the four product tables into one list, splits it by whether the
 * price is in Imgn, and compares one part with fixed names and the other with the receipts.
 * PackageContents then ties the package contents to the package products by their number.
 */
using static Quillmere.Game.DataBase;

namespace Quillmere.Dev;

static partial class Rules
{
    // The lobby's buttons and receipts go by a row's place, and dialogs and adverts by its name.
    static IEnumerable<string> ProductRows
    {
        get
        {
            var products = Tables.Products;
            // These names must equal those of the products not priced in Imgn, in the same order,
            // so adding, renaming or moving such a product means editing this list too.
            string[] keyed =
            [
                "초보자 패키지", "광고 제거 패키지", "난세의 영웅 패키지", "5성 무기 패키지", "5성 축복 패키지",
                "에픽 부적 스텝업 패키지 [STEP 1]", "에픽 부적 스텝업 패키지 [STEP 2]", "에픽 부적 스텝업 패키지 [STEP 3]",
                "10 상상력 [ADS]", "100 상상력", "500 상상력", "2000 상상력", "6000 상상력", "12000 상상력", "현찰 만원_10K [ADS]", "수면제 5개 [ADS]",
                "어두운 상자 3개 [ADS]", "사회적 망자", "빛바랜 부적 상자 [ADS]",
            ];
            // The order of joining matters: both the names above and the Imgn receipts are matched
            // against it by place.
            ProductData[] all = [.. products.package, .. products.currency, .. products.item, .. products.gacha];
            // Filtering keeps the order, so paid product n belongs to Imgn receipt n. A receipt
            // that reads "10K" becomes "10000" and must equal a product_count of 10000.
            ProductData[] paid = [.. all.Where(product => product.price_type == ProductData.Imgn)];
            return
            [
                .. Require(all.Except(paid).Select(product => product.name).SequenceEqual(keyed)),
                .. Require(products.currency.Select(product => product.price_type).SequenceEqual([2, 0, 0, 0, 0, 0, 2, 1, 1, 2, 1, 1])),
                .. Require(products.item.Select(product => product.price_type).SequenceEqual([2, 1, 1, 1, 1, 1, 1, 1, 1, 0])),
                .. Each(paid, product => product is { price: > 0, product_case: "Money" or "Energy" or "Dark Box" or "Dark Box Key" or "Protect Ticket" }),
                .. Count(Tables.Receipts.imgn, paid.Length),
                .. Each(paid.Zip(Tables.Receipts.imgn), row => row.Second.item_count_str.Replace("K", "000") == $"{row.First.product_count}"),
                .. Count(Tables.Receipts.advert, 5),
                .. Count(Tables.Receipts.purchase, 6),
                .. Each([.. Tables.Receipts.advert, .. Tables.Receipts.purchase, .. Tables.Receipts.imgn], row => row.grade is >= 0 and <= Inventory.TopGrade),
            ];
        }
    }

    /// <summary>
    /// Comparing whole sequences also fixes the number of packs at four, with only the last not
    /// priced in "IMGN".
    /// </summary>
    static IEnumerable<string> CardPackRows =>
    [
        .. Require(Tables.Products.card_packs.Select(pack => pack.price_case == "IMGN").SequenceEqual([true, true, true, false])),
        .. Each(Tables.Products.card_packs, pack => pack is { one_pack_price: > 0, sprites.Length: 3 }),
    ];

    /// <summary>
    /// The list patterns fix length as well as kind: the first package needs exactly four pieces,
    /// the third exactly three.
    /// </summary>
    static IEnumerable<string> PackageContents =>
    [
        .. Count(Tables.Packages.package, Tables.Products.package.Length),
        .. Each(Tables.Packages.package, package => package.package_bundles.Length is 3 or 4),
        .. Each(Tables.Packages.package.SelectMany(package => package.package_bundles), piece => piece.grade is >= 0 and <= Inventory.TopGrade),
        // Duplicates are marked by their place.
        .. Require(Tables.Packages.package[0].package_bundles is [{ is_skin: true }, _, _, _]),
        .. Require(Tables.Packages.package[2].package_bundles is [{ is_skin: true }, { is_card: true }, { is_card: true }]),
    ];
}
