/*
 * Holds the wording for notices and letters, which Texts.Mail fetches under the key "texts/mail".
 * The properties are required and init-only, so code that creates an instance must set them all
 * and cannot change them afterwards.
 */
namespace Quillmere.Game;

/// <summary>The words of <c>texts/mail.yaml</c>.</summary>
public sealed class MailTexts
{
    public required string NoticesTitle { get; init; }

    public required string NoNotices { get; init; }

    public required string BackToList { get; init; }

    public required string MailTitle { get; init; }

    public required string NoMail { get; init; }

    public required string SelectAll { get; init; }

    public required string Delete { get; init; }

    public required string GiftTitle { get; init; }
}

public static partial class Texts
{
    public static MailTexts Mail => Content.Shared<MailTexts>("texts/mail");
}
