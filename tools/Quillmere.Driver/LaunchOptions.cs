namespace Quillmere.Driver;

/// <summary>The circumstances that a <see cref="HeadlessGame"/> starts in.</summary>
public sealed record LaunchOptions
{
    /// <summary>The seed of the first launch; each relaunch takes the next number.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The date and time at launch. Its offset is the device's zone, unless <see cref="Zone"/> names one.</summary>
    public DateTimeOffset Now { get; init; } = new(2025, 3, 12, 10, 0, 0, TimeSpan.FromHours(9));

    /// <summary>The device's zone.</summary>
    public TimeZoneInfo? Zone { get; init; }

    /// <summary>The player's data folder; null makes a temporary one that goes with the game.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The settings file; null takes the defaults.</summary>
    public string? SettingsFile { get; init; }

    /// <summary>Settings to use in place of any file.</summary>
    public Settings? Settings { get; init; }

    /// <summary>The content; null takes what the build has baked.</summary>
    public Assets? Assets { get; init; }

    /// <summary>Makes the world. A test of one object can put a scene of its own here.</summary>
    public Func<Host, World> Launch { get; init; } = QuillmereGame.Launch;
}
