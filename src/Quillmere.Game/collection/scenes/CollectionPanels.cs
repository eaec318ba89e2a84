namespace Quillmere.Game;

/// <summary>All of the collection that lies over the lobby's bars, back to front.</summary>
static class CollectionPanels
{
    public static Node Build(MainUI ui) => new Node(
        "collection-panels",
        Slots.Illusions(ui),
        NewPiecePanels.Item(ui),
        NewPiecePanels.Skin(ui),
        NewPiecePanels.Rune(ui),
        NewPiecePanels.Card(ui),
        FocusPanels.Item(ui),
        FocusPanels.Skin(ui),
        FocusPanels.Rune(ui),
        FocusPanels.Card(ui),
        MixPanels.Confirmation(ui)).Filling();
}
