/*
 * Pictures the shop's wares and gifts, the opening of card packs, and the mail box. Each entry is
 * one long visit in which every step starts from the screen that the last one left, so a panel has
 * to be closed before the next ware is tapped. Wealthy fills the purse for the entries that need
 * it.
 */
namespace Quillmere.Dev;

static partial class Shots
{
    static Shot[] Store =>
    [
        new("store-tabs", () => TestGame.InStore(StoreTab.Packages, Wealthy), game =>
        {
            game.TapWare("@PackageProduct-0");
            game.Shot("store-gift-package");
            game.TapAndSettle("@take-gift");
            game.Wait(1);
            game.Shot("store-received-package");
            game.TapAndSettle("@CloseReceivedPackage");
            // Counts down so that the loop leaves the store on tab 0 when the bundle is tapped
            // after it. Each tab is pictured twice, as it opens and with its scroll value at 0,
            // which is the far end of the list.
            for (int tab = StoreTab.Count - 1; tab >= 0; tab--)
            {
                game.OpenStoreTab(tab);
                game.Shot($"store-tab-{tab}");
                game.Lobby.scroll_store_tabs[tab].Value = 0;
                game.Wait(0.1);
                game.Shot($"store-tab-{tab}-end");
            }

            game.TapWare("@bundle-2-0");
        }),
        new("store-duplicates", () => TestGame.InStore(StoreTab.Packages, data => data.GiveSkin(5).GiveCard(Inventory.CardType.Blessing, 1, level: 5)), game =>
        {
            // The save already holds skin 5 and a blessing card, so gifts taken on this visit can
            // meet things that the player owns. The last gift's panel is left open for the final
            // picture.
            game.TapWare("@lasting-0");
            game.Shot("store-gift-calendar");
            game.TapAndSettle("@take-gift");
            game.Wait(1);
            game.Shot("store-received-calendar");
            game.TapAndSettle("@CloseSpecialCalendar");
            game.TapWare("@lasting-1");
            game.Shot("store-gift-lasting");
            game.TapAndSettle("@take-gift");
            game.Wait(1);
            game.Shot("store-received-lasting");
            game.TapAndSettle("@CloseMiracleStone");
            game.TapWare("@PackageProduct-2");
            game.TapAndSettle("@take-gift");
            game.Wait(1);
        }),
        new("store-energy-used", () => TestGame.InStore(StoreTab.Currencies, Wealthy), game =>
        {
            // This first product is only looked at and then cancelled; the next one is bought.
            game.TapWare("@CurrencyProduct-3");
            game.Shot("store-gift-imgn");
            game.TapAndSettle("@cancel-gift");
            game.TapWare("@CurrencyProduct-11");
            game.Shot("store-product");
            game.TapAndSettle("@buy-product");
            game.Shot("store-received-product");
            game.TapAndSettle("@CloseReceivedProduct");
        }),
    ];

    static Shot[] Packs =>
    [
        new("packs-repeat", () => TestGame.InStore(StoreTab.Packs, Wealthy), game =>
        {
            game.TapWare("@pack-3-odds");
            game.Shot("packs-odds");
            game.Back();
            // The confirmation is pictured and then backed out of, so the ten packs are bought
            // just once, by BuyPacks.
            game.TapWare("@pack-0-x10");
            game.Shot("packs-confirm");
            game.Back();
            game.BuyPacks(PackCode.Memory, 10);
            game.Shot("packs-cut");
            // Cuts along the first seven tenths of the seam by hand, to picture the pack part-way.
            // CutPack then brings on the results.
            game.Drag(game.Seam(0), game.Seam(0.7f));
            game.Wait(1.2);
            game.Shot("packs-cut-open");
            game.CutPack();
            game.Shot("packs-ten");
            game.TapAndSettle($"@result-{Inventory.instance.gacha_result_dup.IndexOf(false)}");
            game.Shot("packs-card");
            game.Back();
            game.TapAndSettle("@packs-done");
            game.BuyPacks(PackCode.Weapons, 1);
            game.CutPack();
            game.Shot("packs-one");
            // Buying again from the results screen is the repeat that the final picture shows.
            game.TapAndSettle("@packs-again");
        }),
    ];

    static Shot[] Mail =>
    [
        new("mail-empty", () => TestGame.InLobby(), game =>
        {
            game.OpenFromSideMenu("notices");
            game.Shot("mail-notices");
            game.TapAndSettle("@notice-row");
            game.Shot("mail-notice");
            game.TapAndSettle("@close");
            game.OpenFromSideMenu("mail-box");
            game.Shot("mail-box");
            game.TapAndSettle("@post-row");
            game.Shot("mail-letter");
            // The gift is claimed before the mail is selected and deleted, so one visit covers the
            // whole life of a letter and ends on the box after the deletion.
            game.TapAndSettle("@ClaimMailItem");
            game.Shot("mail-gift");
            game.TapAndSettle("@CloseMailItem");
            game.TapAndSettle("@MailSelectMode");
            game.TapAndSettle("@select-all-mail");
            game.Shot("mail-selecting");
            game.TapAndSettle("@delete-mail");
        }),
    ];

    /// <summary>
    /// Sets both balances outright instead of adding to them, so the pictures show the same figures
    /// whatever the save began with.
    /// </summary>
    static void Wealthy(DataBase data)
    {
        data.USER_IMGN = 1200;
        data.USER_CRYSTAL = 640;
    }
}
