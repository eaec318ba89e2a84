/*
 * Receives the timed events of the story's clips and turns them into sounds, page turns and scene
 * changes. A clip's event reaches the AnimEvent on the node that plays it, so each scene fills in
 * only the field its own clips use: the projector's source in the theater, the CreditUI in the
 * credits.
 */
namespace Quillmere.Game;

public sealed partial class AnimEvent
{
    const float ProjectorVolume = 0.05f;

    public AudioSource sfx_projector_running = null!;
    public CreditUI credit_ui = null!;

    /// <summary>The one scene change that does not go through the cut.</summary>
    public void load_credit_scene() => World.Current.LoadScene(SceneCatalog.Credits);

    public void credit_end_return() => GameMgr.instance.load_scene_cut(SceneTag.Main);

    public void credit_paging_trigger() => credit_ui.credit_paging();

    public void paging_fade_color_set_trigger() => credit_ui.paging_fade_color_set();

    public void sound_theater_light_on()
    {
        // The last episode stays without this music; its own starts later, when the projector
        // fires.
        if (GameMgr.instance.now_running_story < StoryTexts.LastEpisode)
            SoundMgr.instance.play_bgm("Theater", 0.15f);

        Sound("Stamp", 0.05f);
        Sound("Switch", 0.1f);
    }

    public void sound_theater_screen_down() => Sound("Screen Down", 0.07f);

    public void sound_theater_light_off() => Sound("Light Off", 0.044f);

    public void sound_theater_projector_crack() => Sound("Projector Crack", 0.075f);

    public void sound_theater_projector_fire()
    {
        if (GameMgr.instance.now_running_story == StoryTexts.LastEpisode)
            SoundMgr.instance.play_bgm("Last Note", 0.25f);

        Sound("Projector Fire", 0.06f);
    }

    public void sound_theater_projector_run(int set_state)
    {
        // The volume is set before the source is switched on, because it plays as soon as it is
        // enabled. TheaterUI then gets the source so that it can fade it into the credits.
        sfx_projector_running.Volume = ProjectorVolume * DataBase.instance.OPTION_SETTING.VOLUME_EFFECT;
        sfx_projector_running.Enabled = set_state != 0;
        sfx_projector_running.Node.Active = true;
        ScreenController.Find<TheaterUI>()!.projector_sfx = sfx_projector_running;
    }
}
