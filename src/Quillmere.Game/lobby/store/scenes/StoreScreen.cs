/*
 * Builds the store's node tree and hands the nodes that change later to fields of MainUI, mostly
 * through As and Exposing. Tab and Page run once per tab index, and that index ties together a
 * tab's icon, badge, sensor, page and scroll list. The root and the pages start hidden, so other
 * code has to show the store and choose a page. Page also measures where the signs stand, which
 * depends on the shelves having their heights already.
 */
namespace Quillmere.Game;

/// <summary>The store: purses under an awning, four tabs, and a list of shelves for each.</summary>
static class StoreScreen
{
    const float TabsTop = 184;
    /// <summary>
    /// With four tabs each is 1020 / 4 = 255 wide, and the lists begin at 184 + 104 + 12 = 300.
    /// </summary>
    const float TabHeight = 104;
    const float TabWidth = StoreParts.ShelfWidth / StoreTab.Count;
    const float ListTop = TabsTop + TabHeight + 12;
    const float ShelfGap = 16;

    // The purses keep to the right of the side menu, which has the top left corner.
    const float PurseWidth = 284;
    const float PurseGap = 15;

    /// <summary>
    /// Both arrays are read by tab index, so they need an entry for each tab up to StoreTab.Count;
    /// a null badge means that the tab gets none.
    /// </summary>
    static readonly string[] TabIcons = ["icons/gift", "icons/imgn", "icons/deck", "items/item-2"];
    static readonly string?[] TabBadges = [null, AlertId.CurrencyTab, AlertId.GachaTab, AlertId.StoreItemTab];

    public static Node Build(MainUI ui) => new Node(
        "store",
        Kit.Wallpaper(),
        new Node("shelves").Filling(0, ListTop, 0, LobbyFrame.MenuBar - 30).Holding(Enumerable.Range(0, StoreTab.Count).Select(tab => Page(ui, tab))),
        Kit.Box("awning", "store/awning").Wide(176).Pinned(Anchors.Top),
        Kit.Row(
            PurseGap,
            LobbyFrame.TopUp("icons/money", out ui.value_user_money_store, LobbyExtra.MoneyRow, PurseWidth),
            LobbyFrame.TopUp("icons/imgn", out ui.value_user_imgn_store, LobbyExtra.ImgnRow, PurseWidth),
            LobbyFrame.TopUp("icons/crystal", out ui.value_user_crystal_store, LobbyExtra.PackRow, PurseWidth)).Pinned(Anchors.TopRight, -28, -22),
        Kit.Well(Kit.Box("marker", "ui/tab-on").Sized(TabWidth, TabHeight).As(out ui.store_tab_selector_rect))
            .Sized(StoreParts.ShelfWidth, TabHeight).Pinned(Anchors.Top, 0, -TabsTop)
            .Holding(Enumerable.Range(0, StoreTab.Count).Select(tab => Tab(ui, tab))))
        .Filling().Playing(Clips.FadeIn).Hidden().As(out ui.store_disp);

    static Node Tab(MainUI ui, int tab)
    {
        var node = new Node(
            "tab",
            Kit.Glow(Palette.Amber.WithAlpha(0.25f), 0).Sized(TabWidth, TabHeight).Playing(Clips.FadeIn).As(out ui.store_tab_text_blood[tab]),
            Kit.Row(
                6,
                Kit.Icon(TabIcons[tab], 56).Playing(Clips.PopIn).As(out ui.store_tab_icon[tab]),
                Kit.Text(Texts.Store.Tabs[tab]).Exposing(out ui.store_tab_text[tab])).At(0, 3),
            Kit.Pressable(new Node("sensor").Filling(), LobbyButton.StoreTab, tab).Named($"store-tab-{tab}").As(out ui.store_tab_sensor[tab]));
        if (TabBadges[tab] is { } id)
            node.Add(ui.alert_case.badge(id));

        // Offsets are measured from the middle. Four tabs of 255 stand at -382.5, -127.5, 127.5
        // and 382.5; the 2f keeps the half that integer division would drop.
        return node.Sized(TabWidth, TabHeight).At((tab - (StoreTab.Count - 1) / 2f) * TabWidth, 0).As(out ui.store_tabs_rect[tab]);
    }

    static Node Page(MainUI ui, int tab)
    {
        var shelves = Shelves.Of(ui, tab);
        // A sign's scroll position is the height of what stands before it: shelves of 100 and 400
        // give 100 + 16 + 400 + 16 = 532. A row whose sign is not on this page keeps its value, so
        // the pages can fill one array between them.
        for (int row = 0; row < ui.store_scroll_focus.Length; row++)
        {
            int sign = Array.FindIndex(shelves, shelf => shelf.Name == Shelves.SignName(row));
            if (sign >= 0)
                ui.store_scroll_focus[row] = shelves.Take(sign).Sum(shelf => shelf.Size.Y + ShelfGap);
        }

        // The gap has to be the one used in the sum above, or the scroll positions miss their
        // signs.
        var content = Kit.Column(ShelfGap, [.. shelves, Kit.Space(60)]);
        var list = Kit.Scroll($"store-list-{tab}", content).Filling().Exposing(out ui.scroll_store_tabs[tab]);
        return list.Playing(Clips.RiseIn).Hidden().As(out ui.store_tab_disp[tab]);
    }
}
