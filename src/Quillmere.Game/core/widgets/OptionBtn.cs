/*
 * Acts on the press itself, not the release, in one of two ways chosen by is_day_x2. An ordinary
 * switch flips and stores its state at once. A reward button only asks for an advert, and turns on
 * when ADS_REWARD_PROCESS is called with a matching kind. Each showing reloads the state from
 * DataBase, and every change of look goes through Show.
 */
namespace Quillmere.Game;

/// <summary>
/// A switch for one of the player's options, or one of the two buttons that double a daily reward after an advert.
/// Its node's first child is the "on" look and its second the "off" look.
/// </summary>
public sealed class OptionBtn : Component, IPressHandler
{
    // The option codes of the two reward buttons.
    public const int DiaryReward = 0;
    public const int CalendarReward = 1;

    public required int option_code;
    public bool btn_state;
    public bool click_sound;
    public string sound_value = "";
    public float sound_volume;
    public bool is_day_x2;

    /// <summary>The reward button's inviting motion.</summary>
    public Animator? dx2_text_anim;

    public Node? ad_symbol;

    Animator animator => Node.Get<Animator>();

    Node btn_on_obj => Node.Children[0];

    Node btn_off_obj => Node.Children[1];

    public void on_click_down()
    {
        if (is_day_x2)
        {
            AskForAdvert();
            return;
        }

        if (click_sound)
            SoundMgr.instance.play_sfx(sound_value, sound_volume);

        Store(!btn_state);
    }

    /// <summary>
    /// The kind picks only the message; what is stored goes under this button's own option_code, so
    /// the caller must choose the button that belongs to the advert.
    /// </summary>
    public void ADS_REWARD_PROCESS(string ad_case)
    {
        if (ad_case is not (AdKind.DoubleNoteReward or AdKind.DoubleCalendarReward))
            return;

        SoundMgr.instance.play_sfx(sound_value, sound_volume);
        Store(true);
        SystemMessage.instance.message(ad_case == AdKind.DoubleNoteReward ? Message.DiaryRewardDoubled : Message.CalendarRewardDoubled, is_info: true);
    }

    /// <summary>
    /// Passes true outright where Store would pass is_day_x2, so this is meant for reward buttons.
    /// </summary>
    public void dx2_state_reset()
    {
        Show(false);
        DataBase.instance.SET_ON_OFF_OPTION(option_code, false, true);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => on_click_down();

    protected override void OnEnabled()
    {
        if (is_day_x2)
            Register();

        // The same code indexes two separate lists: 0 is the diary reward when is_day_x2 is set,
        // and otherwise the first ordinary option.
        Show(is_day_x2 ? DataBase.instance.DAY_REWARD_X2[option_code] : DataBase.instance.OPTION_SETTING.ON_OFF_OPTION[option_code]);
        (btn_state ? btn_on_obj : btn_off_obj).Active = true;
        animator.Enabled = true;
    }

    void Register()
    {
        // Outside a scene with a MainUI this step is skipped, but the advert module still gets the
        // button.
        if (ScreenController.Find<MainUI>() is { } lobby)
            lobby.dx2_btn_scripts[option_code] = this;

        if (option_code == CalendarReward)
            AdvertModule.instance.calender_dr2x_btn = this;
        else
            AdvertModule.instance.note_dr2x_btn = this;
    }

    void AskForAdvert()
    {
        // A reward already doubled asks for no second advert.
        if (btn_state)
            return;

        if (option_code == DiaryReward)
            AdvertModule.instance.ShowAd(AdKind.DoubleNoteReward);
        else if (WebModule.instance.CONNECTION)
            AdvertModule.instance.ShowAd(AdKind.DoubleCalendarReward);
        else
            SystemMessage.instance.message(Message.NoConnection);
    }

    void Store(bool state)
    {
        Show(state);
        DataBase.instance.SET_ON_OFF_OPTION(option_code, state, is_day_x2);
    }

    /// <summary>
    /// Changes the look without saving, which lets OnEnabled show a stored state without writing it
    /// back. The advert symbol and the inviting motion are on only while the state is off; either
    /// may be null.
    /// </summary>
    void Show(bool state)
    {
        btn_state = state;
        animator.SetBool("IsOn", state);
        ad_symbol?.Active = !state;
        dx2_text_anim?.Play();
        dx2_text_anim?.Enabled = !state;
    }
}
