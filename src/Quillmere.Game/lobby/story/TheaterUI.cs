namespace Quillmere.Game;

public enum TheaterButton
{
    /// <summary>With the extra code 0 leaves unpaid, with 1 stays.</summary>
    Leave = 1,
    Finish = 2,
}

/// <summary>Shows the chosen episode as a strip to scroll. Its end leads back to the lobby or, for the last one, into the credits.</summary>
public sealed class TheaterUI : Component, IUpdate, IButtonHandler
{
    /// <summary>How long the last episode's sound takes to die away.</summary>
    public const float FadeSeconds = 7;

    public required ScrollView scroll_cinema_screen;
    public required Node exit_disp;
    public required Node exit_btn;
    public required Node screen_guide_obj;
    public required Node end_btn;
    public required Node credit_fade;
    public required Node[] story_content_obj;

    /// <summary>Handed over by the opening animation once the projector runs.</summary>
    public AudioSource? projector_sfx;

    static bool is_last_episode => GameMgr.instance.now_running_story == StoryTexts.LastEpisode;

    public void Update()
    {
        if (Input.Current.BackPressed)
            escape_process();

        // After the first drag, or the first turn of the wheel.
        if (scroll_cinema_screen is { Value: < 1, IsDragging: false })
            scroll_guide_off();
    }

    public void running_story_set()
    {
        var strip = story_content_obj[GameMgr.instance.now_running_story];
        strip.Active = true;
        scroll_cinema_screen.Content = strip;
        exit_btn.Active = !is_last_episode;
    }

    public void screen_scroll_check()
    {
        if (scroll_cinema_screen.Value > 0 || end_btn.Active || credit_fade.Active)
            return;

        if (is_last_episode)
        {
            fade_into_credits();
            return;
        }

        SoundMgr.instance.play_sfx("Card", 0.3f);
        end_btn.Active = true;
    }

    public ScrollView? get_scroll_obj(string target) => target == "Cinema Screen" ? scroll_cinema_screen : null;

    public void scroll_guide_off() => screen_guide_obj.Active = false;

    public void btn_action_handler(int code, int extra_code)
    {
        switch ((TheaterButton)code, extra_code)
        {
            case (TheaterButton.Finish, _):
                GameMgr.instance.story_reading_cmpt = true;
                GameMgr.instance.load_scene_cut(SceneTag.Main);
                break;
            case (TheaterButton.Leave, LobbyExtra.Yes):
                GameMgr.instance.load_scene_cut(SceneTag.Main);
                break;
            case (TheaterButton.Leave, LobbyExtra.No):
                exit_disp.Active = false;
                break;
        }
    }

    public void escape_process()
    {
        SoundMgr.instance.play_sfx("Escape", 0.05f);
        if (!is_last_episode)
            exit_disp.Active = !exit_disp.Active;
    }

    protected override void OnStarted()
    {
        GameMgr.instance.this_scene = SceneTag.Theater;
        running_story_set();
        scroll_cinema_screen.Scrolled += screen_scroll_check;
        if (!DataBase.instance.DATA_LOADING_COMPT)
            DataBase.instance.LOAD_DATA();
    }

    void fade_into_credits()
    {
        GameMgr.instance.story_reading_cmpt = true;
        credit_fade.Active = true;
        SoundMgr.instance.play_sfx("Hyper", 0.05f);
        SoundMgr.instance.bgm_fade_out(FadeSeconds);
        if (projector_sfx != null)
            SoundMgr.instance.sfx_fade_out(projector_sfx, FadeSeconds);
    }
}
