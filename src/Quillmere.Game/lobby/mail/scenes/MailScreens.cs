/*
 * Builds the node trees of the notice board, the mail box and the gift dialog, and hands their
 * parts to MainUI through out arguments. Notices and MailBox each lay a list from Area and a
 * hidden page from Reading over the same rectangle, so that MainUI can swap them. A page is a
 * Sheet, with a title and scrolling text, above one button. The notice fields of MainUI are null
 * until Notices has run.
 */
namespace Quillmere.Game;

/// <summary>The notice board and the mail box. In each, the open entry takes the place of the list.</summary>
static class MailScreens
{
    /// <summary>
    /// Side, Top and Bottom are the margins that a list and its open entry share, so changing one
    /// moves both alike.
    /// </summary>
    const float Side = 40;
    const float Top = 100;
    const float Bottom = 52;
    const float ButtonRoom = 144;
    const float TextWidth = 790;

    /// <summary>
    /// Each of the two clips only sets a picture at time 0, so it acts as a still state and its
    /// length hardly matters.
    /// </summary>
    static readonly Clip Idle = new Clip("Idle", 0.01f).Picture("icon", (0, "icons/trash"));
    static readonly Clip Selecting = new Clip("Selecting", 0.01f).Picture("icon", (0, "icons/arrow-left"));
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Idle and
    /// Selecting; above them it would be built from nulls.
    /// </summary>
    static readonly StateMachine Toggle = new StateMachine(Idle).When("IsSelect", Idle, Selecting).Unless("IsSelect", Selecting, Idle);
    static readonly StateMachine Emptying = new StateMachine(new Clip("Still", 0.01f)).Whenever("RE", Clips.FadeIn);

    static MailTexts Words => Texts.Mail;

    public static Node Notices(MainUI ui) => StoreParts.TallDialog(
        "notices",
        Words.NoticesTitle,
        Area("notice-list", "icons/notice", Words.NoNotices, out ui.scroll_notice_disp, out ui.notice_no_text_obj, out ui.notice_loading_circle).Filling(Side, Top, Side, Bottom),
        Reading(
            "notice",
            Sheet("notice-text", 0, out ui.value_nf_title, out ui.value_nf_content, out ui.notice_focus_sview_content_rect),
            Kit.Button(Words.BackToList, LobbyButton.CloseNotice)).As(out ui.notice_focus_disp))
        .Closable(LobbyButton.CloseNotices).As(out ui.notice_disp);

    public static Node MailBox(MainUI ui)
    {
        var toggle = Kit.IconButton("icons/trash", LobbyButton.MailSelectMode, size: 104);
        toggle.Find("face").Playing(Toggle).Exposing(out ui.post_tcan_btn_anim);
        // The list leaves 144 - 16 = 128 free at its foot, which clears the 108 high buttons by
        // 20. Those two share one button code and differ in the extra number, 1 to select all and
        // 0 to delete.
        var list = new Node(
            "letters",
            Kit.Text("", TypeSize.Small, Palette.Mist).OneLine().Aligned(Anchors.Left).Wide(48, margin: 12).Pinned(Anchors.Top).Exposing(out ui.value_user_name),
            Area("mail-list", "icons/mail", Words.NoMail, out ui.scroll_post_disp, out ui.post_no_text_obj, out ui.post_loading_circle)
                .Filling(0, 56, 0, ButtonRoom - 16).Playing(Emptying).Exposing(out ui.post_area_anim),
            Kit.Row(
                16,
                Kit.Button(Words.SelectAll, LobbyButton.SelectedMail, 1).Named("select-all-mail").Sized(320, 108),
                Kit.Button(ButtonLook.Danger, Words.Delete, LobbyButton.SelectedMail, 0).Named("delete-mail").Sized(320, 108))
                .Pinned(Anchors.BottomLeft).Playing(Clips.FadeIn).FadingOut().Hidden().As(out ui.post_disp_dels_btn_obj),
            toggle.Pinned(Anchors.BottomRight)).Filling(Side, Top, Side, Bottom).As(out ui.post_list_disp);
        return StoreParts.TallDialog("mail-box", Words.MailTitle, list, Letter(ui)).Closable(LobbyButton.CloseMailBox).As(out ui.post_disp);
    }

    public static Node Gift(MainUI ui) => Kit.Dialog(
        "mail-gift",
        Words.GiftTitle,
        StoreParts.Title(out ui.value_post_item_title),
        StoreParts.Showcase(StoreParts.Piece(300, out ui.post_item_piece), 320, Palette.Amber),
        Kit.Paragraph("").Exposing(out ui.value_post_item_info),
        Kit.PrimaryButton(Texts.Store.Ok, LobbyButton.CloseMailItem)).As(out ui.post_item_disp);

    static Node Letter(MainUI ui)
    {
        // The foot passed to Sheet is 190 + 24 = 214, so the text's view ends 254 above the
        // sheet's lower edge. The gift sits 44 up and reaches 234, which leaves 20 between them.
        const float GiftSize = 190;
        var gift = StoreParts.Piece(GiftSize, out ui.pf_item_piece).Holding(Kit.Chip(Texts.Store.Taken, Palette.Teal).Turned(12).As(out ui.pf_disp_get_item_label));
        var sheet = Sheet("letter-text", GiftSize + 24, out ui.value_pf_title, out ui.value_pf_content, out ui.post_focus_sview_content_rect).Holding(
            Kit.Pressable(gift, LobbyButton.MailItem).Named("letter-gift").Pinned(Anchors.Bottom, 0, 44).Exposing(out ui.post_item_disp_isbas).As(out ui.pf_disp_item_slot));
        return Reading("letter", sheet, Kit.PrimaryButton("", LobbyButton.ClaimMailItem).Captioned(out ui.pf_check_btn_text)).As(out ui.post_focus_disp);
    }

    /// <summary>
    /// The empty text and the spinner start hidden and share the well with the list; MainUI decides
    /// when one of them shows.
    /// </summary>
    static Node Area(string name, Picture icon, string emptyText, out ScrollView list, out Node empty, out Node loading) => Kit.Well(
        Kit.List(name).Filling(4, 8, 4, 8).Exposing(out list),
        Kit.Column(Kit.Icon(icon, 160).Colored(Color.White.WithAlpha(0.5f)), Kit.Text(emptyText, color: Palette.Faint)).Hidden().As(out empty),
        Kit.Spinner().Hidden().As(out loading));

    static Node Reading(string name, Node sheet, Node button) => Kit
        .Cover(name).Filling(Side, Top, Side, Bottom).Playing(Clips.FadeIn).FadingOut().Hidden()
        .Holding(sheet.Filling(0, 0, 0, ButtonRoom), button.Pinned(Anchors.Bottom));

    /// <summary>
    /// The foot raises only the lower end of the text's view, to make room for what the caller pins
    /// there. With 0 the plain margin of 40 is left.
    /// </summary>
    static Node Sheet(string name, float foot, out Label title, out Label content, out ScrollView view) => Kit.Paper(
        Kit.InkText("", TypeSize.Large).Sized(TextWidth, 110).Pinned(Anchors.Top, 0, -28).Exposing(out title),
        Kit.Divider(color: Palette.PaperFaint).Pinned(Anchors.Top, 0, -136),
        Kit.Scroll(name, Kit.Column(Kit.InkText("", 34).InBook().Aligned(Anchors.TopLeft).Sized(TextWidth, 0).Exposing(out content)))
            .Filling(24, 184, 24, 40 + foot).Exposing(out view));
}
