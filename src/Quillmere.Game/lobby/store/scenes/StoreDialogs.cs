/*
 * Builds the one purchase dialog that all priced products share, and a separate dialog for each
 * gift. The purchase dialog is built blank and its parts are handed to MainUI to fill; its answers
 * go out as ProductFocus with Yes or No. Gift dialogs are complete from the start, and their Take
 * button calls VIRTUAL_PURCHASE_SUCCESS with the gift's code. Along the way the step-up buttons
 * and the doubling marks are registered with MainUI, which needs them for its refresh.
 */
namespace Quillmere.Game;

/// <summary>The dialogs in which a product is bought, or a gift taken.</summary>
static class StoreDialogs
{
    static StoreTexts Words => Texts.Store;

    public static Node Product(MainUI ui) => Kit.Dialog(
        "product",
        Words.PurchaseTitle,
        StoreParts.Title(out ui.value_pf_name),
        StoreParts.Showcase(Kit.Icon(null, 320).Exposing(out ui.img_pf_item_art), 320),
        PriceLine(out ui.value_pf_price),
        Kit.Row(
            Kit.Button(Words.Cancel, LobbyButton.ProductFocus, LobbyExtra.No).Named("cancel-product"),
            Kit.PrimaryButton(Words.Buy, LobbyButton.ProductFocus, LobbyExtra.Yes).Named("buy-product"))).As(out ui.product_focus_disp);

    public static Node Gifts(MainUI ui)
    {
        // The position in the array is the purchase code, 0 to 13. The lasting gifts, 14 and 15,
        // have no entry in Names and are built on their own.
        ui.VIRTUAL_PURCHASE_DISP = [.. Enumerable.Range(0, PurchaseCode.Names.Length).Select(code => Gift(ui, code))];
        return Kit.Cover("gifts").Holding(ui.VIRTUAL_PURCHASE_DISP).FadingOut().Hidden().As(out ui.VIRTUAL_LOGIC_DISP_BC);
    }

    public static Node SpecialCalendar(MainUI ui) =>
        Lasting(ui, PurchaseCode.SpecialCalendar, "store/special-calendar", Words.SpecialCalendar, LobbyButton.SpecialCalendarOffer).As(out ui.special_calender_buy_disp);

    public static Node MiracleStone(MainUI ui) =>
        Lasting(ui, PurchaseCode.MiracleStone, "store/miracle-stone", Words.MiracleStone, LobbyButton.MiracleStoneOffer).As(out ui.miracle_stone_buy_disp);

    public static Node PriceLine(out Label price) => Kit.Well(Kit.Text("", 40).OneLine().Filling(16).Exposing(out price)).Sized(Kit.DialogRoom - 64, 104);

    static Node Gift(MainUI ui, int code)
    {
        // Looked up by name, so an entry in PurchaseCode.Names must match its product table
        // exactly.
        var product = Tables.Products.Named(PurchaseCode.Names[code]);
        // Negative for the skin and the imagination; code 6 gives package 0 and code 13 gives
        // package 7.
        int package = code - PurchaseCode.FirstPackage;
        var cancel = Kit.Button(Words.Cancel).OnClick(ui.VIRTUAL_PURCHASE_FAIL);
        var dialog = package >= 0
            ? Offer(ui, code, product.sprite, Tables.Packages.package[package].package_name, StoreParts.Contents(package, 176, 20), cancel)
            : Offer(ui, code, product.sprite, product.name, code == PurchaseCode.Skin ? Blurb(Words.SkinBlurb) : ImgnBlurb(ui), cancel);
        // Codes 12 and 13 fill places 0 and 1, the same numbering that is_step_locked uses. The
        // search relies on the name that Offer gives its button.
        if (code >= PurchaseCode.SecondStep)
            ui.stepup_iap_btn[code - PurchaseCode.SecondStep] = dialog.Find("take-gift");

        return dialog;
    }

    /// <summary>
    /// Cancel is sent as a lobby button with No, while the other gifts call VIRTUAL_PURCHASE_FAIL
    /// directly.
    /// </summary>
    static Node Lasting(MainUI ui, int code, Picture picture, StoreTexts.Topic words, LobbyButton answer) =>
        Offer(ui, code, picture, words.Title, Blurb(words.Note), Kit.Button(Words.Cancel, answer, LobbyExtra.No));

    static Node Offer(MainUI ui, int code, Picture picture, string name, Node about, Node cancel) => Kit.Dialog(
        $"gift-{code}",
        Words.GiftTitle,
        StoreParts.Title(out _, $"[ {name} ]"),
        StoreParts.Showcase(Kit.Icon(picture, 300), 300),
        about,
        Kit.Well(Kit.Row(20, Kit.Icon("icons/info", 60), Kit.Text(Words.NoCharge, TypeSize.Small, Palette.Teal).Aligned(Anchors.Left))).Sized(Kit.DialogRoom - 64, 132),
        Kit.Row(cancel.Named("cancel-gift"), Kit.PrimaryButton(Words.Take).Named("take-gift").OnClick(() => ui.VIRTUAL_PURCHASE_SUCCESS(code))));

    static Node Blurb(string text) => Kit.Paragraph(text, color: Palette.Mist);

    /// <summary>
    /// Each of the five imagination dialogs gets its own mark, and all are added to the list so
    /// that they can be hidden together.
    /// </summary>
    static Node ImgnBlurb(MainUI ui)
    {
        var mark = Kit.Row(8, Kit.Icon("store/imgn-double", 80), Kit.Chip(Words.FirstDoubled, Palette.Amber));
        ui.imgn_2x_event.Add(mark);
        return Kit.Column(12, mark, Blurb(Words.ImgnBlurb));
    }
}
