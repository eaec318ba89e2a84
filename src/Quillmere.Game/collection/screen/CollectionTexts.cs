/*
 * Holds the wording of the collection screen, read through Texts.Collection from the shared
 * content "texts/collection". The arrays are indexed by tab or card type, so their order must
 * follow those codes.
 */
namespace Quillmere.Game;

public static partial class Texts
{
    public static CollectionTexts Collection => Content.Shared<CollectionTexts>("texts/collection");
}

public sealed class CollectionTexts
{
    // By CollectionTab.
    public required string[] Tabs { get; init; }
    /// <summary>
    /// Needs an entry for each tab, in the order Card, Rune, Skin, Item.
    /// </summary>
    public required string[] NothingYet { get; init; }
    public required string[] Details { get; init; }
    /// <summary>
    /// Headings of the new-piece panels; Panel picks one by its tab code.
    /// </summary>
    public required string[] Gained { get; init; }

    // By Inventory.CardType.
    public required string[] Kinds { get; init; }
    public required string[] Decks { get; init; }

    // Both have Hold, picked out in colour, for their {0}.
    public required string DragHint { get; init; }

    public required string HoldTip { get; init; }

    public required string Hold { get; init; }
    public required string EditDeck { get; init; }
    public required string DeckRule { get; init; }
    public required string DeckCountUnit { get; init; }
    public required string LeftOut { get; init; }
    /// <summary>
    /// On the chip that stays hidden until a first copy of a card is gained.
    /// </summary>
    public required string JoinedDeck { get; init; }

    public required string Mix { get; init; }
    public required string StopMixing { get; init; }
    /// <summary>
    /// Laid over a tile by PieceTiles.Marked.
    /// </summary>
    public required string InMix { get; init; }
    public required string PickCards { get; init; }
    public required string PickRunes { get; init; }
    public required string MixQuestion { get; init; }
    public required string MixWarning { get; init; }

    public required string Owned { get; init; }
    /// <summary>
    /// Caption of the count on the new-item panel.
    /// </summary>
    public required string Received { get; init; }
    public required string DarkBoxHolds { get; init; }
    public required string NeedsKey { get; init; }
    public required string DuplicateCard { get; init; }
    public required string DuplicateSkin { get; init; }
    public required string Ok { get; init; }
    public required string Cancel { get; init; }
}
