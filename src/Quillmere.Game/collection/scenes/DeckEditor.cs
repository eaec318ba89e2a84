namespace Quillmere.Game;

/// <summary>Every row of both card tables, in its deck or out of it, over the whole collection.</summary>
static class DeckEditor
{
    const int Columns = 5;
    const float HeadHeight = 226;

    static CollectionTexts Words => Texts.Collection;

    public static Node Build(MainUI ui)
    {
        var kinds = Enum.GetValues<Inventory.CardType>();
        ui.deck_tiles = [.. kinds.Select(Rows)];
        ui.deck_card_count = new Label[kinds.Length];
        var decks = kinds.SelectMany(type => (Node[])[Heading(type, out ui.deck_card_count[(int)type]), Grid(ui.deck_tiles[(int)type]), Kit.Space(16)]);
        var list = Kit.List("deck-list", decks).Filling(0, HeadHeight, 0, 0).Exposing(out ui.scroll_card_deck);
        return Kit.Cover("deck-editor", Palette.Night).Holding(
            Kit.Wallpaper(),
            Kit.Ribbon(Words.EditDeck).Pinned(Anchors.Top, 0, -22),
            Kit.Paragraph(Words.DeckRule, 1000, 28, Palette.Mist).Pinned(Anchors.Top, 0, -142),
            Kit.CloseButton(LobbyButton.CloseDeck).Pinned(Anchors.TopRight, -22, -22),
            list.Playing(Clips.RiseIn)).Playing(Clips.FadeIn).FadingOut().Hidden().As(out ui.card_deck_disp);
    }

    static MainUI.DeckTiles[] Rows(Inventory.CardType type) => [.. DataBase.instance.card_table(type).Select((_, row) => new MainUI.DeckTiles(
        CardTiles.InDeck(type, row, active: true).Hidden().Get<InvenCard>(),
        CardTiles.InDeck(type, row, active: false).Hidden().Get<InvenCard>(),
        Kit.Pressable(Slots.Empty(CardTiles.DeckSize, "icons/question"), LobbyButton.DeckCard, CollectionExtra.EmptyDeckRow).Named($"deck-{type}-{row}")))];

    static Node Grid(MainUI.DeckTiles[] rows) =>
        Kit.Grid(Columns, CardTiles.DeckSize, 12, rows.SelectMany(row => (Node[])[row.active.Node, row.unactive.Node, row.empty]));

    static Node Heading(Inventory.CardType type, out Label count) => Kit.Well(
        Kit.Text(Words.Decks[(int)type], 40, type == Inventory.CardType.Weapon ? Palette.Violet : Palette.Teal).Pinned(Anchors.Left, 32),
        Kit.Row(10, Kit.Text("", 42).Exposing(out count), Kit.Text(Words.DeckCountUnit, 28, Palette.Faint)).Pinned(Anchors.Right, -32)).Sized(992, 84);
}
