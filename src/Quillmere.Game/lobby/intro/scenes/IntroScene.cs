/*
 * Builds the prologue's node tree and wires it to an IntroUI. Build makes one hidden picture for
 * each text page, so the picture count that IntroUI uses as max_page matches the texts, and hands
 * over the label, animator, hint and page marks taken from the nodes. The "IsFade" trigger that
 * IntroUI sets plays PageTurn on the book.
 */
namespace Quillmere.Game;

public static class IntroScene
{
    const float PictureSize = 860;

    static readonly Clip PageTurn = new Clip("PageTurn", 0.6f)
        .Alpha(Clip.Self, (0, 0), (0.45f, 1))
        .X(Clip.Self, (0, 90), (0.6f, 0, Ease.Out))
        .Turn(Clip.Self, (0, -4), (0.6f, 0, Ease.Out));

    static readonly StateMachine Paging = new StateMachine(PageTurn).Whenever("IsFade", PageTurn);

    /// <summary>
    /// The last key of each track repeats its first (-0.6 and 0), so the loop restarts at 8 seconds
    /// without a jump.
    /// </summary>
    static readonly Clip Drift = new Clip("Drift", 8, loops: true).Turn(Clip.Self, (0, -0.6f), (4, 0.6f), (8, -0.6f)).Y(Clip.Self, (0, 0), (4, 8), (8, 0));

    public static Node Build()
    {
        Node[] pictures = [.. Texts.Intro.Pages.Select((_, page) => Kit.Icon($"intro/page-{page}", PictureSize).Named($"page-{page}").Playing(Drift).Hidden())];
        // IntroUI switches pictures only when a page is turned, so the first one must be shown
        // here.
        pictures[0].Active = true;

        var book = new Node("book").Holding(pictures).At(0, 250).Playing(Paging);
        var words = Kit.Paper(Kit.InkText("", 40).InBook(lineHeight: 1.5f).Aligned(Anchors.TopLeft).Filling(60, 52, 40, 40).Exposing(out Label text)).Sized(940, 400).At(0, -410);
        var hint = Kit.Icon("icons/arrow-right", 56).Named("next").OnCorner(Anchors.BottomRight, -68, 72).Playing(Clips.Pulse).Hidden();
        var ui = new IntroUI
        {
            intro_text = text,
            toon_fade = book.Get<Animator>(),
            toon_art = pictures,
            touch_hint = words.Add(hint),
            page_marks = Kit.Diamonds(1, pictures.Length, size: 36).At(0, -660).As(out var marks).Get<LevelDiamonds>(),
        };

        var screen = Canvas.Create(
            "screen",
            Kit.Wallpaper().Colored(new Color(0.7f, 0.7f, 0.75f)),
            Kit.Glow(Palette.Violet.WithAlpha(0.5f), 1700).At(0, 250),
            book,
            words,
            marks,
            Kit.TouchArea("turn-page", ui.on_touch_screen));

        return new Node("Intro", new Node(ScreenController.NodeName).With(ui), screen, SceneCut.Build());
    }
}
