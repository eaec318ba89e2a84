namespace Quillmere.Game;

// How a stage scene becomes play: at once, or in the first dream by way of the dialogue and a first move.
public sealed partial class TutoUI
{
    const float PollPeriod = 0.1f;

    /// <summary>The dialogue is over, or was skipped.</summary>
    public bool tutro_end;

    /// <summary>Takes every touch during the dialogue.</summary>
    public Node screen_sensor = null!;

    /// <summary>The movement instruction.</summary>
    public Node tuto_obj = null!;

    /// <summary>Only the first dream has an actor.</summary>
    public TutoEvent? tuto_event;
    public Node? event_enemy;

    readonly Vector2 first_player_pos = Vector2.Zero;

    /// <summary>Whether this is the stage that teaches the game.</summary>
    public bool IsFirstDream => STAGE_CODE == 0 && !NIGHTMARE_STAGE;

    static PlayerCam StageCamera => Camera.Main!.Node.Get<PlayerCam>();

    public void skip_intro_check_handler()
    {
        if (DataBase.instance.COMPT_INTRO)
            Invoke(PollPeriod, skip_intro);
    }

    public void skip_intro()
    {
        Camera.Main!.Size = Hub.stage_cam_size;
        EndDialogue();
        set_chatbox_anchor(SayChar.Player);
        if (IsFirstDream && !IsDone(TutorialStep.Move))
        {
            unlock_ctrl();
            return;
        }

        if (!IsFirstDream)
        {
            DataBase.instance.COMPT_TUTORIAL[(int)TutorialStep.Crystal] = true;
            DataBase.instance.COMPT_TUTORIAL[(int)TutorialStep.Pause] = true;
        }

        event_enemy?.Destroy();
        SetLocked(false);
        BeginPlay();
    }

    void BeginIntro()
    {
        SetLocked(true);
        if (IsFirstDream)
            TypePage();

        var data = DataBase.instance;
        if (IsFirstDream && !data.DATA_LOADING_COMPT)
        {
            data.LOAD_DATA();
            Invoke(PollPeriod, skip_intro_check_handler);
        }
        else if (!IsFirstDream || data.COMPT_INTRO)
        {
            Invoke(PollPeriod, skip_intro);
        }
    }

    void tuto_intro_end()
    {
        EndDialogue();
        StageCamera.set_cam_size(Hub.stage_cam_size, false, "");
        Run(is_cam_sizing_over());
        event_enemy!.Destroy();
        DataBase.instance.RECORD_INTRO_COMPLETE();
    }

    void EndDialogue()
    {
        tutro_end = true;
        StopTyping();
        chat_box.Active = false;
        id_ctrl.Enabled = true;
        StageCamera.Enabled = true;
    }

    IEnumerator<Wait> is_cam_sizing_over()
    {
        while (!StageCamera.is_currect_size())
            yield return Wait.Seconds(PollPeriod);

        unlock_ctrl();
    }

    // The pause menu is open to the player from the first step on.
    void unlock_ctrl()
    {
        tuto_obj.Active = true;
        stage_ui[PauseGroup].Active = true;
        SetLocked(false);
        Run(first_move_check());
    }

    IEnumerator<Wait> first_move_check()
    {
        do
        {
            yield return Wait.Seconds(PollPeriod);
            Log.Info("first_move_check...");
        }
        while (Hub.player_pos == first_player_pos);

        tutro_end_ui_set();
    }

    void tutro_end_ui_set()
    {
        tuto_obj.Active = false;
        BeginPlay();
    }

    void SetLocked(bool locked)
    {
        screen_sensor.Active = locked;
        Hub.screen_lock = locked;
        Hub.ctrl_lock = locked;
    }

    void BeginPlay()
    {
        // The last dream stays silent until its boss comes.
        if (Hub.IsTower)
            SoundMgr.instance.play_bgm("Tower", 0.045f);
        else if (STAGE_CODE != StageScene.LastDreamCode)
            SoundMgr.instance.play_bgm("Combat", 0.0523f);

        stage_ui_set(true, 0);
        Hub.enemy_spawner.spwaner_activate();
        Hub.player.process_enable();
        Hub.timer_start();
        ShowNextHint();
        Record(TutorialStep.Move);
        Run(main_slot_update());
    }
}
