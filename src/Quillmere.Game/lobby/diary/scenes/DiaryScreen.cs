/*
 * Builds the diary's modal: a book with four flags, four pages that share one sheet of paper, and
 * a leaf that plays the turning of a page. Build takes the page contents from EpisodePage,
 * MissionPages and Rankings, and stores panels, symbols, animators and sensors in MainUI arrays
 * that all use the same page index. Pages and symbols start hidden, so a page has to be chosen
 * before the book shows one. The badges come from ui.alert_case, which must exist before Build
 * runs.
 */
namespace Quillmere.Game;

/// <summary>The open diary: its cover, its flags and the head of each page.</summary>
static class DiaryScreen
{
    const float FlagPitch = 204;
    const float HeadHeight = 156;

    /// <summary>
    /// The position here is the page index: it selects the entry of lists in Build, places the flag
    /// and is the argument of its button. A new page needs an entry at the same position in both
    /// arrays. A null Alert means the flag gets no badge.
    /// </summary>
    static readonly (string Flag, string Title, string Symbol, string? Alert, Color Cloth)[] Pages =
    [
        ("이야기", "나의 일기", "icons/diary", AlertId.Story, Color.Hex(0xd3b8ff)),
        ("할 일", "오늘의 할 일", "missions/daily", AlertId.DayMission, Color.Hex(0x9af0dc)),
        ("업적", "해낸 일들", "icons/trophy", AlertId.Achievement, Color.Hex(0xffdc8a)),
        ("순위", "남들과 나", "icons/ranking", null, Color.Hex(0xffb3c0)),
    ];

    static readonly StateMachine Flag = FlagMotion();
    static readonly StateMachine Leaf = LeafMotion();

    public static Node Build(MainUI ui)
    {
        Node[] lists = [EpisodePage.Build(ui), MissionPages.Daily(ui), MissionPages.Achievements(ui), Rankings(ui)];
        ui.note_menu_panel = [.. Pages.Select((page, index) => Page(page.Title, lists[index]).Named($"page-{index}"))];
        ui.note_menu_symbol = [.. Pages.Select(page => Kit.Icon(page.Symbol, 96).OnCorner(Anchors.TopLeft, 104, -82).Playing(Clips.PopIn).Hidden())];

        Node[] flags = [.. Enumerable.Range(0, Pages.Length).Select(index => FlagOf(ui, index))];
        ui.note_flag_anims = [.. flags.Select(flag => flag.Get<Animator>())];
        // The sensor is looked up by the text of its button code, not by the name "sensor" it was
        // created with. Renaming the pressable in FlagOf would make this lookup miss it.
        ui.note_flag_sensor = [.. flags.Select(flag => flag.Find($"{LobbyButton.DiaryPage}"))];

        var leaf = Kit.Box("leaf", "diary/page").Filling().Pinned(Anchors.Left);
        var paper = Kit.Box("paper", "diary/page", [.. ui.note_menu_panel, .. ui.note_menu_symbol]).Filling(58, 22, 20, 30).Holding(
            Kit.RewardDoubler(OptionBtn.DiaryReward).Pinned(Anchors.TopRight, -44, -30),
            new Node("turning", leaf).Filling().Playing(Leaf).Exposing(out ui.note_page_effect));

        var book = new Node("book", [.. flags, Kit.Box("cover", "diary/cover", paper).Filling().Catching()]).Filling(16, 180, 16, 70);
        book.Add(Kit.CloseButton(LobbyButton.CloseDiary).Pinned(Anchors.TopRight, -8, 110));
        return Kit.Modal("diary", new Node("box", book).Filling().With(new HeightLimit(2000))).As(out ui.note_disp);
    }

    /// <summary>A line of the diary's handwriting that shrinks to its width.</summary>
    public static Node Writing(string text, float size, float width, Color? color = null) =>
        Kit.InkText(text, size, color).InBook(1.2f).OneLine().Aligned(Anchors.Left).Sized(width, size * 1.4f);

    /// <summary>The mark of something read, claimed or attended.</summary>
    public static Node Stamp(float size) => Kit.Icon("diary/stamp", size).Named("stamp").Turned(-12);

    /// <summary>
    /// The rule is 3 thick and pinned 153 below the page's top (3 - 156), so it ends at 156, just
    /// where the list's inset begins. Changing HeadHeight moves both together.
    /// </summary>
    static Node Page(string title, Node list) => new Node(
        "page",
        Writing(title, 56, 400).Pinned(Anchors.TopLeft, 170, -44),
        Kit.Flat(Palette.PaperRose.WithAlpha(0.45f)).Wide(3, margin: 44).Pinned(Anchors.Top, 0, 3 - HeadHeight),
        list.Filling(26, HeadHeight, 26, 30)).Filling().Hidden();

    static Node FlagOf(MainUI ui, int index)
    {
        var page = Pages[index];
        var cloth = Kit.Box("cloth", "diary/flag", Kit.InkText(page.Flag, 38).At(0, 30)).Colored(page.Cloth).Sized(196, 170).At(0, -44);
        if (page.Alert is { } alert)
            cloth.Add(ui.alert_case.badge(alert));

        // The sensor is as wide as the pitch, 204, while the cloth is 196, so neighbouring sensors
        // meet without a dead strip between flags. Flags start at 170, 374, 578 and 782.
        var sensor = Kit.Pressable(new Node("sensor").Sized(FlagPitch, 120), LobbyButton.DiaryPage, index).Sounding("Page", 0.1f);
        return new Node($"flag-{index}", cloth, sensor).OnCorner(Anchors.TopLeft, 170 + index * FlagPitch, 54).Playing(Flag);
    }

    static Node Rankings(MainUI ui) => Kit.List("rankings", Leaderboard.All.Select(Ranking)).Exposing(out ui.scroll_note_ranking);

    /// <summary>
    /// The button carries the board's position in Leaderboard.All, whereas the hint is found by
    /// board.Id, so each listed board needs an entry in Hints.
    /// </summary>
    static Node Ranking(Leaderboard board, int index) => Kit.Pressable(
        Kit.PaperWell(
            Kit.Icon(board.Icon, 120).Pinned(Anchors.Left, 32),
            Writing(board.Name, 42, 580).Pinned(Anchors.Left, 184, 28),
            Writing(Texts.Services.Leaderboard.Hints[board.Id], 28, 580, Palette.PaperFaint).Pinned(Anchors.Left, 184, -32),
            Kit.Icon("icons/arrow-right", 60).Pinned(Anchors.Right, -28)).Wide(180),
        LobbyButton.Leaderboard,
        index).Named($"ranking-{index}");

    /// <summary>
    /// Both clips are still poses 0.01 long; the visible movement between them comes from the 0.12
    /// blend. IsSelect alone decides the pose, so clearing it is enough to tuck a flag away again.
    /// </summary>
    static StateMachine FlagMotion()
    {
        var tucked = new Clip("Tucked", 0.01f).Tint("cloth", (0, new Color(0.74f, 0.72f, 0.82f)));
        var raised = new Clip("Raised", 0.01f).Y("cloth", (0, 22));
        return new StateMachine(tucked) { Blend = 0.12f }.When("IsSelect", tucked, raised).Unless("IsSelect", raised, tucked);
    }

    /// <summary>
    /// At rest the leaf has alpha 0. Next narrows it from full width to nothing while it darkens;
    /// Before widens it by 0.22 and fades it out between 0.16 and 0.34, which uncovers the page
    /// below. Both can start from any state and fall back to Lying by themselves, so a caller only
    /// fires the trigger.
    /// </summary>
    static StateMachine LeafMotion()
    {
        var shade = new Color(0.8f, 0.74f, 0.68f);
        var lying = new Clip("Lying", 0.01f).Alpha("leaf", (0, 0));
        var next = new Clip("Next", 0.3f).ScaleX("leaf", (0, 1), (0.3f, 0)).ScaleY("leaf", (0, 1), (0.3f, 1.04f)).Tint("leaf", (0, Color.White), (0.3f, shade));
        var before = new Clip("Before", 0.34f)
            .ScaleX("leaf", (0, 0), (0.22f, 1, Ease.Out))
            .Tint("leaf", (0, shade), (0.22f, Color.White))
            .Alpha("leaf", (0.16f, 1), (0.34f, 0));
        return new StateMachine(lying).Whenever("Next", next).Whenever("Before", before).After(next, lying).After(before, lying);
    }
}
