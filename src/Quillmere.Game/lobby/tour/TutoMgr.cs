namespace Quillmere.Game;

/// <summary>이드's tour of the lobby, given once. This file has its beginning and its end.</summary>
public sealed partial class TutoMgr : Component, IUpdate
{
    public const string CompleteKey = "TUTORIAL_COMPLETE";

    const float StagePollSeconds = 0.05f;

    /// <summary>Skips the tour.</summary>
    public bool NO_TUTORIAL;

    public bool now_tutorial;

    /// <summary>The one of the first three <see cref="MainMenu"/>s that the player may open now.</summary>
    public string tuto_can_go_menu = "";

    public MainUI main_ui = null!;
    public Node stage_ui = null!;

    /// <summary>The parts of the header, which the tour holds back.</summary>
    public Node[] etc_ui_obj = null!;

    public Node[] main_btn_objs = null!;
    public Node[] destroy_objs = null!;
    public Image touch_effect = null!;

    bool has_ended;
    Vector2 guide_place;

    /// <summary>The running tour. One that has ended counts as none at once, so that the lobby starts as usual in the same frame.</summary>
    public static TutoMgr instance => Singleton<TutoMgr>.Instance is { has_ended: false } tour ? tour : null!;

    public void Update()
    {
        touch_effect.Color = tuto_dark_disp.Active ? Color.White : Color.Black;

        // Placed every frame, because a step may change the screen under its speech, and the window may change its shape.
        if (tuto_dark_disp.Active)
            speech_set(tuto_event[event_index].speech);
    }

    public void tuto_entrance_check()
    {
        var data = DataBase.instance;
        if (data.MAIN_TUTO_CMPT || NO_TUTORIAL)
        {
            tutorial_destroy();
            return;
        }

        // Saved now, so that a tour that is broken off is not given again.
        data.MAIN_TUTO_CMPT = true;
        Prefs.SetInt("MAIN_TUTO_CMPT", 1);
        Prefs.Save();

        now_tutorial = true;
        event_index = 0;
        guide_place = evnet_guide_panel.Position;
        value_tuto_message.Text = GameMgr.instance.string_decode(tuto_event[0].message);
        main_btn_objs_set(false);
        main_menu_all_lock();
        Run(hide_stage_ui());
        etc_ui_set(false);
    }

    public void main_btn_objs_set(bool set_state)
    {
        foreach (var button in main_btn_objs)
            button.Active = set_state;
    }

    public void tutorial_destroy()
    {
        has_ended = true;
        if (!Prefs.HasKey(CompleteKey))
            main_ui.tuto_skip_post_delete();

        etc_ui_set(true);
        drag_hint.Active = true;
        main_menu_open("", all: true);
        foreach (var part in destroy_objs)
            part.Destroy();

        Node.Destroy();
    }

    protected override void OnCreated() => Singleton<TutoMgr>.ClaimAndKeep(this);

    protected override void OnStarted() => tuto_entrance_check();

    void etc_ui_set(bool set_state)
    {
        foreach (var part in etc_ui_obj)
            part.Active = set_state;
    }

    // The lobby starts after the tour, and shows the carousel then.
    IEnumerator<Wait> hide_stage_ui()
    {
        do
            yield return Wait.RealSeconds(StagePollSeconds);
        while (!stage_ui.Active);

        stage_ui.Active = false;
    }
}
