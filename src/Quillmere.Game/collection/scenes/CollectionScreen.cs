namespace Quillmere.Game;

/// <summary>The collection: the figure and its slots above, and below them a drawer with the tabs, the tools and the grids.</summary>
static class CollectionScreen
{
    /// <summary>The name of what a grid says while it has no tiles.</summary>
    public const string EmptyNote = "empty-note";

    // The top part is this high, plus a share of the screen's height.
    const float TopHeight = 364;
    const float TopShare = 0.19f;

    /// <summary>The grids run on under the raised menu button, down to the bar itself.</summary>
    const float BarOverlap = 22;

    const float TabsHeight = 112;
    const float ToolsHeight = 108;
    const float FirstRowMargin = 16;

    static CollectionTexts Words => Texts.Collection;

    public static Node Build(MainUI ui)
    {
        ui.hold_tip = HoldHints.Tip().Pinned(Anchors.Bottom, 0, 6);
        var top = new Node("top", Wardrobe.Build(ui), MixPanels.Build(ui), ui.hold_tip) { Stretch = new Vector2(1, TopShare) }
            .Sized(0, TopHeight).Pinned(Anchors.Top).Clipping();
        var drawer = Kit.Box("drawer", "collection/drawer", Pages(ui), Tabs(ui), Tools(ui)).Sized(0, -TopHeight).Pinned(Anchors.Bottom);
        drawer.Stretch = new Vector2(1, 1 - TopShare);
        return new Node("collection", Kit.Cover("ground", Palette.Night), new Node("room", top, drawer, DeckEditor.Build(ui)).Filling(0, 0, 0, LobbyFrame.MenuBar - BarOverlap))
            .Filling().Playing(Clips.FadeIn).Hidden().As(out ui.imagin_disp);
    }

    static Node Tabs(MainUI ui)
    {
        Node[] tabs = [.. Words.Tabs.Select((name, tab) => Kit.Pressable(TabFace(name), LobbyButton.CollectionTab, tab, CollectionClips.Choice)
            .Named($"tab-{CollectionTab.Names[tab]}")
            .Badged(ui, CollectionTab.Badges[tab]))];
        ui.imagin_tab_btns_anim = [.. tabs.Select(tab => tab.Get<Animator>())];
        return Kit.Row(8, tabs).Pinned(Anchors.Top, 0, -22);

        static Node TabFace(string name) => Kit.Box(
            "face",
            "ui/tab",
            Kit.Text(name, color: Palette.Faint).At(0, 4),
            Kit.Box("lit", "ui/tab-on", Kit.Text(name, color: Palette.Amber).At(0, 4)).Filling().Hidden()).Sized(254, 92);
    }

    static Node Tools(MainUI ui)
    {
        const float height = 92;
        var sort = Kit.Box(
            "face",
            "ui/pill",
            Kit.Text("", 32).At(-72, 4).Exposing(out ui.value_imagin_sort_mode),
            Kit.Icon("icons/sort", 40).At(6, 4),
            Kit.InkText("", TypeSize.Tiny, Palette.Faint).Named("other").At(78, 4).Exposing(out ui.value_imagin_sort_mode_)).Sized(300, height - 4);
        var sorter = new ImaginSort { main_ui = ui };
        var direction = Kit.Box("face", "ui/button-square", Kit.Text("", 32, Palette.Amber).At(0, 4).Exposing(out ui.value_imagin_sort_dir)).Sized(88, height - 4);

        var deck = Kit.Button(ButtonLook.Plain, Labelled(ButtonLook.Plain, "icons/deck", Words.EditDeck, out _), LobbyButton.OpenDeck)
            .Sized(280, height).As(out ui.deck_edit_btn);
        ui.warning_point_deck = deck.Find("face").Add(Kit.Badge());
        var mixFace = Kit.Box(
            "face",
            "ui/button-teal",
            Labelled(ButtonLook.Teal, "icons/mix", "", out ui.value_mix_btn).At(0, 4),
            Kit.Box("lit", "ui/button-paper", Kit.Caption(ButtonLook.Paper, Words.StopMixing, 32).At(0, 4)).Filling().Hidden()).Sized(300, height);
        var mix = Kit.Pressable(mixFace, LobbyButton.Mix, LobbyExtra.Open, CollectionClips.Choice).Exposing(out ui.mix_btn_anim).As(out ui.imagin_mix_btn_model);

        return new Node(
            "tools",
            Kit.Row(
                8,
                Kit.Pressable(sort, motion: CollectionClips.SortButton).Named("sort-mode").Sounding(null).OnClick(sorter.on_pointer_up_other)
                    .With(sorter).Exposing(out ui.sort_btn_anim),
                Kit.Pressable(direction, LobbyButton.SortDirection)).Pinned(Anchors.Left, 22),
            Kit.Row(10, deck, mix).Pinned(Anchors.Right, -22)).Wide(ToolsHeight).Pinned(Anchors.Top, 0, -TabsHeight - 4);
    }

    static Node Labelled(ButtonLook look, Picture icon, string text, out Label label) => Kit.Row(10, Kit.Icon(icon, 52), Kit.Caption(look, text, 32).Exposing(out label));

    static Node Pages(MainUI ui)
    {
        // Five cards or six pieces to a row, centred.
        var cardStart = new Vector2(-400, CardTiles.Size.Y / 2);
        var pieceStart = new Vector2(-432, PieceTiles.Size / 2);
        ui.imagin_menu_disps =
        [
            Page(CollectionTab.Card, cardStart, out ui.scroll_card_inven, out ui.card_inven_content_rect, out ui.card_disp_tr, out ui.card_inven_base_tr),
            Page(CollectionTab.Rune, pieceStart, out ui.scroll_rune_inven, out ui.rune_inven_content_rect, out ui.rune_disp_tr, out ui.rune_inven_base_tr),
            Page(CollectionTab.Skin, pieceStart, out ui.scroll_skin_inven, out ui.skin_inven_content_rect, out ui.skin_disp_tr, out ui.skin_inven_base_tr),
            Page(CollectionTab.Item, pieceStart, out ui.scroll_item_inven, out ui.item_inven_content_rect, out ui.item_disp_tr, out ui.item_inven_base_tr),
        ];
        ui.rune_disp_tr.Attach(new RuneGridDresser { scroll = ui.scroll_rune_inven });
        return new Node("pages", ui.imagin_menu_disps).Filling(0, TabsHeight + ToolsHeight + 10, 0, 0);
    }

    /// <summary><paramref name="start"/> is the first tile's middle: across from the centre, and down from the top.</summary>
    static Node Page(int tab, Vector2 start, out ScrollView scroll, out Node content, out Node tiles, out Node origin)
    {
        content = new Node(
            "content",
            Kit.Column(20, Kit.Icon("sleeper/companion", 190).Playing(Clips.Bob), Kit.Text(Words.NothingYet[tab], TypeSize.Small, Palette.Mist))
                .Named(EmptyNote).Pinned(Anchors.Top, 0, -40).Hidden(),
            new Node("origin").OnCorner(Anchors.Top, start.X, -start.Y - FirstRowMargin).As(out origin),
            new Node("tiles").Wide(0).Pinned(Anchors.Top).As(out tiles)).Wide(0);
        return Kit.Scroll($"{CollectionTab.Names[tab]}-grid", content).Filling().Exposing(out scroll).Playing(Clips.FadeIn).Hidden();
    }
}
