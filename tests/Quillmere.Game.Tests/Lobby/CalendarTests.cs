/*
 * Plays through the lobby's daily events: the stamp calendar with its two rows, and the demon's
 * deal. The tests move the game's clock, either while it runs or across a relaunch, and tap nodes
 * by name. OpenSlots tells what can be claimed, Stamp claims it and closes the reward, and Return
 * relaunches from the save and enters the lobby again.
 */
namespace Quillmere.Game.Tests;

public class CalendarTests
{
    /// <summary>
    /// Mid-morning on a Monday, so a visit and the relaunch a minute later stay within the same day
    /// and the week begins at the first slot.
    /// </summary>
    static readonly LaunchOptions Monday = new() { Now = new DateTimeOffset(2025, 3, 10, 10, 0, 0, TimeSpan.FromHours(9)) };

    static DataBase Data => DataBase.instance;

    [Fact]
    public void A_week_of_visits_opens_one_slot_a_day_and_Monday_starts_over()
    {
        using var game = TestGame.InLobby(data => data.OWN_SPECIAL_CALENDER = true, Monday);
        for (int day = 0; day < CalendarReward.Slots; day++)
        {
            OpenCalendar(game);
            // Slots 10 and up are the ordinary row, 20 and up the special one; on day 3 only
            // stamp-13 and stamp-23 may open.
            Assert.Equal([$"stamp-{10 + day}", $"stamp-{20 + day}"], OpenSlots(game));
            Stamp(game, 10 + day);
            Stamp(game, 20 + day);
            Assert.Empty(OpenSlots(game));
            Assert.False(game.Lobby.eb_calender_focus_ray.Active);

            // A relaunch on the same day shows that the claims were saved and can't be made twice.
            Return(game, TimeSpan.FromMinutes(1));
            OpenCalendar(game);
            Assert.Empty(OpenSlots(game));

            // Some days turn under the open calendar, and some while the game is closed.
            if (day % 2 == 0)
            {
                game.Clock.Advance(TimeSpan.FromDays(1));
                game.Wait(3);
            }
            else
            {
                Return(game, TimeSpan.FromDays(1));
            }
        }

        Assert.Equal((60_000, 120), ((int)Data.USER_MONEY, Data.USER_IMGN));
        Assert.Equal((3, 10), (TestGame.Owned(ItemIndex.ProtectTicket), TestGame.Owned(ItemIndex.DarkBoxKey)));
        Assert.Equal(["stamp-10", "stamp-20"], OpenSlots(game));
    }

    [Fact]
    public void The_special_row_is_offered_before_it_pays_and_an_advert_doubles_the_day()
    {
        using var game = TestGame.InLobby();
        OpenCalendar(game);
        // Without the special calendar, the tap opens the offer and pays nothing.
        game.TapAndSettle("@stamp-20");
        Assert.True(game.Lobby.special_calender_buy_disp.Active);
        Assert.Equal(0, Data.USER_IMGN);
        game.Lobby.press(LobbyButton.SpecialCalendarOffer, LobbyExtra.Yes);
        game.Wait(0.5);
        game.TapAndSettle("@CloseSpecialCalendar");

        // Tapped once, before either stamp is claimed; the payments of both rows are then checked
        // together at the end.
        game.TapWhenReady($"@doubler-{OptionBtn.CalendarReward}");
        game.TapWhenReady("@stamp-10");
        game.Wait(0.5);
        Assert.Contains("20K", game.Texts);
        game.TapAndSettle("@CloseCalendarReward");
        Stamp(game, 20);
        Assert.Equal((20_000, 40), ((int)Data.USER_MONEY, Data.USER_IMGN));
    }

    [Fact]
    public void The_demons_deal_is_signed_with_an_advert_and_lapses_at_midnight()
    {
        using var game = TestGame.InLobby();
        game.TapAndSettle("@event-demon");
        game.Tap("서명하기");
        game.Until("적용 중");
        Assert.True(Data.DEMON_DEAL_ON && game.Lobby.demon_deal_is_active_text.Active);
        Assert.Contains("effects/Blood Thunder", game.Audio.Played);

        // A full day passes midnight whatever the starting hour, and the deal must lapse in the
        // running lobby without a relaunch.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Until("서명하기");
        Assert.False(Data.DEMON_DEAL_ON || game.Lobby.demon_deal_is_active_text.Active);
    }

    /// <summary>
    /// Judged by what can be tapped, so a slot that is shown but already claimed doesn't count.
    /// </summary>
    static IEnumerable<string> OpenSlots(TestGame game) => game.Tappable.Select(node => node.Name).Where(name => name.StartsWith("stamp-"));

    static void OpenCalendar(TestGame game)
    {
        // The day may have turned under an open calendar, which then needs no tap.
        if (!game.Lobby.calender_check_disp.Active)
            game.TapAndSettle("@event-calendar");
    }

    static void Stamp(TestGame game, int extra)
    {
        game.TapAndSettle($"@stamp-{extra}");
        game.TapAndSettle("@CloseCalendarReward");
    }

    static void Return(TestGame game, TimeSpan after)
    {
        game.Relaunch(after);
        game.EnterLobby();
    }
}
