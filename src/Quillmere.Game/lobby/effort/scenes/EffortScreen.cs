/*
 * Lays out the Effort menu and fills the fields that MainUI's effort methods work on. From top to
 * bottom come the chart with its gems, the paper with the figures, and the detail panel with the
 * description and upgrade. Everything per stat is indexed by stat code, from Icons and Corners to
 * the arrays in MainUI. The menu, descriptions, button and lock start hidden; selecting a gem
 * reveals what belongs to it through MainUI.select_stat.
 */
namespace Quillmere.Game;

/// <summary>The Effort menu: four gems round a dreamcatcher whose web is the radar, the stats in figures, and the upgrade.</summary>
static class EffortScreen
{
    const float TallestHeight = 1420;
    const float Width = 1000;
    const float DetailHeight = 220;
    const float FiguresHeight = 176;

    /// <summary>
    /// By stat code. Its length also sets how many gems and figures are built, so it must agree
    /// with Corners, MainUI.StatNames and Texts.Lobby.Stats.
    /// </summary>
    static readonly string[] Icons = ["icons/hp", "icons/atk", "icons/def", "icons/speed"];

    /// <summary>By stat code: the corner to which its axis of the radar points.</summary>
    static readonly Vector2[] Corners = [Anchors.TopLeft, Anchors.BottomLeft, Anchors.TopRight, Anchors.BottomRight];

    static readonly StateMachine GemMotion = NewGemMotion();

    public static Node Build(MainUI ui)
    {
        ui.stat_select_dia_anim = new Animator[Icons.Length];
        ui.ss_dia_name = new Label[Icons.Length];
        ui.value_stat = new Label[Icons.Length];
        var stats = Enumerable.Range(0, Icons.Length).ToList();

        // The bottom inset is 220 + 176 + 30 = 426. The figures start at 232 and end at 408, so 18
        // remain free between them and the chart.
        var chart = new Node("chart", Dreamcatcher.Build(ui)).Holding(stats.Select(stat => Gem(ui, stat)))
            .Filling(40, 0, 40, DetailHeight + FiguresHeight + 30);
        var figures = Kit.Paper().Holding(stats.Select(stat => Figure(ui, stat))).Sized(Width, FiguresHeight).Pinned(Anchors.Bottom, 0, DetailHeight + 12);
        var layout = new Node("layout", chart, figures, Detail(ui, stats)).Filling().With(new HeightLimit(TallestHeight));
        return new Node("effort", layout).Filling(0, LobbyFrame.Header + 10, 0, LobbyFrame.MenuBar + 24).Playing(Clips.RiseIn).Hidden().As(out ui.effort_disp);
    }

    /// <summary>
    /// A gem has to sit where its radar axis ends. The axes run anticlockwise from the top as stats
    /// 0, 1, 3, 2, and the dreamcatcher's 45 degree tilt turns them to top left, bottom left,
    /// bottom right and top right, which is what Corners gives for those codes. Reordering either
    /// table alone would part the gems from their axes.
    /// </summary>
    static Node Gem(MainUI ui, int stat)
    {
        const float Size = 230;
        var face = new Node(
            "gem",
            Kit.Glow(Palette.Amber.WithAlpha(0.7f), 380).Named("halo"),
            Kit.Box("stone", "lobby/gem").Sized(Size, Size),
            Kit.Icon(Icons[stat], 108).At(0, 14),
            Kit.Box("tag", "ui/pill", Kit.Text("", 32).At(0, 4).Exposing(out ui.ss_dia_name[stat])).Sized(196, 72).At(0, -80)).Sized(Size, Size);
        return Kit.Pressable(face, LobbyButton.SelectStat, stat, GemMotion).Named($"stat-{stat}").Pinned(Corners[stat]).Exposing(out ui.stat_select_dia_anim[stat]);
    }

    /// <summary>A stat's value, in the same corner of the paper as its gem has of the chart.</summary>
    static Node Figure(MainUI ui, int stat) => new Node(
        "figure",
        Kit.Icon(Icons[stat], 48).Pinned(Anchors.Left),
        Kit.InkText("", 32).OneLine().Aligned(Anchors.Left).Filling(58, 0, 0, 0).Exposing(out ui.value_stat[stat]))
        .Sized(460, 56).At((Corners[stat] - Anchors.Center) * new Vector2(456, 62) + new Vector2(6, 3));

    static Node Detail(MainUI ui, List<int> stats)
    {
        ui.effort_stat_info_obj = [.. stats.Select(stat => Info(Texts.Lobby.Stats[stat]))];
        // The rune type's number serves as the stat code here. The label is found by the name
        // "body" given in Info, and MainUI.stat_atk_info_set replaces its text after the ending.
        ui.info_stat_atk = ui.effort_stat_info_obj[(int)Inventory.RuneType.ATK].Find("body").Get<Label>();
        // The top level heading is part of the gold panel and has no switch of its own. It shares
        // its place with the button and the lock, and is left to be seen when effort_upgle_btn_set
        // shows neither.
        ui.effort_stat_info_disp = Kit.GoldPanel(ui.effort_stat_info_obj).Filling().Playing(Clips.FadeIn).Hidden()
            .Holding(Slot(Kit.Heading("최고 레벨", TypeSize.Large).Named("top-level")));

        var price = Kit.Column(
            0,
            Kit.Caption(ButtonLook.Primary, "강화"),
            Kit.Row(8, Kit.Icon("icons/money", 44), Kit.Caption(ButtonLook.Primary, "", 30).Exposing(out ui.effort_upgle_cost)));
        // The field holds the slot round the button, so switching it off and on replays PopIn. The
        // button is silent because upgrade_selected_stat plays its own sounds once the purchase
        // succeeds.
        ui.effort_upgrade_btn = Slot(Kit.Button(ButtonLook.Primary, price, LobbyButton.UpgradeStat).Sounding(null).Filling()).Playing(Clips.PopIn).Hidden();
        ui.effort_lock = Slot(Kit.Box("locked", "ui/button-locked", Kit.Row(
            4,
            Kit.Icon("icons/lock", 60),
            Kit.Text("", TypeSize.Small, Palette.Mist).Exposing(out ui.effort_lock_text)).At(0, 4)).Filling()).Playing(Clips.PopIn).Hidden();

        return Kit.Panel(Kit.Text(Texts.Lobby.ChooseStat, color: Palette.Mist).Filling(40), ui.effort_stat_info_disp, ui.effort_upgrade_btn, ui.effort_lock)
            .Sized(Width, DetailHeight).Pinned(Anchors.Bottom);
    }

    /// <summary>
    /// Hidden until effort_stat_info_obj_set picks the one for the selected stat; all four lie in
    /// the same place.
    /// </summary>
    static Node Info(TitleTexts.Notice words) => Kit.Column(
        6,
        Anchors.Left,
        Kit.Heading(words.Title, TypeSize.Large),
        Kit.Text(words.Body, TypeSize.Small).Aligned(Anchors.Left).Named("body")).Pinned(Anchors.Left, 52, 4).Hidden();

    /// <summary>The place at the detail's right, which the button and the lock share.</summary>
    static Node Slot(Node content) => new Node("slot", content).Sized(350, 152).OnCorner(Anchors.Right, -210, 2);

    /// <summary>
    /// IsSelect can light a gem from any state, but setting it to false leads nowhere, so ReIdle is
    /// the way back. The Selected loop ends at the scale it began with, 1.08, so it repeats without
    /// a jump. The clips reach the gem's parts by name, so "halo" and "stone" must match the names
    /// in Gem.
    /// </summary>
    static StateMachine NewGemMotion()
    {
        var idle = Unlit("Idle");
        var hover = Unlit("Hover").Scale("face", (0, 1.05f));
        var push = Unlit("Push").Scale("face", (0, 0.93f));
        var selected = new Clip("Selected", 1.6f, loops: true)
            .Picture("stone", (0, "lobby/gem-lit"))
            .Tint("text", (0, Palette.Amber))
            .Scale("face", (0, 1.08f), (0.8f, 1.12f), (1.6f, 1.08f));
        // A gem that loses the choice keeps glowing until it is told to rest.
        return Clips.Pointed(idle, hover, push).Whenever("IsSelect", selected).Whenever("ReIdle", idle);
    }

    /// <summary>
    /// Each unlit pose puts the plain stone back as well as hiding the halo, because Selected swaps
    /// the picture for the lit one.
    /// </summary>
    static Clip Unlit(string name) => new Clip(name, 0.01f).Alpha("halo", (0, 0)).Picture("stone", (0, "lobby/gem"));
}
