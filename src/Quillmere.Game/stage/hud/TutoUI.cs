namespace Quillmere.Game;

/// <summary>
/// The screen controller of every stage scene; its name comes from the first. Each of its panels has a file of its own,
/// and a builder in <c>stage/scenes</c> that fills that file's fields.
/// </summary>
public sealed partial class TutoUI : Component, IUpdate
{
    /// <summary>0 to 6 for the dreams, or <see cref="StageScene.TowerCode"/>.</summary>
    public required int STAGE_CODE { get; init; }

    public required bool NIGHTMARE_STAGE { get; init; }

    public IdCtrl id_ctrl = null!;

    static GameMgr Hub => GameMgr.instance;

    /// <summary>The back key. It never leaves the stage.</summary>
    public void escape_process()
    {
        Sound("Escape", 0.05f);
        if (tuto_obj.Active || !tutro_end || Hub.ctrl_lock)
            return;

        if (weapon_info_disp.Active)
            Press(StageButton.CloseWeaponInfo);
        else if (blessing_info_disp.Active)
            Press(StageButton.CloseBlessingInfo);
        else
            Press(pause_disp.Active ? StageButton.Resume : StageButton.Pause);
    }

    /// <summary>Once the story has ended, nobody walks behind the sleeper.</summary>
    public void after_ending_check()
    {
        if (DataBase.instance.AFTER_ENDING_BOOL)
            id_ctrl.Node.Tint = Color.Clear;
    }

    protected override void OnStarted()
    {
        AdvertModule.instance.stage_ui = this;
        after_ending_check();
        if (STAGE_CODE == 0)
            SoundMgr.instance.play_bgm("Tutorial", 0.0688f);

        Time.Scale = 1;
        Hub.this_scene = SceneTag.Stage;
        Hub.stage_code = STAGE_CODE;
        Hub.nightmare_stage = NIGHTMARE_STAGE;
        Hub.tuto_ui = this;
        Hub.stage_reset();
        RestoreStick();
        BeginIntro();

        var inventory = Inventory.instance;
        if (!inventory.is_correct_deck())
            inventory.deck_setting(true);

        lenemy_update(base_set: true);
    }

    void IUpdate.Update()
    {
        if (Input.Current.BackPressed)
            escape_process();

        if (level_up_disp.Active)
            player_exp_bar.Amount = 1;

        if (card_mix_disp.Active)
            joystick_visible_set(false);

        if (level_up_disp.Active || card_mix_disp.Active)
            boss_hp_obj.Active = false;
    }

    static bool IsOn(int option) => DataBase.instance.OPTION_SETTING.ON_OFF_OPTION[option];

    static void Sound(string name, float volume) => SoundMgr.instance.play_sfx(name, volume);
}
