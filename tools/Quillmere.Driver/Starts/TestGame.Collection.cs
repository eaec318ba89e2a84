namespace Quillmere.Driver;

public sealed partial class TestGame
{
    /// <summary>Longer than any tile wants to be held before it can be dragged.</summary>
    public const double HoldSeconds = 0.35;

    /// <summary>On one of <see cref="CollectionTab"/>'s pages.</summary>
    public static TestGame InCollection(Action<DataBase>? arrange = null, int tab = CollectionTab.Card, LaunchOptions? options = null)
    {
        var game = InLobby(arrange, options);
        game.OpenMenu(MainMenu.Imagin);
        game.OpenTab(tab);
        return game;
    }

    public void OpenTab(int tab) => TapAndSettle($"@tab-{CollectionTab.Names[tab]}");

    /// <summary>Scrolls a card's tile into view.</summary>
    public Node CardTile(Inventory.CardType type, int row, int level) => Reach(Inventory.instance.get_inven_ic(type.ToString(), row, level));

    /// <summary>Scrolls a rune's tile into view.</summary>
    public Node RuneTile(int key) => Reach(Inventory.instance.get_inven_ir(key)).Children[0];

    /// <summary>Scrolls the tile of an <see cref="ItemIndex"/> into view.</summary>
    public Node ItemTile(int index) => Reach(Inventory.instance.now_item_inven_gen.Find(tile => tile.item_index == index));

    /// <summary>Holds a tile until it lifts, and drops it somewhere.</summary>
    public void Carry(Target from, Target to)
    {
        Drag(from, to, HoldSeconds);
        Wait(LobbySettleSeconds);
    }

    /// <summary>Presses the button of a full mix, and says yes.</summary>
    public void RollMix()
    {
        TapAndSettle("@AskToMix");
        TapAndSettle("@mix-yes");
    }

    Node Reach(Component? tile)
    {
        ScrollTo(tile?.Node ?? throw new DriverException("The collection has no such piece."));
        return tile.Node;
    }
}
