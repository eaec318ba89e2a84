/*
 * Builds the title's notices for policy, exit, lost connection, update and blocked account. Each
 * goes through Notice, which stacks emblem, text and divider, then appends the caller's nodes in
 * the order given; AccountPanels.ConfirmImport uses it too. The buttons hold only codes, so what a
 * press does is decided by the scene's controller.
 */
namespace Quillmere.Game;

/// <summary>The dialogs that may stand between the title and the game.</summary>
static class TitlePanels
{
    /// <summary>
    /// Sizes the icon and its box alike, and the glow at 2.2 times as much: 330.
    /// </summary>
    const float EmblemSize = 150;

    public static Node Policy() => Notice(
        "policy",
        "icons/diary",
        Texts.Title.Policy,
        Kit.Row(
            Kit.PaperButton("운영정책", TitleButton.Policy, TitleExtra.Terms).Sized(300, 108),
            Kit.PaperButton("개인정보 처리방침", TitleButton.Policy, TitleExtra.Privacy).Sized(420, 108)),
        Kit.PrimaryButton("동의하고 시작", TitleButton.Policy, TitleExtra.Agree).Sized(520, 136));

    /// <summary>
    /// Both buttons send TitleButton.Exit, so only the extra code tells No from Yes.
    /// </summary>
    public static Node Exit() => Notice(
        "exit",
        "icons/exit",
        Texts.Title.Exit,
        Kit.Row(
            Kit.Button("취소", TitleButton.Exit, TitleExtra.No),
            Kit.PrimaryButton("종료", TitleButton.Exit, TitleExtra.Yes)));

    public static Node Offline() => Notice("internet-warning", "icons/offline", Texts.Title.Offline, Kit.PrimaryButton("확인", TitleButton.CloseInternetWarning));

    public static Node Update() => Notice("need-update", "icons/cloud-down", Texts.Title.Update, Kit.PrimaryButton("받으러 가기", TitleButton.Update));

    /// <summary>
    /// The reason is empty when built; TitleScene hands its label to TitleUI as
    /// acount_block_reason.
    /// </summary>
    public static Node Blocked(out Label reason) => Notice(
        "blocked",
        "icons/lock",
        Texts.Title.Blocked,
        Kit.Well(Kit.Text("", color: Palette.Rose).Filling(28).Exposing(out reason)).Sized(Kit.DialogRoom, 260),
        Kit.PrimaryButton("종료", TitleButton.Quit));

    /// <summary>A dialog of an emblem, a few lines and whatever follows them.</summary>
    public static Node Notice(string name, Picture emblem, TitleTexts.Notice words, params Node[] rest) => Kit.Dialog(
        name,
        words.Title,
        [
            new Node("emblem", Kit.Glow(Palette.Violet.WithAlpha(0.55f), 2.2f * EmblemSize), Kit.Icon(emblem, EmblemSize).Playing(Clips.Bob)).Sized(EmblemSize, EmblemSize),
            Kit.Paragraph(words.Body),
            Kit.Divider(),
            .. rest,
        ]);
}
