/*
 * Keeps a slider, one volume option and a pair of symbols in step. OnEnabled loads the option into
 * the slider; a drag or the mute button writes it back through on_drag_handle, which also
 * refreshes the symbols. With EMPTY, nothing is loaded or stored.
 */
namespace Quillmere.Game;

/// <summary>A volume slider with its mute button.</summary>
public sealed class SliderValue : Component
{
    public required Identity identity;

    /// <summary>The muted symbol, then the sounding one; or none.</summary>
    public Node[] value_symbol = [];

    Slider slider = null!;

    public enum Identity
    {
        EMPTY,
        OptionBGMVolum,
        OptionEffectVolum,
    }

    public void on_drag_handle()
    {
        var options = DataBase.instance.OPTION_SETTING;
        if (identity == Identity.OptionBGMVolum)
            options.VOLUME_BGM = slider.Value;
        else if (identity == Identity.OptionEffectVolum)
            options.VOLUME_EFFECT = slider.Value;

        RefreshSymbol();
    }

    public void on_click_btn()
    {
        // The earlier volume is not kept: 0.4 goes to 0, and the next click gives 1.
        slider.Value = slider.Value == 0 ? 1 : 0;
        on_drag_handle();
    }

    protected override void OnCreated()
    {
        slider = Node.Get<Slider>();
        slider.Moved += on_drag_handle;
    }

    protected override void OnEnabled()
    {
        var options = DataBase.instance.OPTION_SETTING;
        if (identity != Identity.EMPTY)
            slider.Value = identity == Identity.OptionBGMVolum ? options.VOLUME_BGM : options.VOLUME_EFFECT;

        RefreshSymbol();
    }

    void RefreshSymbol()
    {
        // Anything but exactly two symbols leaves them all untouched.
        if (value_symbol is not [var muted, var sounding])
            return;

        muted.Active = slider.Value <= 0;
        sounding.Active = slider.Value > 0;
    }
}
