/*
 * Starts the three ailments and ends them on timers. Suffer calls Slow and Blind, while confusion
 * comes in through getting_confuse. Each is refused at once under HasIronWill, and otherwise lasts
 * for the time that Shortened leaves.
 */
namespace Quillmere.Game;

// Slowness, blindness and confusion. The blessing of will shortens all three, and at its top level wards them off.
public sealed partial class PlayerCtrl
{
    const float ConfusionTime = 10;

    public required Color ice_color;
    public required Node confusion_effect;
    public bool slow;

    /// <summary>The stick works backwards.</summary>
    public bool is_confusion;

    Routine slow_ctn;

    static bool HasIronWill => Loadout.HasBlessing(BlessingCode.Will) && Loadout.Blessing(BlessingCode.Will).level == CardLevel.Top;

    public void getting_confuse() => Run(confusion_process());

    public void blind_duration() => Game.tuto_ui.blind.Active = false;

    /// <summary>
    /// With a blessing value of 1, a slowness of 2.5 seconds lasts 1.5.
    /// </summary>
    static float Shortened(float seconds) => seconds - Loadout.BlessingValue(BlessingCode.Will);

    void Slow(float seconds)
    {
        if (HasIronWill)
            return;
        // The old routine has to stop first, or its end would clear the new slowness and its tint
        // too early.
        slow_ctn.Stop();
        slow_ctn = Run(is_slow(seconds));
    }

    IEnumerator<Wait> is_slow(float slow_durantion)
    {
        slow = true;
        Paint(ice_color);
        yield return Wait.Seconds(Shortened(slow_durantion));
        Paint(normal_color);
        slow = false;
    }

    void Blind(float seconds)
    {
        if (HasIronWill)
            return;
        Game.tuto_ui.blind.Active = true;
        // Drops the pending end of an earlier blindness, so that the new one lasts its full time.
        CancelInvokes();
        Invoke(Shortened(seconds), blind_duration);
    }

    IEnumerator<Wait> confusion_process()
    {
        if (HasIronWill)
            yield break;
        SetConfused(true);
        yield return Wait.Seconds(Shortened(ConfusionTime));
        SetConfused(false);
    }

    void SetConfused(bool confused)
    {
        is_confusion = confused;
        confusion_effect.Active = confused;
    }
}
