/*
 * Starts, suspends and resumes the held weapons, with Game.atk_ctn_running recording which codes
 * are running. Aura and familiar are lasting objects fetched by Summon, the curse is nothing but
 * its flag, and the others run a routine chosen by RoutineOf, whose handle is kept in atk_ctn. A
 * single weapon starts through set_atk_process, while skill_unactive and skill_active switch all
 * held weapons off and on again.
 */
namespace Quillmere.Game;

// Starting, stopping and restarting the weapons.
public sealed partial class PlayerCtrl
{
    /// <summary>The command that starts the breath in silence.</summary>
    public const string SilentBreath = "S11 No Sound";

    const float StartPoll = 0.1f;

    /// <summary>
    /// Indexed by weapon code. Only StartWeapon fills it, so the slots of aura, curse and familiar
    /// stay empty.
    /// </summary>
    readonly Routine[] atk_ctn = new Routine[GameMgr.CardCodes];

    static SkillPool Skills => SkillPool.instance;

    /// <summary>
    /// Evaluated afresh on each loop, so it follows the loadout as it stands then.
    /// </summary>
    static IEnumerable<int> HeldWeapons => Enumerable.Range(0, GameMgr.CardCodes).Where(Loadout.HasWeapon);

    public bool is_atk_processing_stop() => !Game.atk_ctn_running.Contains(true);

    /// <summary>Starts the first held weapon.</summary>
    public void start_atk_process()
    {
        // Takes the lowest held code. With none held nothing starts, and start_atk_process_ctn
        // tries again.
        foreach (int code in HeldWeapons.Take(1))
            set_atk_process(code, "");
    }

    /// <summary>Starts a held weapon. The breath and the masks start over, so that they match their new level.</summary>
    public void set_atk_process(int code, string specific_cmd = "")
    {
        if (!Loadout.HasWeapon(code))
            return;
        Game.equip.add_wr_list(code);
        switch (code)
        {
            case WeaponCode.Aura:
                // Only the first call brings the aura out; later ones, as on a new level, find it
                // there and leave it.
                if (Skills.skill2_point == null && !Game.atk_ctn_running[code])
                    Summon(code, SkillIndex.Aura, Node);
                break;
            // No object or routine is needed, as the enemy takes the curse by itself; the flag
            // alone marks it as running.
            case WeaponCode.Curse:
                Game.atk_ctn_running[code] = true;
                break;
            case WeaponCode.Familiar:
                Summon(code, Loadout.Wears(SkinName.DevilChild) ? SkillIndex.SkinFamiliar : SkillIndex.Familiar, devil_tr);
                break;
            default:
                StartWeapon(code, specific_cmd);
                break;
        }
    }

    public void skill_unactive()
    {
        StopRoutines(nameof(target_calc));
        foreach (int code in HeldWeapons)
        {
            // Aura and familiar are only hidden and keep their running flags, so the aura isn't
            // summoned again meanwhile. Weapons with a routine lose theirs, which lets
            // skill_active start them anew.
            if (code == WeaponCode.Aura)
                Skills.skill2_point.Node.Active = false;
            else if (code == WeaponCode.Familiar)
                Skills.skill10_point.Active = false;
            else if (code != WeaponCode.Curse)
                StopWeapon(code);
        }

        StopRegeneration();
    }

    public void skill_active()
    {
        Run(target_calc(), nameof(target_calc));
        foreach (int code in HeldWeapons)
        {
            if (code == WeaponCode.Aura)
                Skills.skill2_point.Node.Active = true;
            else if (code == WeaponCode.Familiar)
                Skills.skill10_point.At(devil_tr.WorldPosition).Active = true;
            else if (code != WeaponCode.Curse)
                StartWeapon(code, "");
        }

        if (Loadout.HasBlessing(BlessingCode.Revenge))
            StartRegeneration();
    }

    IEnumerator<Wait> start_atk_process_ctn()
    {
        // Polls until some weapon runs, so the blessings below wait for the first weapon.
        while (is_atk_processing_stop())
        {
            start_atk_process();
            yield return Wait.RealSeconds(StartPoll);
        }

        start_blessing_process();
    }

    void Summon(int code, SkillIndex skill, Node place)
    {
        Node.Sound("Hyper", 0.04f);
        Skills.get_skill_obj(skill, place);
        Game.atk_ctn_running[code] = true;
    }

    void StartWeapon(int code, string command)
    {
        // Stopping clears the running flag, so these two pass the check below and start over. Any
        // other weapon that is already running is left alone.
        if (code is WeaponCode.Breath or WeaponCode.Persona)
            StopWeapon(code);
        if (!Game.atk_ctn_running[code])
            atk_ctn[code] = Run(RoutineOf(code, command));
    }

    void StopWeapon(int code)
    {
        atk_ctn[code].Stop();
        Game.atk_ctn_running[code] = false;
        // Breath and masks have an object that outlasts the stopped routine, so it is switched off
        // here. For other codes only the routine ends.
        var lasting = code switch
        {
            WeaponCode.Breath => Skills.skill12_point,
            WeaponCode.Persona => Skills.skill14_point,
            _ => null,
        };
        if (lasting != null)
            lasting.Active = false;
    }

    /// <summary>
    /// Aura, curse and familiar have no entry and would throw, so callers must sort them out first,
    /// as set_atk_process and skill_active do.
    /// </summary>
    IEnumerator<Wait> RoutineOf(int code, string command) => code switch
    {
        WeaponCode.Orb => atk_process_0(),
        WeaponCode.Swing => atk_process_3(),
        WeaponCode.Needle => atk_process_4(),
        WeaponCode.Moon => atk_process_5(),
        WeaponCode.Thorn => atk_process_6(),
        WeaponCode.Spear => atk_process_7(),
        WeaponCode.Strike => atk_process_8(),
        WeaponCode.Lightning => atk_process_10(),
        WeaponCode.Breath => atk_process_11(command),
        WeaponCode.Runner => atk_process_12(),
        WeaponCode.Persona => atk_process_13(),
        WeaponCode.Comet => atk_process_14(),
        _ => throw new ArgumentOutOfRangeException(nameof(code), code, "This weapon has no routine."),
    };
}
