namespace Quillmere.Engine;

/// <summary>What the settings file can change; <c>settings.example.yaml</c> explains each key. The defaults need no network.</summary>
public sealed record Settings
{
    /// <summary>What an address starts with when it names a file of <c>content/pages</c>.</summary>
    public const string Bundled = "bundled:";

    /// <summary>The address whose "date" header is the game's clock. Any answer will do, so the default names no page.</summary>
    public string ClockUrl { get; init; } = Bundled;

    /// <summary>The notice page.</summary>
    public string NoticeUrl { get; init; } = Bundled + "notice.txt";

    /// <summary>The mail page.</summary>
    public string MailUrl { get; init; } = Bundled + "mail.txt";

    /// <summary>The page with the newest version's number.</summary>
    public string VersionUrl { get; init; } = Bundled + "version.txt";

    /// <summary>The list of blocked accounts.</summary>
    public string BlockListUrl { get; init; } = Bundled + "blocks.txt";

    /// <summary>How long a request may take before it counts as a connection error.</summary>
    public float TimeoutSeconds { get; init; } = 5;

    /// <summary>The one name for which the block list is never fetched; empty for nobody.</summary>
    public string BlockExemptName { get; init; } = "";

    /// <summary>The page that the update panel and the review button open.</summary>
    public string StoreUrl { get; init; } = Bundled + "store.html";

    /// <summary>The terms of use.</summary>
    public string TermsUrl { get; init; } = Bundled + "terms.html";

    /// <summary>The privacy policy.</summary>
    public string PrivacyUrl { get; init; } = Bundled + "privacy.html";

    /// <summary>The recipient of the support mail; empty leaves it to the player.</summary>
    public string SupportMail { get; init; } = "";

    /// <summary>The profile to sign in as; empty for the system user's name.</summary>
    public string ProfileName { get; init; } = "";

    /// <summary>The file of backups, leaderboards and the event log; empty for one beside the save.</summary>
    public string AccountFile { get; init; } = "";

    /// <summary>Turns the developer's tools on.</summary>
    public bool Developer { get; init; }

    /// <summary>Where the developer's form poster posts to; empty for no poster.</summary>
    public string FormUrl { get; init; } = "";

    /// <summary>The text that the form poster sends.</summary>
    public string FormValue { get; init; } = "";
}
