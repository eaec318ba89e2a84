/*
 * Builds the attendance sheet and the panel that shows a reward, and hands the nodes that change
 * later to MainUI's fields. Build first sets the pictures and creates the arrays, because Day and
 * Cell read and fill them as the rows are made. A row holds an ordinary and a special cell, and
 * the button in each sends LobbyButton.Stamp with a code for its row and slot. Stamps and gilding
 * start hidden but locks start shown, whatever the player's attendance is.
 */
namespace Quillmere.Game;

/// <summary>The attendance sheet, a row for each visit, and the panel of what a stamp paid.</summary>
static class CalendarScreen
{
    const float RowHeight = 116;
    const float CellWidth = 324;
    const float NormalX = -80;
    const float SpecialX = 258;

    static readonly Clip Stamping = new Clip("Stamping", 0.25f).Scale("stamp", (0, 2.2f), (0.25f, 1, Ease.In)).Alpha(Clip.Self, (0, 0), (0.15f, 1));

    public static Node Build(MainUI ui)
    {
        // Cell picks from these pairs by index: 0 for an ordinary slot, 1 for the last one.
        ui.cr_normal_sprite = ["icons/money", Tables.ItemCatalog[ItemIndex.ProtectTicket].sprite];
        ui.cr_special_sprite = ["icons/imgn", Tables.ItemCatalog[ItemIndex.DarkBoxKey].sprite];
        // The first day has no lock, so the lock of a slot stands one index lower: slot 1 is at 0,
        // slot 2 at 1.
        ui.calender_day_lock = new Node[CalendarReward.LastSlot];
        ui.calender_check_cmpt_mark_n = new Node[CalendarReward.Slots];
        ui.calender_check_cmpt_mark_s = new Node[CalendarReward.Slots];

        // Day runs only as this sequence is walked, and it writes into the arrays above, so they
        // must exist by then.
        var days = Kit.Column(10, Enumerable.Range(0, CalendarReward.Slots).Select(slot => Day(ui, slot)));
        var sheet = Kit.Paper(
            Head(),
            Kit.Flat(Palette.Amber, rounded: true).Named("gilding").Sized(CellWidth + 20, 968).Pinned(Anchors.Top, SpecialX, -198).Hidden().As(out ui.special_calender_obj),
            Kit.InkText("출석부", 34).InBook().OnCorner(Anchors.Top, NormalX, -238),
            Kit.Row(8, Kit.Icon("store/special-calendar", 64), Kit.InkText("고급 출석부", 34, Palette.PaperViolet).InBook()).OnCorner(Anchors.Top, SpecialX, -238),
            Kit.Scroll("days", days).Sized(880, 880).Pinned(Anchors.Top, 0, -280).Exposing(out ui.scroll_calender_check_disp),
            Kit.InkText("하루에 한 칸씩 열립니다.\n월요일에는 새 장을 씁니다.", 28, Palette.PaperFaint).Aligned(Anchors.Left).Pinned(Anchors.BottomLeft, 60, 56),
            Kit.RewardDoubler(OptionBtn.CalendarReward).Pinned(Anchors.Bottom, SpecialX, 40)).Sized(960, 1330);

        ui.calender_check_disp = Kit.Modal("calendar", sheet).Closable(LobbyButton.Event, LobbyExtra.Calendar);
        return new Node("calendar-panels", ui.calender_check_disp, Reward(ui)).Filling();
    }

    /// <summary>
    /// Subtracting 2.5 centres the six rings: they stand at -325, -195, -65, 65, 195 and 325.
    /// </summary>
    static Node Head() => Kit.Box("head", "ui/panel", Kit.Heading("이번 주 출석").At(0, -10)).Wide(186).Pinned(Anchors.Top).Holding(
        Enumerable.Range(0, 6).Select(ring => Kit.Box("ring", "diary/ring").OnCorner(Anchors.Top, (ring - 2.5f) * 130, -2)));

    static Node Day(MainUI ui, int slot)
    {
        var row = new Node(
            $"day-{slot}",
            Kit.InkText($"{slot + 1}일째", 38).InBook().At(-340, 0),
            Cell(ui, special: false, slot, out ui.calender_check_cmpt_mark_n[slot]).At(NormalX, 0),
            Cell(ui, special: true, slot, out ui.calender_check_cmpt_mark_s[slot]).At(SpecialX, 0)).Sized(860, RowHeight);
        if (slot > 0)
        {
            // The lock covers the whole row and catches presses, so neither cell can be stamped
            // until it is hidden.
            ui.calender_day_lock[slot - 1] = row.Add(Kit.Flat(Color.Hex(0xe6d6ba, 0.7f), rounded: true).Named("lock").Filling().Catching());
            // The midpoint of the two columns, (-80 + 258) / 2 = 89, puts the padlock between the
            // cells and not in the middle of the row.
            ui.calender_day_lock[slot - 1].Add(Kit.Icon("icons/lock", 64).At((NormalX + SpecialX) / 2, 0));
        }

        return row;
    }

    static Node Cell(MainUI ui, bool special, int slot, out Node stamp)
    {
        var picture = (special ? ui.cr_special_sprite : ui.cr_normal_sprite)[slot == CalendarReward.LastSlot ? 1 : 0];
        var look = special ? ButtonLook.Plain : ButtonLook.Primary;
        var content = Kit.Row(14, Kit.Icon(picture, 72), Kit.Caption(look, $"x {CalendarReward.Of(special, slot).CountText}", TypeSize.Body));
        // The row's base plus the slot gives one number, from which the press handler can tell
        // both. The bases must lie at least Slots apart, or two cells would share a code.
        int extra = (special ? CalendarReward.SpecialRow : CalendarReward.NormalRow) + slot;
        var button = Kit.Button(look, content, LobbyButton.Stamp, extra).Named($"stamp-{extra}").Sized(CellWidth, RowHeight);

        // The stamp is also what keeps the button under it from paying twice.
        stamp = Kit.Flat(Palette.Paper.WithAlpha(0.82f), rounded: true).Named("stamped").Filling().Catching()
            .Holding(DiaryScreen.Stamp(124).At(-70, 0)).Playing(Stamping).Hidden();
        return new Node("cell", button, stamp).Sized(CellWidth, RowHeight);
    }

    /// <summary>
    /// The picture, the count and the grade frame are left for the caller to fill through MainUI's
    /// fields, as the prize is not known when the panel is built.
    /// </summary>
    static Node Reward(MainUI ui)
    {
        var frame = RewardParts.Frame(1, RewardParts.PrizeSize).Exposing(out ui.img_cr_grade_frame);
        return StoreParts.Presentation(
            "calendar-reward",
            Kit.Ribbon("출석 완료"),
            StoreParts.Spotlight(RewardParts.Prize(null, out ui.img_calender_reward, out ui.value_cr_count, frame), 440),
            Kit.Paragraph("오늘도 와 준 것만으로 충분합니다."),
            Kit.PrimaryButton("확인", LobbyButton.CloseCalendarReward)).As(out ui.calender_reward_disp);
    }
}
