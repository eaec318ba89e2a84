/*
 * Builds the theater in layers, with the episode strips in a scroll window on its screen, and
 * wires them to TheaterUI. The Opening clip raises the lights, lowers the canvas and reveals the
 * film, while its events play the matching sounds through AnimEvent. The strips all start hidden,
 * and TheaterUI activates the chosen one and makes it the scroll content. For the last episode it
 * activates the credit fade, whose clip loads the next scene at its end.
 */
namespace Quillmere.Game;

public static class TheaterScene
{
    // Where the picture of the theater leaves room for the screen.
    const float ScreenWidth = 880;
    const float ScreenHeight = 1050;
    const float ScreenY = 105;

    /// <summary>Blank film after the last episode, so that its closing lines can be read before its end starts the fade.</summary>
    const float LastTail = 260;

    /// <summary>
    /// Shared by the scroll hint and the closing button, which take the same place at the start and
    /// the end of reading.
    /// </summary>
    const float FootY = 110;
    /// <summary>
    /// The moment the film and the hint appear and the projector starts to run; the clip lasts 0.6
    /// seconds longer for the film to fade in.
    /// </summary>
    const float ShowBegins = 3.3f;

    static readonly Color Unlit = new(0.3f, 0.28f, 0.4f);
    static readonly Color Dimmed = new(0.62f, 0.58f, 0.72f);
    /// <summary>
    /// Used for both the back and the front of the house, so the two halves change light together.
    /// They jump to white between 0.7 and 0.76 and dim between 2.2 and 2.3.
    /// </summary>
    static readonly (float, Color)[] HouseLights = [(0.7f, Unlit), (0.76f, Color.White), (2.2f, Color.White), (2.3f, Dimmed)];

    /// <summary>
    /// Targets are node names inside the theater. The canvas starts one screen height up, where the
    /// screen clips it away, and comes down from 1 to 2 seconds. Event times follow the pictures,
    /// such as 2.2 for the lights going off and 3 for the beam, so move both together.
    /// </summary>
    static readonly Clip Opening = new Clip("Opening", ShowBegins + 0.6f)
        .Tint("back", HouseLights)
        .Tint("front", HouseLights)
        .Y("canvas", (1, ScreenHeight), (2, 0))
        .Tint("canvas", (2.2f, Color.White), (2.3f, Unlit), (2.6f, Unlit), (2.64f, Dimmed), (2.72f, Unlit), (2.8f, Dimmed), (2.86f, Unlit), (3, Unlit), (3.1f, Color.White))
        .Show("light", from: 3)
        .Show("film", from: ShowBegins)
        .Show("usher", from: ShowBegins)
        .Alpha("film", (ShowBegins, 0), (ShowBegins + 0.6f, 1))
        .Event<AnimEvent>(0.7f, e => e.sound_theater_light_on())
        .Event<AnimEvent>(1, e => e.sound_theater_screen_down())
        .Event<AnimEvent>(2.2f, e => e.sound_theater_light_off())
        .Event<AnimEvent>(2.6f, e => e.sound_theater_projector_crack())
        .Event<AnimEvent>(3, e => e.sound_theater_projector_fire())
        .Event<AnimEvent>(ShowBegins, e => e.sound_theater_projector_run(1));

    static readonly Clip Flicker = new Clip("Flicker", 0.9f, loops: true).Alpha(Clip.Self, (0, 1), (0.2f, 0.86f), (0.35f, 0.97f), (0.6f, 0.82f), (0.9f, 1));

    /// <summary>
    /// The hand is invisible at both ends of the loop, which hides its return from 26 to -20.
    /// </summary>
    static readonly Clip Swipe = new Clip("Swipe", 1.6f, loops: true)
        .Y(Clip.Self, (0.2f, -20), (1.1f, 26))
        .Alpha(Clip.Self, (0, 0), (0.2f, 1), (1.2f, 1), (1.6f, 0));

    // It starts late, so that the last lines can be read, and outlasts the music's fade, whose end would cut the ending's music off.
    static readonly Clip IntoCredits = new Clip("IntoCredits", TheaterUI.FadeSeconds + 1)
        .Alpha(Clip.Self, (3.5f, 0), (TheaterUI.FadeSeconds + 0.5f, 1))
        .Event<AnimEvent>(TheaterUI.FadeSeconds + 1, e => e.load_credit_scene());

    public static Node Build()
    {
        // The array index is the episode number that TheaterUI looks up, so the order of the texts
        // must be kept. The line below needs an entry for LastEpisode.
        Node[] strips = [.. Texts.Story.Episodes.Select(Strip)];
        strips[StoryTexts.LastEpisode].Add(new Node("tail").Sized(0, LastTail));
        // The first strip only serves as content until TheaterUI sets the chosen one on start; the
        // others wait in the same window.
        var window = Kit.Scroll("strips", strips[0]).Holding(strips.Skip(1)).Filling();
        window.Get<ScrollView>().WheelStep = 140;

        var film = new Node("film", window).Filling();
        var screen = new Node("screen", Kit.Box("canvas", "story/screen").Filling(), film).Sized(ScreenWidth, ScreenHeight).At(0, ScreenY).Clipping();
        // Enabling it starts the sound, so its node stays hidden until the projector's event at
        // ShowBegins.
        var projector = new AudioSource("effects/Projector Run") { Loop = true, PlaysWhenEnabled = true };
        // The order is the depth: wall, screen, curtains and seats, then the beam over them all.
        // The hint sits inside the usher node because the clip controls the usher, while TheaterUI
        // switches off the hint itself after the first scroll.
        var theater = new Node(
            "theater",
            House("back", "wall"),
            screen,
            House("front", "curtains", "seats"),
            House("light", "beam").Playing(Flicker),
            new Node("usher", Hint().As(out var hint)).Filling(),
            new Node("projector").With(projector).Hidden()).Filling();

        var ui = new TheaterUI
        {
            scroll_cinema_screen = window.Get<ScrollView>(),
            story_content_obj = strips,
            screen_guide_obj = hint,
            exit_btn = Kit.CloseButton().Sounding(null).Pinned(Anchors.TopRight, -12, -12),
            end_btn = new Node("ending", Kit.PrimaryButton("일기장 덮기", TheaterButton.Finish).Sized(460, 132)).OnCorner(Anchors.Bottom, 0, FootY).Playing(Clips.PopIn).Hidden(),
            exit_disp = ExitDialog(),
            credit_fade = Kit.Cover("credit-fade", Palette.Paper).With(new AnimEvent(), new Animator(IntoCredits)).Hidden(),
        };
        // Closing by button takes the same path as the back key. That method plays its own sound,
        // which is why the button was given none.
        ui.exit_btn.OnClick(ui.escape_process);
        theater.With(new AnimEvent { sfx_projector_running = projector }).Playing(Opening);

        // The credit fade comes last so that it covers the buttons and the dialog too.
        var canvas = Canvas.Create("auditorium", theater, ui.end_btn, ui.exit_btn, ui.exit_disp, ui.credit_fade);
        return new Node("Theater", new Node(ScreenController.NodeName).With(ui), canvas, SceneCut.Build());
    }

    /// <summary>The theater with only some of its pieces, so that the screen can lie between them.</summary>
    static Node House(string name, params string[] pieces)
    {
        // Each call makes a whole figure and switches off the pieces not named. The pieces
        // therefore keep their places, and the three layers line up. A name that matches no piece
        // shows nothing.
        var figure = Figure.OnCanvas("story/theater");
        foreach (var piece in figure.Children)
            piece.Active = pieces.Contains(piece.Name);

        return new Node(name, figure);
    }

    /// <summary>
    /// The index picks the ordinal above the title, so an episode without one in Ordinals fails
    /// here.
    /// </summary>
    static Node Strip(StoryTexts.Episode episode, int index) => new Node($"strip-{index}")
        .Wide(0)
        .Padded(0, 64, gap: 80)
        .Holding(Kit.Column(
            18,
            Kit.InkText(StoryTexts.Ordinals[index], TypeSize.Small, Palette.PaperFaint).InBook(1.2f),
            Kit.InkText(episode.Title, 72).InBook(1.2f),
            Kit.Divider(420, Palette.PaperFaint)))
        .Holding(episode.Panels.Select(Frame))
        .Pinned(Anchors.Top)
        .Hidden();

    /// <summary>
    /// Picture and text, at 780 and 820 wide, both fit the screen's 880.
    /// </summary>
    static Node Frame(StoryTexts.Panel panel) =>
        Kit.Column(32, Kit.Icon(panel.Picture).Sized(780, 550), Kit.InkText(panel.Text).InBook(1.5f).Sized(820, 0)).Named("frame");

    /// <summary>
    /// The hand moves inside a node of fixed size, so the swipe does not disturb the row around it.
    /// </summary>
    static Node Hint() => Kit
        .Panel(Kit.Row(20, new Node("hand", Kit.Icon("icons/finger", 60).Playing(Swipe)).Sized(60, 60), Kit.Text("위로 밀어서 읽기", TypeSize.Small)).At(0, 4))
        .Named("hint").Sized(420, 124).OnCorner(Anchors.Bottom, 0, FootY).Playing(Clips.RiseIn);

    /// <summary>
    /// Both buttons send Leave and differ in the extra code: Yes loads the lobby without marking
    /// the story as read, No only closes the dialog.
    /// </summary>
    static Node ExitDialog() => Kit.Dialog(
        "leave",
        "그만 읽기",
        Kit.Paragraph($"일기장을 덮고 방으로 돌아갈까요?\n{Palette.Mist.Paint("처음 읽는 일기의 보상은 끝까지 읽어야 받습니다.")}"),
        Kit.Row(Kit.Button("돌아가기", TheaterButton.Leave, LobbyExtra.Yes), Kit.PrimaryButton("계속 읽기", TheaterButton.Leave, LobbyExtra.No)));
}
