/*
 * Builds the controls of a settings panel, and the button that doubles a reward. Switches and
 * doublers stack an "on" and an "off" picture and share one state machine, which clears one of
 * them according to "IsOn"; an OptionBtn on the same node carries the option's code. A volume row
 * ties a mute button and a slider to a single SliderValue.
 */
namespace Quillmere.Game;

public static partial class Kit
{
    /// <summary>
    /// Measured from the centre, so the knob moves 68 in all, from -34 to 34.
    /// </summary>
    const float KnobTravel = 34;

    /// <summary>
    /// Children must be named "on" and "off" for these clips to reach them; a doubler plays them
    /// too, though it has no knob.
    /// </summary>
    static readonly StateMachine SwitchMotion = OnOff(
        new Clip("Off", 0.01f).X("knob?", (0, -KnobTravel)).Alpha("on", (0, 0)),
        new Clip("On", 0.01f).X("knob?", (0, KnobTravel)).Alpha("off", (0, 0)));

    /// <summary>The switch of one of the six on/off options.</summary>
    public static Node Switch(int option) =>
        new Node($"switch-{option}", Box("on", "ui/switch-on"), Box("off", "ui/switch-off"), Box("knob", "ui/knob").At(0, -2))
            .Sized(150, 90).Catching().Playing(SwitchMotion)
            .With(new OptionBtn { option_code = option, click_sound = true, sound_value = "Switch", sound_volume = ClickVolume });

    /// <summary>The button that doubles a daily reward after an advert: <see cref="OptionBtn.DiaryReward"/> or <see cref="OptionBtn.CalendarReward"/>.</summary>
    public static Node RewardDoubler(int reward)
    {
        // Kept in a local because the OptionBtn below takes the Animator that Playing adds here.
        var invitation = Caption(ButtonLook.Teal, "보상 2배", TypeSize.Body).Playing(Clips.Pulse);
        var advert = Icon("icons/advert", 60);
        var taken = Row(10, Icon("icons/check", 48), Text("2배 적용 중", TypeSize.Small, Palette.Teal));
        return new Node($"doubler-{reward}", Plate(ButtonLook.Locked, taken).Named("on").Filling(), Plate(ButtonLook.Teal, Row(16, advert, invitation)).Named("off").Filling())
            .Sized(320, 108).Catching().Playing(SwitchMotion)
            .With(new OptionBtn
            {
                option_code = reward,
                is_day_x2 = true,
                sound_value = "Tring",
                sound_volume = ClickVolume,
                dx2_text_anim = invitation.Get<Animator>(),
                ad_symbol = advert,
            });
    }

    /// <summary>A volume's mute button and slider, in a row.</summary>
    public static Node Volume(SliderValue.Identity identity, float width = 400)
    {
        var mute = IconButton("icons/sound-on", size: 92).Named($"mute-{identity}");
        // Has the same insets as the button's own icon, so the two pictures coincide.
        var muted = mute.Find("face").Add(Icon("icons/sound-off").Filling(18, 16, 18, 24));
        // Both pictures are named "icon"; the lookup is for the sound-on one, the earlier child of
        // the face.
        var volume = new SliderValue { identity = identity, value_symbol = [muted, mute.Find("icon")] };
        return Row(8, mute.OnClick(volume.on_click_btn), Slider(width).Named($"volume-{identity}").With(volume));
    }

    /// <summary>A line of a settings panel: its name at the left, a control at the right.</summary>
    public static Node Setting(string name, Node control, float width = DialogRoom) =>
        Well(Text(name).Pinned(Anchors.Left, 32), control.Pinned(Anchors.Right, -20)).Named("setting").Sized(width, 120);

    /// <summary>
    /// The clips last 0.01, so the visible slide and fade come from the 0.12 blend.
    /// </summary>
    static StateMachine OnOff(Clip off, Clip on) => new StateMachine(off) { Blend = 0.12f }.When("IsOn", off, on).Unless("IsOn", on, off);
}
