/*
 * Builds the account menu, the import confirmation and the view of the data to be backed up.
 * TitleScene.Build calls each builder, places the returned nodes in its canvas and stores the out
 * labels and nodes in TitleUI's fields, since the labels start empty. The account and import
 * buttons carry a TitleButton and TitleExtra pair, while the snapshot link and dialog call TitleUI
 * directly.
 */
namespace Quillmere.Game;

/// <summary>The account menu and the dialogs that open from it.</summary>
static class AccountPanels
{
    /// <summary>
    /// Looked up at each use, so a click handler finds the controller at the press; during
    /// building, TitleUI is not yet attached to a node.
    /// </summary>
    static TitleUI Controller => ScreenController.Find<TitleUI>()!;

    public static Node Menu(out Label user, out Label lastBackup, out Node import, out Node importLock) => Kit.Dialog(
            "account",
            Texts.Title.Account.Title,
            Kit.Paper(
                Line().At(0, 40).Exposing(out user),
                Line().At(0, -32).Exposing(out lastBackup)).Sized(Kit.DialogRoom, 210),
            Kit.Paragraph(Texts.Title.Account.Body, size: TypeSize.Small, color: Palette.Mist),
            OnlineOnly(Kit.Row(
                CloudButton(ButtonLook.Plain, "icons/cloud-down", "불러오기", TitleExtra.Import).As(out import),
                Kit.LockedButton("내일 다시 가능").Sized(384, 128).Hidden().As(out importLock),
                CloudButton(ButtonLook.Primary, "icons/cloud-up", "백업하기", TitleExtra.Backup))),
            SnapshotLink())
        .Closable(TitleButton.Account, TitleExtra.Close);

    public static Node ConfirmImport(out Label backupName) => TitlePanels.Notice(
        "confirm-import",
        "icons/cloud-down",
        Texts.Title.Import,
        Kit.Paper(Line().Aligned(Anchors.Center).At(0, 4).Exposing(out backupName)).Sized(Kit.DialogRoom, 128),
        Kit.Row(
            Kit.Button("취소", TitleButton.ConfirmImport, TitleExtra.No),
            Kit.PrimaryButton("덮어쓰기", TitleButton.ConfirmImport, TitleExtra.Yes)));

    public static Node Snapshot(out Label json)
    {
        var text = Kit.InkText("", TypeSize.Tiny, Palette.Mist).Aligned(Anchors.TopLeft).Wide(0, margin: 16).Exposing(out json);
        return Kit.Dialog("snapshot", "백업될 내용", Kit.Well(Kit.List("json", text).Filling(10)).Sized(Kit.DialogRoom, 960)).Closable(() => Controller.close_tcd());
    }

    static Node SnapshotLink()
    {
        var link = Kit.Pressable(Kit.Text("백업될 내용 보기", TypeSize.Small, Palette.Faint).Sized(320, 56)).OnClick(() => Controller.show_current_data_box());
        // Read once, as the node is built: a later change of the setting does not reach this link.
        link.Active = Services.Settings.Developer;
        return link;
    }

    /// <summary>The menu opens only while online, but the connection can go while it is up.</summary>
    static Node OnlineOnly(Node buttons)
    {
        var refusal = new BtnAction { on_click = () => SystemMessage.instance.message(Message.NoConnection) };
        // Comes after the buttons so that it lies over them. Though clear, it needs a graphic,
        // because ConnectionOnOff skips a node without one. Offline it catches the press and
        // refusal answers; online the press reaches the buttons.
        var cover = Kit.Flat(Color.Clear).Named("offline-cover").Filling().With(new ConnectionOnOff(), refusal);
        return new Node("online-only", buttons, cover).Sized(Kit.DialogRoom, 128);
    }

    static Node Line() => Kit.InkText("", 34).OneLine().Aligned(Anchors.Left).Wide(56, margin: 44);

    static Node CloudButton(ButtonLook look, Picture icon, string text, int extra) =>
        Kit.Button(look, Kit.Row(14, Kit.Icon(icon), Kit.Caption(look, text)), TitleButton.Account, extra).Sized(384, 128);
}
