namespace Quillmere.Game;

/// <summary>이드's speech box, and the note that names a mission. Their animations are what let the tour go on.</summary>
static class TourDialogue
{
    static readonly Clip Speak = new Clip("Speak", 0.4f)
        .Scale(Clip.Self, (0, 0.96f), (0.22f, 1, Ease.Back))
        .Alpha("words", (0, 0), (0.3f, 1))
        .Y("words", (0, -14), (0.3f, 0, Ease.Out))
        .Event<AnimEvent>(0, e => e.sound_tuto_paging())
        .Event<AnimEvent>(0.4f, e => e.tuto_event_paging_lock_open());

    static readonly Clip Hop = new Clip("Hop", 0.45f).Y("body", (0, 0), (0.18f, 12, Ease.Out), (0.45f, 0)).Squash("body", (0, 0.88f), (0.16f, 1.08f), (0.45f, 1));

    static readonly Clip Hover = new Clip("Hover", 3.2f, loops: true)
        .Y("body", (0, 0), (1.6f, 6), (3.2f, 0))
        .Show("eyes-shut", 2.2f, 2.35f)
        .Active("eyes", (0, true), (2.2f, false), (2.35f, true));

    static readonly Clip DropIn = new Clip("DropIn", 0.4f)
        .Y(Clip.Self, (0, 200), (0.4f, 0, Ease.Back))
        .Active("done", (0, false))
        .Event<AnimEvent>(0.15f, e => e.sound_paper());

    static readonly Clip Done = new Clip("Done", 1.2f)
        .Active("done", (0, true))
        .Scale("done", (0, 2.4f), (0.2f, 1, Ease.In))
        .Scale(Clip.Self, (0.18f, 1), (0.26f, 1.05f), (0.4f, 1))
        .Alpha(Clip.Self, (0.95f, 1), (1.2f, 0))
        .Event<AnimEvent>(1.2f, e => e.tuto_misn_done_paging());

    static readonly StateMachine Speech = new StateMachine(Speak).Whenever("RE", Speak);
    static readonly StateMachine Speaker = new StateMachine(Hop).Whenever("RE", Hop).After(Hop, Hover);
    static readonly StateMachine Mission = new StateMachine(DropIn).When("Done", DropIn, Done);

    public static Node Message(TutoMgr tour)
    {
        var box = Kit.Paper(
            Kit.InkText("", 42).Named("words").Aligned(Anchors.Left).Filling(60, 44, 90, 44).Exposing(out tour.value_tuto_message),
            Kit.Box("name", "ui/pill", Kit.Text("이드", color: Palette.Teal).At(0, 4)).Sized(190, 84).OnCorner(Anchors.TopLeft, 140),
            Kit.Icon("icons/arrow-down", 56).Named("next").OnCorner(Anchors.BottomRight, -70, 70).Playing(Clips.Bob).Hidden().As(out tour.message_done_mark))
            .Sized(1000, 290).OnCorner(Anchors.Bottom, 0, 385).With(new AnimEvent()).Playing(Speech).Exposing(out tour.tuto_message_anim);

        var ghost = Figure.OnCanvas("sleeper/companion", 1.9f).Playing(Speaker).Exposing(out tour.dark_cloud_anim);
        var runeBox = new Node("rune-box", Kit.Rays(Palette.Amber.WithAlpha(0.6f), 520), Kit.Icon(Tables.ItemCatalog[ItemIndex.RuneBox].sprite, 230).Playing(Clips.Bob));
        return Kit.TouchArea("tour-message", tour.next_event).Holding(
            Kit.Flat(Palette.Backdrop.WithAlpha(0.22f)).Filling(),
            Kit.Box("shade", "ui/fade").Colored(Palette.Ink.WithAlpha(0.7f)).Wide(900).Pinned(Anchors.Bottom),
            runeBox.OnCorner(Anchors.Bottom, 40, 680).Playing(Clips.PopIn).FadingOut().Hidden().As(out tour.tuto_rune_box),
            // 이드 looks out from behind the far end of the box, low enough to keep off whatever the screen has just above it.
            new Node("speaker", Kit.Glow(Palette.Teal.WithAlpha(0.3f), 420).At(0, 140), ghost).OnCorner(Anchors.Bottom, 370, 443),
            box).Playing(Clips.FadeIn).FadingOut().Hidden().As(out tour.tuto_dark_disp);
    }

    public static Node Guide(TutoMgr tour) => Kit.Paper(
        Kit.Icon("sleeper/companion-portrait", 92).Pinned(Anchors.Left, 22, 4),
        Kit.InkText("", 40).OneLine().Filling(124, 4, 110, 12).Exposing(out tour.value_evnet_guide),
        Kit.PaperWell().Sized(68, 68).OnCorner(Anchors.Right, -66, 4).Holding(Kit.Icon("icons/check", 88).Named("done").At(6, 6)))
        .Named("tour-mission").Sized(920, 136).OnCorner(Anchors.Top, 0, -LobbyFrame.CurrencyBar / 2)
        .With(new AnimEvent()).Playing(Mission).Exposing(out tour.event_guide_anim).Hidden().As(out tour.evnet_guide_panel);
}
