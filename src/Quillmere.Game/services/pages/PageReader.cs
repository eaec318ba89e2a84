namespace Quillmere.Game;

/// <summary>Fetches a module's page, one read at a time: two would each add every entry.</summary>
sealed class PageReader
{
    bool isReading;

    /// <summary>Starts a read, unless one is under way. An error status is a page like any other; no answer is only logged.</summary>
    public void Read(Component module, string address, Action<WebAnswer> onPage)
    {
        if (!isReading)
            module.Run(Fetch(address, onPage));
    }

    IEnumerator<Wait> Fetch(string address, Action<WebAnswer> onPage)
    {
        isReading = true;
        var call = Services.Web.Get(address);
        while (call.Answer is null)
            yield return Wait.Frame;

        isReading = false;
        if (call.Answer.IsConnectionError)
            Log.Error("[ERROR] " + call.Answer.Error);
        else
            onPage(call.Answer);
    }
}
