/*
 * Fills the job board, shows a job's terms and starts it. alba_info_set locks every notice, opens
 * the one for today's weekday if there is a connection, and puts the time left back on a job at
 * work. press_job stores the pressed code in now_selected_alba_code and opens the terms;
 * start_focused_job then checks that no job is running, and alba_working_start starts the timer
 * from the stored code and books the reminder. The same code indexes the texts, the work times and
 * the row arrays.
 */
namespace Quillmere.Game;

// The job board, and taking a job.
public sealed partial class MainUI
{
    /// <summary>The reminder comes this many hours after the job's end.</summary>
    const float JobReminderLag = 0.777f;

    /// <summary>Where the list stands on each job's day.</summary>
    static readonly float[] JobScrollOffsets = [0, 231.702f, 481.5722f, 726.412f, 957.8575f, 1133.709f];

    public Node alba_disp = null!;
    public Node alba_disp_input_lock = null!;
    public ScrollView scroll_alba_list = null!;
    public Node[] alba_list_lock_info = null!;
    public Node[] alba_list_now_working = null!;
    public Label[] value_alba_money = null!;
    public Label[] value_alba_lw_time = null!;
    public Label value_alba_lv = null!;
    public Label value_alba_h_wage = null!;
    public Label[] info_alba_app = null!;

    public Node alba_list_focus_disp = null!;
    public Label value_alf_name = null!;
    public Label value_alf_remark = null!;
    public Label value_alf_salary = null!;
    public Label value_alf_work_time = null!;
    public Label value_alf_plus_reward = null!;
    public Image alf_job_img = null!;
    public Image alf_reward_img = null!;
    public Node alf_reward_grade_frame = null!;
    public int now_selected_alba_code = AlbaModule.NoJob;

    /// <summary>
    /// Read from the player's level at each use, so a raise counts at once; texts already written
    /// keep the old wage until they are set again.
    /// </summary>
    static int hourly_wage => DataBase.instance.GET_ALBA_H_WAGE(DataBase.instance.GET_PLAYER_ALBA_LV());

    static Picture money_sprite => "icons/money";

    static Picture protect_ticket_sprite => Tables.ItemCatalog[ItemIndex.ProtectTicket].sprite;

    /// <summary>The picture of what a job gives on top of its salary.</summary>
    public static Picture job_bonus_picture(int job) => job switch
    {
        JobTexts.WeekendJob => money_sprite,
        JobTexts.TicketJob => protect_ticket_sprite,
        _ => Tables.RuneCatalog[job].sprite,
    };

    public void alba_info_set(bool is_debug)
    {
        value_alba_lv.Text = $"현재 스펙 : LV {DataBase.instance.GET_PLAYER_ALBA_LV()}";
        value_alba_h_wage.Text = "현재 시급 : " + won(hourly_wage);
        for (int job = 0; job < alba_list_lock_info.Length; job++)
        {
            alba_list_lock_info[job].Active = true;
            value_alba_money[job].Text = won(job_pay(job));
        }

        if (WebModule.instance.CONNECTION)
            open_todays_job(is_debug);

        var timer = AlbaModule.instance;
        if (timer.now_working_alba_code != AlbaModule.NoJob)
            show_job_at_work(timer.now_working_alba_code, timer.get_left_time());
    }

    public void alba_focus_disp_set(bool set_state, int click_code)
    {
        alba_list_focus_disp.Active = set_state;
        alba_disp_input_lock.Active = set_state;
        alf_reward_grade_frame.Active = set_state && click_code == JobTexts.TicketJob;
        // Closing stops here, so callers may pass -1, which would fail as an index below.
        if (!set_state)
            return;

        var job = Texts.Jobs.Jobs[click_code];
        value_alf_name.Text = job.Name;
        value_alf_remark.Text = job.Remark;
        value_alf_salary.Text = "▶ 총 급여 : " + won(job_pay(click_code));
        value_alf_work_time.Text = "▶ 근무 시간 : " + job.Hours;
        value_alf_plus_reward.Text = "▶ 추가 보상 : " + job.Bonus;
        alf_job_img.Picture = job.Picture;
        alf_reward_img.Picture = job_bonus_picture(click_code);
    }

    public void alba_working_start()
    {
        // The work time is in hours: a 4-hour job counts down from 4 hours, and its reminder is
        // due after 4.777 hours, about 47 minutes past the end.
        float hours = DataBase.instance.DB_ALBA_WORK_TIME[now_selected_alba_code];
        int[] time = GameMgr.instance.time_value_convert(hours);
        var shift = (time[0], time[1], time[2]);
        show_job_at_work(now_selected_alba_code, shift);
        AlbaModule.instance.working_start_set(shift, now_selected_alba_code);
        PushNotification.instance.push_alba_notification(hours + JobReminderLag);
    }

    public void awlt_update((int h, int m, int s) time_value, int alba_code) =>
        value_alba_lw_time[alba_code].Text = $"남은 시간 : {time_value.h}시간 {time_value.m}분 {time_value.s}초";

    public void alba_app_info_set()
    {
        if (!DataBase.instance.AFTER_ENDING_BOOL)
            return;

        foreach (var (label, text) in info_alba_app.Zip(Texts.Jobs.value_alba_app))
            label.Text = text;
    }

    /// <summary>
    /// Hours times the current wage, so 4 hours at 9,000 give 36,000.
    /// </summary>
    static float job_pay(int job) => DataBase.instance.DB_ALBA_WORK_TIME[job] * hourly_wage;

    /// <summary>
    /// The invariant culture keeps the comma as separator whatever the device's language: 36000
    /// becomes "36,000 원" and 0 becomes "0 원".
    /// </summary>
    static string won(float amount) => FormattableString.Invariant($"{amount:#,0} 원");

    void open_todays_job(bool is_debug)
    {
        string weekday = TimeModule.instance.get_day_of_week_str();
        if (is_debug)
            Log.Info($"Today's job is that of {weekday}.");

        // Takes the first job open on this weekday; with no match the result is -1 and the notices
        // all stay locked.
        int today = Array.FindIndex(Texts.Jobs.Jobs, job => job.Days.Contains(weekday));
        if (today < 0)
            return;

        alba_list_lock_info[today].Active = false;
        scroll_alba_list.Node.ArrangeNow();
        // Each job that can be opened needs an entry in JobScrollOffsets. The cap keeps the list
        // from being scrolled past its end: with a Range of 700, the offset 726.412 becomes 700.
        scroll_alba_list.Offset = MathF.Min(JobScrollOffsets[today], scroll_alba_list.Range);
    }

    void show_job_at_work(int job, (int h, int m, int s) left)
    {
        awlt_update(left, job);
        alba_list_now_working[job].Active = true;
    }

    void press_job(int job)
    {
        now_selected_alba_code = job;
        // Running is tested before locked, since a job started on another day can be both:
        // alba_info_set locks its notice while it still works.
        if (alba_list_now_working[job].Active)
            SystemMessage.instance.message(Message.JobAlreadyRunning);
        else if (alba_list_lock_info[job].Active)
            SystemMessage.instance.message(TimeModule.instance.TIME_IMPORT_ERROR ? Message.JobNeedsServerTime : Message.JobLocked);
        else
            alba_focus_disp_set(true, job);
    }

    void start_focused_job()
    {
        // press_job looked only at the pressed job, so a different one at work is caught here.
        if (refuses(AlbaModule.instance.now_working_alba_code != AlbaModule.NoJob, Message.OtherJobRunning))
            return;

        alba_working_start();
        alba_focus_disp_set(false, -1);
    }
}
