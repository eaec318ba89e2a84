namespace Quillmere.Platform;

/// <summary>Lets web addresses, mail addresses and the game's own pages through to the desktop, and nothing else.</summary>
sealed class LinkOpener(BundledPages pages, IDesktop desktop, ILog log) : ILinks
{
    public void Open(string address)
    {
        if (Resolve(address) is not { } target)
            log.Error($"Refused to open \"{address}\".");
        else if (!desktop.Open(target))
            log.Error($"No program could open {target.AbsoluteUri}");
    }

    Uri? Resolve(string address)
    {
        if (BundledPages.Owns(address))
            return pages.Find(address) is { } path ? new Uri(path) : null;

        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;
    }
}
