/*
 * Runs the Effort menu on the nodes that EffortScreen.Build has put into these fields. The choice
 * lives in now_selected_esid_sd; select_stat changes it, effort_disp_stat_dia_reset clears it, and
 * the texts, price and button are all derived from it. So it must be set before any refresh method
 * is called. An upgrade goes through upgrade_selected_stat, which pays first and then redraws from
 * the new data.
 */
namespace Quillmere.Game;

// The Effort menu: choosing one of the four stats and buying its next level.
public sealed partial class MainUI
{
    const int NoStat = -1;

    public Node effort_disp = null!;
    public Animator[] stat_select_dia_anim = null!;
    public Node[] effort_stat_info_obj = null!;
    public Node effort_stat_info_disp = null!;
    public Node effort_upgrade_btn = null!;
    public Label effort_upgle_cost = null!;
    public Node effort_lock = null!;
    public Label effort_lock_text = null!;
    public Label info_stat_atk = null!;
    public Node particle_tr_effort_stat_disp = null!;
    public RadarChart stat_radar_chart = null!;

    public int now_selected_esid_sd = NoStat;

    /// <summary>
    /// The selection is cleared first because the calls after it read it. The price is left alone,
    /// since NoStat, -1, is no index into STAT_UPGRADE; the upgrade button is hidden instead.
    /// </summary>
    public void effort_disp_stat_dia_reset()
    {
        now_selected_esid_sd = NoStat;
        effort_disp_stat_dia_anim_set(NoStat);
        effort_stat_info_obj_set();
        stat_text_select_set();
        ss_dia_text_set();
        hide(effort_stat_info_disp, effort_upgrade_btn, effort_lock);
    }

    public void stat_atk_info_set()
    {
        // Before the ending the label keeps the text it was built with.
        if (DataBase.instance.AFTER_ENDING_BOOL)
            info_stat_atk.Text = Texts.Lobby.value_stat_info_atk;
    }

    /// <summary>Lights the gem of a stat and sends every other gem back to rest; with <see cref="NoStat"/>, all of them.</summary>
    public void effort_disp_stat_dia_anim_set(int code)
    {
        foreach (var gem in stat_select_dia_anim)
        {
            gem.SetBool("IsSelect", false);
            gem.SetBool("IsPush", false);
        }

        // Clearing IsSelect does not end the glow: the gem's state machine leaves Selected only on
        // a trigger such as ReIdle. For code 2, gems 0, 1 and 3 are sent to rest; for NoStat no
        // index matches, so all four are.
        for (int stat = 0; stat < stat_select_dia_anim.Length; stat++)
        {
            if (stat != code)
                stat_select_dia_anim[stat].SetTrigger("ReIdle");
        }

        if (code != NoStat)
            stat_select_dia_anim[code].SetBool("IsSelect", true);
    }

    public void effort_stat_info_obj_set()
    {
        for (int stat = 0; stat < effort_stat_info_obj.Length; stat++)
            effort_stat_info_obj[stat].Active = stat == now_selected_esid_sd;
    }

    public void effort_upgle_cost_update() =>
        effort_upgle_cost.Text = GameMgr.instance.VALUE_CONVERT(DataBase.instance.PRICE_MONEY.STAT_UPGRADE[now_selected_esid_sd]);

    /// <summary>Shows a stat's upgrade button, its lock, or at the top level neither.</summary>
    /// <param name="ex_code">The stat.</param>
    /// <param name="is_upgle">The selected stat was just raised, so the button is there already and does not come in anew.</param>
    public void effort_upgle_btn_set(int ex_code, bool is_upgle)
    {
        int stat = is_upgle ? now_selected_esid_sd : ex_code;
        var locks = DataBase.instance.LOCK_DATA;
        bool is_locked = !locks.UNLOCK_CHECK(MainMenu.Effort, stat);
        // GET_KEY counts from 0 and the text from 1, so a key of 3 reads "DREAM #4".
        if (is_locked)
            effort_lock_text.Text = $"DREAM #{locks.GET_KEY(MainMenu.Effort, stat) + 1}\n    클리어 시 해금";

        // Going off and on again replays the button's entrance. Without this, moving between two
        // upgradable stats would leave it active throughout and nothing would play.
        if (!is_upgle)
            effort_upgrade_btn.Active = false;

        effort_upgrade_btn.Active = !is_locked && !is_at_top_level(stat);
        effort_lock.Active = is_locked;
    }

    void select_stat(int stat)
    {
        // Choosing the same gem again is ignored, so the entrance animations don't replay. The
        // range check also keeps NoStat out, which the price lookup below could not take.
        if (stat == now_selected_esid_sd || stat is < 0 or >= DataBase.PlayerData.StatCount)
            return;

        now_selected_esid_sd = stat;
        effort_disp_stat_dia_anim_set(stat);
        effort_stat_info_obj_set();
        show_selected_stat(is_upgle: false);
        // Of the steps here only this one acts on the detail panel itself, which the reset had
        // hidden.
        effort_stat_info_disp.Restart();
    }

    void show_selected_stat(bool is_upgle)
    {
        stat_text_select_set();
        ss_dia_text_set();
        effort_upgle_cost_update();
        effort_upgle_btn_set(now_selected_esid_sd, is_upgle);
    }

    void upgrade_selected_stat()
    {
        const string TourMission = "원하는 능력치 강화하기";
        if (now_selected_esid_sd == NoStat)
            return;

        // The purchase happens inside this condition. When it fails, the warning is shown and
        // nothing else on the menu is refreshed.
        if (refuses(!DataBase.instance.PRICE_MONEY.BUY_SU(now_selected_esid_sd), Message.NotEnoughMoney))
        {
            value_panel_warning("Money");
            return;
        }

        SoundMgr.instance.play_sfx("Gold", 0.05f);
        SoundMgr.instance.play_sfx("Level Up", 0.02f);
        UIParticleMgr.instance.get_ui_particle(UIParticle.Reward, effort_upgrade_btn);
        UIParticleMgr.instance.get_ui_particle(UIParticle.Sparkle, particle_tr_effort_stat_disp);
        main_menu_fade_effect();

        // From here on everything is read again from the player's data, so it has to follow the
        // purchase: the level and price, the money display, and the radar, which takes its corners
        // from STATUS_LEVEL.
        show_selected_stat(is_upgle: true);
        player_asset_value_update("Money");
        stat_radar_chart.mesh_update();
        MissionModule.instance.dmission_datas.progress_update(DayMissionId.Upgrades);
        MissionModule.instance.achieve_progress_update(AchievementId.Upgrades, 0);

        if (tour_asks_for(TourMission))
        {
            // The selection is cleared before the tour moves on, so the tour continues with the
            // menu in its unselected state.
            effort_disp_stat_dia_reset();
            finish_tour_mission(TourMission);
        }
    }
}
