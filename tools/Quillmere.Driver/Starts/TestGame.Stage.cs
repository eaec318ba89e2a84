namespace Quillmere.Driver;

public sealed partial class TestGame
{
    const float BossDistance = 6;

    /// <summary>The HUD of the stage being played.</summary>
    public TutoUI Hud => GameMgr.instance.tuto_ui;

    /// <summary>A returning player's run, just after the cut has opened on it.</summary>
    /// <param name="scene">"Stage 1" to "Stage 7", "Nightmare 1" to "Nightmare 7", or "Tower".</param>
    /// <param name="weapon">The <see cref="WeaponCode"/> that the run starts with, at its first level.</param>
    /// <param name="prepare">Changes the save first; it may equip other cards. See <see cref="SaveSetup"/>.</param>
    /// <param name="options">The circumstances.</param>
    public static TestGame InStage(string scene = "Stage 1", int weapon = WeaponCode.Orb, Action<DataBase>? prepare = null, LaunchOptions? options = null)
    {
        var game = WithSave(data => data.SkipTutorials().GiveCard(Inventory.CardType.Weapon, weapon, equip: true), options);
        prepare?.Invoke(DataBase.instance);
        game.EnterStage(scene);
        return game;
    }

    /// <summary>As <see cref="InStage"/>, on a field that stays empty.</summary>
    public static TestGame InCalmStage(string scene = "Stage 1", int weapon = WeaponCode.Orb, Action<DataBase>? prepare = null, LaunchOptions? options = null)
    {
        var game = InStage(scene, weapon, prepare, options);
        GameMgr.instance.enemy_spawner.StopRoutines();
        GameMgr.instance.enemy_spawner.stop_spawning(all_enemy_disable: true);
        return game;
    }

    /// <summary>A new player's first dream, typing its first page.</summary>
    public static TestGame InFirstDream(Action<DataBase>? prepare = null)
    {
        var game = WithSave(prepare);
        game.EnterStage("Stage 1");
        return game;
    }

    /// <summary>Goes to a stage from any scene, free of charge, and waits for the cut to open.</summary>
    public void EnterStage(string scene)
    {
        var hub = GameMgr.instance;
        hub.StopRoutines();
        hub.atk_ctn_reset();
        World.LoadScene(SceneCatalog.IndexOf(scene));
        Frame(2);
        Until(() => !hub.scene_change_cut.cover.Active);
    }

    /// <summary>Raises a card of a <see cref="CardKind"/> to a run level, 0 to 4, as picks would. Any awakening's panel stays open.</summary>
    public void Take(string kind, int code, int level = 0)
    {
        while (BalanceMgr.instance.CardOf(kind, code).level < level)
            GameMgr.instance.skill_level_up(kind, code);
    }

    /// <summary>Gains a level, and waits until its offer has been dealt.</summary>
    public void LevelUp()
    {
        GameMgr.instance.player.level_up();
        Wait(0.8);
    }

    /// <summary>Taps through the first dream's dialogue until so many pages have been typed, or else to its end.</summary>
    public void ReadDialogue(int upToPage = int.MaxValue)
    {
        while (true)
        {
            Until(() => !Hud.is_chatbox_running && !Hud.now_eventing);
            if (Hud.tutro_end || Hud.now_page >= upToPage)
                return;

            TapWhenReady("@screen_sensor");
        }
    }

    /// <summary>Brings the stage's boss now, and waits for its warning to begin.</summary>
    public void CallBoss()
    {
        var hub = GameMgr.instance;
        if (hub.IsTower)
        {
            hub.left_enemy = 0;
            hub.lenemy_update_handler();
        }
        else if (hub.stage_code == StageScene.LastDreamCode)
        {
            RaiseLastField();
            TouchWeeper();
        }
        else
        {
            int template = Array.FindIndex(Tables.Stage(hub.stage_code, hub.nightmare_stage).Pool, id => Tables.Enemies[id].Row.is_boss);
            hub.enemy_pool.get_enemy(template, hub.player_pos + new Vector2(0, BossDistance));
        }

        Until(() => Hud.boss_warning_obj.Active);
    }

    /// <summary>As <see cref="CallBoss"/>, and waits for the fight to begin.</summary>
    public void MeetBoss()
    {
        CallBoss();
        Until(() => Hud.boss_hp_obj.Active);
    }

    /// <summary>Strikes the boss dead.</summary>
    public void KillBoss() => GameMgr.instance.enemy_pool.boss_obj_point.Get<EnemyCtrl>().enemy_die(EnemyCtrl.NoWeapon, 0, force: false, "");

    /// <summary>Waits until the result has been typed and stamped.</summary>
    public void UntilResult()
    {
        Until(() => CanTap("@TakeReward"));
        Wait(0.4);
    }
}
