namespace Quillmere.Game;

// The boss's warning and bar, and the tower's count-down to it.
public sealed partial class TutoUI
{
    /// <summary>Not quite 1, which keeps offers and the pause menu shut while the warning shows.</summary>
    const float WarningTimeScale = 0.999f;

    /// <summary>At this speed a boss's death lasts as long as the camera stays on it.</summary>
    const float BossDeathPace = 0.3f;

    const int EnemiesPerFloor = 10;

    /// <summary>The enemies to defeat on the tower's first floor.</summary>
    public int TOWER_LENEMY;

    /// <summary>Only the tower has one.</summary>
    public TowerCtrl? tower_ctrl;

    public Label value_left_enemy = null!;
    public Animator lenemy_anim = null!;
    public Node boss_warning_obj = null!;
    public Label boss_warning_name = null!;
    public Node boss_hp_obj = null!;
    public Label boss_hp_name = null!;
    public Image boss_hp_bar_gage = null!;
    public Animator boss_hp_anim = null!;
    public Node boss_compass = null!;

    static Node? Boss => Hub.enemy_pool.boss_obj_point is { IsDestroyed: false } boss ? boss : null;

    /// <summary>Shows how many enemies the floor has left, and calls its boss when there are none.</summary>
    public void lenemy_update(bool base_set)
    {
        if (tower_ctrl is null)
            return;

        if (base_set)
            Hub.left_enemy = TOWER_LENEMY + (DataBase.instance.TOWER_FLOOR - 1) * EnemiesPerFloor;

        if (tower_ctrl.already_gen_boss)
            return;

        lenemy_anim.SetTrigger("RE");
        value_left_enemy.ShowNumber(Math.Max(Hub.left_enemy, 0));
        if (Hub.left_enemy > 0)
            return;

        tower_ctrl.already_gen_boss = true;
        tower_ctrl.gen_boss();
    }

    public void boss_name_set()
    {
        boss_hp_name.Text = BalanceMgr.instance.enemy_datas[Boss!.Get<EnemyCtrl>().enemy_case].name;
        boss_warning_name.Text = boss_hp_name.Text;
    }

    /// <summary>Brings back the bar, and the compass, if a boss is out.</summary>
    public void boss_ui_set()
    {
        if (Boss is null)
            return;

        boss_hp_obj.Active = true;
        lenemy_anim.SetBool("IsBoss", true);
        ShowCompassIfLost();
    }

    public void boss_hp_update(float current, float max, bool is_recover)
    {
        boss_hp_bar_gage.Amount = current / max;
        if (!is_recover)
            boss_hp_anim.SetTrigger("Hit");
    }

    /// <summary>Follows the camera through a <see cref="FocusPhase"/>.</summary>
    public void fcm_ui_process(string process_type)
    {
        switch (process_type)
        {
            case FocusPhase.BossWarning:
                BeginWarning();
                break;
            case FocusPhase.BossWarningOver:
                EndWarning();
                break;
            case FocusPhase.BossDie:
                CloseMenus();
                FreezeForFocus();
                blind.Active = false;
                HideBossDisplay();
                focus_line.Active = true;
                SlowBossDeath();
                break;
            case FocusPhase.BossDieOver:
                stage_result_process();
                break;
        }
    }

    static void AnimateBossInRealTime(bool realTime) => Boss!.GetAll<Animator>().First().RealTime = realTime;

    /// <summary>Time slows only once the camera has arrived, and a distant boss would be half gone by then.</summary>
    static void SlowBossDeath()
    {
        AnimateBossInRealTime(true);
        Boss!.Get<EnemyCtrl>().animator.Speed = BossDeathPace;
    }

    void BeginWarning()
    {
        if (STAGE_CODE == StageScene.LastDreamCode)
            SoundMgr.instance.play_bgm("Darkness", 0.055f);
        else if (!Hub.IsTower)
            SoundMgr.instance.play_bgm("Boss", 0.077f);

        Time.Scale = WarningTimeScale;
        FreezeForFocus();
        boss_name_set();
        boss_warning_obj.Active = true;
        AnimateBossInRealTime(true);
    }

    void EndWarning()
    {
        Hub.unbreakable = false;

        // A panel can open in the very frame in which the boss appears; the fight must not start behind it.
        Time.Scale = level_up_disp.Active || card_mix_disp.Active || pause_disp.Active ? 0 : 1;
        RestoreStick();
        stage_ui_set(true, 0);
        boss_warning_obj.Active = false;
        boss_hp_bar_gage.Amount = 1;
        boss_hp_obj.Active = true;
        if (STAGE_CODE != StageScene.LastDreamCode)
            boss_compass.Active = true;

        AnimateBossInRealTime(false);
        if (Hub.IsTower)
        {
            lenemy_anim.SetBool("IsBoss", true);
            value_left_enemy.Text = "1";
        }
    }

    void FreezeForFocus()
    {
        Hub.unbreakable = true;
        joystick_visible_set(false);
        stage_ui_set(false, 0);
    }

    void ShowCompassIfLost()
    {
        if (Boss is not null && Hub.stage_over == StageOutcome.Running && !Hub.is_boss_visible)
            boss_compass.Active = true;
    }

    void HideBossDisplay()
    {
        boss_hp_obj.Active = false;
        boss_compass.Active = false;
    }
}
