/*
 * Builds the panels for a received product, a package and the two lasting gifts, and the dialog
 * that describes one piece. Each builder hands its labels, images and root node to MainUI through
 * out parameters, and MainUI fills them in later. A package panel holds two hidden rows, of three
 * and four slots, of which MainUI shows the one that fits. Every slot has two animations on
 * separate nodes: the slot grows in, and the piece inside it may shatter into crystals.
 */
namespace Quillmere.Game;

/// <summary>The panels that present what the store gave.</summary>
static class ReceivedPanels
{
    const float SlotSize = 220;

    /// <summary>
    /// Has no tracks, so a piece that is not a duplicate stays as it was built.
    /// </summary>
    static readonly Clip Whole = new("Whole", 0.01f);

    /// <summary>The piece shows for a moment, and then shatters into the crystals that it paid.</summary>
    static readonly Clip Shatter = new Clip("Shatter", 1.1f)
        .Alpha("icon", (0.5f, 1), (0.8f, 0.22f))
        .Flash("tile", (0.45f, 0), (0.6f, 0.8f), (0.9f, 0))
        .Alpha("amount-tag", (0.6f, 0), (0.8f, 1))
        .Show("crystals", from: 0.6f)
        .Scale("crystals", (0.6f, 0.3f), (0.9f, 1, Ease.Back));

    /// <summary>
    /// Starts in Whole and moves to Shatter on "IsDup". Shatter finds its targets by node name, so
    /// "crystals" below and the names inside the tile must stay as they are.
    /// </summary>
    static readonly StateMachine Duplicate = new StateMachine(Whole).When("IsDup", Whole, Shatter);

    static StoreTexts Words => Texts.Store;

    public static Node Product(MainUI ui) => StoreParts.Presentation(
        "received-product",
        Kit.Ribbon(Words.ReceivedTitle),
        StoreParts.Spotlight(StoreParts.Piece(380, out ui.gpd_piece), 480),
        StoreParts.Title(out ui.value_gpd_name),
        Kit.PrimaryButton(Words.Ok, LobbyButton.CloseReceivedProduct)).As(out ui.get_product_disp);

    /// <summary>
    /// The rows take their sizes from the flag arrays, so every flag has a slot to act on.
    /// </summary>
    public static Node Package(MainUI ui) => StoreParts.Presentation(
        "received-package",
        Kit.Ribbon(Words.ReceivedTitle),
        StoreParts.Spotlight(Kit.Icon(null, 340).Exposing(out ui.img_get_package), 360),
        StoreParts.Title(out ui.value_get_package_name),
        Bundles(ui.bundle_3_dup.Length).Exposing(out ui.get_package_bundle_3),
        Bundles(ui.bundle_4_dup.Length).Exposing(out ui.get_package_bundle_4),
        Kit.PrimaryButton(Words.Ok, LobbyButton.CloseReceivedPackage)).As(out ui.get_package_disp);

    public static Node SpecialCalendar(MainUI ui) =>
        Lasting("received-calendar", "store/special-calendar", Words.SpecialCalendar, LobbyButton.CloseSpecialCalendar).As(out ui.special_calender_get_disp);

    public static Node MiracleStone(MainUI ui) =>
        Lasting("received-stone", "store/miracle-stone", Words.MiracleStone, LobbyButton.CloseMiracleStone).As(out ui.miracle_stone_get_disp);

    public static Node BundleInfo(MainUI ui) => Kit.Dialog(
        "bundle-info",
        Words.PieceTitle,
        StoreParts.Title(out ui.value_bf_name),
        StoreParts.Piece(300, out ui.bf_piece),
        Kit.Paragraph("", color: Palette.Mist).Exposing(out ui.value_bf_info),
        Kit.PrimaryButton(Words.Ok, LobbyButton.CloseBundleFocus)).As(out ui.bundle_focus_disp);

    /// <summary>
    /// Nothing in these panels changes later, so the title's label is discarded.
    /// </summary>
    static Node Lasting(string name, Picture picture, StoreTexts.Topic words, LobbyButton close) => StoreParts.Presentation(
        name,
        Kit.Ribbon(Words.ReceivedTitle),
        StoreParts.Spotlight(Kit.Icon(picture, 380), 440),
        StoreParts.Title(out _, $"[ {words.Title} ]"),
        Kit.Paragraph(words.Note),
        Kit.PrimaryButton(Words.Ok, close));

    static Node Bundles(int count)
    {
        // Made into an array because the slots are used twice, for the row and for the layout. A
        // lazy sequence would build a second set of nodes, and the layout would then steer tiles
        // that are not on screen.
        BundleLayout.Slot[] slots = [.. Enumerable.Range(0, count).Select(Slot)];
        // The animator sits on "piece", whose parent is the "slot" node that the row must hold.
        return Kit.Row(24, slots.Select(slot => slot.item_frame_anim.Node.Parent!)).Hidden().With(new BundleLayout { slots = slots });
    }

    static BundleLayout.Slot Slot(int place)
    {
        // The slots arrive one after another: place 0 grows from 0.1 to 0.4 seconds, place 3 from
        // 0.37 to 0.67.
        float arrival = 0.1f + 0.09f * place;
        var tile = StoreParts.Piece(SlotSize, out var view);
        // Hidden until Shatter shows it at 0.6 seconds.
        var crystals = new Node("crystals", Kit.Icon("icons/crystal", 120), Kit.Chip(Words.Duplicate, Palette.Teal).At(0, SlotSize / 2)).Hidden();
        var piece = new Node("piece", tile, crystals).At(0, 30).Playing(Duplicate);
        // The new node is not kept in a variable; it is reached later as the parent of "piece".
        new Node("slot", piece, Kit.Text("", TypeSize.Tiny).OneLine().Sized(SlotSize + 16, 44).Pinned(Anchors.Bottom).Exposing(out Label name))
            .Sized(SlotSize, SlotSize + 60)
            .Playing(new Clip("Arrive", arrival + 0.3f).Scale(Clip.Self, (arrival, 0), (arrival + 0.3f, 1, Ease.Back)));
        return new BundleLayout.Slot(view, name, piece.Get<Animator>());
    }
}
