namespace Quillmere.Game;

/// <summary>Everything that the store and the card packs lay over the lobby, back to front.</summary>
static class StorePanels
{
    public static Node Build(MainUI ui) => new Node(
        "store-panels",
        StoreDialogs.Product(ui),
        StoreDialogs.Gifts(ui),
        ReceivedPanels.Product(ui),
        ReceivedPanels.BundleInfo(ui),
        ReceivedPanels.Package(ui),
        PackPanels.Odds(ui),
        PackPanels.Confirm(ui),
        PackCut.Build(ui),
        PackResults.Build(ui),
        PackPanels.Repeat(ui),
        PackPanels.CardDetail(ui)).Filling();

    /// <summary>The two lasting gifts. The calendar offers one of them too, so these lie above it.</summary>
    public static Node Lasting(MainUI ui) => new Node(
        "lasting-panels",
        StoreDialogs.SpecialCalendar(ui),
        StoreDialogs.MiracleStone(ui),
        ReceivedPanels.SpecialCalendar(ui),
        ReceivedPanels.MiracleStone(ui)).Filling();
}
