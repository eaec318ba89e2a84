namespace Quillmere.Game;

/// <summary>The extra codes of the collection's buttons, by the <see cref="LobbyButton"/> that takes them.</summary>
public static class CollectionExtra
{
    // Card and DeckCard. An equipped card and a deck's row send their Inventory.CardType.
    public const int LooseCard = 2;
    public const int EmptyDeckRow = -1;

    // CardFocus.
    public const int CloseFocus = 0;
    public const int Equip = 1;

    // CloseNewPiece.
    public const int NewRune = 0;
    public const int NewSkin = 1;
    public const int NewItem = 2;
}
