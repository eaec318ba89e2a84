/*
 * Ends a job, shows its pay and hands it over in separate steps. alba_done moves the job from
 * now_working_alba_code to reward_alba_code and fixes its salary; alba_reward_disp_set then shows
 * that debt and, on closing, calls alba_get_reward_logic, which takes it from the timer and pays
 * through pay_job. settle_finished_job enters the same path for jobs that ended elsewhere or were
 * left unpaid.
 */
namespace Quillmere.Game;

// A finished job's pay. What is owed lives in the job timer and is saved with it, so that no way of ending the game loses or repeats it.
public sealed partial class MainUI
{
    public Node alba_reward_disp = null!;
    public Image alba_reward_img = null!;
    public Node ard_grade_frame = null!;

    /// <summary>The weekend's second salary.</summary>
    public Label value_ar_salary = null!;

    public Label value_ar_salary_2 = null!;
    public Node alba_reward_particle_tr = null!;
    public int latest_done_alba_code = AlbaModule.NoJob;
    public bool reward_alba_2x;

    public void alba_done(bool sound_effect)
    {
        var timer = AlbaModule.instance;
        // The code is read before it is cleared, and it must be that of a real job, since it
        // indexes the row and work time arrays below.
        int job = timer.now_working_alba_code;
        latest_done_alba_code = job;
        timer.now_working_alba_code = AlbaModule.NoJob;
        timer.reward_alba_code = job;
        // The salary is fixed at the wage of this moment, with fractions cut off, so a raise
        // before the panel closes does not change it.
        timer.reward_salary_value = (int)job_pay(job);
        alba_list_now_working[job].Active = false;
        alba_reward_disp_set(true, sound_effect);

        DataBase.instance.ALL_WORK_TIME = Tally.Add(DataBase.instance.ALL_WORK_TIME, DataBase.instance.DB_ALBA_WORK_TIME[job]);
        MissionModule.instance.dmission_datas.progress_update(DayMissionId.Jobs);
        MissionModule.instance.achieve_progress_update(AchievementId.JobsDone, 0);
        GameServicesModule.instance.ReportLeaderboard(Leaderboard.WorkHours);
        DataBase.instance.SAVE_DATA();
    }

    /// <summary>Shows what is owed; closing the panel pays it.</summary>
    public void alba_reward_disp_set(bool set_state, bool sound_effect)
    {
        if (set_state)
        {
            show_job_pay(AlbaModule.instance.reward_alba_code, AlbaModule.instance.reward_salary_value);
            open_job_panel(alba_reward_disp, sound_effect);
            alert_case.imagin_alert_set();
            return;
        }

        // The shared input lock is released first, because the raise panel may open below and has
        // to set it again.
        hide(alba_disp_input_lock, alba_reward_disp);
        if (tower_reward_keep)
            tower_clear_reward();

        if (alud_keep)
            alba_lv_up_disp_set(true, true);

        tower_reward_keep = false;
        alud_keep = false;
        alba_get_reward_logic(reward_alba_2x);
    }

    public void alba_get_reward_logic(bool is_2x)
    {
        var (job, salary) = AlbaModule.instance.take_reward();
        reward_alba_2x = false;
        if (job == AlbaModule.NoJob)
            return;

        pay_job(job, salary);
        if (is_2x)
        {
            celebrate_job(sound_effect: true);
            // A weekend salary of 10,000 comes to 20,000 in one pay_job call and to 40,000 with
            // this second one; a rune or ticket job gives two salaries and two bonuses.
            pay_job(job, salary);
        }

        DataBase.instance.SAVE_DATA();
    }

    /// <summary>Opens the pay of a job that ended away from the lobby, or that the game was closed on.</summary>
    void settle_finished_job()
    {
        bool has_just_ended = GameMgr.instance.alba_is_done;
        if (!has_just_ended && AlbaModule.instance.reward_alba_code == AlbaModule.NoJob)
            return;

        GameMgr.instance.alba_is_done = false;
        main_menu_set(MainMenu.Alba);
        // Only a job that has just ended goes through alba_done. An unpaid one was already counted
        // in the work time and missions, so it just gets its panel back.
        if (has_just_ended)
            alba_done(false);
        else
            alba_reward_disp_set(true, false);
    }

    void show_job_pay(int job, int salary)
    {
        alba_reward_img.Picture = job_bonus_picture(job);
        ard_grade_frame.Active = job == JobTexts.TicketJob;
        value_ar_salary.Node.Active = job == JobTexts.WeekendJob;
        value_ar_salary.Text = GameMgr.instance.VALUE_CONVERT(salary, "");
        value_ar_salary_2.Text = value_ar_salary.Text;
    }

    /// <summary>
    /// Gives the bonus and then the salary. Codes other than the weekend and ticket jobs are used
    /// directly as the RuneType, so job 2 gives a rune of type 2.
    /// </summary>
    void pay_job(int job, int salary)
    {
        if (job == JobTexts.WeekendJob)
            give_currency("Money", salary);
        else if (job == JobTexts.TicketJob)
            give_items(ItemIndex.ProtectTicket, 1);
        else
            Inventory.instance.ADD_RUNE((Inventory.RuneType)job, 1, Inventory.instance.new_rune_key_calc());

        give_currency("Money", salary);
    }

    void open_job_panel(Node panel, bool sound_effect)
    {
        celebrate_job(sound_effect);
        if (rune_mix_disp[0].Active)
            mix_disp_close_process();

        alba_disp_input_lock.Active = true;
        panel.Active = true;
    }

    void celebrate_job(bool sound_effect)
    {
        if (sound_effect)
            play_reward_sounds();

        UIParticleMgr.instance.get_ui_particle(UIParticle.Reward, alba_reward_particle_tr);
    }
}
