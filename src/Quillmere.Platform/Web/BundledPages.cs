using System.Net;

namespace Quillmere.Platform;

/// <summary>The built-in provider: it answers from the game's own pages as a server would, dated by the host's clock.</summary>
sealed class BundledPages(string folder, TimeProvider clock)
{
    public static bool Owns(string address) => address.StartsWith(Settings.Bundled, StringComparison.Ordinal);

    /// <summary>The file of a bundled address; null unless it is one of the folder's own.</summary>
    public string? Find(string address)
    {
        string name = address[Settings.Bundled.Length..];
        string path = Path.Combine(folder, name);
        return name == Path.GetFileName(name) && File.Exists(path) ? Path.GetFullPath(path) : null;
    }

    public Task<WebAnswer> Get(string address)
    {
        string date = clock.GetUtcNow().ToString("R");
        return address == Settings.Bundled
            ? Task.FromResult(new WebAnswer((int)HttpStatusCode.NoContent, "", date))
            : Task.Run(() => Read(address, date));
    }

    WebAnswer Read(string address, string date)
    {
        try
        {
            return Find(address) is { } path
                ? new WebAnswer((int)HttpStatusCode.OK, File.ReadAllText(path), date)
                : new WebAnswer((int)HttpStatusCode.NotFound, "", date, $"there is no page {address}");
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            return new WebAnswer((int)HttpStatusCode.InternalServerError, "", date, fault.Message);
        }
    }
}
