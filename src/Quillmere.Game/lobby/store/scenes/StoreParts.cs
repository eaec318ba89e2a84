namespace Quillmere.Game;

/// <summary>The parts that the store, the card packs and the mail box share.</summary>
static class StoreParts
{
    public const float ShelfWidth = 1020;

    /// <summary>A picture in a grade's frame, with its count and its skin label.</summary>
    public static Node Piece(float size, out PieceView view)
    {
        var tile = Kit.Tile(null, size: size).Exposing(out Tile frame);
        tile.Add(Kit.Glow(Color.White, size * 0.95f).Exposing(out Image cover)).SiblingIndex = 0;
        var label = tile.Add(Tag(Kit.Text(Texts.Store.Skin, TypeSize.Tiny)).Hidden());
        var count = Kit.Text("", MathF.Max(TypeSize.Tiny, MathF.Round(size * 0.13f))).Named("amount");
        tile.Add(Tag(count).Named("amount-tag").Colored(Palette.Ink));
        view = new PieceView(frame.Icon, count.Get<Label>(), frame, cover, label.Get<Image>());
        return tile;
    }

    /// <summary>A package's pieces in a row; each tells about itself when pressed.</summary>
    public static Node Contents(int package, float size, float gap)
    {
        var code = package == 0 ? LobbyButton.Bundle0 : LobbyButton.Bundle1 + (package - 1);
        return Kit.Row(gap, Tables.Packages.package[package].package_bundles.Select((bundle, place) =>
        {
            var tile = Piece(size, out var view);
            view.show(bundle);
            return Kit.Pressable(tile, code, place).Named($"bundle-{package}-{place}");
        }));
    }

    /// <summary>Something that floats in a light of its own, in a square.</summary>
    public static Node Showcase(Node ware, float size, Color? light = null) =>
        new Node("showcase", Kit.Glow((light ?? Palette.Violet).WithAlpha(0.55f), size * 1.45f), ware.Playing(Clips.Bob)).Sized(size, size);

    /// <summary>A reward before turning rays.</summary>
    public static Node Spotlight(Node reward, float height) => new Node(
        "spotlight",
        Kit.Rays(Palette.Amber.WithAlpha(0.4f), height * 2),
        Kit.Glow(Palette.Amber.WithAlpha(0.45f), height * 1.6f),
        reward.Playing(Clips.PopIn)).Sized(height, height);

    /// <summary>A frameless modal in which a reward is presented.</summary>
    public static Node Presentation(string name, params IEnumerable<Node> content) =>
        Kit.Modal(name, Kit.Column(40, content)).Colored(Palette.Backdrop.WithAlpha(0.97f));

    /// <summary>A dialog that grows with the window, for a list.</summary>
    public static Node TallDialog(string name, string title, params IEnumerable<Node> content)
    {
        var box = Kit.Box("box", "ui/dialog", content).Holding(Kit.Ribbon(title).OnCorner(Anchors.Top, 0, -14)).Sized(980, 520).At(0, -10);
        box.Stretch = new Vector2(0, 0.5f);
        return Kit.Modal(name, box);
    }

    public static Node Title(out Label label, string text = "") =>
        Kit.Heading(text, 52).OneLine().Sized(Kit.DialogRoom, 70).Exposing(out label);

    /// <summary>A currency's icon and an amount, for a button.</summary>
    public static Node Price(ButtonLook look, bool inImgn, int amount) =>
        Kit.Row(8, Kit.Icon(CurrencyIcon(inImgn), 52), Kit.Caption(look, $"{amount}", TypeSize.Body));

    public static Picture CurrencyIcon(bool imgn) => imgn ? "icons/imgn" : "icons/crystal";

    /// <summary>A word on a tile's lower edge.</summary>
    static Node Tag(Node text) => Kit.Flat(Color.White, rounded: true).Padded(12, 4).Holding(text).OnCorner(Anchors.Bottom, 0, 12);
}
