namespace Quillmere.Game;

/// <summary>The hub: which scene is showing, the links to its main components, and what lasts until the game closes. Never saved.</summary>
public sealed partial class GameMgr : Component
{
    public static GameMgr instance => Singleton<GameMgr>.Instance;

    /// <summary>One of <see cref="SceneTag"/>; each scene's screen controller sets it when it starts.</summary>
    public string this_scene = "";

    /// <summary>True from the start of a scene change until the next scene's cut has opened.</summary>
    public bool scene_cut_duration;

    public bool USER_BLOCK_CHECK;
    public bool cheat_overpower;
    public bool cheat_unbreakable;
    public bool internet_warning_already_show;

    /// <summary>An episode was read to its end; the lobby pays for it on return.</summary>
    public bool story_reading_cmpt;

    /// <summary>The episode that the theater plays; -1 for none.</summary>
    public int now_running_story = -1;

    /// <summary>The job ended while the lobby was not showing.</summary>
    public bool alba_is_done;

    /// <summary>The boss of this tower floor, from 1; -1 for none.</summary>
    public int tower_boss_num = -1;

    public bool is_tower_clear;
    public bool is_first_clear;

    // Each component sets its own link when it starts. Links are never cleared: one into a past scene equals null.
    public MainUI main_ui = null!;
    public TutoUI tuto_ui = null!;
    public PlayerCtrl player = null!;
    public PlayerEquip equip = null!;
    public SkillPool skill_pool = null!;
    public EnemyPool enemy_pool = null!;
    public ObjPool obj_pool = null!;
    public DmgPool dmg_pool = null!;
    public EhpPool ehp_pool = null!;
    public EnemySpawner enemy_spawner = null!;
    public ChangeCut scene_change_cut = null!;

    /// <summary>Whether the lobby is the scene showing and can be refreshed.</summary>
    public bool IsInLobby => this_scene == SceneTag.Main && main_ui != null;

    /// <summary>Whether a stage is the scene showing and its HUD can be refreshed.</summary>
    public bool IsInStage => this_scene == SceneTag.Stage && tuto_ui != null;

    /// <summary>Pauses the game, closes the cut over the screen and loads the scene of a name.</summary>
    public void load_scene_cut(string scene)
    {
        int index = SceneCatalog.IndexOf(scene);
        if (index < 0)
        {
            Log.Error($"There is no scene \"{scene}\".");
            return;
        }

        scene_cut_duration = true;
        Time.Scale = 0;
        StopRoutines();

        // The last dream begins in silence.
        if (scene is "Stage 7" or "Nightmare 7")
            SoundMgr.instance.stop_all_bgm();

        scene_change_cut.cut_active_process(index);
    }

    protected override void OnCreated() => Singleton<GameMgr>.ClaimAndKeep(this);
}
