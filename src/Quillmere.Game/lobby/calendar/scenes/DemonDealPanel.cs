/*
 * Builds the demon's dialog, with the two sets of terms that demon_deal_disp_content_set switches
 * between. The demon himself stands outside both, so he stays whichever is shown.
 */
namespace Quillmere.Game;

/// <summary>The demon, with his offer or with the signed contract.</summary>
static class DemonDealPanel
{
    /// <summary>
    /// The first and last keys of each track are equal, so the loop closes without a jump. The
    /// quill rests until 1.6 and then scribbles.
    /// </summary>
    static readonly Clip Hover = new Clip("Hover", 2.8f, loops: true)
        .Y("body", (0, 0), (1.4f, 14), (2.8f, 0))
        .ScaleX("wings", (0, 1), (0.7f, 0.88f), (1.4f, 1), (2.1f, 0.88f), (2.8f, 1))
        .Turn("tail", (0, -8), (1.4f, 10), (2.8f, -8))
        .Turn("head", (0, 3), (1.4f, -3), (2.8f, 3))
        .Turn("contract", (0, -3), (1.4f, 4), (2.8f, -3))
        .Turn("quill", (0, 0), (1.6f, 0), (1.8f, 10), (2, -4), (2.2f, 10), (2.5f, 0));

    public static Node Build(MainUI ui)
    {
        // The text follows the balance value: a factor of 1.5 would read +50%, rounded to a whole
        // number.
        string bonus = Palette.Rose.Paint($"공격력 +{(BalanceMgr.DemonDealFactor - 1) * 100:0}%");
        var sign = Kit.Row(14, Kit.Icon("icons/advert", 64), Kit.Caption(ButtonLook.Primary, "서명하기"));
        // The order matters: index 0 is the offer and 1 the contract. Refusing the offer and
        // confirming the contract send the same No.
        ui.demon_deal_disp_content =
        [
            Terms(
                "“영혼은 됐습니다. 많이 상했더군요.\n광고 한 편이면 충분합니다.”",
                $"오늘 자정까지 {bonus}",
                Kit.Row(Kit.Button("거절", LobbyButton.DemonDeal, LobbyExtra.No), Kit.Button(ButtonLook.Primary, sign, LobbyButton.DemonDeal, LobbyExtra.Yes))),
            Terms("“좋은 거래였습니다.\n내일도 이 자리에 있겠습니다.”", $"{bonus} 적용 중 (자정까지)", Kit.PrimaryButton("확인", LobbyButton.DemonDeal, LobbyExtra.No)),
        ];

        var demon = new Node("demon", Kit.Glow(Palette.Red.WithAlpha(0.45f), 800), Figure.OnCanvas("lobby/demon", 0.95f).At(0, -235).Playing(Hover)).Sized(560, 500);
        return Kit.Dialog("demon-deal", "악마의 거래", [demon, .. ui.demon_deal_disp_content]).As(out ui.demon_deal_disp);
    }

    static Node Terms(string words, string effect, Node buttons) => Kit.Column(
        32,
        Kit.Paragraph(words, color: Palette.Mist).InBook(1.5f),
        Kit.Well(Kit.Row(16, Kit.Icon("icons/atk"), Kit.Text(effect, 40))).Sized(Kit.DialogRoom, 120),
        buttons);
}
