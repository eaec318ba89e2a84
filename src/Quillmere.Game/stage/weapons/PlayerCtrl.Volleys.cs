/*
 * Runs weapons as coroutines: the atk_process_ methods each hand Volleys a weapon code and a Shot,
 * and Volleys decides when that Shot runs. It checks player_is_die only at the top of a round, so
 * a volley under way is finished. Orb and Thorn ask atk_possible inside their Shot, so a refused
 * shot still costs its full period.
 */
namespace Quillmere.Game;

// The loop that the weapons share, and those of them that fire one thing at a time.
public sealed partial class PlayerCtrl
{
    /// <summary>
    /// Indexed by level, 0 to 5. Levels 2 and 3 share Breath2, so the entry can't be reckoned as
    /// Breath0 + level.
    /// </summary>
    static readonly SkillIndex[] BreathByLevel =
        [SkillIndex.Breath0, SkillIndex.Breath1, SkillIndex.Breath2, SkillIndex.Breath2, SkillIndex.Breath4, SkillIndex.Breath5];

    /// <summary>Fires one object of a volley; <paramref name="index"/> counts from 0.</summary>
    delegate void Shot(int level, int index);

    /// <summary>Fires a weapon for as long as the player lives: one shot a period, or with a gap the row's count of them.</summary>
    static IEnumerator<Wait> Volleys(int code, float? gap, Shot fire)
    {
        Game.atk_ctn_running[code] = true;
        var weapon = Loadout.Weapon(code);
        while (!Game.player_is_die)
        {
            // Read once a round, so a level gained during a wait counts only from the next round.
            int level = weapon.level;
            var period = Wait.Seconds(weapon.base_raipid[level]);
            bool windsUp = code == WeaponCode.Swing;
            if (windsUp)
                yield return period;
            // While unbreakable, weapons other than Breath skip their shots but still wait out the
            // period.
            if (!Game.unbreakable || code == WeaponCode.Breath)
            {
                // The gap follows the last shot too: three shots 0.1 s apart take 0.3 s before the
                // closing period begins.
                for (int i = 0; i < (gap is null ? 1 : weapon.obj_count[level]); i++)
                {
                    fire(level, i);
                    if (gap is { } seconds)
                        yield return Wait.Seconds(seconds);
                }
            }

            if (!windsUp)
                yield return period;
        }
    }

    IEnumerator<Wait> atk_process_0() => Volleys(WeaponCode.Orb, gap: null, (_, _) =>
    {
        if (!atk_possible(WeaponCode.Orb))
            return;
        Node.Sound("Shoot Negatiball", 0.02f);
        var orb = Skills.get_skill_obj(SkillIndex.Orb).Get<BulletCtrl>();
        orb.target_dir = (Game.nearest_target.WorldPosition - Node.WorldPosition).Normalized();
        orb.model.Rotation = orb.target_dir.Angle();
    });

    IEnumerator<Wait> atk_process_3() => Volleys(WeaponCode.Swing, gap: null, (level, _) =>
    {
        Node.Sound("Swing", 0.033f);
        // At level 0 just one of the two conditions holds, for the side faced; above it both do,
        // so two swings start at once.
        if (level > 0 || FacesLeft)
            Skills.get_skill_obj(SkillIndex.Swing).Scaled(-1, 1);
        if (level > 0 || !FacesLeft)
            Skills.get_skill_obj(SkillIndex.Swing).Scaled(1, 1);
    });

    IEnumerator<Wait> atk_process_6() => Volleys(WeaponCode.Thorn, gap: null, (_, _) =>
    {
        if (!atk_possible(WeaponCode.Thorn))
            return;
        Node.Sound("Horn", 0.033f);
        Node.Sound("Horn_", 0.035f);
        Skills.get_skill_obj(SkillIndex.Thorn);
    });

    IEnumerator<Wait> atk_process_11(string no_sound) => Volleys(WeaponCode.Breath, gap: null, (level, _) =>
    {
        if (no_sound != SilentBreath)
        {
            Node.Sound("Hit Aura", 0.03f);
            Node.Sound("Anger", 0.03f);
            Node.Sound("Fire Breath", 0.03f);
        }

        Skills.get_skill_obj(BreathByLevel[level], Node);
    });

    IEnumerator<Wait> atk_process_13() => Volleys(WeaponCode.Persona, gap: null, (level, _) => Skills.get_skill_obj(SkillIndex.Persona0 + level, Node));
}
