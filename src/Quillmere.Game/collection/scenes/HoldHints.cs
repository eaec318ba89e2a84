using System.Globalization;

namespace Quillmere.Game;

/// <summary>A mouse invites dragging a tile at once, which only scrolls. These say that it must be held first.</summary>
static class HoldHints
{
    const float TipSeconds = 3;

    static readonly Clip TipDisplay = new Clip("Tip", TipSeconds)
        .Scale(Clip.Self, (0, 0.8f), (0.22f, 1, Ease.Back))
        .Alpha(Clip.Self, (0, 0), (0.1f, 1), (TipSeconds - 0.3f, 1), (TipSeconds, 0))
        .ThenHide();

    static readonly Clip Gesture = new Clip("Gesture", 1.5f, loops: true)
        .Scale("finger", (0, 1.1f), (0.15f, 0.9f), (1.2f, 0.9f), (1.5f, 1.1f))
        .Y("finger", (0.65f, 0), (1.1f, 40), (1.25f, 40), (1.5f, 0))
        .Scale("ring", (0.15f, 0.3f), (0.6f, 1, Ease.Out))
        .Alpha("ring", (0.1f, 0), (0.15f, 1), (0.5f, 1), (0.7f, 0));

    static CollectionTexts Words => Texts.Collection;

    /// <summary>The line that always stands over the slots.</summary>
    public static Node Caption() => Kit.Well(Kit.InkText(Stressed(Words.DragHint), 28, Palette.Cream).At(0, 2)).Named("drag-hint").Sized(680, 62);

    /// <summary>The answer to a hasty drag. It starts hidden, goes by itself and lets the pointer through.</summary>
    public static Node Tip()
    {
        var gesture = new Node(
            "gesture",
            Kit.Icon("ui/ring", 84).Named("ring").Colored(Palette.Amber).At(-6, 16),
            Kit.Icon("icons/finger", 88).Named("finger").At(0, -18)).Sized(110, 110).Playing(Gesture);
        return Kit.GoldPanel(Kit.Row(32, gesture, Kit.Text(Stressed(Words.HoldTip))).At(0, 4))
            .Named("hold-tip").Sized(1068, 156).Playing(TipDisplay).FadingOut().Hidden();
    }

    static string Stressed(string sentence) => string.Format(CultureInfo.InvariantCulture, sentence, Palette.Amber.Paint(Words.Hold));
}
