namespace Quillmere.Game;

/// <summary>Reads the mail page, at launch and whenever the lobby asks: the player's own letters, then those for everybody.</summary>
public sealed partial class PostModule : Component
{
    public const string AllUsers = "1357ALL246802";

    readonly PageReader reader = new();

    public readonly List<PostInfo> post_data = [];
    public string post_url = "";
    public string web_string_data = "";
    public string web_date_str = "";
    public string web_today_data = "";
    public int post_count;

    /// <summary>A read has been completed. Never cleared.</summary>
    public bool post_loading_done;

    /// <summary>Nothing is read until the lobby asks.</summary>
    public bool is_test;

    /// <summary>The mail box is choosing letters to delete.</summary>
    public bool post_select_mode;

    public static PostModule instance => Singleton<PostModule>.Instance;

    public PostItemDatas post_item_datas => Tables.MailGifts;

    public void post_reload()
    {
        post_data.Clear();
        reader.Read(this, post_url, ReadPage);
    }

    public PostInfo? get_post_data(string KEY_) => post_data.Find(letter => letter.KEY == KEY_);

    protected override void OnCreated()
    {
        if (Singleton<PostModule>.ClaimAndKeep(this))
            post_url = Services.Settings.MailUrl;
    }

    protected override void OnStarted()
    {
        if (!is_test)
            post_reload();
    }

    void ReadPage(WebAnswer answer)
    {
        web_string_data = answer.Body;
        web_date_str = answer.Date;
        if (TimeModule.ReadHeader(web_date_str) is not { } today)
        {
            Log.Error("[ERROR] The mail page came without a date.");
            return;
        }

        web_today_data = TimeModule.DateText(today);
        TimeModule.instance.TODAY_STR = web_today_data;

        var page = new TagPage(web_string_data);
        if (ReadLetters(page, DataBase.instance.USER_NAME) && ReadLetters(page, AllUsers))
            post_loading_done = true;
        else
            Log.Error("[ERROR] A count or a gift on the mail page is not a number.");
    }

    bool ReadLetters(TagPage page, string recipient)
    {
        if (page.Integer($"<*{recipient}*>", $"<*/{recipient}*>") is not { } count)
            return false;

        post_count = Math.Min(count, TagPage.MostEntries);
        for (int i = 0; i < post_count; i++)
        {
            if (ReadLetter(page, $"{i}:{recipient}") is not { } letter)
                return false;

            post_data.Add(letter);
        }

        return true;
    }

    PostInfo? ReadLetter(TagPage page, string entry)
    {
        if (page.Integer($"<II{entry}>", $"</II{entry}>") is not { } kind || page.Integer($"<IC{entry}>", $"</IC{entry}>") is not { } count)
            return null;

        string key = page.Key(entry);
        string date = page.Text($"({entry})", $"(/{entry})");
        date = PageKeys.FirstSeenDate(key, date == "TODAY" ? web_today_data : date);

        // A gift that cannot be granted, or would take something away, is no gift.
        bool has_gift = page.Text($"<IP{entry}>", $"</IP{entry}>") == "TRUE" && post_item_datas.find_post_item(kind) is not null && count >= 0;
        return new PostInfo(page.Title(entry), date, page.Body(entry), key, has_gift, kind, count);
    }

    /// <summary>A letter. If <paramref name="item_post"/> is set, <paramref name="item_index"/> names a kind of gift that exists.</summary>
    public sealed record PostInfo(string title, string date, string content, string KEY, bool item_post, int item_index, int item_count);
}
