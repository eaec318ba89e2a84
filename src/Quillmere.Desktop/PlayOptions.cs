/*
 * Parses the command line by recursion: each flag is applied over the result of parsing what
 * follows it, so the leftmost wins, and "--data a --data b" gives a. The rest is parsed even after
 * --help, so a bad flag there still throws.
 */
namespace Quillmere.Desktop;

/// <summary>The program's command line.</summary>
sealed record PlayOptions(string DataFolder, string? SettingsFile = null, bool WantsHelp = false)
{
    public const string Usage = "사용법: play [--data 폴더] [--settings 파일]";

    /// <exception cref="StartupException">A flag is unknown or lacks its value.</exception>
    public static PlayOptions Parse(ReadOnlySpan<string> args) => args switch
    {
        [] => new PlayOptions(PlatformOptions.DefaultDataFolder),
        ["--data", { Length: > 0 } folder, .. var rest] => Parse(rest) with { DataFolder = folder },
        ["--settings", { Length: > 0 } file, .. var rest] => Parse(rest) with { SettingsFile = file },
        ["--help" or "-h", .. var rest] => Parse(rest) with { WantsHelp = true },
        ["--data" or "--settings", ..] => throw new StartupException($"{args[0]} 뒤에 값이 필요합니다. {Usage}"),
        _ => throw new StartupException($"알 수 없는 옵션입니다: {args[0]}. {Usage}"),
    };
}
