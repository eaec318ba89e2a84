/*
 * Holds the wording of the pack banners, dialogs, cutting panel and results, reached through
 * Texts.Pack.
 */
namespace Quillmere.Game;

/// <summary>The words of <c>texts/packs.yaml</c>.</summary>
public sealed class PackTexts
{
    /// <summary>
    /// Indexed by pack code, so there must be one for each pack that gets a banner.
    /// </summary>
    public required string[] Blurbs { get; init; }

    public required string OpenOne { get; init; }

    public required string OpenTen { get; init; }

    public required string Odds { get; init; }

    public required string OddsTitle { get; init; }

    public required string OddsByGrade { get; init; }

    /// <summary>
    /// A format string: PackPanels.OddsPage puts the percentage for a single card into its place
    /// {0}.
    /// </summary>
    public required string OddsByCard { get; init; }

    public required string OddsNote { get; init; }

    public required string ConfirmTitle { get; init; }

    public required string RepeatTitle { get; init; }

    public required string CutHint { get; init; }

    public required string ResultsTitle { get; init; }

    public required string Again { get; init; }

    public required string Duplicate { get; init; }

    public required string JoinedDeck { get; init; }
}

public static partial class Texts
{
    public static PackTexts Pack => Content.Shared<PackTexts>("texts/packs");
}
