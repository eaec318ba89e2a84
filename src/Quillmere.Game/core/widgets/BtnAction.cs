namespace Quillmere.Game;

/// <summary>A screen controller that takes its scene's button codes. It ignores those that it does not know.</summary>
public interface IButtonHandler
{
    void btn_action_handler(int code, int extra_code);
}

/// <summary>The game's one button: it hands its pair of codes to the controller of whichever scene it is in.</summary>
public sealed class BtnAction : Component, IPressHandler, IHoverHandler
{
    public const int NoCode = -1;

    /// <summary>The pointer went down on it, and has neither left it nor started a drag.</summary>
    public bool is_on_btn;

    public bool click_down_sound;
    public bool click_up_sound;
    public string click_sound = "";
    public float sound_volume;
    public int btn_code = NoCode;
    public int btn_code_ex;
    public ProcessPoint process_point;

    /// <summary>Called in place of the controller, for a button that belongs to one component.</summary>
    public Action? on_click;

    Animator? animator;

    public enum ProcessPoint
    {
        Up,
        Down,
    }

    public void on_click_down_btn()
    {
        is_on_btn = true;
        animator?.SetBool("IsPush", true);
        Act(ProcessPoint.Down, click_down_sound);
    }

    public void on_click_up_btn()
    {
        animator?.SetBool("IsPush", false);
        if (is_on_btn)
            Act(ProcessPoint.Up, click_up_sound);
    }

    public void on_exit_btn()
    {
        is_on_btn = false;
        animator?.SetBool("IsPush", false);
    }

    public void on_begin_drag() => on_exit_btn();

    public void btn_processing()
    {
        if (on_click is not null)
            on_click();
        else if (btn_code != NoCode)
            ScreenController.Find<IButtonHandler>()?.btn_action_handler(btn_code, btn_code_ex);
    }

    public void set_btn_code(int code, int ex_code) => (btn_code, btn_code_ex) = (code, ex_code);

    public void force_set_btn_state(bool state) => is_on_btn = state;

    public int get_ex_code() => btn_code_ex;

    void IPressHandler.OnPress(PointerEvent pointer) => on_click_down_btn();

    void IPressHandler.OnRelease(PointerEvent pointer) => on_click_up_btn();

    void IPressHandler.OnPressCancelled() => on_begin_drag();

    void IHoverHandler.OnEnter() => animator?.SetBool("IsHover", true);

    void IHoverHandler.OnExit()
    {
        animator?.SetBool("IsHover", false);
        on_exit_btn();
    }

    protected override void OnCreated() => animator = Node.TryGet<Animator>();

    // A hidden button does not hear the pointer leave, and must not fire if it is back by the release.
    protected override void OnDisabled() => on_exit_btn();

    void Act(ProcessPoint moment, bool sounds)
    {
        if (process_point == moment)
            btn_processing();

        if (sounds && click_sound.Length > 0)
            SoundMgr.instance.play_sfx(click_sound, sound_volume);
    }
}
