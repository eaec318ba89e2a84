/*
 * Holds the store's wording, which the shelves, the dialogs and the received panels read through
 * Texts.Store. Single strings serve buttons, chips and paragraphs, while a Topic pairs a title
 * with a note. Several entries appear in more than one place, so a change of wording has to suit
 * them all.
 */
namespace Quillmere.Game;

/// <summary>The words of <c>texts/store.yaml</c>.</summary>
public sealed class StoreTexts
{
    public required string[] Tabs { get; init; }

    public required string Take { get; init; }

    public required string Gift { get; init; }

    public required string Free { get; init; }

    public required string Buy { get; init; }

    public required string Cancel { get; init; }

    public required string Ok { get; init; }

    public required string Taken { get; init; }

    public required string Owned { get; init; }

    /// <summary>
    /// Given to the banners of the two daily boxes, where the skin's banner gets Owned instead.
    /// </summary>
    public required string UsedToday { get; init; }

    /// <summary>
    /// Stands on the marks that store_info_set hides once the doubled gift is used.
    /// </summary>
    public required string FirstDoubled { get; init; }

    public required string Skin { get; init; }

    /// <summary>
    /// Labels the crystals that replace a piece already owned.
    /// </summary>
    public required string Duplicate { get; init; }

    public required string StepLocked { get; init; }

    /// <summary>
    /// Shown in every gift dialog, those of the two lasting gifts included.
    /// </summary>
    public required string NoCharge { get; init; }

    public required string PurchaseTitle { get; init; }

    public required string GiftTitle { get; init; }

    public required string PieceTitle { get; init; }

    public required string ReceivedTitle { get; init; }

    public required Topic Packages { get; init; }

    public required Topic Steps { get; init; }

    public required Topic Lasting { get; init; }

    public required Topic Imgn { get; init; }

    public required Topic Money { get; init; }

    public required Topic Energy { get; init; }

    public required Topic Daily { get; init; }

    public required Topic Packs { get; init; }

    public required Topic Boxes { get; init; }

    public required Topic Keys { get; init; }

    public required Topic Tickets { get; init; }

    public required Topic Skins { get; init; }

    public required string[] PackageBlurbs { get; init; }

    /// <summary>
    /// Used on the shelf, in the gift dialog and in the received panel, as is MiracleStone.
    /// </summary>
    public required Topic SpecialCalendar { get; init; }

    public required Topic MiracleStone { get; init; }

    public required string SkinBlurb { get; init; }

    public required string DarkBoxBlurb { get; init; }

    public required string RuneBoxBlurb { get; init; }

    public required string ImgnBlurb { get; init; }

    /// <summary>
    /// On a shelf sign the note is tiny text at the right edge; for a lasting gift it is a whole
    /// paragraph.
    /// </summary>
    public sealed class Topic
    {
        public required string Title { get; init; }

        public required string Note { get; init; }
    }
}

public static partial class Texts
{
    public static StoreTexts Store => Content.Shared<StoreTexts>("texts/store");
}
