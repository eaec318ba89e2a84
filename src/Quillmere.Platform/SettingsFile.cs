/*
 * Finds the settings, checks them and turns what cannot work into a startup error for the player.
 * Load reads the YAML, takes the first complaint that Problems yields, and makes the account
 * file's path absolute through Resolve. A complaint is thrown as a ContentException inside the
 * try, so it leaves by the same catch as one thrown while reading.
 */
namespace Quillmere.Platform;

/// <summary>Reads and checks the optional settings file.</summary>
public static class SettingsFile
{
    const float LongestTimeout = 120;

    /// <summary>Reads the given file or, without one, the data folder's <c>settings.yaml</c> if it exists.</summary>
    /// <exception cref="StartupException">The file is missing, malformed or holds a value that cannot work.</exception>
    public static Settings Load(string? path, string dataFolder)
    {
        string file = Path.GetFullPath(path ?? Path.Combine(dataFolder, "settings.yaml"));
        // Only the default file may be absent; a path that the caller gave goes on to the reader
        // even if nothing is there.
        if (path is null && !File.Exists(file))
            return new Settings();

        try
        {
            var settings = Yaml.Load<Settings>(file);
            // Problems is lazy, so checking stops at the first complaint, in the order of its
            // checks.
            if (Problems(settings).FirstOrDefault() is { } problem)
                throw new ContentException($"{file}: {problem}");

            return settings with { AccountFile = Resolve(settings.AccountFile, Path.GetDirectoryName(file)!) };
        }
        catch (ContentException fault)
        {
            throw new StartupException($"The settings cannot be used. {fault.Message}");
        }
    }

    static IEnumerable<string> Problems(Settings settings)
    {
        (string Key, string Address)[] pages =
        [
            ("clock_url", settings.ClockUrl),
            ("notice_url", settings.NoticeUrl),
            ("mail_url", settings.MailUrl),
            ("version_url", settings.VersionUrl),
            ("block_list_url", settings.BlockListUrl),
            ("store_url", settings.StoreUrl),
            ("terms_url", settings.TermsUrl),
            ("privacy_url", settings.PrivacyUrl),
        ];

        foreach (var (key, address) in pages)
        {
            if (!BundledPages.Owns(address) && !WebClient.IsHttp(address))
                yield return $"{key}: \"{address}\" is not an http or https address; leave the key out to use the bundled page";
        }

        if (settings.FormUrl.Length > 0 && !WebClient.IsHttp(settings.FormUrl))
            yield return $"form_url: \"{settings.FormUrl}\" is not an http or https address";

        // The negated pattern also refuses NaN, which fails both comparisons; 0 is refused and 120
        // passes.
        if (settings.TimeoutSeconds is not (> 0 and <= LongestTimeout))
            yield return $"timeout_seconds: must be above 0 and at most {LongestTimeout}";
    }

    static string Resolve(string path, string folder)
    {
        // A relative path counts from the settings file's folder, not the working directory. An
        // empty one stays empty, since GetFullPath would turn it into that folder.
        if (path.StartsWith("~/", StringComparison.Ordinal))
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), path[2..]);

        return path.Length > 0 ? Path.GetFullPath(path, folder) : "";
    }
}
