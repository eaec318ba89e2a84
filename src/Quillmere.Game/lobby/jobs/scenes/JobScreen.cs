/*
 * Builds the job board: a head with the player's level and wage, a scrolling list with one notice
 * per job, and the small print. Build creates MainUI's arrays, and Notice fills the slots at its
 * own index, which is also the extra value of the notice's button and the job code that MainUI
 * works with. Wages and remaining times are left empty for MainUI to write.
 */
namespace Quillmere.Game;

/// <summary>The Alba menu: a job board with a notice for each day of the week.</summary>
static class JobScreen
{
    const float HeadHeight = 190;
    const float FootHeight = 56;
    /// <summary>
    /// JobScrollOffsets in MainUI holds fixed distances for these rows, so a new height needs new
    /// offsets there.
    /// </summary>
    const float RowHeight = 228;
    /// <summary>
    /// The picture starts at 26 and is 240 wide, so it ends at 266 and leaves a gap of 24 before
    /// the text.
    /// </summary>
    const float TextLeft = 290;

    public static Node Build(MainUI ui)
    {
        int count = Texts.Jobs.Jobs.Length;
        // The arrays must exist before Head and Notice run, because those write straight into
        // their elements.
        ui.alba_list_lock_info = new Node[count];
        ui.alba_list_now_working = new Node[count];
        ui.value_alba_money = new Label[count];
        ui.value_alba_lw_time = new Label[count];
        // Board needs at least three entries, the third being the small print below.
        ui.info_alba_app = new Label[Texts.Jobs.Board.Length];

        var board = Kit.Panel(
            Head(ui),
            Kit.List("jobs", Enumerable.Range(0, count).Select(job => Notice(ui, job))).Filling(16, HeadHeight, 16, FootHeight + 22).Exposing(out ui.scroll_alba_list),
            Kit.Text(Texts.Jobs.Board[2], TypeSize.Tiny, Palette.Mist).OnCorner(Anchors.Bottom, 0, 50).Exposing(out ui.info_alba_app[2]));

        var room = new Node("room", board.Filling().With(new HeightLimit(1750))).Filling(24, LobbyFrame.Header + 14, 24, LobbyFrame.MenuBar + 20);
        return new Node("alba", room, Kit.Cover("input-lock").Hidden().As(out ui.alba_disp_input_lock)).Filling().Playing(Clips.RiseIn).Hidden().As(out ui.alba_disp);
    }

    static Node Head(MainUI ui) => new Node(
        "head",
        Kit.Heading(Texts.Jobs.Board[0]).Pinned(Anchors.Left, 52, 18).Exposing(out ui.info_alba_app[0]),
        Kit.Text(Texts.Jobs.Board[1], 28, Palette.Mist).Pinned(Anchors.Left, 54, -44).Exposing(out ui.info_alba_app[1]),
        Kit.Well(
            Kit.Text("", 32).Pinned(Anchors.Left, 28, 24).Exposing(out ui.value_alba_lv),
            Kit.Text("", 32, Palette.Amber).Pinned(Anchors.Left, 28, -24).Exposing(out ui.value_alba_h_wage)).Sized(400, 132).Pinned(Anchors.Right, -36, -8))
        .Wide(HeadHeight).Pinned(Anchors.Top);

    static Node Notice(MainUI ui, int index)
    {
        var job = Texts.Jobs.Jobs[index];
        var pay = Kit.InkText("", TypeSize.Body, Palette.PaperViolet).Exposing(out ui.value_alba_money[index]);
        var notice = Kit.Paper(
            Kit.Icon(job.Picture).Sized(240, 180).Pinned(Anchors.Left, 26, 4),
            Kit.Row(16, Kit.Chip(string.Join(", ", job.Days), Palette.Amber), Kit.InkText(job.Name, 42)).Pinned(Anchors.Left, TextLeft, 56),
            Kit.InkText(job.Remark, TypeSize.Tiny).Pinned(Anchors.Left, TextLeft, 2),
            Kit.Row(8, Kit.Icon("icons/money", 48), pay, Kit.Space(16), Kit.Icon("icons/clock", 44), Kit.InkText(job.Hours, TypeSize.Small))
                .Pinned(Anchors.Left, TextLeft, -50),
            Kit.PaperWell(Kit.Icon(MainUI.job_bonus_picture(index), 96)).Sized(128, 128).Pinned(Anchors.Right, -32, 4),
            Lock().As(out ui.alba_list_lock_info[index]),
            AtWork(job, out ui.value_alba_lw_time[index]).As(out ui.alba_list_now_working[index]));
        return Kit.Pressable(notice.Wide(RowHeight), LobbyButton.Job, index).Named($"job-{index}");
    }

    /// <summary>
    /// Shown from the start, unlike the at-work card, so a job stays closed until open_todays_job
    /// opens it. The tint has an opacity of 0.42 and lets the terms show through.
    /// </summary>
    static Node Lock() =>
        Kit.Box("lock", "ui/paper", Kit.Icon("icons/lock", 88).OnCorner(Anchors.Left, 146, 4)).Colored(Color.Hex(0x352a86, 0.42f)).Filling();

    /// <summary>
    /// Repeats the job's picture and name because it fills the whole notice. The time label stays
    /// empty until awlt_update writes to it.
    /// </summary>
    static Node AtWork(JobTexts.Job job, out Label time) => Kit.GoldPanel(
        Kit.Icon(job.Picture).Sized(240, 180).Pinned(Anchors.Left, 26, 4),
        Kit.Row(16, Kit.Chip("근무 중", Palette.Teal).Playing(Clips.Breathe), Kit.Text(job.Name, 42)).Pinned(Anchors.Left, TextLeft, 40),
        Kit.Text("", TypeSize.Body, Palette.Amber).Pinned(Anchors.Left, TextLeft, -34).Exposing(out time),
        Kit.Icon("icons/clock", 96).OnCorner(Anchors.Right, -96, 4).Playing(Clips.Rock)).Named("at-work").Filling().Playing(Clips.FadeIn).Hidden();
}
