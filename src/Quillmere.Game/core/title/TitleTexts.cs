/*
 * Gives the title screen its wording as objects whose required properties must be set on creation,
 * each notice pairing a title with a body.
 */
namespace Quillmere.Game;

/// <summary>The words of <c>texts/title.yaml</c>.</summary>
public sealed class TitleTexts
{
    public required string Tagline { get; init; }

    public required Notice Policy { get; init; }

    public required Notice Exit { get; init; }

    public required Notice Offline { get; init; }

    public required Notice Update { get; init; }

    public required Notice Blocked { get; init; }

    public required Notice Account { get; init; }

    public required Notice Import { get; init; }

    public sealed class Notice
    {
        public required string Title { get; init; }

        public required string Body { get; init; }
    }
}

public static partial class Texts
{
    /// <summary>
    /// Asks Content at each access and keeps no copy here; the key goes without the file extension.
    /// </summary>
    public static TitleTexts Title => Content.Shared<TitleTexts>("texts/title");
}
