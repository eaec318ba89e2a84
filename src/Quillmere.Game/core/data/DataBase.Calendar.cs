namespace Quillmere.Game;

// The attendance calendar: seven slots in a normal and a special row, wiped on Mondays.
public sealed partial class DataBase
{
    const int CalendarSlots = 7;

    /// <summary>Today is a Monday, and the calendar has been wiped for it.</summary>
    public bool WCC_MONDAY_RESET_CMPT;

    /// <summary>A day has begun that the lobby's calendar has not shown yet.</summary>
    public bool CALENDER_DAY_CHANGE_PROCESS;

    /// <summary>By slot: a day has passed since it was stamped, which opens the next one.</summary>
    public readonly bool[] WEEK_CALENDER_UNLOCK = new bool[CalendarSlots - 1];
    public readonly bool[] WEEK_CALENDER_CHECK_N = new bool[CalendarSlots];
    public readonly bool[] WEEK_CALENDER_CHECK_S = new bool[CalendarSlots];

    /// <summary>With <paramref name="is_start"/>, begins a new week if one is due. Otherwise stamps a "Normal" or "Special" slot.</summary>
    public void CALENDER_CHECK(bool is_start, string check_case, int check_slot)
    {
        if (is_start)
            begin_week_if_due();
        else if (check_case == "Normal")
            WEEK_CALENDER_CHECK_N[check_slot] = true;
        else if (check_case == "Special")
            WEEK_CALENDER_CHECK_S[check_slot] = true;
    }

    public bool CALENDER_BEFORE_DAY_CHECK(int index) => WEEK_CALENDER_CHECK_N[index] || WEEK_CALENDER_CHECK_S[index];

    /// <summary>The slot that has both of today's stamps, or -1 while one is still to be had.</summary>
    public int CALENDER_TODAY_CHECK()
    {
        for (int slot = 0; slot < CalendarSlots; slot++)
        {
            bool has_passed = slot < WEEK_CALENDER_UNLOCK.Length && WEEK_CALENDER_UNLOCK[slot];
            if (WEEK_CALENDER_CHECK_N[slot] && WEEK_CALENDER_CHECK_S[slot] && !has_passed)
                return slot;
        }

        return -1;
    }

    /// <summary>A day has passed, so every stamped slot opens the next one.</summary>
    internal void pass_stamped_slots()
    {
        for (int slot = 0; slot < WEEK_CALENDER_UNLOCK.Length; slot++)
            WEEK_CALENDER_UNLOCK[slot] |= CALENDER_BEFORE_DAY_CHECK(slot);
    }

    void begin_week_if_due()
    {
        // Without a clock it may still be Monday, and forgetting the wipe would wipe and pay that day twice.
        string weekday = TimeModule.instance.get_day_of_week_str();
        if (weekday == "ERROR")
            return;

        bool is_monday = weekday == "월";
        if (is_monday && !WCC_MONDAY_RESET_CMPT)
        {
            Array.Clear(WEEK_CALENDER_UNLOCK);
            Array.Clear(WEEK_CALENDER_CHECK_N);
            Array.Clear(WEEK_CALENDER_CHECK_S);
        }

        WCC_MONDAY_RESET_CMPT = is_monday;
    }
}
