/*
 * Checks the lobby's alert badges: that each id has its badge, and that store, collection and side
 * menu light the right ones. Tests set up save data or act in the lobby, then compare the expected
 * ids with Lit, which lists the badges whose objects are active.
 */
namespace Quillmere.Game.Tests;

public class BadgeTests
{
    [Fact]
    public void Every_id_has_one_badge_in_the_scene()
    {
        using var game = TestGame.InLobby();
        // Reflection picks up the string fields of AlertId; OfType leaves out the Theaters
        // collection, whose ids are added one by one.
        var ids = typeof(AlertId).GetFields().Select(field => field.GetValue(null)).OfType<string>().Concat(AlertId.Theaters);
        var scene = game.World.Scene.Tree().ToHashSet();

        // Sorted lists keep duplicates, so an id with two badges fails just as a missing one does.
        Assert.Equal(ids.Order(), game.Lobby.alert_case.alerts.Where(alert => scene.Contains(alert.obj)).Select(alert => alert.id).Order());
    }

    [Theory]
    [InlineData("01234")]
    [InlineData("0124", AlertId.Store, AlertId.StoreItemTab, AlertId.FreeDarkBox)]
    [InlineData("023", AlertId.Store, AlertId.CurrencyTab, AlertId.FreeMoney, AlertId.GachaTab, AlertId.FreeRune)]
    public void The_store_points_the_way_to_what_is_still_free_today(string taken, params string[] lit)
    {
        // Each digit marks one STORE_LOCK entry as taken. "0124" leaves only entry 3 free, which
        // lights the store, its item tab and the dark box.
        using var game = TestGame.WithSave(data => taken.ToList().ForEach(digit => data.SkipTutorials().STORE_LOCK[digit - '0'] = true));
        game.EnterLobby();

        Assert.Equal(lit.Order(), Lit(game).Where(id => id.StartsWith("Store") || id.StartsWith("Free")).Order());
    }

    [Fact]
    public void A_new_rune_lights_the_collection_until_its_tab_is_seen()
    {
        using var game = TestGame.InLobby();
        DataBase.instance.GiveRune(Inventory.RuneType.HP, grade: 1);
        game.OpenMenu(MainMenu.Imagin);
        Assert.Equal([AlertId.Imagin, AlertId.RuneTab], Lit(game).Where(id => id.StartsWith("Imagin")).Order());

        game.Lobby.press(LobbyButton.CollectionTab, 1);
        Assert.DoesNotContain(Lit(game), id => id.StartsWith("Imagin"));
    }

    [Fact]
    public void Unread_news_lights_the_side_menu_only_while_it_is_shut_and_online()
    {
        using var game = TestGame.InLobby();
        game.Until(() => Lit(game).Contains(AlertId.Notice));
        Assert.Contains(AlertId.MenuButton, Lit(game));

        game.TapAndSettle("@SideMenu");
        // Asks for a refresh while the menu is open, since that must not light the button again.
        game.Lobby.alert_case.under_menu_alert_set("");
        Assert.DoesNotContain(AlertId.MenuButton, Lit(game));
        game.TapAndSettle("@SideMenu");
        Assert.Contains(AlertId.MenuButton, Lit(game));

        WebModule.instance.CONNECTION = false;
        game.Lobby.under_menu_alert_off();
        Assert.Empty(Lit(game).Intersect([AlertId.MenuButton, AlertId.Notice, AlertId.Post]));
    }

    static IEnumerable<string> Lit(TestGame game) => game.Lobby.alert_case.alerts.Where(alert => alert.obj.Active).Select(alert => alert.id);
}
