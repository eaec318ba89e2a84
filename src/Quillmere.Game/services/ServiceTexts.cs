/*
 * Models the text content of the overlay screens as nested classes and serves it through
 * Texts.Services. The required members make code that constructs these objects set each one, but
 * they do not check what the dictionaries contain.
 */
namespace Quillmere.Game;

/// <summary>The words of the screens that lie over the game.</summary>
public sealed class ServiceTexts
{
    public required InterludeTexts Interlude { get; init; }

    public required LeaderboardTexts Leaderboard { get; init; }

    /// <summary>
    /// Indexing with a trouble that has no entry throws KeyNotFoundException, so a new SaveTrouble
    /// value needs its text added here as well.
    /// </summary>
    public required Dictionary<SaveTrouble, AlertTexts> SaveTroubles { get; init; }

    public required string Confirm { get; init; }

    public sealed class InterludeTexts
    {
        public required string Title { get; init; }

        public required string Waiting { get; init; }

        public required string Earned { get; init; }

        /// <summary>By advert unit.</summary>
        public required Dictionary<string, string> Captions { get; init; }
    }

    public sealed class LeaderboardTexts
    {
        public required string Title { get; init; }

        public required string Empty { get; init; }

        public required string Failed { get; init; }

        public required string Footnote { get; init; }

        /// <summary>By board id.</summary>
        public required Dictionary<string, string> Hints { get; init; }
    }

    public sealed class AlertTexts
    {
        public required string Title { get; init; }

        public required string Body { get; init; }
    }
}

public static partial class Texts
{
    /// <summary>
    /// Asks Content on each read; the path has to match where the texts are stored.
    /// </summary>
    public static ServiceTexts Services => Content.Shared<ServiceTexts>("texts/services");
}
