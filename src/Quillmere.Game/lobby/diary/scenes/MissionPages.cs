/*
 * Builds the diary's pages for daily missions and achievements from the data in MissionModule.
 * Both use Row for the picture, title, progress bar and reward, and Claim for the button at the
 * right. Each page creates its MainUI storage first, then the rows fill it at the index the record
 * carries. Rows start in the unclaimed state, and the nodes and labels kept in MainUI are what
 * later updates work on.
 */
namespace Quillmere.Game;

/// <summary>The diary's daily missions and achievements, whose rows look alike.</summary>
static class MissionPages
{
    const float TextLeft = 150;

    static readonly Vector2 ClaimSize = new(176, 104);

    public static Node Daily(MainUI ui)
    {
        var missions = MissionModule.instance.dmission_datas.mission_data;
        // Rows are stored by mission.index, not by their place in the list, so the indexes must be
        // distinct and run from 0 to Length - 1.
        ui.day_missions = new MainUI.DayMission[missions.Length];
        ui.dmission_cmpt_btns_tr = new Node[missions.Length];
        var list = Kit.List("missions", missions.Select(mission => Mission(ui, mission))).Filling().Exposing(out ui.scroll_note_day_mission);
        return new Node("daily", list, AllDone().As(out ui.dmission_cmpt_ui));
    }

    public static Node Achievements(MainUI ui)
    {
        var records = MissionModule.instance.achievement_datas;
        // Must come before the list, since Achievement writes straight into this object's arrays
        // through its out arguments.
        ui.achievement_ui = new MainUI.AchievementUI(records.Length);
        return Kit.List("achievements", records.Select(record => Achievement(ui.achievement_ui, record))).Exposing(out ui.scroll_note_achievement);
    }

    /// <summary>
    /// A mission's title and reward are written here, once. Only the lock, button, bar and progress
    /// label go into DayMission, so those are the parts that can be updated through it.
    /// </summary>
    static Node Mission(MainUI ui, MissionModule.DayMissionData mission)
    {
        int index = mission.index;
        var row = Row(mission.sprite, out var title, out var bar, out var progress, out var reward).Named($"mission-{index}");
        title.Text = mission.title;
        reward.Text = $"x{mission.reward_imgn}";
        ui.dmission_cmpt_btns_tr[index] = row.Add(Claim(LobbyButton.ClaimMission, index, out var locked, out var button));
        ui.day_missions[index] = new MainUI.DayMission(locked, button, bar, progress);
        return row;
    }

    /// <summary>
    /// Unlike a mission, an achievement leaves its title, progress and reward texts empty and hands
    /// out all three labels, so they must be filled before the page is readable. The hidden stamp
    /// is centred on the same spot as the claim box, to take its place.
    /// </summary>
    static Node Achievement(MainUI.AchievementUI rows, MissionModule.AchievementData record)
    {
        int i = record.index;
        var row = Row(record.sprite, out rows.value_mission[i], out rows.bar_dmission_progress[i], out rows.value_dmission_progress[i], out rows.value_reward_imgn[i]);
        rows.achieve_cmpt_btns_tr[i] = row.Add(Claim(LobbyButton.ClaimAchievement, i, out rows.cmpt_btn_lock[i], out rows.cmpt_btn_sensor[i]));
        rows.achieve_cmpt_ui[i] = row.Add(DiaryScreen.Stamp(140).OnCorner(Anchors.Right, -108).Hidden());
        return row.Named($"achievement-{i}").As(out rows.achieve_tr[i]);
    }

    /// <summary>
    /// The bar starts at 150 and is 400 wide, ending at 550; the reward stands at 150 + 414 = 564,
    /// which leaves a gap of 14. A wider bar needs a larger offset there.
    /// </summary>
    static Node Row(Picture picture, out Label title, out Slider bar, out Label progress, out Label reward) => Kit.PaperWell(
        Kit.Icon(picture, 108).Pinned(Anchors.Left, 22),
        DiaryScreen.Writing("", 34, 534).Pinned(Anchors.Left, TextLeft, 32).Exposing(out title),
        Progress(out bar, out progress).Pinned(Anchors.Left, TextLeft, -30),
        Kit.Row(2, Kit.Icon("icons/imgn", 48), Kit.InkText("", TypeSize.Small).Exposing(out reward)).Pinned(Anchors.Left, TextLeft + 414, -30)).Wide(164);

    static Node Progress(out Slider bar, out Label count)
    {
        var gauge = Kit.Bar(BarColor.Violet, 400, 52).Exposing(out bar);

        // Dark enough for the count to be read on it.
        gauge.Find("fill").Colored(new Color(0.72f, 0.6f, 0.9f));
        return gauge.Holding(Kit.Text("", TypeSize.Small).Exposing(out count));
    }

    /// <summary>
    /// The "in progress" face and the button fill the same box, with the button hidden at first.
    /// Making a reward claimable therefore means hiding locked and showing button.
    /// </summary>
    static Node Claim(LobbyButton code, int index, out Node locked, out Node button) => new Node(
        "claim",
        Kit.Flat(Palette.PaperFaint.WithAlpha(0.16f), rounded: true).Filling(6).Holding(Kit.InkText("진행 중", TypeSize.Small, Palette.PaperFaint)).As(out locked),
        Kit.Button(ButtonLook.Teal, "받기", code, index).Sounding(null).Sized(ClaimSize.X, ClaimSize.Y).Hidden().As(out button))
        .Sized(ClaimSize.X, ClaimSize.Y).OnCorner(Anchors.Right, -108);

    static Node AllDone() => Kit.Column(
        36,
        DiaryScreen.Stamp(400).Playing(Clips.PopIn),
        Kit.InkText("참 잘했어요", 68, Palette.PaperRose).InBook(),
        Kit.InkText("오늘 몫은 다 했다.\n나머지는 내일의 내가 하겠지.").InBook()).Named("all-done").At(0, 40).Hidden();
}
