namespace Quillmere.Game;

/// <summary>이드's speech box, and the note that names a mission. Their animations are what let the tour go on.</summary>
public static class TourDialogue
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

    const float SpeechHeight = 290;

    /// <summary>How far the name tag rises over the speech's top edge.</summary>
    const float TagRise = 42;

    /// <summary>The room left between the speech and what it keeps clear of.</summary>
    const float Clearance = 12;

    /// <summary>The height of the speech's lower edge when it stands over the menu bar, low enough to hide the bar's captions.</summary>
    const float Low = 32;

    /// <summary>How far the speech's top edge keeps under the count of the deck over which it stands.</summary>
    const float DeckPeek = 150;

    /// <summary>Where 이드 stands, from the middle of the speech's lower edge.</summary>
    static readonly Vector2 SpeakerPlace = new(400, 190);

    /// <summary>Where the speech stands unless a step names another place: its lower edge over the screen's.</summary>
    const float Rest = 240;

    public static Node Message(TutoMgr tour)
    {
        var box = Kit.Paper(
            Kit.InkText("", 42).Named("words").Aligned(Anchors.Left).Filling(60, 44, 90, 44).Exposing(out tour.value_tuto_message),
            Kit.Box("name", "ui/pill", Kit.Text("이드", color: Palette.Teal).At(0, 4)).Sized(190, 84).OnCorner(Anchors.TopLeft, 140),
            Kit.Icon("icons/arrow-down", 56).Named("next").OnCorner(Anchors.BottomRight, -70, 70).Playing(Clips.Bob).Hidden().As(out tour.message_done_mark))
            .Sized(1000, SpeechHeight).OnCorner(Anchors.Bottom, 0, Rest + SpeechHeight / 2).With(new AnimEvent()).Playing(Speech).Exposing(out tour.tuto_message_anim);

        var ghost = Figure.OnCanvas("sleeper/companion", 1.9f).Playing(Speaker).Exposing(out tour.dark_cloud_anim);
        var runeBox = new Node("rune-box", Kit.Rays(Palette.Amber.WithAlpha(0.6f), 520), Kit.Icon(Tables.ItemCatalog[ItemIndex.RuneBox].sprite, 230).Named("chest").Playing(Clips.Bob));
        return Kit.TouchArea("tour-message", tour.next_event).Holding(
            Kit.Flat(Palette.Backdrop.WithAlpha(0.22f)).Filling(),
            Kit.Box("shade", "ui/fade").Colored(Palette.Ink.WithAlpha(0.7f)).Wide(900).Pinned(Anchors.Bottom),
            // The gift hangs between the two columns of figures, on none of them.
            runeBox.OnCorner(Anchors.Bottom, -70, 680).Playing(Clips.PopIn).FadingOut().Hidden().As(out tour.tuto_rune_box),
            // 이드 looks out from behind the far end of the box, low enough to keep off whatever the screen has just above it.
            new Node("speaker", Kit.Glow(Palette.Teal.WithAlpha(0.3f), 420).At(0, 140), ghost).OnCorner(Anchors.Bottom, SpeakerPlace.X, Rest + SpeakerPlace.Y).As(out tour.speaker),
            box).Playing(Clips.FadeIn).FadingOut().Hidden().As(out tour.tuto_dark_disp);
    }

    /// <summary>
    /// The places that the steps name for the speech, as the height of its lower edge over the screen's. Each keeps the speech,
    /// tag and all, off what the step talks about, and covers a label of the screen below wholly or not at all.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<MainUI, Node, float>> Places = new Dictionary<string, Func<MainUI, Node, float>>
    {
        [""] = (_, _) => Rest,

        // Over the dimmed menu bar, its captions and all, for the collection, whose grid runs down to the bar.
        ["low"] = (_, _) => Low,

        // Under the Effort menu's paper of figures (the one that holds them), over the detail below it.
        ["under stats"] = (ui, screen) => Edges(screen, ui.value_stat[0].Node.Parent!.Parent!).Bottom - 2 * Clearance - TagRise - SpeechHeight,

        // Over the Sleep menu's name plate, wholly, and clear of the play button and the menu bar below it.
        ["over play"] = (ui, screen) => Edges(screen, ui.stage_selector.stage_name_value.Node.Parent!).Bottom - Clearance / 2,

        // Over the blessing deck's first names, so that 이드 looks out between that row's pictures, under the deck's count;
        // low over the bar when the list has left that row out of sight below.
        ["blessing deck"] = (ui, screen) => MathF.Max(Low, Edges(screen, ui.deck_card_count[(int)Inventory.CardType.Blessing].Node).Bottom - DeckPeek - SpeechHeight),

        // Over a panel's button, low enough to leave the lines above it whole.
        ["card button"] = (ui, screen) => Covering(Edges(screen, ui.ifocus_equip_btn)),
        ["rune button"] = (ui, screen) => Covering(Edges(screen, ui.imagin_new_rune.Find("CloseNewPiece"))),
    };

    // A button that stands clear over the speech's usual place is left alone; a lower one goes wholly under the speech.
    static float Covering((float Bottom, float Top) button) =>
        button.Bottom >= Rest + SpeechHeight + TagRise + Clearance ? Rest : MathF.Max(0, button.Top - SpeechHeight);

    /// <summary>A node's lower and upper edges, as heights over the screen's lower edge.</summary>
    static (float Bottom, float Top) Edges(Node screen, Node node)
    {
        var corners = node.Rect.Transformed(node.WorldMatrix);
        float bottom = screen.Rect.Min.Y;
        return (screen.ToLocal(corners.Min).Y - bottom, screen.ToLocal(corners.Max).Y - bottom);
    }

    /// <summary>Stands the speech, and 이드 behind it, with its lower edge at a height over the screen's.</summary>
    public static void Place(TutoMgr tour, float bottom)
    {
        tour.tuto_message_anim.Node.Position = new Vector2(0, bottom + SpeechHeight / 2);
        tour.speaker.Position = SpeakerPlace + new Vector2(0, bottom);
    }

    public static Node Guide(TutoMgr tour) => Kit.Paper(
        Kit.Icon("sleeper/companion-portrait", 92).Pinned(Anchors.Left, 22, 4),
        Kit.InkText("", 40).OneLine().Filling(124, 4, 110, 12).Exposing(out tour.value_evnet_guide),
        Kit.PaperWell().Sized(68, 68).OnCorner(Anchors.Right, -66, 4).Holding(Kit.Icon("icons/check", 88).Named("done").At(6, 6)))
        .Named("tour-mission").Sized(920, 136).OnCorner(Anchors.Top, 0, -LobbyFrame.CurrencyBar / 2)
        .With(new AnimEvent()).Playing(Mission).Exposing(out tour.event_guide_anim).Hidden().As(out tour.evnet_guide_panel);
}
