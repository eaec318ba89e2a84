namespace Quillmere.Game;

// The death frame, the return from it, and the run's reward.
public sealed partial class TutoUI
{
    public Node die_frame = null!;
    public Node stage_result_disp = null!;

    /// <summary>The holder of the enemies' health bars, then that of the damage numbers.</summary>
    public Node[] dmg_pool_obj = [];

    bool isRewardTaken;

    public void die_ui_process()
    {
        Time.Scale = 1;
        stage_ui_set(false, 0);
        keep_level_up |= level_up_disp.Active;
        CloseMenus();
        blind.Active = false;
        die_frame.Active = true;
        HideBossDisplay();
        joystick_visible_set(false);
    }

    public void resur_ui_process()
    {
        if (Hub.stage_over != StageOutcome.Running)
            return;

        Time.Scale = 1;
        CloseMenus();
        die_frame.Active = false;
        ReturnToPlay();
        ShowReadoutsByOption();
        if (keep_level_up)
        {
            keep_level_up = false;
            show_level_up_disp();
        }
    }

    public void stage_result_process()
    {
        // A boss can appear with the blow that kills the sleeper. The end of its warning would set the game going again.
        StageCamera.AbandonFocus();
        boss_warning_obj.Active = false;
        die_frame.Active = false;
        stage_result_disp.Active = true;
    }

    public void stage_reward_process(bool is_x2)
    {
        int factor = is_x2 ? 2 : 1;
        DataBase.instance.CURRENCY_PLUS("Money", Hub.stage_money * factor);
        if (Hub.stage_box > 0)
            Inventory.instance.ADD_ITEM(ItemIndex.DarkBox, Hub.stage_box * factor, Inventory.instance.new_item_key_calc());
    }

    /// <summary>Records the run's time, unless a survival would replace a clear.</summary>
    public void stage_result_record()
    {
        if (!Hub.IsTower && (!Hub.RecordOfRun.IsCleared || Hub.stage_over == StageOutcome.Cleared))
            stage_record_core();
    }

    public void stage_record_core() =>
        DataBase.instance.STAGE_RECORDS[STAGE_CODE].RECORD_TIME(Hub.stage_time_m, Hub.stage_time_s, NIGHTMARE_STAGE, Hub.is_first_clear);

    public void ADS_REWARD_PROCESS(string ad_case)
    {
        if (ad_case != AdKind.DoubleStageReward || isRewardTaken)
            return;

        Fanfare();
        TakeReward(doubled: true);
    }

    static void LeaveForLobby()
    {
        Hub.atk_ctn_reset();
        Hub.load_scene_cut(SceneTag.Main);
    }

    static void AskForDoubledReward()
    {
        if (WebModule.instance.CONNECTION)
            AdvertModule.instance.ShowAd(AdKind.DoubleStageReward);
        else
            SystemMessage.instance.message(Message.NoConnection, is_info: false);
    }

    /// <summary>Clears away a pause or an offer that opened in the same frame as a death.</summary>
    void CloseMenus()
    {
        SetPauseShown(false);
        CloseOffer();
    }

    void ShowReadoutsByOption()
    {
        dmg_pool_obj[0].Active = IsOn(DataBase.OptionSetting.EnemyHpBars);
        dmg_pool_obj[1].Active = IsOn(DataBase.OptionSetting.DamageNumbers);
    }

    // Both buttons stay live while an advert's reward is on its way, so only the first claim counts.
    void TakeReward(bool doubled)
    {
        if (isRewardTaken)
            return;

        isRewardTaken = true;
        stage_reward_process(doubled);
        stage_result_record();
        stage_result_disp.Active = false;
        LeaveForLobby();
    }
}
