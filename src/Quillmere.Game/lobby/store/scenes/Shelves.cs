/*
 * Lays out the four tabs of the store as lists of signs, shelves of cards and banners. Of picks
 * the list for a tab, and the builders pass product rows to Wares, which makes the cards. Building
 * has a side effect on which the refresh depends: rows that can be used up leave their cover and
 * offers in MainUI's arrays. Signs that carry a row number get a name of their own, so that the
 * lobby can scroll to them.
 */
namespace Quillmere.Game;

/// <summary>What stands in each of the store's tabs, from the top down.</summary>
static class Shelves
{
    /// <summary>
    /// The button a card reports; the row number passed beside it tells which product was pressed.
    /// </summary>
    const LobbyButton Currency = LobbyButton.CurrencyProduct;
    const LobbyButton Item = LobbyButton.ItemProduct;

    static StoreTexts Words => Texts.Store;

    /// <summary>
    /// Codes other than the first three, not just StoreTab.Items, give the items tab.
    /// </summary>
    public static Node[] Of(MainUI ui, int tab) => tab switch
    {
        StoreTab.Packages => Packages(ui),
        StoreTab.Currencies => Currencies(ui),
        StoreTab.Packs => Packs(ui),
        _ => Items(ui),
    };

    /// <summary>The name of the sign to which one of <see cref="LobbyExtra"/>'s rows scrolls.</summary>
    public static string SignName(int row) => $"sign-{row}";

    /// <summary>
    /// FirstStep is 5, so packages 0 to 4 stand under the first sign and 5 to 7 under the steps.
    /// </summary>
    static Node[] Packages(MainUI ui) =>
    [
        Sign(Words.Packages),
        .. Enumerable.Range(0, Package.FirstStep).Select(package => Wares.PackageBanner(ui, package)),
        Sign(Words.Steps),
        .. Enumerable.Range(Package.FirstStep, Package.All.Count - Package.FirstStep).Select(package => Wares.PackageBanner(ui, package)),
        Sign(Words.Lasting),
        Wares.Lasting(0, "store/special-calendar", Words.SpecialCalendar, out ui.subscribe_1_pl),
        Wares.Lasting(1, "store/miracle-stone", Words.MiracleStone, out ui.subscribe_2_pl),
    ];

    /// <summary>
    /// The row numbers run on through the tab: 0 to 5 for imagination, 6 to 8 for money, 9 to 11
    /// for energy. Rows 0, 6 and 9 to 11 expose their nodes because they can be taken.
    /// </summary>
    static Node[] Currencies(MainUI ui) =>
    [
        Sign(Words.Imgn, LobbyExtra.ImgnRow),
        Shelf([Wares.Card(ui, Currency, 0, out ui.free_imgn_pl), .. Cards(ui, Currency, 1, 2)]),
        Shelf(Cards(ui, Currency, 3, 4, 5)),
        Sign(Words.Money, LobbyExtra.MoneyRow),
        Shelf([Wares.Card(ui, Currency, 6, out ui.free_money_pl), .. Cards(ui, Currency, 7, 8)]),
        Sign(Words.Energy, LobbyExtra.EnergyRow),
        Shelf(Wares.Card(ui, Currency, 9, out ui.free_energy_pl1), Wares.Card(ui, Currency, 10, out ui.free_energy_pl2), Wares.Card(ui, Currency, 11, out ui.free_energy_pl3)),
        Kit.Text("", TypeSize.Small, Palette.Mist).Sized(StoreParts.ShelfWidth, 56).Exposing(out ui.value_store_energy),
    ];

    static Node[] Packs(MainUI ui) =>
    [
        Sign(Words.Daily),
        Wares.Banner(ui, LobbyButton.PackTabProduct, 0, Words.RuneBoxBlurb, Words.UsedToday, out ui.free_rune_pl),
        Sign(Words.Packs, LobbyExtra.PackRow),
        .. Enumerable.Range(0, PackCode.Count).Select(PackPanels.Banner),
    ];

    /// <summary>
    /// Only rows 0 and 9 can be used up, so only they hand their nodes to MainUI.
    /// </summary>
    static Node[] Items(MainUI ui) =>
    [
        Sign(Words.Boxes, LobbyExtra.ItemRow),
        Wares.Banner(ui, Item, 0, Words.DarkBoxBlurb, Words.UsedToday, out ui.free_dbox_pl),
        Shelf(Cards(ui, Item, 1, 2, 3)),
        Sign(Words.Keys, LobbyExtra.KeyRow),
        Shelf(Cards(ui, Item, 4, 5, 6)),
        Sign(Words.Tickets),
        Shelf(Cards(ui, Item, 7, 8).Select(Widened)),
        Sign(Words.Skins),
        Wares.Banner(ui, Item, 9, Words.SkinBlurb, Words.Owned, out ui.skin_4_pl),
    ];

    /// <summary>
    /// Drops the covers, so these cards are never marked as sold by store_info_set. The sequence is
    /// lazy and makes new cards each time it is gone through, so go through it only once.
    /// </summary>
    static IEnumerable<Node> Cards(MainUI ui, LobbyButton tab, params int[] rows) => rows.Select(row => Wares.Card(ui, tab, row, out _));

    /// <summary>A card for a shelf of two.</summary>
    static Node Widened(Node card) => card.Sized(501, Wares.CardSize.Y);

    static Node Shelf(params IEnumerable<Node> cards) => Kit.Row(18, cards).Sized(StoreParts.ShelfWidth, Wares.CardSize.Y);

    /// <summary>
    /// A row below 0 means that nothing scrolls here, and the sign keeps the shared name "sign".
    /// Row 0 is a real row and becomes "sign-0".
    /// </summary>
    static Node Sign(StoreTexts.Topic words, int row = -1) => new Node(
        row < 0 ? "sign" : SignName(row),
        Kit.Icon("ui/sparkle", 40).Colored(Palette.Amber).Pinned(Anchors.Left, 10, -8),
        Kit.Text(words.Title, TypeSize.Large).Pinned(Anchors.Left, 62, -8),
        Kit.Text(words.Note, TypeSize.Tiny, Palette.Mist).Pinned(Anchors.Right, -14, -12)).Sized(StoreParts.ShelfWidth, 84);
}
