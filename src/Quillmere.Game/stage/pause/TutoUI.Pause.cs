namespace Quillmere.Game;

// The pause menu and its tabs: status, weapons, blessings, options and rewards.
public sealed partial class TutoUI
{
    public const int PauseTabs = 5;

    public Node pause_btn = null!;
    public Node pause_disp = null!;
    public Label pause_stage_money = null!;
    public Label pause_stage_box = null!;

    // By tab: its page, its look while chosen, and its button while it is not.
    public readonly Node[] pause_menu_core = new Node[PauseTabs];
    public readonly Node[] pause_menu_slot_select = new Node[PauseTabs];
    public readonly Node[] pause_menu_slot_sensor = new Node[PauseTabs];

    void Pause()
    {
        if (Hub.stage_over != StageOutcome.Running || Time.Scale != 1)
            return;

        FinishPauseStep();
        Time.Scale = 0;
        set_status();
        status_body_process();
        pause_stage_money.Text = $"{Hub.VALUE_COMMA(Hub.stage_money)} 원";
        pause_stage_box.Text = $"{Hub.VALUE_COMMA(Hub.stage_box)} 개";
        SetPauseShown(true);
        pause_menu_slot_process(0);
        joystick_visible_set(false);
    }

    void Resume()
    {
        Time.Scale = 1;
        CloseInfoPanels();
        SetPauseShown(false);
        RestoreStick();
        ShowCompassIfLost();

        // A resurrection may have hidden what has just been switched back on.
        ShowReadoutsByOption();
    }

    /// <summary>Leaves without a reward or a record.</summary>
    void GiveUp()
    {
        MissionModule.instance.achieve_progress_update(AchievementId.HealthRegenerated, (int)Hub.auto_cure_sum);
        MissionModule.instance.achieve_progress_update(AchievementId.DistanceFromId, (int)Hub.player.player_id_distance);
        Resume();
        LeaveForLobby();
    }

    void SetPauseShown(bool shown)
    {
        pause_disp.Active = shown;
        pause_btn.Active = !shown;
    }

    void pause_menu_slot_process(int select_slot)
    {
        CloseInfoPanels();
        for (int tab = 0; tab < PauseTabs; tab++)
        {
            pause_menu_core[tab].Active = tab == select_slot;
            pause_menu_slot_select[tab].Active = tab == select_slot;
            pause_menu_slot_sensor[tab].Active = tab != select_slot;
        }

        // The figure's animators forget their wounds whenever their page is hidden.
        set_body_anim();
    }

    void CloseInfoPanels()
    {
        pm_slot_setting(CardKind.Weapon);
        pm_slot_setting(CardKind.Blessing);
    }
}
