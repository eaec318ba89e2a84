using static Quillmere.Game.Inventory;

namespace Quillmere.Game.Tests;

/// <summary>What the collection holds, in forms that are easy to compare.</summary>
static class Shelf
{
    /// <summary>A spot of the collection screen where there is no slot.</summary>
    public static Vector2 Nowhere => new(540, 300);

    /// <summary>Such as "W3/2" for the weapon of row 3 at level 2, in the order of the grid.</summary>
    public static string[] Cards => [.. instance.card_inventory.Select(card => Code(card.type, card.index, card.level))];

    /// <summary>Such as "ATK2", in the order of the grid.</summary>
    public static string[] Runes => [.. instance.rune_inventory.Select(rune => $"{rune.type}{rune.grade}")];

    public static string[] CardsMarkedInMix => [.. instance.now_card_inven_gen.Where(tile => tile.face.mix_select.Active).Select(Code)];

    public static string Code(InvenCard view) => Code(view.card_type, view.card_index, view.card_level);

    public static string Code(CardType type, int row, int level) => $"{type.ToString()[0]}{row}/{level}";

    public static Node Card(this TestGame game, string code)
    {
        int[] numbers = [.. code[1..].Split('/').Select(int.Parse)];
        return game.CardTile(code[0] == 'W' ? CardType.Weapon : CardType.Blessing, numbers[0], numbers[1]);
    }

    public static void TapCards(this TestGame game, params string[] codes)
    {
        foreach (string code in codes)
            game.Tap(game.Card(code));

        game.Wait(0.5);
    }

    public static int KeyOf(RuneType type) => instance.rune_inventory.Find(rune => rune.type == type)!.KEY;

    public static void AssertSays(this TestGame game, Message message)
    {
        game.Wait(0.3);
        Assert.Contains(Texts.Messages[message].Replace('\n', ' '), game.Texts);
    }
}
