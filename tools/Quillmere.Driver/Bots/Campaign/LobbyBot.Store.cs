/*
 * Spends imagination and crystals by tapping through the store. Shop picks each purchase, and its
 * first loop ends when BuyKeys or BuyAnyCards returns false for want of imagination. The spending
 * totals are fields, so the balance carries over between visits.
 */
namespace Quillmere.Driver;

// Imagination goes half into keys and half into card packs; crystals go into their own pack.
sealed partial class LobbyBot
{
    const int KeysAtOnce = 3;

    int spentOnKeys;
    int spentOnPacks;

    static int CountOf(int item) => Inventory.instance.item_inventory.Find(stack => stack.index == item)?.own_count ?? 0;

    void Shop()
    {
        // Keys need both a total not ahead of the packs' and more boxes than keys: 5 of each means
        // packs. It stops when the chosen ware is too dear, even if the other is affordable.
        while (spentOnKeys <= spentOnPacks && CountOf(ItemIndex.DarkBox) > CountOf(ItemIndex.DarkBoxKey) ? BuyKeys() : BuyAnyCards())
            ClosePanels();
        while (Data.USER_CRYSTAL >= Tables.Products.card_packs[PackCode.Memory].one_pack_price)
            OpenPacks(PackCode.Memory, 1);
    }

    bool BuyKeys()
    {
        // The button is named by the ware's row in the whole table.
        var (row, keys) = Tables.Products.item.Index().First(ware => ware.Item is { product_case: "Dark Box Key", product_count: KeysAtOnce });
        if (Data.USER_IMGN < keys.price)
            return false;
        game.OpenStoreTab(StoreTab.Items);
        game.TapWare($"@{LobbyButton.ItemProduct}-{row}");
        game.TapAndSettle("@buy-product");
        spentOnKeys += keys.price;
        return true;
    }

    bool BuyAnyCards()
    {
        int price = Tables.Products.card_packs[PackCode.Any].one_pack_price * PackCode.MostAtOnce;
        if (Data.USER_IMGN < price)
            return false;
        OpenPacks(PackCode.Any, PackCode.MostAtOnce);
        spentOnPacks += price;
        return true;
    }

    void OpenPacks(int pack, int count)
    {
        game.OpenStoreTab(StoreTab.Packs);
        game.BuyPacks(pack, count);
        game.CutPack();
        game.TapAndSettle("@packs-done");
    }
}
