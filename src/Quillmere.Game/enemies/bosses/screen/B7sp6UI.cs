namespace Quillmere.Game;

/// <summary>The gauge of the last boss's ultimate. It fills by itself, and every hit on the boss drains it.</summary>
public sealed class B7sp6UI : Component
{
    /// <summary>The bool that sends the warning away.</summary>
    public const string End = "End";

    const float FadeSeconds = 1;

    public required float max_gage;

    /// <summary>Seconds between two steps of the charge.</summary>
    public required float gage_plus_delay;

    public required float gage_plus_value;
    public required Animator sp6_warn_anim;
    public required Node sp6_warning;
    public required Image bar_warning_gage;
    public float current_gage;

    /// <summary>The last charge was completed. No later hit undoes that.</summary>
    public bool charging_success;

    public static B7sp6UI instance => Singleton<B7sp6UI>.Instance;

    public void sp6_process_start()
    {
        StopEverything();
        charging_success = false;
        Fill(0);
        sp6_warn_anim.SetBool(End, false);
        sp6_warning.Active = true;
        Run(Charge());
    }

    public void sp6_process_end()
    {
        StopEverything();
        FadeOut();
    }

    public void get_damage(float dmg) => Fill(MathF.Max(current_gage - dmg, 0));

    public void warn_obj_unactive() => sp6_warning.Active = false;

    protected override void OnCreated() => Singleton<B7sp6UI>.Claim(this);

    IEnumerator<Wait> Charge()
    {
        while (current_gage < max_gage)
        {
            yield return Wait.Seconds(gage_plus_delay);
            Fill(current_gage + gage_plus_value);
        }

        Node.Sounds(("Horror Scream", 0.088f), ("B7 Roar 1", 0.1f), ("B2 Roar 1", 0.125f), ("Swing", 0.125f));
        charging_success = true;
        FadeOut();
    }

    void Fill(float charge)
    {
        current_gage = charge;
        bar_warning_gage.Amount = MathF.Min(charge / max_gage, 1);
    }

    void FadeOut()
    {
        sp6_warn_anim.SetBool(End, true);
        Invoke(FadeSeconds, warn_obj_unactive);
    }

    void StopEverything()
    {
        StopRoutines();
        CancelInvokes();
    }
}
