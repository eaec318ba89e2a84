/*
 * Holds the attack routines of needle, moon, spear, strike, lightning, runner and comet. Each
 * gives Volleys a weapon code, a gap and a callback, which receives the level and the shot's
 * index; index 0 opens a volley and is where once-per-volley work such as aiming goes. The
 * callbacks take objects from the SkillPool and aim or place them. Lightning and runner need an
 * enemy marker on screen and skip the shot without one.
 */
namespace Quillmere.Game;

// The weapons that fire several things in a row.
public sealed partial class PlayerCtrl
{
    const float NeedleScatter = 0.2f;
    /// <summary>
    /// The place of the "edge" node among the children built by MissileTemplates.Spear; it must
    /// follow any change of their order.
    /// </summary>
    const int SpearHitScan = 2;

    /// <summary>The last boss is so tall that its marker floats; bolts land this far below it.</summary>
    const float LastBossBoltDrop = 1.5f;

    // Where spears start, and the angle at which each flies.
    public required Node[] fire_pos;
    /// <summary>
    /// Parallel to fire_pos: one random index reads both, so it needs an angle for every point.
    /// </summary>
    public required float[] fire_pos_angle;

    IEnumerator<Wait> atk_process_4()
    {
        // A negative angle means that no direction is set yet, so the facing decides: 180 for
        // left, 0 for right. This method isn't an iterator, so the check runs when the routine is
        // made, not on its first step.
        if (last_needle_rotation_z < 0)
            last_needle_rotation_z = FacesLeft ? 180 : 0;
        float angle = 0;
        return Volleys(WeaponCode.Needle, gap: 0.077f, (_, index) =>
        {
            // Held for the whole volley, so its needles fly parallel even if the player turns
            // between them.
            if (index == 0)
                angle = last_needle_rotation_z;
            Node.Sound("Needle", 0.033f);
            var needle = Skills.get_skill_obj(SkillIndex.Needle, Game.player_pos + Scatter.Within(NeedleScatter, NeedleScatter));
            // The angle lies in the node's turn, so the direction itself stays along x.
            needle.Turned(angle).Get<BulletCtrl>().target_dir = Vector2.UnitX;
        });
    }

    IEnumerator<Wait> atk_process_5()
    {
        var moon = Loadout.Wears(SkinName.Outcast) ? SkillIndex.SkinMoon : SkillIndex.Moon;
        return Volleys(WeaponCode.Moon, gap: 0.01f, (_, index) =>
        {
            if (index == 0)
                Node.Sound("Moon", 0.077f);
            Skills.get_skill_obj(moon);
        });
    }

    IEnumerator<Wait> atk_process_7()
    {
        bool skinned = Loadout.Wears(SkinName.Raunel);
        return Volleys(WeaponCode.Spear, gap: 0.05f, (_, index) =>
        {
            if (index == 0 && skinned)
                Node.Sound("Moon", 0.027f);
            if (index == 0)
                Node.Sound("Magic Bullet", skinned ? 0.017f : 0.02f);
            // Drawn anew for each spear, so a volley may use the same point twice.
            int point = Rand.Range(0, fire_pos.Length);
            var spear = Skills.get_skill_obj(skinned ? SkillIndex.SkinSpear : SkillIndex.Spear, fire_pos[point]).Turned(fire_pos_angle[point]);
            if (!skinned)
                spear.Children[SpearHitScan].Active = true;
        });
    }

    IEnumerator<Wait> atk_process_8() => Volleys(WeaponCode.Strike, gap: 0.1f, (level, _) =>
    {
        Node.Sound("Anger", 0.044f);
        // The spread comes from the first entry at every level; the level only chooses which
        // strike is taken.
        float spread = Loadout.Weapon(WeaponCode.Strike).base_distance[0];
        var strike = level == CardLevel.Awakened ? SkillIndex.AwakenedStrike : SkillIndex.Strike;
        Skills.get_skill_obj(strike, Node.WorldPosition + Scatter.Within(spread, 2 * spread));
    });

    IEnumerator<Wait> atk_process_10() => Volleys(WeaponCode.Lightning, gap: 0.1f, (_, _) =>
    {
        if (AnyMarkerOnScreen() is not { } marker)
            return;
        Node.Sound("Electric Origin", 0.015f);
        Node.Sound("Magic Bullet", 0.015f);
        // The drop applies only to a boss in the last dream stage: a marker at height 3 gets its
        // bolt at 1.5. The marker must sit beneath an EnemyCtrl, or this fails.
        bool floats = Game.stage_code == StageScene.LastDreamCode && marker.TryGetAbove<EnemyCtrl>()!.is_boss;
        Skills.get_skill_obj(SkillIndex.Lightning, marker.WorldPosition - new Vector2(0, floats ? LastBossBoltDrop : 0));
    });

    IEnumerator<Wait> atk_process_12() => Volleys(WeaponCode.Runner, gap: 0.2f, (_, _) =>
    {
        if (AnyMarkerOnScreen() is not { } marker)
            return;
        Node.Sound("TYong", 0.02f);
        Node.Sound("Shoot Negatiball", 0.02f);
        marker.Effect(EffectIndex.Conversion);
        var enemy = marker.TryGetAbove<EnemyCtrl>()!;
        // A boss is hit but not converted, so no runner appears.
        if (enemy.is_boss)
        {
            enemy.is_hit(WeaponCode.Runner, EffectIndex.None, null, true, false);
            return;
        }

        // Taken while the enemy still stands, because the marker that gives the place belongs to
        // it.
        Skills.get_skill_obj(SkillIndex.Runner, marker);
        enemy.enemy_die(EnemyCtrl.NoWeapon, -1, force: true, "Idiot");
    });

    IEnumerator<Wait> atk_process_14() => Volleys(WeaponCode.Comet, gap: 0.05f, (level, index) =>
    {
        if (!atk_possible(WeaponCode.Comet))
            return;
        // From the top level on, the sounds repeat at the third and fifth comet, so a volley of 6
        // is heard at indexes 0, 2 and 4.
        if (index == 0 || (level >= CardLevel.Top && index is 2 or 4))
        {
            Node.Sound("Needle", 0.015f);
            Node.Sound("Magic Bullet", 0.01f);
        }

        // The nearest target is looked up per comet, so one volley can split between enemies.
        Skills.get_skill_obj(SkillIndex.Comet, Node).Get<BezierCurve>().fire(Node, Game.nearest_target, is_fix_pos: false);
    });

    /// <summary>
    /// Null when no marker is visible; otherwise each one is equally likely.
    /// </summary>
    Node? AnyMarkerOnScreen() => visible_target_list.Count > 0 ? visible_target_list[Rand.Range(0, visible_target_list.Count)] : null;
}
