/*
 * Checks the order, the scrolling and the cost of the card and rune grids in the collection. Each
 * test fills the inventory before the screen opens, then sorts, resizes or scrolls and compares
 * the tiles with the inventory's lists. Only rune tiles near the view carry a face, so counting
 * faces and drawn quads shows whether a long list stays cheap.
 */
using static Quillmere.Game.Inventory;

namespace Quillmere.Game.Tests;

public class GridTests
{
    /// <summary>
    /// A code such as "B1/5" is blessing 1 of level 5. DEF1 is equipped and leads in every order;
    /// with the highest grade first, SPEED4 follows it, then the two of grade 2, then HP1.
    /// </summary>
    [Theory]
    [InlineData(false, false, "W0/1 B1/5 W4/3 B0/3 W1/1", "DEF1 SPEED4 HP2 ATK2 HP1", "W9/1")]
    [InlineData(false, true, "W0/1 W1/1 W2/1 W3/1 W4/1", "DEF1 HP1 HP2 ATK2 SPEED4", "B1/5")]
    [InlineData(true, false, "W0/1 W1/1 W2/1 W3/1 W4/3", "DEF1 HP2 HP1 ATK2 SPEED4", "B9/1")]
    [InlineData(true, true, "W0/1 B9/1 B8/1 B7/1 B6/1", "DEF1 SPEED4 ATK2 HP2 HP1", "W1/1")]
    public void The_sort_buttons_order_the_grids_behind_what_is_equipped(bool byKind, bool ascending, string firstCards, string runes, string laterCard)
    {
        using var game = TestGame.InCollection(data => data
            .GiveCard(CardType.Blessing, 0, 3).GiveCard(CardType.Weapon, 4, 3).GiveCard(CardType.Blessing, 1, 5)
            .GiveRune(RuneType.HP, 1).GiveRune(RuneType.ATK, 2).GiveRune(RuneType.DEF, 1, equip: true).GiveRune(RuneType.SPEED, 4).GiveRune(RuneType.HP, 2));
        if (byKind)
            game.Tap("@sort-mode");

        if (ascending)
            game.Tap("@SortDirection");

        Assert.Equal(firstCards.Split(' '), Shelf.Cards[..5]);
        // In the starting order the ten level 1 blessings come last, so the eleventh from the end
        // is the last level 1 weapon, W9/1. The other orders are checked at their very end.
        Assert.Equal(laterCard, Shelf.Cards[byKind || ascending ? ^1 : ^11]);
        Assert.Equal(runes.Split(' '), Shelf.Runes);
        Assert.Equal(Shelf.Cards, instance.now_card_inven_gen.Select(Shelf.Code));
        Assert.Equal((byKind ? "종류별" : "레어도", ascending ? "▲" : "▼"), (game.Lobby.value_imagin_sort_mode.Text, game.Lobby.value_imagin_sort_dir.Text));
    }

    [Theory]
    [InlineData(432)]
    [InlineData(540)]
    [InlineData(720)]
    public void A_long_grid_ends_with_its_last_row_in_view_in_any_window(int width)
    {
        using var game = TestGame.InCollection(data =>
        {
            // The 75 steps cover 15 rows at 5 levels for each kind: card 74 gives row 74 % 15 = 14
            // at level 74 / 15 + 1 = 5.
            for (int card = 0; card < 75; card++)
                data.GiveCard(CardType.Weapon, card % 15, card / 15 + 1).GiveCard(CardType.Blessing, card % 15, card / 15 + 1);
        });
        game.Resize(width, 960);
        game.Wait(1);

        var list = game.Lobby.scroll_card_inven;
        list.Value = 0;
        game.Frame();

        // This is the space between the lower edge of the last tile and that of the list. A
        // negative value would mean that the tile is cut off.
        float gap = list.Node.ToLocal(instance.now_card_inven_gen[^1].Node.WorldPosition).Y - CardTiles.Size.Y / 2 - list.Node.Rect.Min.Y;
        Assert.InRange(gap, 20, 200);
    }

    [Fact]
    public void Of_2000_runes_only_those_in_view_are_built_and_drawn_down_to_a_last_one_that_works()
    {
        const int screenful = 60;
        // Type follows key % 4 and grade key % 5 + 1, so all twenty pairs occur, a hundred times
        // each.
        using var game = TestGame.InCollection(
            _ => instance.rune_inventory.AddRange(Enumerable.Range(0, 2000).Select(key => new Rune(key % 4, key % 5 + 1, key))),
            CollectionTab.Rune);
        Assert.InRange(Built(), 1, screenful);
        int quadsAtTop = Quads(game);

        var grid = Sight.Middle(game.Lobby.scroll_rune_inven.Node);
        for (int notch = 0; notch < 400; notch++)
            game.Wheel(grid, -1);

        game.Wait(1);
        Assert.InRange(Quads(game), 1, 2 * quadsAtTop);

        // The inventory's last rune is now one of type SPEED and grade 1, such as key 15: 15 % 4 =
        // 3 and 15 % 5 + 1 = 1.
        game.Carry(game.RuneTile(instance.rune_inventory[^1].KEY), "@slot-rune-0");
        Assert.Equal("SPEED1", Shelf.Runes[0]);
        Assert.InRange(Built(), 1, screenful);

        static int Built() => instance.now_rune_inven_gen.Count(tile => tile.face is not null);
    }

    static int Quads(TestGame game)
    {
        var drawing = new DrawList(null);
        drawing.Capture(game.World);
        return drawing.Quads.Length;
    }
}
