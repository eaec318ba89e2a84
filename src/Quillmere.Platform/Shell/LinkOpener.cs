namespace Quillmere.Platform;

/// <summary>Lets web addresses, mail addresses and the game's own pages through to the desktop, and nothing else.</summary>
sealed class LinkOpener(BundledPages pages, IDesktop desktop, Inbox inbox, ILog log) : ILinks
{
    public void Open(string address, Action<string>? failed = null, Action? opened = null)
    {
        if (Resolve(address) is not { } target)
        {
            log.Error($"Refused to open \"{address}\".");
            inbox.Post(false, _ => failed?.Invoke(address));
            return;
        }

        // The desktop's opener may take a moment to say that nothing could take the address, so the answer comes in a later frame.
        inbox.Expect(desktop.Open(target), taken =>
        {
            if (taken)
            {
                opened?.Invoke();
                return;
            }

            log.Error($"No program could open {target.AbsoluteUri}");
            failed?.Invoke(target.IsFile ? target.LocalPath : address);
        }, isRemote: true);
    }

    Uri? Resolve(string address)
    {
        if (BundledPages.Owns(address))
            return pages.Find(address) is { } path ? new Uri(path) : null;

        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;
    }
}
