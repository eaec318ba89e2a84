/*
 * Follows an advert from the request to its payment, with the diary's reward doubler as the usual
 * example. WithDoubler puts the button on screen, a tap opens the interlude over the game, and
 * IsDoubled tells whether it has paid. Other tests call AdvertModule directly, to check owners
 * without adverts and the stock of loaded kinds.
 */
namespace Quillmere.Game.Tests;

public class AdvertTests
{
    static bool IsDoubled => DataBase.instance.DAY_REWARD_X2[OptionBtn.DiaryReward];

    [Fact]
    public void The_interlude_covers_the_game_until_it_has_paid_even_during_a_pause()
    {
        using var game = WithDoubler();
        Time.Scale = 0;

        // This kind is not loaded ahead, so another kind's advert stands in.
        game.Tap("@doubler");
        // Stops 0.2 seconds before the end: the countdown still shows 1 and nothing is paid. The
        // later wait of 0.4 passes the end by the same margin.
        game.Wait(Interlude.Seconds - 0.2);
        Assert.True(game.Shows("1"));
        Assert.False(IsDoubled);

        // Runs after each frame from here on, so not even one frame may uncover the button before
        // the reward is there.
        game.AfterFrame += () => Assert.True(IsDoubled || !game.CanTap("@doubler"));
        game.Wait(0.4);
        game.Back();
        game.Until(() => !SystemOverlay.IsShowing, 2);
        Assert.True(IsDoubled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closed_early_it_pays_nothing_and_the_game_beneath_hears_nothing(bool withBackKey)
    {
        using var game = WithDoubler();
        game.Tap("@doubler");
        game.Wait(Interlude.Seconds - 0.5);
        if (withBackKey)
            game.Back();
        else
            game.Tap("@interlude/close");

        // Far longer than the half second that was left, so a late payment would show. The exit
        // prompt would be open if the back key had also reached the title.
        game.Wait(5);
        Assert.False(IsDoubled || SystemOverlay.IsShowing || game.Get<TitleUI>().exit_disp.Active);
    }

    [Fact]
    public void The_owner_of_no_adverts_is_paid_at_once()
    {
        using var game = WithDoubler();
        DataBase.instance.OWN_NO_ADS = true;

        AdvertModule.instance.ShowAd(AdKind.DoubleNoteReward);
        Assert.True(IsDoubled);
        Assert.False(SystemOverlay.IsShowing);
    }

    [Fact]
    public void Stand_ins_stay_spent_but_a_kind_that_was_asked_for_is_loaded_again()
    {
        using var game = TestGame.SignedIn();
        var adverts = AdvertModule.instance;
        Assert.False(Opens(() => adverts.ShowAd("NO_SUCH_KIND")));
        Assert.Equal(9, Enumerable.Range(0, 12).Count(_ => Opens(() => adverts.GetOhterEnableAd(AdKind.FreeMoney))));

        Assert.False(Opens(() => adverts.ShowAd(AdKind.FreeMoney)));
        Assert.True(Opens(() => adverts.ShowAd(AdKind.FreeMoney)));

        // Closes what it opened, or the next request would find the overlay still showing. The
        // frame afterwards gives a requested load its turn.
        bool Opens(Action request)
        {
            request();
            bool opened = SystemOverlay.IsShowing;
            if (opened)
                game.Get<Interlude>().Close();

            game.Frame();
            return opened;
        }
    }

    /// <summary>
    /// The caller owns the game and disposes it. The frame puts the new canvas in place before
    /// anyone taps it.
    /// </summary>
    static TestGame WithDoubler()
    {
        var game = TestGame.SignedIn();
        game.World.Scene.Add(Canvas.Create("diary", new Node("doubler", Kit.RewardDoubler(OptionBtn.DiaryReward)).Sized(10, 10)).OnLayer(Layers.Overlay));
        game.Frame();
        return game;
    }
}
