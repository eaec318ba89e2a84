/*
 * Grants one piece of each kind while one collection tab is open, and expects a badge on every tab
 * but that one.
 */
namespace Quillmere.Game.Tests;

public class NewPieceBadgeTests
{
    [Theory]
    [InlineData(CollectionTab.Card)]
    [InlineData(CollectionTab.Rune)]
    [InlineData(CollectionTab.Skin)]
    [InlineData(CollectionTab.Item)]
    public void A_new_piece_marks_its_tab_unless_the_player_is_looking_at_it(int openTab)
    {
        using var game = TestGame.InCollection(tab: openTab);

        DataBase.instance.GiveCard(Inventory.CardType.Weapon, 12).GiveRune(Inventory.RuneType.HP, 1).GiveSkin(2).GiveItems(ItemIndex.DarkBox, 1);

        // Names must follow the tab numbers, since its index is compared with openTab.
        foreach (var (tab, name) in CollectionTab.Names.Index())
            Assert.Equal(tab != openTab, game.Lobby.alert_case.find_alert($"Imagin {name} Tab")!.Active);
    }
}
