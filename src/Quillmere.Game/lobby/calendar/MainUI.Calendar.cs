/*
 * Runs the attendance calendar: a normal row of seven stamps and a special one that has to be
 * owned, with covers over the slots still out of reach. toggle_calendar brings covers and stamps
 * up to date and shows or hides the panel. press_calendar_day pays a slot through
 * calender_check_reward, which reports the stamp to DataBase and fills the reward panel. The
 * lasting state is in DataBase and the nodes mirror it, so a change there shows once the matching
 * update method has run.
 */
namespace Quillmere.Game;

// The attendance calendar. Its slots count visits, not weekdays, and only their covers and stamps keep them from paying.
public sealed partial class MainUI
{
    public Node calender_check_disp = null!;
    public ScrollView scroll_calender_check_disp = null!;

    /// <summary>Cover i lies over slot i + 1.</summary>
    public Node[] calender_day_lock = null!;

    public Node[] calender_check_cmpt_mark_n = null!;
    public Node[] calender_check_cmpt_mark_s = null!;
    public bool calender_lock_need_update;

    public Node calender_reward_disp = null!;
    public Image img_calender_reward = null!;
    public Label value_cr_count = null!;
    public Tile img_cr_grade_frame = null!;

    // Each row's daily reward, and its last slot's.
    public Picture[] cr_normal_sprite = null!;
    public Picture[] cr_special_sprite = null!;

    /// <summary>The special row's gilding.</summary>
    public Node special_calender_obj = null!;

    /// <summary>Covers the slots that cannot be reached yet. "WebModule" means that a day has passed, "Start" that the lobby opens.</summary>
    public void calender_lock_info_update(string process_root)
    {
        var data = DataBase.instance;
        calender_lock_need_update = false;
        for (int slot = 0; slot < calender_day_lock.Length; slot++)
        {
            bool is_stamped = data.CALENDER_BEFORE_DAY_CHECK(slot);
            // The unlock is sticky: a pass for a new day sets it when this slot is stamped,
            // nothing here clears it, and it keeps the next slot open at later lobby starts.
            data.WEEK_CALENDER_UNLOCK[slot] |= is_stamped && process_root == "WebModule";
            // At "Start" a stamp alone does not open the next slot. With slots 0 to 2 stamped and
            // WEEK_CALENDER_UNLOCK[2] false, cover 2 stays over slot 3. A "WebModule" pass sets
            // that entry and lifts the cover, while cover 3 stays because slot 3 has no stamp.
            bool is_too_early = process_root == "Start" && !data.CALENDER_BEFORE_DAY_CHECK(slot + 1) && !data.WEEK_CALENDER_UNLOCK[slot];
            calender_day_lock[slot].Active = !is_stamped || is_too_early;
        }
    }

    public void calender_check_stamp_update()
    {
        for (int slot = 0; slot < CalendarReward.Slots; slot++)
        {
            calender_check_cmpt_mark_n[slot].Active = DataBase.instance.WEEK_CALENDER_CHECK_N[slot];
            calender_check_cmpt_mark_s[slot].Active = DataBase.instance.WEEK_CALENDER_CHECK_S[slot];
        }
    }

    public void calender_check_reward(int ex_code)
    {
        bool is_special = ex_code >= CalendarReward.SpecialRow;
        int slot = ex_code - (is_special ? CalendarReward.SpecialRow : CalendarReward.NormalRow);
        // Codes 10 to 16 are the normal row and 20 to 26 the special one. Code 17 gives slot 7 and
        // code 9 gives slot -1, and both leave before anything is paid.
        if (slot is < 0 or > CalendarReward.LastSlot)
            return;

        var data = DataBase.instance;
        var reward = CalendarReward.Of(is_special, slot);
        // The doubled amount is what gets paid and shown: 10,000 Money becomes 20,000 and reads
        // "20K".
        if (data.DAY_REWARD_X2[OptionBtn.CalendarReward])
            reward = reward with { Amount = reward.Amount * 2 };

        data.CALENDER_CHECK(false, is_special ? "Special" : "Normal", slot);
        if (reward.Currency is { } currency)
            give_currency(currency, reward.Amount);
        else
            give_items(reward.Item, reward.Amount);

        bool is_last = slot == CalendarReward.LastSlot;
        value_cr_count.Text = reward.CountText;
        img_calender_reward.Picture = (is_special ? cr_special_sprite : cr_normal_sprite)[is_last ? 1 : 0];
        // Grades count from 1 and the frame from 0. A currency reward has grade 0 and gives -1,
        // but the next line hides its frame.
        img_cr_grade_frame.Grade = reward.Grade - 1;
        img_cr_grade_frame.Node.Active = is_last;
        (is_special ? calender_check_cmpt_mark_s : calender_check_cmpt_mark_n)[slot].Active = true;
    }

    /// <summary>Catches up on a day that began while the lobby was not showing.</summary>
    public void calender_day_change_process()
    {
        // start_events tests this flag, so clearing it keeps one day change from being caught up
        // on twice.
        DataBase.instance.CALENDER_DAY_CHANGE_PROCESS = false;
        calender_lock_info_update("WebModule");
        calender_check_stamp_update();
        event_btn_set("Calender");
    }

    public void special_calender_obj_set() => special_calender_obj.Active = DataBase.instance.OWN_SPECIAL_CALENDER;

    void toggle_calendar()
    {
        if (refuses_offline())
            return;

        if (calender_lock_need_update)
            calender_lock_info_update("WebModule");

        calender_check_stamp_update();
        scroll_calender_check_disp.Offset = 0;
        calender_check_disp.Active = !calender_check_disp.Active;
        calender_reward_disp.Active = false;
    }

    void press_calendar_day(int extra)
    {
        // Without the special calendar, its codes lead to the offer, and neither a stamp nor a
        // reward is given.
        if (extra >= CalendarReward.SpecialRow && !DataBase.instance.OWN_SPECIAL_CALENDER)
        {
            special_calender_buy_disp.Active = true;
            return;
        }

        reward_fanfare(calender_reward_disp);
        calender_check_reward(extra);
        calender_reward_disp.Active = true;
        event_btn_set("Calender");
    }

    void answer_special_calendar_offer(bool agreed)
    {
        special_calender_buy_disp.Active = false;
        if (agreed)
            grant_special_calendar();
    }
}
