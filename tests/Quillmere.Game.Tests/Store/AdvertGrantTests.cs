/*
 * Checks that each advert kind pays its own reward once, and only after the advert has ended. The
 * tests take a Holdings snapshot, start an advert from a store product or through Watch, and
 * compare what was gained with the expected text. The day mission for free products serves as a
 * second counter, which only those products may raise.
 */
namespace Quillmere.Game.Tests;

public class AdvertGrantTests
{
    static int FreeProductsTaken => MissionModule.instance.dmission_datas.mission_data[DayMissionId.FreeProducts].current_progress;

    [Theory]
    [InlineData(StoreTab.Currencies, "@CurrencyProduct-0", "imgn+10", AlertId.FreeImgn)]
    [InlineData(StoreTab.Currencies, "@CurrencyProduct-6", "money+10000", AlertId.FreeMoney)]
    [InlineData(StoreTab.Currencies, "@CurrencyProduct-9", "energy+5", AlertId.FreeEnergy)]
    [InlineData(StoreTab.Items, "@ItemProduct-0", "item0+3", AlertId.FreeDarkBox)]
    [InlineData(StoreTab.Packs, "@PackTabProduct-0", "item3+1", AlertId.FreeRune)]
    public void A_free_product_is_paid_after_its_advert_and_is_then_gone(int tab, string button, string grant, string badge)
    {
        using var game = TestGame.InStore(tab);
        var holdings = new Holdings();
        Assert.True(game.Lobby.alert_case.is_shown(badge));
        game.TapWare(button);
        // The tap has only started the advert, so nothing may be paid yet.
        Assert.Equal("", holdings.Change);

        game.TapWhenReady("@CloseReceivedProduct");
        Assert.Equal((grant, 1), (holdings.Change, FreeProductsTaken));
        Assert.False(game.CanTap(button) || game.Lobby.alert_case.is_shown(badge));
    }

    [Theory]
    [InlineData(AdKind.DemonDeal, "deal+1")]
    [InlineData(AdKind.DoubleNoteReward, "doubler0+1")]
    [InlineData(AdKind.DoubleCalendarReward, "doubler1+1")]
    [InlineData(AdKind.DoubleJobReward, "")]
    [InlineData(AdKind.DoubleStageReward, "")]
    public void The_other_kinds_reach_their_own_receivers_and_pay_nothing_where_nothing_is_owed(string kind, string grant)
    {
        using var game = TestGame.InLobby();
        // Visits the diary and the calendar first, so that the receivers of these rewards have had
        // their pages opened. The snapshot follows, so that only the advert's effect is counted.
        game.OpenDiary(MainUI.MissionPage);
        game.Back();
        game.Lobby.press(LobbyButton.Event, LobbyExtra.Calendar);
        var holdings = new Holdings();

        Watch(game, kind);
        Assert.Equal((grant, 0), (holdings.Change, FreeProductsTaken));
    }

    [Fact]
    public void An_advert_doubles_the_pay_of_the_job_whose_panel_is_open()
    {
        using var game = TestGame.InLobby();
        (AlbaModule.instance.reward_alba_code, AlbaModule.instance.reward_salary_value) = (JobTexts.TicketJob, 700);
        game.Lobby.alba_reward_disp_set(true, false);
        var holdings = new Holdings();

        Watch(game, AdKind.DoubleJobReward);
        // The salary of 700 arrives as 1400, the job's tickets come with it, and the panel closes.
        Assert.Equal(("item2+2 money+1400", false), (holdings.Change, game.Lobby.alba_reward_disp.Active));
    }

    [Fact]
    public void A_reward_is_its_own_kinds_amount_and_comes_once_whatever_happens_while_it_is_on_its_way()
    {
        using var game = TestGame.InStore(StoreTab.Currencies);
        var holdings = new Holdings();
        game.TapWare("@CurrencyProduct-0");
        // Moves the focus to another product while the advert runs; the pay must still follow the
        // advert's kind.
        game.Lobby.focus_product_code_set((int)LobbyButton.CurrencyProduct, 5);
        game.Until(() => !SystemOverlay.IsShowing);
        // Delivers the same kind a second time. The total has to stay at 10, with one product
        // counted.
        AdvertModule.instance.RewardProcess(AdKind.FreeImgn);

        Assert.Equal(("imgn+10", 1), (holdings.Change, FreeProductsTaken));
    }

    static void Watch(TestGame game, string kind)
    {
        AdvertModule.instance.ShowAd(kind);
        Assert.True(SystemOverlay.IsShowing);
        game.Until(() => !SystemOverlay.IsShowing);
        // The reward follows the closing of the overlay by this delay, so a check made earlier
        // would miss it.
        game.Wait(AdvertModule.REWARD_DELAY);
    }
}
