/*
 * Holds the shape of the story and credit texts and loads them through Content.Shared. The theater
 * builds one strip per episode and the credits one page per entry, both in list order, so an
 * entry's position is also its number.
 */
namespace Quillmere.Game;

/// <summary>The diary's episodes, from <c>texts/story.yaml</c>.</summary>
public sealed class StoryTexts
{
    /// <summary>
    /// Counted from zero: 7 is the eighth episode, and it is the one that leads into the credits.
    /// </summary>
    public const int LastEpisode = 7;

    /// <summary>
    /// Read by episode index, so there must be at least as many as there are episodes.
    /// </summary>
    public static readonly IReadOnlyList<string> Ordinals =
        ["첫 번째 일기", "두 번째 일기", "세 번째 일기", "네 번째 일기", "다섯 번째 일기", "여섯 번째 일기", "일곱 번째 일기", "마지막 일기"];

    public required Episode[] Episodes { get; init; }

    public sealed class Episode
    {
        public required string Title { get; init; }

        public required string Teaser { get; init; }

        public required Panel[] Panels { get; init; }
    }

    public sealed class Panel
    {
        public required Picture Picture { get; init; }

        public required string Text { get; init; }
    }
}

/// <summary>The pages of <c>texts/credits.yaml</c>.</summary>
public sealed class CreditTexts
{
    public required Page[] Pages { get; init; }

    public sealed class Page
    {
        public required Picture Picture { get; init; }

        public required string Heading { get; init; }

        /// <summary>
        /// When empty, the page gets no paragraph under its roles.
        /// </summary>
        public string Text { get; init; } = "";

        /// <summary>Who, or what, did each thing.</summary>
        public Dictionary<string, string> Roles { get; init; } = [];
    }
}

public static partial class Texts
{
    public static StoryTexts Story => Content.Shared<StoryTexts>("texts/story");

    public static CreditTexts Credits => Content.Shared<CreditTexts>("texts/credits");
}
