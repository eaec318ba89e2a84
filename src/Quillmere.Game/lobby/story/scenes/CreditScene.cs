/*
 * Builds the credits: a stack of hidden pages under a sky with falling feathers, and three covers
 * that fade over them. PageFade and Return drive the scene through their events, which AnimEvent
 * passes on to CreditUI or to the scene change. CreditUI decides when each of them starts by
 * activating its cover.
 */
namespace Quillmere.Game;

public static class CreditScene
{
    const float ReturnSeconds = 9;

    static readonly Color Dawn = Color.Hex(0xffe2c4);

    /// <summary>
    /// Begins opaque in the same paper colour in which the theater's fade ends, so the change of
    /// scene does not show.
    /// </summary>
    static readonly Clip FromTheater = new Clip("FromTheater", 2.5f).Alpha(Clip.Self, (0, 1), (2.5f, 0)).ThenHide();

    /// <summary>
    /// The cover is opaque from 0.8 to 1 second, and the pages are swapped in the middle of that,
    /// at 0.9. The colour changes at 1.8, when nothing of the cover is visible.
    /// </summary>
    static readonly Clip PageFade = new Clip("PageFade", 1.8f)
        .Alpha(Clip.Self, (0, 0), (0.8f, 1), (1, 1), (1.8f, 0))
        .Event<AnimEvent>(0.9f, e => e.credit_paging_trigger())
        .Event<AnimEvent>(1.8f, e => e.paging_fade_color_set_trigger());

    static readonly StateMachine Paging = new StateMachine(PageFade).Whenever("RE", PageFade);

    // The last page stays clear for most of it.
    static readonly Clip Return = new Clip("Return", ReturnSeconds)
        .Alpha(Clip.Self, (ReturnSeconds - 3, 0), (ReturnSeconds, 1))
        .Event<AnimEvent>(ReturnSeconds, e => e.credit_end_return());

    /// <summary>
    /// The targets are child names that Page gives to the picture and the words; renaming one there
    /// stops its movement.
    /// </summary>
    static readonly Clip Arrive = new Clip("Arrive", 14)
        .Scale("picture", (0, 0.96f), (14, 1.03f, Ease.Linear))
        .Alpha("words", (0.6f, 0), (2, 1))
        .Y("words", (0.6f, -24), (2.4f, 0, Ease.Out));

    /// <summary>
    /// Sway and turn end on the values they began with, so the loop has no jump; the drop back from
    /// -1300 to 1300 has to happen out of sight.
    /// </summary>
    static readonly Clip FeatherFall = new Clip("FeatherFall", 22, loops: true)
        .Y(Clip.Self, (0, 1300), (22, -1300, Ease.Linear))
        .X(Clip.Self, (0, -30), (5.5f, 30), (11, -30), (16.5f, 30), (22, -30))
        .Turn(Clip.Self, (0, -30), (5.5f, 25), (11, -35), (16.5f, 20), (22, -30));

    public static Node Build()
    {
        Node[] pages = [.. Texts.Credits.Pages.Select(Page)];
        // Pages are built hidden and CreditUI starts at page 0, so the first is shown here. An
        // empty list would fail on this line.
        pages[0].Active = true;

        var fade = Kit.Cover("page-fade", Palette.Paper).Playing(Paging).Hidden();
        var ui = new CreditUI
        {
            page_obj = pages,
            paging_fade_anim = fade.Get<Animator>(),
            img_paging_fade = fade.Get<Image>(),
            paging_fade_color = [Palette.Paper, Dawn],
            main_return_fade = Kit.Cover("return-fade", Palette.Paper).With(new AnimEvent()).Playing(Return).Hidden(),
        };
        // Attached only now because the two need each other: CreditUI takes the animator and image
        // from the cover, and the cover's events need the finished CreditUI.
        fade.With(new AnimEvent { credit_ui = ui });

        // Later children lie on top, so the page fade covers the pages and the return fade covers
        // both.
        var screen = Canvas.Create(
            "screen",
            Kit.Box("sky", "story/dawn").Filling(),
            Kit.Rays(Color.White.WithAlpha(0.3f), 2600).At(0, 200),
            new Node("feathers").Holding(((float[])[-470, 440, -330, 490, -500, 350]).Select(Feather)),
            new Node("pages", pages),
            fade,
            ui.main_return_fade,
            Kit.Cover("from-theater", Palette.Paper).Playing(FromTheater));

        return new Node("Credit", new Node(ScreenController.NodeName).With(ui), screen, SceneCut.Build(opens: false));
    }

    static Node Feather(float x, int index)
    {
        // Sizes repeat as 70, 92 and 114. The speeds run from 0.6 to 1.45 over six feathers, so
        // one clip takes about 37 seconds for the first and 15 for the last, and they drift apart.
        var feather = Kit.Icon("fx/feather", 70 + index % 3 * 22).Colored(Color.White.WithAlpha(0.8f)).At(x, 0).Playing(FeatherFall);
        feather.Get<Animator>().Speed = 0.6f + index * 0.17f;
        return feather;
    }

    static Node Page(CreditTexts.Page page, int index)
    {
        var words = Kit.Column(22, Kit.InkText(page.Heading, 64).InBook(1.2f), Kit.Divider(460, Palette.PaperFaint)).Holding(page.Roles.Select(Role));
        if (page.Text.Length > 0)
            words.Add(Kit.InkText(page.Text, 40).InBook());

        var picture = Kit.Icon(page.Picture).Named("picture").Sized(880, 620);
        return Kit.Column(56, picture, words.Named("words")).Named($"page-{index}").Playing(Arrive).Hidden();
    }

    static Node Role(KeyValuePair<string, string> role) => Kit.Row(
        40,
        Kit.InkText(role.Key, 32, Palette.PaperFaint).InBook(1.2f).OneLine().Aligned(Anchors.Right).Sized(380, 48),
        Kit.InkText(role.Value).InBook(1.2f).OneLine().Aligned(Anchors.Left).Sized(500, 48));
}
