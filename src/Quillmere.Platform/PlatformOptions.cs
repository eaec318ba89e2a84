namespace Quillmere.Platform;

/// <summary>What a host decides about its <see cref="LocalPlatform"/>.</summary>
public sealed record PlatformOptions
{
    /// <summary>The game's place in the user's data folder.</summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "quillmere");

    /// <summary>Where the save lives.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder that holds <c>pages/</c>.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The settings, usually from <see cref="SettingsFile.Load"/>.</summary>
    public required Settings Settings { get; init; }

    /// <summary>The host's clock, which dates the bundled pages and times the reminders.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>The host's log. It is only called on the main thread.</summary>
    public required ILog Log { get; init; }

    /// <summary>Where links and notifications go.</summary>
    public required IDesktop Desktop { get; init; }

    /// <summary>
    /// A key that every save with progress in it holds. A save without it, beside a backup with it, was reset by hand or by a
    /// fault, and is restored from the backup as a missing one would be. Without a key no save is taken for empty.
    /// </summary>
    public string? ProgressKey { get; init; }

    /// <summary>Whether the host runs faster than real time; see <see cref="Inbox"/>.</summary>
    public bool SimulatedTime { get; init; }
}
