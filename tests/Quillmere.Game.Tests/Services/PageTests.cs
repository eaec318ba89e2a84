/*
 * Checks how the pages a server sends become notices, letters and an update prompt. Tests put raw
 * tagged text in a LoopbackServer, sign a game in against its settings, wait for the modules to
 * finish, then read their lists through static instances. Those instances belong to the running
 * game, so a game must be started before they are read. The last tests cover the keys that mark a
 * notice as read, which share a store with the game's own save values.
 */
namespace Quillmere.Game.Tests;

public class PageTests
{
    const string All = PostModule.AllUsers;

    [Fact]
    public void The_bundled_pages_bring_a_notice_and_the_welcome_gift_and_every_link_leads_somewhere()
    {
        using var game = TestGame.SignedIn();
        Assert.NotEmpty(Assert.Single(NoticeModule.instance.notice_data).content);
        var welcome = Assert.Single(PostModule.instance.post_data);
        Assert.Equal(("D4G5H9B2V5", "2025/03/12", true), (welcome.KEY, welcome.date, welcome.item_post));
        Assert.Equal(VersionModule.instance.CURRENT_VER, VersionModule.instance.LATEST_VER);

        GameServicesModule.instance.ShowIAReview();
        Services.Links.Open(Services.Settings.TermsUrl);
        Services.Links.Open(Services.Settings.PrivacyUrl);
        // The review, terms and privacy links each have to resolve to a file that exists on disk,
        // so a broken one lowers the count below 3.
        Assert.Equal(3, game.Desktop.Opened.Count(link => File.Exists(link.LocalPath)));
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// The number between the star tags sets how many entries are read, and an entry is found by
    /// its index, not its position. With a count of 3 and two titles the third is blank, hence the
    /// trailing comma in "a,b,". A missing or negative count is a loaded, empty page, while a word
    /// or a number too big for an int leaves the page unloaded.
    /// </summary>
    [Theory]
    [InlineData("<* 2 *> [1]b[/1] [0]a[/0]", "a,b", true)]
    [InlineData("<*3*> [0]a[/0] [1]b[/1]", "a,b,", true)]
    [InlineData("*> <*1*> [0]a[/0]", "", true)]
    [InlineData("<*-1*> [0]a[/0]", "", true)]
    [InlineData("<*>", "", true)]
    [InlineData("<*two*> [0]a[/0]", "", false)]
    [InlineData("<*99999999999*> [0]a[/0]", "", false)]
    public void Notices_are_read_by_their_tags(string page, string titles, bool loaded)
    {
        using var server = new LoopbackServer { Pages = { ["notice"] = page } };
        using var game = TestGame.SignedIn(server.Settings);
        // Waits for the raw text because the loading flag stays false in the rows that fail to
        // parse.
        game.Until(() => NoticeModule.instance.web_string_data == page);

        Assert.Equal(titles, string.Join(',', NoticeModule.instance.notice_data.Select(notice => notice.title)));
        Assert.Equal(loaded, NoticeModule.instance.notice_loading_done);
    }

    [Fact]
    public void A_count_in_the_billions_and_a_huge_text_are_cut_short()
    {
        // Two billion still fits an int, so the count parses and only the MostEntries limit can
        // stop the list from growing to that size.
        string notices = $"<*2000000000*> [0]{new string('a', 500_000)}[/0]";
        using var server = new LoopbackServer { Pages = { ["notice"] = notices, ["mail"] = Count(All, 2_000_000_000) } };
        using var game = Loaded(server);
        Assert.Equal(TagPage.MostEntries, NoticeModule.instance.notice_data.Count);
        Assert.Equal(TagPage.LongestValue, NoticeModule.instance.notice_data[0].title.Length);
        Assert.Equal(TagPage.MostEntries, PostModule.instance.post_data.Count);
    }

    [Fact]
    public void Own_letters_come_first_keep_their_first_date_and_carry_only_gifts_that_can_be_granted()
    {
        using var server = new LoopbackServer();
        // Three letters go to all users, and each has one reason to lose its gift: a lowercase
        // flag, kind 99, or a count of -5. The letter addressed to 남 must not be listed at all,
        // and the one to 몽이 must come first although it is last on the page.
        server.Pages["mail"] = Count(All, 3) + Letter($"0:{All}", "lower", "true", 0, 1) + Letter($"1:{All}", "unknown", "TRUE", 99, 1)
            + Letter($"2:{All}", "negative", "TRUE", 0, -5)
            + Count("남", 1) + Letter("0:남", "theirs", "TRUE", 0, 1)
            + Count("몽이", 1) + Letter("0:몽이", "mine", "TRUE", 4, 3);
        using var game = Loaded(server);

        // The first launch has already dated the letter 2026/12/18. Moving the server on a week
        // before the relaunch shows that TODAY is not worked out afresh for a known letter.
        server.Date = "Fri, 25 Dec 2026 00:00:00 GMT";
        game.Relaunch();
        game.Until(() => PostModule.instance.post_loading_done);

        var letters = PostModule.instance.post_data;
        Assert.Equal(new PostModule.PostInfo("제목", "2026/12/18", "첫 줄\n둘째 줄", "mine", true, 4, 3), letters[0]);
        Assert.Equal([("lower", false), ("unknown", false), ("negative", false)], letters.Skip(1).Select(letter => (letter.KEY, letter.item_post)));
        Assert.Equal("2026/12/25", TimeModule.instance.TODAY_STR);
    }

    [Fact]
    public void A_failed_read_can_be_tried_again_and_asking_twice_lists_nothing_twice()
    {
        using var server = new LoopbackServer(Manner.Garbage) { Pages = { ["notice"] = "<*1*>", ["mail"] = Count(All, 1) } };
        using var game = TestGame.SignedIn(server.Settings);
        // All three failures must be logged before the server recovers, or a late first read could
        // succeed and hide a broken retry.
        game.Until(() => game.Log.Errors.Count(line => line.StartsWith("[ERROR] ")) == 3);
        Assert.False(NoticeModule.instance.notice_loading_done || PostModule.instance.post_loading_done);

        server.Manner = Manner.Good;
        for (int i = 0; i < 2; i++)
        {
            NoticeModule.instance.notice_reload();
            PostModule.instance.post_reload();
        }

        game.Until(() => NoticeModule.instance.notice_loading_done && PostModule.instance.post_loading_done);
        // The extra second gives a second answer time to arrive and add duplicates, if the
        // repeated reload had caused one.
        game.Wait(1);
        Assert.Single(NoticeModule.instance.notice_data);
        Assert.Single(PostModule.instance.post_data);
    }

    [Theory]
    [InlineData(Manner.Error500, true)]
    [InlineData(Manner.Refused, false)]
    [InlineData(Manner.Silent, false)]
    public void An_error_status_is_an_empty_page_but_no_answer_is_no_page(Manner manner, bool loaded)
    {
        using var server = new LoopbackServer(manner);
        using var game = TestGame.SignedIn(server.Settings);
        var (notices, mail) = (NoticeModule.instance, PostModule.instance);
        // Either outcome ends the wait: both pages loaded, or three errors logged. Waiting for the
        // flags alone would time out in the rows where no answer comes.
        game.Until(() => notices.notice_loading_done && mail.post_loading_done || game.Log.Errors.Count(line => line.StartsWith("[ERROR] ")) >= 3);

        Assert.Equal((loaded, loaded), (notices.notice_loading_done, mail.post_loading_done));
        Assert.Equal((0, 0), (notices.notice_data.Count, mail.post_data.Count));
    }

    /// <summary>
    /// Infinity would compare as newer than any version if it were accepted as a number, so it must
    /// not raise the prompt.
    /// </summary>
    [Theory]
    [InlineData("<*1.1*>", true)]
    [InlineData("<*1.0*>", false)]
    [InlineData("<*Infinity*>", false)]
    [InlineData("nothing", false)]
    public void Only_a_newer_version_asks_for_an_update(string page, bool asks)
    {
        using var server = new LoopbackServer { Pages = { ["version"] = page } };
        using var game = TestGame.SignedIn(server.Settings);
        Assert.Equal(asks, game.Get<TitleUI>().need_update_disp.Active);
    }

    [Fact]
    public void A_notices_key_never_overwrites_or_creates_one_of_the_games_own()
    {
        using var game = TestGame.SignedIn();
        game.Relaunch();
        game.UntilIdentified();
        var before = game.World.Host.Prefs.Values.ToDictionary();
        Assert.Contains("USER_MONEY", before.Keys);
        // Names absent from the save at this point. Their lookup in the snapshot gives null, so
        // marking them must not create an entry under the plain name.
        string[] unwritten = ["STAGE_CLEAR6", "BUY_PACKAGE_8", "STORY_REWARD7", "USER_INVEN_RUNE_KEY12", "ACOUNT_BLOCK", "GET_PID4G5H9B2V5"];

        foreach (string key in before.Keys.Concat(unwritten))
        {
            Assert.False(PageKeys.IsNoticeRead(key), key);
            PageKeys.MarkNoticeRead(key);
            Assert.True(PageKeys.IsNoticeRead(key), key);
            Assert.Equal(before.GetValueOrDefault(key), game.World.Host.Prefs[key]);
        }

        // A key of this form is still stored under its own name, with OK as its value.
        PageKeys.MarkNoticeRead("USER_EVENT_3");
        Assert.Equal("OK", Prefs.GetString("USER_EVENT_3"));
    }

    /// <summary>
    /// If the save cut the key at the NUL, it would come back as USER_MONEY and the read mark would
    /// replace 4321.
    /// </summary>
    [Fact]
    public void A_key_with_a_nul_in_it_does_not_come_back_from_the_save_as_a_shorter_one()
    {
        using var game = TestGame.SignedIn();
        DataBase.instance.USER_MONEY = 4321;
        PageKeys.MarkNoticeRead("USER_MONEY\0x");
        game.Relaunch();
        game.UntilIdentified();

        Assert.Equal(4321, DataBase.instance.USER_MONEY);
        Assert.True(PageKeys.IsNoticeRead("USER_MONEY\0x"));
    }

    /// <summary>
    /// Use only with pages that both parse, since the wait needs both flags. The caller owns the
    /// returned game and disposes it.
    /// </summary>
    static TestGame Loaded(LoopbackServer server)
    {
        var game = TestGame.SignedIn(server.Settings);
        game.Until(() => NoticeModule.instance.notice_loading_done && PostModule.instance.post_loading_done);
        return game;
    }

    static string Count(string recipient, int count) => $"<*{recipient}*>{count}<*/{recipient}*>";

    /// <summary>
    /// The same index and recipient, such as 0:몽이, is repeated in each tag to tie the fields
    /// together. The spaces around the key are deliberate input: the parsed KEY has none.
    /// </summary>
    static string Letter(string at, string key, string flag, int kind, int count) =>
        $"[{at}]제목[/{at}]({at})TODAY(/{at}){{{at}}}첫 줄\n둘째 줄{{/{at}}}$*{at}*$ {key} $*/{at}*$<IP{at}>{flag}</IP{at}><II{at}>{kind}</II{at}><IC{at}>{count}</IC{at}>";
}
