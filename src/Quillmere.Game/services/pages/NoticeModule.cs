/*
 * Fetches the notice page through a PageReader and parses it into notice_data, which NoticePanel
 * indexes by place. OnCreated sets the address before OnStarted begins the first read, and
 * ReadPage fills the list once the answer is in.
 */
namespace Quillmere.Game;

/// <summary>Reads the notice page, at launch and whenever the lobby asks.</summary>
public sealed class NoticeModule : Component
{
    readonly PageReader reader = new();

    public readonly List<NoticeInfo> notice_data = [];
    public string notice_url = "";
    public string web_string_data = "";
    public int notice_count;

    /// <summary>A read has been completed. Never cleared.</summary>
    public bool notice_loading_done;

    public static NoticeModule instance => Singleton<NoticeModule>.Instance;

    public void notice_reload()
    {
        // Emptied even if a read is under way and the reader ignores this call; that read then
        // fills the list.
        notice_data.Clear();
        reader.Read(this, notice_url, ReadPage);
    }

    protected override void OnCreated()
    {
        if (Singleton<NoticeModule>.ClaimAndKeep(this))
            notice_url = Services.Settings.NoticeUrl;
    }

    protected override void OnStarted() => notice_reload();

    void ReadPage(WebAnswer answer)
    {
        web_string_data = answer.Body;
        var page = new TagPage(web_string_data);
        if (page.Integer("<*", "*>") is not { } count)
        {
            Log.Error("[ERROR] The notice page's count is not a number.");
            return;
        }

        // Caps what the page claims. A count of zero or less adds nothing, yet the read still
        // counts as completed.
        notice_count = Math.Min(count, TagPage.MostEntries);
        for (int i = 0; i < notice_count; i++)
            notice_data.Add(new NoticeInfo(page.Title($"{i}"), page.Body($"{i}"), page.Key($"{i}")));

        notice_loading_done = true;
    }

    public sealed record NoticeInfo(string title, string content, string KEY);
}
