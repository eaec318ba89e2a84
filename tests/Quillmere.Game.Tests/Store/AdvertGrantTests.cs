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
        Assert.Equal("", holdings.Change);

        game.TapWhenReady("@CloseReceivedProduct");
        Assert.Equal((grant, 1), (holdings.Change, FreeProductsTaken));
        Assert.False(game.CanTap(button) || game.Lobby.alert_case.is_shown(badge));
    }

    [Fact]
    public void A_reward_is_its_own_kinds_amount_and_comes_once_whatever_happens_while_it_is_on_its_way()
    {
        using var game = TestGame.InStore(StoreTab.Currencies);
        var holdings = new Holdings();
        game.TapWare("@CurrencyProduct-0");
        game.Lobby.focus_product_code_set((int)LobbyButton.CurrencyProduct, 5);
        game.Until(() => !SystemOverlay.IsShowing);
        AdvertModule.instance.RewardProcess(AdKind.FreeImgn);

        Assert.Equal(("imgn+10", 1), (holdings.Change, FreeProductsTaken));
    }
}
