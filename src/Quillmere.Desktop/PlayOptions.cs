namespace Quillmere.Desktop;

/// <summary>The program's command line.</summary>
sealed record PlayOptions(string DataFolder, string? SettingsFile = null, bool WantsHelp = false)
{
    public const string Usage = "Usage: play [--data DIR] [--settings FILE]";

    /// <exception cref="StartupException">A flag is unknown or lacks its value.</exception>
    public static PlayOptions Parse(ReadOnlySpan<string> args) => args switch
    {
        [] => new PlayOptions(PlatformOptions.DefaultDataFolder),
        ["--data", { Length: > 0 } folder, .. var rest] => Parse(rest) with { DataFolder = folder },
        ["--settings", { Length: > 0 } file, .. var rest] => Parse(rest) with { SettingsFile = file },
        ["--help" or "-h", .. var rest] => Parse(rest) with { WantsHelp = true },
        ["--data" or "--settings", ..] => throw new StartupException($"{args[0]} needs a value. {Usage}"),
        _ => throw new StartupException($"Unknown flag {args[0]}. {Usage}"),
    };
}
