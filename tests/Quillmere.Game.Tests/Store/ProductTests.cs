/*
 * Buys and taps wares on the store's currency and item shelves in a simulated game, and checks
 * prices, daily limits, behaviour offline and the shortcuts that lead there. Balances are set
 * through DataBase, before the launch or between taps. Results are read from the lobby's dialogs,
 * from whether a row can be tapped, and from Holdings, which compares the possessions at two
 * moments.
 */
namespace Quillmere.Game.Tests;

public class ProductTests
{
    /// <summary>
    /// For the first row, 349 opens no dialog and 350 does. After the purchase the holdings differ
    /// by exactly 350 imgn and 200000 money.
    /// </summary>
    [Theory]
    [InlineData(StoreTab.Currencies, "CurrencyProduct-8", 350, "imgn-350 money+200000", "[ 현찰 20만 원 ] 200K")]
    [InlineData(StoreTab.Currencies, "CurrencyProduct-10", 20, "energy+15 imgn-20", "[ 수면제 ] 15")]
    [InlineData(StoreTab.Items, "ItemProduct-1", 10, "imgn-10 item0+1", "[ 어두운 상자 ] 1")]
    [InlineData(StoreTab.Items, "ItemProduct-6", 170, "imgn-170 item1+10", "[ 어두운 상자 열쇠 ] 10")]
    [InlineData(StoreTab.Items, "ItemProduct-8", 80, "imgn-80 item2+3", "[ 장비 보호권 ] 3")]
    public void A_product_takes_exactly_its_price_and_is_saved_at_once(int tab, string button, int price, string change, string receipt)
    {
        using var game = TestGame.InStore(tab, data => data.USER_IMGN = price - 1);
        game.TapWare($"@{button}");
        Assert.False(game.Lobby.product_focus_disp.Active);

        DataBase.instance.USER_IMGN = price;
        // Taken before the cancelled attempt, so a charge made by merely opening or cancelling the
        // dialog would show in the change.
        var holdings = new Holdings();
        game.TapWare($"@{button}");
        game.TapAndSettle("@cancel-product");
        game.TapWare($"@{button}");
        game.TapAndSettle("@buy-product");
        Assert.Equal(receipt, $"{game.Lobby.value_gpd_name.Text} {game.Lobby.gpd_piece.item_count.Text}");

        // The game is killed right after the purchase and loaded again, so the change counts only
        // what had reached the save by then.
        game.Kill();
        game.Reload();
        Assert.Equal(change, holdings.Change);
    }

    [Fact]
    public void One_lot_of_energy_shuts_all_three_rows_until_the_next_day()
    {
        using var game = TestGame.InStore(StoreTab.Currencies, data => data.USER_IMGN = 500);
        // Buying the last of these rows must close the other two as well, and the free energy
        // alert with them.
        string[] rows = ["@CurrencyProduct-9", "@CurrencyProduct-10", "@CurrencyProduct-11"];
        game.TapWare(rows[2]);
        game.TapAndSettle("@buy-product");
        game.TapAndSettle("@CloseReceivedProduct");
        Assert.DoesNotContain(rows, row => game.CanTap(row));
        Assert.False(game.Lobby.alert_case.is_shown(AlertId.FreeEnergy));

        game.Clock.Advance(TimeSpan.FromDays(1));
        // The rows may open some time after the clock's jump, so the test waits for them, within a
        // limit.
        game.Until(() => rows.All(row => game.CanTap(row)), 120);
        Assert.True(game.Lobby.alert_case.is_shown(AlertId.FreeEnergy));
    }

    [Fact]
    public void Offline_only_what_is_paid_in_imagination_opens()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.InLobby(data => data.USER_IMGN = 500, new LaunchOptions { Settings = server.Settings });
        game.Wait(2);
        // The server's answers turn to garbage only once the lobby is up. The warning that follows
        // is closed before the store is opened.
        server.Manner = Manner.Garbage;
        game.TapWhenReady("@CloseInternetWarning");
        game.OpenStoreTab(StoreTab.Currencies);
        game.TapWare("@CurrencyProduct-0");
        game.TapWare("@CurrencyProduct-1");
        // Neither an overlay nor the purchase dialog may appear for the first two products,
        // whereas product 7, paid in imagination, still opens its dialog.
        Assert.False(SystemOverlay.IsShowing || game.Lobby.VIRTUAL_LOGIC_DISP_BC.Active);

        game.TapWare("@CurrencyProduct-7");
        Assert.True(game.Lobby.product_focus_disp.Active);
    }

    /// <summary>
    /// The test itself does not scroll, so the ware can be tapped only if the shortcut has brought
    /// its shelf into view.
    /// </summary>
    [Theory]
    [InlineData(LobbyExtra.EnergyRow, "@CurrencyProduct-9")]
    [InlineData(LobbyExtra.MoneyRow, "@CurrencyProduct-6")]
    [InlineData(LobbyExtra.PackRow, "@pack-0-x1")]
    [InlineData(LobbyExtra.KeyRow, "@ItemProduct-4")]
    public void A_shortcut_brings_its_shelf_into_reach_in_the_lowest_window(int row, string ware)
    {
        using var game = TestGame.InLobby();
        game.Resize(720, 960);
        game.Lobby.press(LobbyButton.StoreShortcut, row);
        game.Wait(1);
        Assert.True(game.CanTap(ware));
    }
}
