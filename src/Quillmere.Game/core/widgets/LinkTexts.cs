namespace Quillmere.Game;

/// <summary>The words of <c>texts/links.yaml</c>: what is said when nothing on the computer opens a link.</summary>
public sealed class LinkTexts
{
    /// <summary>Over the page's file or address.</summary>
    public required string Page { get; init; }

    /// <summary>Over the mail's recipient and subject.</summary>
    public required string Mail { get; init; }

    public required string To { get; init; }

    public required string Subject { get; init; }

    /// <summary>In place of a recipient when the settings name none.</summary>
    public required string Nobody { get; init; }

    public required string Dismiss { get; init; }
}

public static partial class Texts
{
    public static LinkTexts Links => Content.Shared<LinkTexts>("texts/links");
}
