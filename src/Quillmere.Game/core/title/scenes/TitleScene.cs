/*
 * Assembles the title scene: an animated backdrop, the typed logo, the status line and the
 * dialogs. Build first makes the nodes and a TitleUI that refers to them, then places those same
 * nodes in one canvas, and last attaches the TitleUI to the controller node. Logo ties its labels
 * to that TitleUI through a TitleText component.
 */
namespace Quillmere.Game;

public static class TitleScene
{
    /// <summary>
    /// Every track ends at 12 seconds on the value it had at 0, so the loop has no jump; keep the
    /// two equal when editing. Shorter motions repeat inside it: the companion breathes every 3
    /// seconds, four times a loop, and the boats bob every 4.
    /// </summary>
    static readonly Clip Night = new Clip("Night", 12, loops: true)
        .Y("bed", (0, 0), (3, 9), (6, 0), (9, 9), (12, 0))
        .Turn("bed", (0, -0.8f), (6, 0.8f), (12, -0.8f))
        .Squash("companion", (0, 1), (1.5f, 1.06f), (3, 1), (4.5f, 1.06f), (6, 1), (7.5f, 1.06f), (9, 1), (10.5f, 1.06f), (12, 1))
        .X("clouds-far", (0, -18), (6, 18), (12, -18))
        .X("clouds-near", (0, 26), (6, -26), (12, 26))
        .Scale("moon", (0, 1), (6, 1.02f), (12, 1))
        .Y("boats", (0, 4), (2, -4), (4, 4), (6, -4), (8, 4), (10, -4), (12, 4))
        .X("glints", (0, -8), (3, 8), (6, -8), (9, 8), (12, -8))
        .Alpha("stars", (0, 1), (2, 0.55f), (4, 1), (6, 0.7f), (8, 1), (10, 0.55f), (12, 1));

    public static Node Build()
    {
        // This icon, the account button and the status column start hidden, and TitleUI gets a
        // reference to each.
        var offline = Kit.Icon("icons/offline", 88).Named("offline").Pinned(Anchors.TopLeft, 36, -40).Playing(Clips.Breathe).Hidden();
        var account = Kit.IconButton("icons/account", TitleButton.OpenAccount).Pinned(Anchors.TopRight, -28, -28).Playing(Clips.FadeIn).Hidden();
        var status = Kit.Column(20, Kit.Text("", TypeSize.Large).Playing(Clips.Breathe).Exposing(out Label statusLine), Kit.Divider(460))
            .Named("status").OnCorner(new Vector2(0.5f, 0.2f), 0, -176).Playing(Clips.RiseIn).Hidden();

        // Initialisers run from top to bottom, so a panel's builder must stand above the fields
        // that take its out values, as Blocked does for reason.
        var ui = new TitleUI
        {
            internet_warning_symbol = offline,
            acount_btn = account,
            title_system_message_obj = status,
            title_system_message = statusLine,
            policy_disp = TitlePanels.Policy(),
            exit_disp = TitlePanels.Exit(),
            internet_warning = TitlePanels.Offline(),
            need_update_disp = TitlePanels.Update(),
            account_block_disp = TitlePanels.Blocked(out var reason),
            acount_block_reason = reason,
            account_disp = AccountPanels.Menu(out var user, out var lastBackup, out var import, out var importLock),
            value_ad_user_id = user,
            value_ad_last_backup = lastBackup,
            backup_import_btn = import,
            backup_import_lock_obj = importLock,
            bdi_confirm_disp = AccountPanels.ConfirmImport(out var backupName),
            value_bdi_disp_backup_file_name = backupName,
            processing_disp = Kit.Busy("processing", "잠시만 기다려 주세요"),
            test_cloud_disp = AccountPanels.Snapshot(out var json),
            cloud_save_test_log = json,
        };

        // Order is stacking, later over earlier. The start area covers the logo, status and
        // offline icon, but the account button and dialogs come after it, so pressing them does
        // not start the game. The offline warning lies over every other dialog.
        var screen = Canvas.Create(
            "screen",
            Figure.OnCanvas("title/backdrop").Playing(Night),
            Logo(ui),
            status,
            offline,
            Kit.TouchArea("start", ui.on_touch_screen),
            account,
            ui.account_disp,
            ui.test_cloud_disp,
            ui.bdi_confirm_disp,
            ui.processing_disp,
            ui.policy_disp,
            ui.need_update_disp,
            ui.account_block_disp,
            ui.exit_disp,
            ui.internet_warning);

        return new Node("Title", KeptObjects.Build(), new Node(ScreenController.NodeName).With(ui), screen, SystemMessage.Build(), SceneCut.Build());
    }

    static Node Logo(TitleUI ui)
    {
        const float Size = 176;
        // Made into an array at once: a lazy query would create fresh nodes on each pass, and the
        // labels would not belong to the nodes in the row.
        Node[] parts = [.. new[] { Palette.Cream, Palette.Amber, Palette.Amber }.Select(color => Kit.Text("", Size, color).InBook())];
        Label[] labels = [.. parts.Select(part => part.Get<Label>())];
        foreach (var label in labels)
            label.Outline = 9;

        // The letters are typed from a fixed left edge, so that the finished name, without its underscore, is centred.
        var fonts = World.Current.Host.Assets.Fonts;
        // Advances are per unit of type size: if they add up to 4, the row is 4 × 176 = 704 wide.
        float width = (TitleText.FirstPart + TitleText.SecondPart).Sum(letter => fonts.Advance(FontFace.Book, letter)) * Size;
        // The tagline's FadeAlpha sets it to zero alpha at the start, waits 1.4 seconds, then
        // fades it in over one.
        return new Node(
                "logo",
                Kit.Glow(Palette.Violet.WithAlpha(0.3f), 0).Sized(1200, 620),
                Kit.Row(0, Anchors.Left, parts).Sized(width, Size),
                Kit.Text(Texts.Title.Tagline, 34, Palette.Mist).InBook().At(0, -150).With(new FadeAlpha { processing_wait = 1.4f, duration = 1 }))
            .OnCorner(new Vector2(0.5f, 0.8f))
            .With(new TitleText { title_text = labels, title_ui = ui });
    }
}
