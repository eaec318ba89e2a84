namespace Quillmere.Dev;

/// <summary>The working tree that this tool was built in.</summary>
static class Repository
{
    public static string Root { get; } = Path.GetFullPath(Path.Combine(Assets.Locate(), "..", ".."));

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>The files below a folder, from that folder and with forward slashes.</summary>
    public static IEnumerable<string> FilesIn(string folder, string pattern) => Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);
}
