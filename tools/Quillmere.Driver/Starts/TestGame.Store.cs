using System.Numerics;

namespace Quillmere.Driver;

public sealed partial class TestGame
{
    /// <summary>The store of a returning player, on one of <see cref="StoreTab"/>'s tabs.</summary>
    public static TestGame InStore(int tab, Action<DataBase>? arrange = null, LaunchOptions? options = null)
    {
        var game = InLobby(arrange, options);
        game.OpenStoreTab(tab);
        return game;
    }

    public void OpenStoreTab(int tab)
    {
        if (!Lobby.store_disp.Active)
            OpenMenu(MainMenu.Store);

        if (Lobby.now_selected_store_tab != tab)
            TapAndSettle($"@store-tab-{tab}");
    }

    /// <summary>Scrolls the store's tab to something on its shelves, and taps it.</summary>
    public void TapWare(Target target)
    {
        ScrollTo(target);
        TapAndSettle(target);
    }

    /// <summary>Buys packs of a <see cref="PackCode"/> from their tab, and waits for the first to lie ready for the cut.</summary>
    public void BuyPacks(int pack, int count)
    {
        TapWare($"@pack-{pack}-x{count}");
        TapAndSettle("@OpenPacks");
        Wait(LobbySettleSeconds);
    }

    /// <summary>A point on the seam of the pack being cut, from 0 at its left end to 1 at its right.</summary>
    public Vector2 Seam(float share)
    {
        var seam = Lobby.card_pack_ctrl.cut_slider.Fill.Node;
        return World.WorldToCanvas(seam.ToWorld(new Vector2((share - 0.5f) * seam.Size.X, 0)));
    }

    /// <summary>Cuts the pack open, and waits until all of its cards are out.</summary>
    public void CutPack()
    {
        Drag(Seam(0), Seam(1));
        Until("@packs-done");
        Wait(LobbySettleSeconds);
    }
}
