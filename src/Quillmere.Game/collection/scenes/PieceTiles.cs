namespace Quillmere.Game;

/// <summary>The square tiles of runes, skins and items.</summary>
public static class PieceTiles
{
    public const float Size = 166;
    public const float SlotSize = 152;

    /// <summary>A piece to look at, named "face".</summary>
    public static Node Face(float size, out PieceFace face)
    {
        var node = Kit.Tile(null, size: size).Named("face").Exposing(out Tile frame);
        face = Marked(node, frame);
        return node;
    }

    /// <summary>Lays the two hidden marks over a tile.</summary>
    public static PieceFace Marked(Node tile, Tile frame) => new(
        frame,
        tile.Add(Mark("장착중", "collection/mark-equipped").OnCorner(Anchors.Top, 0, -16).Hidden()),
        tile.Add(Kit.Flat(Palette.Ink.WithAlpha(0.66f), rounded: true).Named("in-mix").Filling(4)
            .Holding(Mark(Texts.Collection.InMix, "collection/mark-mixing")).Hidden()));

    /// <summary>A rune's place in the grid, to be given its looks by <see cref="Dress"/>.</summary>
    public static Node BareRune() => new Node("rune").With(new InvenRune());

    public static void Dress(InvenRune rune)
    {
        var drag = new EventDragItem { this_rune = rune, on_focus = rune.on_click_inven_rune, scroll_target = "Rune Inventory" };
        rune.Node.Add(Kit.Pressable(Face(Size, out var face), LobbyButton.Rune, motion: CollectionClips.Tile).With(drag));
        rune.dress(face);
    }

    /// <summary>The hidden rune of an equip slot or of a mixing slot.</summary>
    public static Node RuneInSlot(float size, int equipSlot = Inventory.None, int mixSlot = Inventory.None)
    {
        var button = Kit.Pressable(Face(size, out var face), LobbyButton.Rune, motion: CollectionClips.Tile);
        var model = new RuneSlotModel { face = face };
        return button.Named(mixSlot == Inventory.None ? $"equipped-rune-{equipSlot}" : $"mix-rune-{mixSlot}").Hidden().With(model, new EventDragItem
        {
            this_rune_ = model,
            on_focus = model.on_click_slot_rune,
            rune_slot_num = equipSlot,
            mix_slot_num = mixSlot,
        });
    }

    /// <summary>A tile for the skin grid, yet to be filled.</summary>
    public static Node skin_sample()
    {
        var look = Face(Size, out var face);
        var light = look.Add(Kit.Glow(Color.White, Size));
        light.SiblingIndex = 0;
        face.grade_frame.Icon.Node.Stretch = new Vector2(0.94f);
        var skin = new SkinID { face = face, skin_label = light.Get<Image>(), positioning = true };
        return Kit.Pressable(look, LobbyButton.Skin).With(skin, new EventDragItem { on_focus = skin.on_click_inven_skin, scroll_target = "Skin Inventory" });
    }

    /// <summary>A tile for the item grid, yet to be filled.</summary>
    public static Node item_sample()
    {
        var look = Face(Size, out var face);
        var item = new ItemID { face = face, positioning = true };
        return Kit.Pressable(look, LobbyButton.Item).With(item, new EventDragItem { on_focus = item.on_click_inven_item, scroll_target = "Item Inventory" });
    }

    static Node Mark(string text, Picture plate) => Kit.Box("mark", plate, Kit.InkText(text, TypeSize.Tiny, Palette.Ink).At(0, 2)).Sized(124, 46);
}
