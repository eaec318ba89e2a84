namespace Quillmere.Game;

/// <summary>The forms that a card takes in the lobby. Each node carries an <see cref="InvenCard"/>.</summary>
public static class CardTiles
{
    public static readonly Vector2 Size = new(188, 304);
    public static readonly Vector2 DeckSize = new(188, 262);

    const float DiamondSize = 33;

    /// <summary>A card to look at. Scale the node for a larger one.</summary>
    public static Node View(Inventory.CardType type) => new Node("card", Face(type, Size, out var card)).Sized(Size.X, Size.Y).With(card);

    /// <summary>A weapon view and a blessing view on one spot, both hidden.</summary>
    public static Node Pair(float scale, out InvenCard weapon, out InvenCard blessing) => new Node(
        "cards",
        View(Inventory.CardType.Weapon).Scaled(scale).Hidden().Exposing(out weapon),
        View(Inventory.CardType.Blessing).Scaled(scale).Hidden().Exposing(out blessing)).Sized(Size.X * scale, Size.Y * scale);

    public static Node InGrid(Inventory.CardType type) =>
        Kit.Pressable(Face(type, Size, out var card), LobbyButton.Card, CollectionExtra.LooseCard, CollectionClips.Tile)
            .With(card, new EventDrag { this_card = card, scroll_target = "Card Inventory" });

    public static Node Equipped(Inventory.CardType type)
    {
        var tile = InSlot(type, (int)type, Inventory.None).Named($"equipped-{type}");
        tile.Get<InvenCard>().equip_slot = true;
        return tile;
    }

    public static Node InMix(Inventory.CardType type, int slot)
    {
        var tile = InSlot(type, CollectionExtra.LooseCard, slot).Named($"mix-card-{slot}");
        tile.Get<InvenCard>().mix_slot = true;
        return tile;
    }

    public static Node InDeck(Inventory.CardType type, int row, bool active)
    {
        var face = Face(type, DeckSize, out var card);
        (card.deck_card, card.deck_sindex) = (true, row);
        card.grade_dia_set(is_deck_card: true);
        if (!active)
            face = new Node("face", face.Tinted(Color.Hex(0x6a628c)), Kit.Chip(Texts.Collection.LeftOut, Palette.Mist).At(0, 36)).Sized(DeckSize.X, DeckSize.Y);

        return Kit.Pressable(face, LobbyButton.DeckCard, (int)type).Named($"deck-{type}-{row}")
            .With(card, new EventDrag { this_card = card, scroll_target = "Card Deck" });
    }

    static Node InSlot(Inventory.CardType type, int extra, int mixSlot) =>
        Kit.Pressable(Face(type, Size, out var card), LobbyButton.Card, extra, CollectionClips.Tile)
            .With(card, new EventDrag { this_card = card, mix_slot_num = mixSlot })
            .Hidden();

    static Node Face(Inventory.CardType type, Vector2 size, out InvenCard card)
    {
        var diamonds = Enumerable.Range(0, Inventory.TopGrade)
            .Select(i => Kit.Icon("hud/diamond", DiamondSize).OnCorner(Anchors.Bottom, (i - 2) * (DiamondSize - 2), 44))
            .ToArray();
        var picture = Kit.Tile(null, size: 172).Pinned(Anchors.Top, 0, -10).Exposing(out Tile frame);
        var name = Kit.InkText("", 28).OneLine().Sized(size.X - 16, 40).OnCorner(Anchors.Top, 0, -218).Exposing(out Label label);
        Picture card_base = $"collection/card-{type.ToString().ToLowerInvariant()}";
        var face = Kit.Box("face", card_base, [picture, name, .. diamonds]).Sized(size.X, size.Y);
        frame.Icon.Node.Stretch = new Vector2(0.78f);
        card = new InvenCard
        {
            card_type = type,
            value_name = label,
            face = PieceTiles.Marked(face, frame),
            grade_dia = [.. diamonds.Select(diamond => diamond.Get<Image>())],
        };
        return face;
    }
}
