/*
 * Builds the lobby's dialogs and two full-screen flashes, and stores each one's node in a MainUI
 * field, through which it is shown and hidden. The methods only lay out content: a press is passed
 * on as a LobbyButton code, with an extra number where one code covers several answers. The
 * flashes carry clips that hide them at the end.
 */
namespace Quillmere.Game;

/// <summary>The shell's dialogs and flashes.</summary>
static class LobbyPanels
{
    /// <summary>
    /// Fades from 0.3 to nothing and then hides its node, so that no invisible sheet stays active
    /// over the lobby.
    /// </summary>
    static readonly Clip Flash = new Clip("Flash", 0.35f).Alpha(Clip.Self, (0, 0.3f), (0.35f, 0, Ease.Out)).ThenHide();
    static readonly Clip LongFlash = new Clip("LongFlash", 1.1f).Alpha(Clip.Self, (0, 0.8f), (1.1f, 0, Ease.Out)).ThenHide();

    /// <summary>
    /// The confirm button and the dialog's own way of closing send the same code, so leaving by
    /// either is handled alike. The switches are paired two to a row by their option numbers.
    /// </summary>
    public static Node Options(MainUI ui) => Kit.Dialog(
        "options",
        "설정",
        Kit.Column(
            10,
            Kit.Setting("배경음", Kit.Volume(SliderValue.Identity.OptionBGMVolum, 440)),
            Kit.Setting("효과음", Kit.Volume(SliderValue.Identity.OptionEffectVolum, 440)),
            Switches("조이스틱", DataBase.OptionSetting.Joystick, "카드 슬롯", DataBase.OptionSetting.CardSlots),
            Switches("피해 숫자", DataBase.OptionSetting.DamageNumbers, "적 체력 바", DataBase.OptionSetting.EnemyHpBars),
            Switches("피격 흔들림", DataBase.OptionSetting.HitShake, "60프레임", DataBase.OptionSetting.SixtyFrames)),
        Kit.Divider(),
        Kit.Row(
            Kit.PaperButton("문의하기", LobbyButton.OpenContact),
            Kit.PrimaryButton("확인", LobbyButton.CloseOptions))).Closable(LobbyButton.CloseOptions).As(out ui.option_set_disp);

    /// <summary>
    /// Both choices and the closing share one code, and the extra number tells them apart.
    /// </summary>
    public static Node Contact(MainUI ui) => TitlePanels.Notice(
        "contact",
        "icons/mail",
        Texts.Lobby.Contact,
        Kit.Row(
            Kit.PaperButton("버그 제보", LobbyButton.Contact, LobbyExtra.ReportBug),
            Kit.PaperButton("기타 & 문의", LobbyButton.Contact, LobbyExtra.Inquire))).Closable(LobbyButton.Contact, LobbyExtra.CloseContact).As(out ui.post_send_disp);

    /// <summary>
    /// Unlike the contact dialog it is not made closable here, so its two buttons give the answer,
    /// No or Yes.
    /// </summary>
    public static Node Review(MainUI ui) => TitlePanels.Notice(
        "review",
        "sleeper/companion",
        Texts.Lobby.Review,
        Kit.Row(
            Kit.Button("나중에", LobbyButton.Review, LobbyExtra.No),
            Kit.PrimaryButton("리뷰 남기기", LobbyButton.Review, LobbyExtra.Yes))).As(out ui.review_quest_disp);

    public static Node Exit(MainUI ui) => TitlePanels.Notice(
        "exit",
        "icons/exit",
        Texts.Title.Exit,
        Kit.Row(
            Kit.Button("취소", LobbyButton.Exit, LobbyExtra.No),
            Kit.PrimaryButton("종료", LobbyButton.Exit, LobbyExtra.Yes))).As(out ui.exit_disp);

    public static Node Offline(MainUI ui) =>
        TitlePanels.Notice("internet-warning", "icons/offline", Texts.Title.Offline, Kit.PrimaryButton("확인", LobbyButton.CloseInternetWarning)).As(out ui.internet_warning);

    /// <summary>
    /// The reason's label starts empty and is exposed for MainUI to fill. The one button quits.
    /// </summary>
    public static Node Blocked(MainUI ui) => TitlePanels.Notice(
        "blocked",
        "icons/lock",
        Texts.Title.Blocked,
        Kit.Well(Kit.Text("", color: Palette.Rose).Filling(28).Exposing(out ui.acount_block_reason)).Sized(Kit.DialogRoom, 260),
        Kit.PrimaryButton("종료", LobbyButton.Quit)).As(out ui.account_block_disp);

    /// <summary>
    /// Both sheets start hidden. The long one begins at 0.8 instead of 0.3 and lasts about three
    /// times as long.
    /// </summary>
    public static Node Flashes(MainUI ui) => new Node(
        "flashes",
        Kit.Flat(Palette.Cream).Filling().Playing(Flash).Hidden().As(out ui.main_menu_fade_obj),
        Kit.Flat(Palette.Cream).Filling().Playing(LongFlash).Hidden().As(out ui.main_menu_long_fade_obj)).Filling();

    static Node Switches(string left, int leftOption, string right, int rightOption)
    {
        // Takes off the row's gap of 10 before halving, so that two settings and the gap fill the
        // dialog exactly: a room of 810 would give two of 400.
        const float Width = (Kit.DialogRoom - 10) / 2;
        return Kit.Row(10, Kit.Setting(left, Kit.Switch(leftOption), Width), Kit.Setting(right, Kit.Switch(rightOption), Width));
    }
}
