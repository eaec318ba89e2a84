/*
 * Turns the contacts of an enemy's colliders into damage, pushes, stuns and conversions, chosen by
 * the tag of the other collider. One-off contacts are handled on entry, while lasting areas are
 * handled on every stay. Most damage goes through Hit to is_hit, which clears the weapon's can_hit
 * entry and sets it again after that weapon's hit_delay, so each weapon has its own cooldown per
 * enemy. Safe zones deal nothing and only switch is_ub, which makes RollDamage return 0.
 */
namespace Quillmere.Game;

// What each weapon does when it touches an enemy.
public sealed partial class EnemyCtrl : ITriggerListener
{
    /// <summary>
    /// Push strengths for knockback_shock, which multiplies them by the body's mass so that heavy
    /// and light enemies are thrown alike.
    /// </summary>
    const int LightPush = 2;
    const int FirmPush = 3;
    const int ResurrectionPush = 10;
    const float SwingStunDuration = 1.5f;

    /// <summary>The percentage of enemies that an awakened runner turns into another runner.</summary>
    const float ConversionChance = 44.4f;

    /// <summary>
    /// Dying enemies ignore contacts, and so do all while game.unbreakable holds the field, as
    /// during a boss's announcement.
    /// </summary>
    bool IsOutOfPlay => is_die || game.unbreakable;

    public void OnTriggerEnter(Collider other)
    {
        if (IsOutOfPlay)
            return;

        var weapon = other.Node;
        switch (other.Tag)
        {
            case ContactTags.Orb when can_hit[WeaponCode.Orb]:
                Node.Sound("Magic Puck", 0.02f);
                Hit(WeaponCode.Orb, EffectIndex.MagicHit, weapon);
                // Only an orb that hit is used up; one that arrives during the cooldown fails the
                // case guard and flies on.
                weapon.Active = false;
                break;
            // Has no can_hit guard because it deals no damage and starts no cooldown: it only
            // pushes and flashes.
            case ContactTags.Resurrection:
                knockback_shock(weapon.WorldPosition, ResurrectionPush);
                sprite_flash();
                break;
            case ContactTags.Swing when can_hit[WeaponCode.Swing]:
                MeetSwing(weapon);
                break;
            case ContactTags.Needle when can_hit[WeaponCode.Needle]:
                MeetSpike(WeaponCode.Needle, EffectIndex.SharpHit, weapon);
                weapon.Active = false;
                break;
            case ContactTags.Moon when can_hit[WeaponCode.Moon]:
                Node.Sound("Magic Puck", 0.02f);
                Hit(WeaponCode.Moon, EffectIndex.MagicHit, weapon);
                break;
            case ContactTags.Thorn when can_hit[WeaponCode.Thorn]:
                MeetSpike(WeaponCode.Thorn, EffectIndex.MagicHit, weapon);
                break;
            case ContactTags.Spear when can_hit[WeaponCode.Spear]:
                Hit(WeaponCode.Spear, EffectIndex.SharpHit);
                break;
            case ContactTags.Familiar when can_hit[WeaponCode.Familiar]:
                Hit(WeaponCode.Familiar);
                break;
            case ContactTags.Lightning when can_hit[WeaponCode.Lightning]:
                Hit(WeaponCode.Lightning);
                break;
            case ContactTags.Runner when can_hit[WeaponCode.Runner]:
                MeetRunner(weapon);
                break;
            case ContactTags.Persona when can_hit[WeaponCode.Persona]:
                Node.Sound("Hit Normal", 0.025f);
                Hit(WeaponCode.Persona);
                // Pushes away from the player, not from the weapon that touched.
                knockback_shock(game.player_pos, FirmPush);
                break;
            case ContactTags.Comet when can_hit[WeaponCode.Comet]:
                Node.Sound("Magic Puck", 0.02f);
                Hit(WeaponCode.Comet, EffectIndex.CometHit, weapon);
                break;
        }
    }

    public void OnTriggerStay(Collider other)
    {
        switch (other.Tag)
        {
            case ContactTags.SafeZone:
                // Set again on every stay, so an enemy leaving one of two overlapping zones is
                // covered again at the next stay. The two excluded rows gain no cover.
                is_ub |= enemy_case is not (EnemyCase.StandardBearer or EnemyCase.Copier);
                break;
            case ContactTags.Aura:
                Burn(WeaponCode.Aura, EffectIndex.None, "Hit Aura", 0.015f);
                break;
            case ContactTags.Strike:
                Burn(WeaponCode.Strike, EffectIndex.MagicHit, "Magic Puck", 0.02f);
                break;
            case ContactTags.Breath:
                Burn(WeaponCode.Breath, EffectIndex.SoulHit, "Magic Bullet", 0.0125f);
                break;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag == ContactTags.SafeZone)
            is_ub = false;
    }

    /// <summary>The curse strikes back at an enemy that touches the player.</summary>
    public void skill_effect(int code)
    {
        // A disabled animator means it is already stunned, so the curse can't strike again until
        // EndStun.
        if (code != WeaponCode.Curse || !animator.Enabled)
            return;

        if (is_boss)
            MissionModule.instance.achieve_progress_update(AchievementId.BossesStunned, 1);
        Node.Sound("Electric Origin", 0.044f);
        // Passing true leaves the curse without a cooldown. If this hit kills, the stun below sees
        // is_die, lasts 0.25 seconds and leaves the death clip running.
        is_hit(WeaponCode.Curse, EffectIndex.SharpHit, null, sprite_flash: false, can_hit_: true);
        if (!ShrugsOffStuns)
            skill_effect_2();
    }

    void Hit(int weapon, EffectIndex effect = EffectIndex.None, Node? at = null) => is_hit(weapon, effect, at, sprite_flash: true, can_hit_: false);

    void Burn(int weapon, EffectIndex effect, string sound, float volume)
    {
        if (IsOutOfPlay || !can_hit[weapon])
            return;

        // Once the player is dead or the stage is over, is_hit no longer clears can_hit, so
        // without this check the sound would repeat on every stay.
        if (IsRunOn)
            Node.Sound(sound, volume);
        Hit(weapon, effect);
    }

    void MeetSwing(Node swing)
    {
        Node.Sound("Hit Normal", 0.015f);
        Hit(WeaponCode.Swing, EffectIndex.SharpHit);
        knockback_shock(swing.WorldPosition, FirmPush);
        // stun_process plays its sound before it rules out bomb enemies, so they are kept away
        // from it here.
        if (Loadout.IsAwakened(WeaponCode.Swing) && !is_bomb_mob)
            stun_process(SwingStunDuration);
    }

    void MeetSpike(int weapon, EffectIndex effect, Node spike)
    {
        Node.Sound("Hit Normal", 0.025f);
        Node.Sound("Electric Origin", 0.01f);
        Hit(weapon, effect, spike);
        knockback_shock(spike.WorldPosition, LightPush);
    }

    void MeetRunner(Node runner)
    {
        knockback_shock(runner.WorldPosition, FirmPush);
        // An awakened runner's failed roll, about 55.6 in 100, falls back to an ordinary hit.
        if (!Loadout.IsAwakened(WeaponCode.Runner) || is_boss || !game.chance_percent_calc(ConversionChance))
        {
            Hit(WeaponCode.Runner);
            return;
        }

        Node.Sound("TYong", 0.01f);
        Node.Sound("Shoot Negatiball", 0.01f);
        Node.Effect(EffectIndex.Conversion);
        // Fetched before the death, which deactivates this node at once. The forced death earns no
        // kill or drop, whatever health was left.
        SkillPool.instance.get_skill_obj(SkillIndex.Runner, Node);
        enemy_die(NoWeapon, -1, force: true, Converted);
    }
}
