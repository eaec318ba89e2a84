/*
 * Carries out the last boss's blows and keeps track of its ultimate, the one attack that spans
 * several steps. ChargeUltimate starts the effect, the repeating ray and the charging display;
 * DecideUltimate stops the ray and either lets the animation run on to StrikeUltimate or cancels
 * it. The effect, the breath and the ray are kept in fields so that death can end them at any
 * point. Once b7_ultimate_lock is set, a charge that still comes up ends at once.
 */
namespace Quillmere.Game;

// The steps of the last boss, and its ultimate.
public sealed partial class EnemyPattern
{
    /// <summary>The trigger that leaves the ultimate without its blow.</summary>
    public const string CancelUltimate = "SP6cancle";

    /// <summary>
    /// Thirteen nails have twelve gaps between them, so at 15 degrees each the fan spans 180
    /// degrees.
    /// </summary>
    public const int Nails = 13;
    public const float NailsApart = 15;

    const float FirstNailAngle = 450;
    /// <summary>
    /// The points are drawn without repeats, so the field must offer at least this many.
    /// </summary>
    const int CurseNeedles = 15;
    /// <summary>
    /// Needles look at the flag in their own updates, so it has to stay up long enough for each to
    /// see it, but come down before the next are sown.
    /// </summary>
    const float NeedlePopWindow = 0.1f;
    const float ChargeRayPeriod = 0.2f;

    /// <summary>The boss is dead, and its ultimate may not start again.</summary>
    public bool b7_ultimate_lock;

    public Node? b7_ultimate_effect;
    public Node? b7_breath_obj;

    /// <summary>The last charge ray, running or not; null before the first.</summary>
    Routine? b7_sp6_effect_ctn;

    /// <summary>The boss has died: whatever it was charging or breathing ends with it.</summary>
    public void b7_ultimate_force_end()
    {
        // The lock comes first, so a charge step still due in the clip cannot start the ultimate
        // again.
        b7_ultimate_lock = true;
        FinishDying();
        // Not null means that an ultimate has been started at some time, even if its ray has since
        // stopped.
        if (b7_sp6_effect_ctn is not null)
            DecideUltimate();
    }

    static IEnumerator<Wait> needle_pop()
    {
        // The flag is shared by the whole game, so one stamp sets off the needles that are lying
        // in wait, without a list of them.
        Game.b7_cn_pop = true;
        yield return Wait.Seconds(NeedlePopWindow);
        Game.b7_cn_pop = false;
    }

    static void Shout()
    {
        Quake.Roar.Start();
        Game.player.getting_confuse();
    }

    void Breathe()
    {
        Quake.Thud.Start();
        effect_pos[0].Effect(EffectIndex.InkEruption);
        // Kept so that FinishDying can destroy a breath still going on when the boss dies.
        b7_breath_obj = Skill(SkillIndex.B7Breath, fire_pos[1]);
    }

    void ThrowBlackHole()
    {
        effect_pos[1].Effect(EffectIndex.InkEruption);
        Skill(SkillIndex.B7BlackHoleBall, fire_pos[0]);
    }

    void ThrowNails()
    {
        effect_pos[1].Effect(EffectIndex.InkEruption);
        Fan(SkillIndex.B7NailBlade, Nails, FirstNailAngle, NailsApart);
    }

    void SowNeedles()
    {
        Play(("Black Hole", 0.1f));
        // Each needle gets a point of its own and lies still until StampNeedles.
        foreach (var point in B7CnpCase.instance.get_points(CurseNeedles))
            Skill(SkillIndex.B7CurseNeedle, point);
    }

    void StampNeedles()
    {
        Play(("Hit Aura", 0.05f));
        Quake.Slam.Start();
        effect_pos[2].Effect(EffectIndex.Stamp);
        Run(needle_pop());
    }

    void ChargeUltimate()
    {
        // Death can overtake a charge already due in the animation; finishing the dying again
        // keeps the animator on its way out.
        if (b7_ultimate_lock)
        {
            FinishDying();
            return;
        }

        b7_ultimate_effect = effect_pos[3].Effect(EffectIndex.Ultimate);
        // The old ray never ends by itself, so without this stop a second charge would leave two
        // running.
        b7_sp6_effect_ctn?.Stop();
        b7_sp6_effect_ctn = Run(b7_ultimate_charge_ray());
        B7sp6UI.instance.sp6_process_start();
    }

    IEnumerator<Wait> b7_ultimate_charge_ray()
    {
        // Has no end of its own and relies on DecideUltimate or a new charge to stop it.
        while (true)
        {
            Play(("Hyper", 0.033f));
            effect_pos[3].Effect(EffectIndex.ChargeRay);
            yield return Wait.Seconds(ChargeRayPeriod);
        }
    }

    void DecideUltimate()
    {
        // The charge is closed before its outcome is read. On success the method returns and
        // leaves both the animation and now_patterning alone, so the blow can follow; otherwise
        // the trigger skips the blow and the boss is free for its next move.
        b7_sp6_effect_ctn?.Stop();
        B7sp6UI.instance.sp6_process_end();
        if (B7sp6UI.instance.charging_success)
            return;

        animator.SetTrigger(CancelUltimate);
        now_patterning = false;
    }

    /// <summary>
    /// The player dies outright, whatever their health. Marking them unbreakable first also halts
    /// whatever watches that flag, such as a marching squad.
    /// </summary>
    void StrikeUltimate()
    {
        Play(("Roar Swing", 0.125f), ("Hit Aura", 0.1f), ("Anger", 0.125f), ("Blood Thunder", 0.088f));
        Game.unbreakable = true;
        Quake.Roar.Start();
        Game.player.Node.Effect(EffectIndex.UltimateDeath);
        Game.player.force_die();
    }

    /// <summary>
    /// Also called when there is nothing to clear: effects that were never made are null and are
    /// passed over.
    /// </summary>
    void FinishDying()
    {
        animator.SetBool(EnemyParameter.Die, true);
        b7_ultimate_effect?.Destroy();
        b7_breath_obj?.Destroy();
    }
}
