/*
 * Builds the store's goods as cards and banners and reports, in a state array, the nodes that
 * change once a product is taken. The cover comes first in that array, then the button or plate,
 * and on banners the turning rays last. Products are looked up by tab and row, and the same pair
 * goes into the button as its code and extra code, so the order of the tables decides what a press
 * means. Banners of all kinds start from Frame, and Offer picks the plate from the price type.
 */
namespace Quillmere.Game;

/// <summary>The cards and banners on the store's shelves. Each hands out its cover for when it is gone, followed by what offers it.</summary>
static class Wares
{
    public static readonly Vector2 CardSize = new(328, 420);

    const float BannerHeight = 380;
    /// <summary>
    /// Left edge shared by a banner's title, blurb and package pieces. A blurb 610 wide ends at
    /// 980, which is 40 short of the shelf's edge.
    /// </summary>
    const float BannerText = 370;

    /// <summary>A product as a small card, all of which is its button.</summary>
    public static Node Card(MainUI ui, LobbyButton tab, int row, out Node[] state)
    {
        var product = Tables.Products.OfTab(tab)[row];
        var offer = Offer(product).Wide(92, margin: 22).Pinned(Anchors.Bottom, 0, 24);
        var face = Kit.Panel(
            Kit.Icon(product.sprite, 240).At(0, 10),
            Kit.Text(product.shelf_name, 34).OneLine().Wide(52, margin: 20).Pinned(Anchors.Top, 0, -24),
            offer).Sized(CardSize.X, CardSize.Y);
        // Only products that FreeProduct knows by name get an alert badge. On a card it sits on
        // the face, while Banner puts it on the button.
        if (FreeProduct.named(product.name) is { } free)
            face.Add(ui.alert_case.badge(free.alert_id));

        // Both conditions must hold: an IMGN product bought with IMGN or an advert gets no chip.
        // The chips are collected in a list on MainUI, so they can be switched together.
        if (product is { price_type: DataBase.ProductData.RealMoney, product_case: "IMGN" })
            ui.imgn_2x_event.Add(face.Add(Kit.Chip(Texts.Store.FirstDoubled, Palette.Amber).Turned(6).At(0, -66)));

        // The cover is also added after the pressable face, so it lies on top and catches the
        // pointer while it is shown.
        state = [SoldCover(Texts.Store.UsedToday, "icons/clock", Anchors.Bottom, 0), offer];
        return new Node("card", Kit.Pressable(face, tab, row).Named(Name(tab, row)).Filling(), state[0]).Sized(CardSize.X, CardSize.Y);
    }

    /// <summary>A product across the shelf, with a few words about it.</summary>
    public static Node Banner(MainUI ui, LobbyButton tab, int row, string blurb, string soldText, out Node[] state)
    {
        var product = Tables.Products.OfTab(tab)[row];
        var button = Kit.Pressable(Offer(product), tab, row).Named(Name(tab, row));
        if (FreeProduct.named(product.name) is { } free)
            button.Badged(ui, free.alert_id);

        return Banner(product.sprite, product.shelf_name, blurb, button, soldText, out state);
    }

    /// <summary>One of the two gifts that work for good.</summary>
    public static Node Lasting(int offer, Picture picture, StoreTexts.Topic words, out Node[] state)
    {
        var button = Kit.Pressable(GiftPlate(), LobbyButton.LastingOffer, offer).Named($"lasting-{offer}");
        return Banner(picture, words.Title, words.Note, button, Texts.Store.Owned, out state);
    }

    /// <summary>
    /// The package number indexes the product, the package table, the blurbs and package_pl alike,
    /// so these must keep the same order. The banner is 440 high instead of 380 to make room for
    /// the row of pieces.
    /// </summary>
    public static Node PackageBanner(MainUI ui, int package)
    {
        var button = Kit.Pressable(GiftPlate(), LobbyButton.PackageProduct, package).Named(Name(LobbyButton.PackageProduct, package));
        var banner = Frame(
            Tables.Products.package[package].sprite,
            Tables.Packages.package[package].package_name,
            gilded: package is Package.Hero || package == Package.All.Count - 1,
            out var rays).Sized(StoreParts.ShelfWidth, 440);
        banner.Holding(
            Blurb(Texts.Store.PackageBlurbs[package], 44),
            StoreParts.Contents(package, 140, 14).Pinned(Anchors.TopLeft, BannerText, -156),
            Placed(button));
        // The first step needs no lock. If FirstStep were 3, package 3 would give -1 and be
        // skipped, while 4 and 5 would give locks 0 and 1.
        int step = package - Package.FirstStep - 1;
        if (step >= 0)
        {
            var locked = Kit.LockedButton(Texts.Store.StepLocked);
            // The locked look lets the pointer through to the Pressable around it, so a press
            // still sends StepUpNote with the step's number. Placed gives the lock the same spot
            // as the real button, which it hides.
            locked.CatchesPointer = false;
            ui.stepup_lock_cover[step] = banner.Add(Placed(Kit.Pressable(locked, LobbyButton.StepUpNote, step, new Clip("Still", 1))).Named($"step-lock-{step}"));
        }

        // Added after the lock, so the cover lies over both the lock and the button.
        ui.package_pl[package] = [banner.Add(BannerCover(Texts.Store.Taken)), button, rays];
        return banner;
    }

    /// <summary>A banner's ground, with its picture at the left and its title.</summary>
    public static Node Frame(Picture picture, string title, bool gilded, out Node rays)
    {
        var light = gilded ? Palette.Amber : Palette.Violet;
        return (gilded ? Kit.GoldPanel() : Kit.Panel()).Named("banner").Sized(StoreParts.ShelfWidth, BannerHeight).Holding(
            new Node("picture", Kit.Rays(light.WithAlpha(0.4f), 370).As(out rays), Kit.Icon(picture, 300).Playing(Clips.Bob)).OnCorner(Anchors.Left, 192, 4),
            Kit.Heading(title, 46).OneLine().Aligned(Anchors.Left).Sized(480, 64).Pinned(Anchors.TopLeft, BannerText, -34));
    }

    public static Node Blurb(string text, float height) =>
        Kit.Text(text, TypeSize.Small, Palette.Mist).Aligned(Anchors.Left).Sized(610, height).Pinned(Anchors.TopLeft, BannerText, -98);

    static Node Banner(Picture picture, string title, string blurb, Node button, string soldText, out Node[] state)
    {
        var banner = Frame(picture, title, gilded: false, out var rays).Holding(Blurb(blurb, 120), Placed(button));
        state = [banner.Add(BannerCover(soldText)), button, rays];
        return banner;
    }

    /// <summary>
    /// Joins the code and the row, as in PackageProduct-2; cards, banners and packages share it, so
    /// a button can be found by one pattern.
    /// </summary>
    static string Name(LobbyButton tab, int row) => $"{tab}-{row}";

    static Node Placed(Node button) => button.Sized(340, 96).Pinned(Anchors.BottomRight, -32, 32);

    /// <summary>
    /// Only a price in Imgn is written out. Price types without a case of their own, real money
    /// among them, fall through to the gift plate.
    /// </summary>
    static Node Offer(DataBase.ProductData product) => product.price_type switch
    {
        DataBase.ProductData.Imgn => Kit.Plate(ButtonLook.Plain, StoreParts.Price(ButtonLook.Plain, inImgn: true, product.price)),
        DataBase.ProductData.Advert => Plate(ButtonLook.Teal, "icons/advert", Texts.Store.Free),
        _ => GiftPlate(),
    };

    static Node GiftPlate() => Plate(ButtonLook.Paper, "icons/gift", Texts.Store.Gift);

    static Node Plate(ButtonLook look, Picture icon, string text) => Kit.Plate(look, Kit.Row(10, Kit.Icon(icon, 52), Kit.Caption(look, text, 34)));

    static Node BannerCover(string text) => SoldCover(text, "icons/check", Anchors.BottomRight, -56);

    // The list still scrolls from it.
    static Node SoldCover(string text, Picture icon, Vector2 corner, float x) => Kit
        .Flat(Palette.Backdrop.WithAlpha(0.62f), rounded: true).Named("sold").Filling(2).Catching().With(new DragRelay()).Hidden()
        .Holding(Kit.Row(8, Kit.Icon(icon, 46), Kit.Text(text, TypeSize.Small, Palette.Teal)).Pinned(corner, x, 48));
}
