namespace Quillmere.Game.Tests;

/// <summary>What each place that opens a link says on a computer where no program takes it.</summary>
public class LinkTests
{
    const string SupportAddress = "help@example.org";

    /// <summary>Far longer than a word that flashes by: the old one had gone after two seconds.</summary>
    const double StillReading = 5;

    /// <summary>Time enough to read any of these notices.</summary>
    const double Read = 30;

    [Theory]
    [InlineData("terms", false)]
    [InlineData("privacy", true)]
    [InlineData("review", false)]
    [InlineData("bug report", true)]
    [InlineData("other", false)]
    [InlineData("update", true)]
    [InlineData("update", false)]
    public void A_link_that_nothing_can_open_is_named_until_it_has_been_read_or_tapped_away(string place, bool tapped)
    {
        using var game = Open(place);
        game.Wait(0.3);
        var words = Texts.Links;
        string[] said = place switch
        {
            "bug report" => [words.Mail, $"{words.To}{SupportAddress}", $"{words.Subject}[Quillmere] 버그 제보"],
            "other" => [words.Mail, $"{words.To}{words.Nobody}", $"{words.Subject}[Quillmere] 기타 & 문의"],
            _ => [words.Page, Assert.Single(game.Desktop.Opened).LocalPath],
        };
        Assert.All(said, line => Assert.True(game.Shows(line), line));

        game.Wait(StillReading);
        Assert.All(said, line => Assert.True(game.Shows(line), line));
        Assert.True(game.IsRunning);

        if (tapped)
            game.Tap(said[0]);
        else
            game.Wait(Read);

        game.Wait(0.5);
        Assert.False(game.Shows(said[0]));
        Assert.Equal(place != "update", game.IsRunning);
        Assert.Single(game.Desktop.Opened);
    }

    /// <summary>Launches a game on a computer without a browser or a mail program, and taps what opens the link of a place.</summary>
    static TestGame Open(string place)
    {
        var settings = new Settings { SupportMail = place == "bug report" ? SupportAddress : "" };
        var game = place switch
        {
            "terms" or "privacy" => TestGame.AtLaunch(),
            "update" => TestGame.OnTitle(),
            _ => TestGame.InLobby(options: new LaunchOptions { Settings = settings }),
        };
        game.Desktop.CanOpen = false;
        switch (place)
        {
            case "terms" or "privacy":
                game.Until("운영정책 동의 필요 _");
                game.Tap(place == "terms" ? "운영정책" : "개인정보 처리방침");
                break;
            case "update":
                game.Get<TitleUI>().show_need_update();
                game.TapWhenReady("받으러 가기");
                break;
            case "review":
                game.Lobby.review_quest();
                game.TapWhenReady("리뷰 남기기");
                break;
            default:
                game.OpenFromSideMenu("options");
                game.TapAndSettle("@OpenContact");
                game.TapWhenReady(place == "bug report" ? "버그 제보" : "기타 & 문의");
                break;
        }

        return game;
    }
}
