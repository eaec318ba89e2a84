/*
 * Holds one method for each blow of these bosses, called at the moment the blow falls. Each plays
 * its sounds and effects, and most then pass a skill to the shared helpers Aim, Ring, Skill or
 * Teleport. They rely on effect_pos and fire_pos having been filled by the boss's design in the
 * order the indices here expect; a list that is too short fails when the step runs.
 */
namespace Quillmere.Game;

// The steps of the bosses of the second to the sixth dream.
public sealed partial class EnemyPattern
{
    public const float BeastRushSpeed = 5.5f;
    /// <summary>
    /// The reaper's design also reckons the length of his warning lane from this, so a faster rush
    /// lengthens the warning too.
    /// </summary>
    public const float ReaperRushSpeed = 10;

    const float RecoveryPercent = 10;

    /// <summary>
    /// The impulse goes towards the player's place at this step, not where they stood when the move
    /// began.
    /// </summary>
    void BeastRush()
    {
        Play(("B2 Rush 1", 0.075f), ("B2 Rush 2", 0.125f));
        Quake.Thud.Start();
        Node.Effect(EffectIndex.Rush);
        rush_impulse(Game.player.Node, BeastRushSpeed);
    }

    void BeastSpit()
    {
        Play(("Blood Thunder", 0.04f), ("Electric Origin", 0.04f));
        effect_pos[0].Effect(EffectIndex.Roar);
        effect_pos[0].Effect(EffectIndex.RoarMuzzle);
        Aim(SkillIndex.B2Bullet, fire_pos[0]);
    }

    /// <summary>
    /// Needs the staff first in both lists, for the flash and for the bolt.
    /// </summary>
    void WitchBolt()
    {
        Play(("Blood Thunder", 0.025f), ("Electric Origin", 0.025f));
        effect_pos[0].Effect(EffectIndex.DarkHit);
        Aim(SkillIndex.B3Bullet, fire_pos[0]);
    }

    void WitchRing()
    {
        Play(("Witch S2", 0.05f), ("Shoot Negatiball", 0.037f), ("Needle", 0.055f));
        Node.Effect(EffectIndex.WitchCircle);
        Ring(SkillIndex.B3CircleBullet);
    }

    /// <summary>
    /// Light and shot both come from the second firing point, the witch's lantern.
    /// </summary>
    void WitchEye()
    {
        Play(("Witch S3", 0.044f), ("Swing", 0.075f), ("Anger", 0.075f));
        fire_pos[1].Effect(EffectIndex.DarkPuff);
        fire_pos[1].Effect(EffectIndex.DarkHit);
        Aim(SkillIndex.B3Blind, fire_pos[1]);
    }

    /// <summary>
    /// The effect is started before the move, so it marks the place she leaves.
    /// </summary>
    void WitchTeleport()
    {
        Play(("Witch S4", 0.052f), ("Hyper", 0.09f), ("Hit Aura", 0.05f));
        Node.Effect(EffectIndex.WitchTeleport);
        Teleport();
    }

    /// <summary>
    /// Teleports before the effect and the skill, since both start from her firing points and would
    /// otherwise appear at the old place. The collider comes back last, once she has arrived.
    /// </summary>
    void GirlReappears()
    {
        Play(("Electric Origin", 0.05f), ("Scene B", 0.093f), ("Needle", 0.077f), ("Swing", 0.11f));
        Teleport();
        fire_pos[1].Effect(EffectIndex.Blink);
        Skill(SkillIndex.B4Teleport, fire_pos[0]);
        capsule_collider.Enabled = true;
    }

    /// <summary>
    /// Takes the generated part down with her; if there is none, nothing happens.
    /// </summary>
    void GirlDies()
    {
        Play(("Girl Die", 0.088f));
        gen_part_boss?.Get<EnemyCtrl>().force_die();
    }

    /// <summary>
    /// The tower has a squad of its own, the second entry of etc_part, so both entries must be
    /// filled.
    /// </summary>
    void CallSquad()
    {
        Play(("Stamp", 0.077f), ("TYong", 0.04f));
        Quake.Thud.Start();
        effect_pos[2].Effect(EffectIndex.Summon);
        fire_pos[1].Effect(EffectIndex.SquadCall);
        Bring(etc_part[Game.IsTower ? 1 : 0], fire_pos[1].WorldPosition);
    }

    /// <summary>
    /// Reaches as far as effect_pos[4], so the boss needs at least five effect points. Healing the
    /// boss and pushing the player happen in the same step.
    /// </summary>
    void Recover()
    {
        Play(("Stamp", 0.09f), ("B2 Rush 1", 0.07f), ("B5 Rbomb", 0.088f));
        Quake.Thud.Start();
        effect_pos[2].Effect(EffectIndex.Summon);
        effect_pos[3].Effect(EffectIndex.RecoveryWave);
        effect_pos[4].Effect(EffectIndex.RecoveryGlow);
        enemy.hp_recovery(RecoveryPercent);
        Game.player.add_b5_ex_force();
    }

    void ReaperBlades()
    {
        Play(("Slash", 0.052f), ("Magic Bullet", 0.07f));
        Ring(SkillIndex.B6EnergyBlade);
    }

    /// <summary>
    /// With the capsule off, the rush is not stopped by what that collider would have met.
    /// </summary>
    void ReaperRush()
    {
        Play(("Hit Aura", 0.077f));
        Quake.Thud.Start();
        Node.Effect(EffectIndex.Blink);
        capsule_collider.Enabled = false;
        rush_impulse(Game.player.Node, ReaperRushSpeed);
    }

    /// <summary>
    /// Only shakes and splashes. The harm of the doom comes from the edge node that the reaper's
    /// clip shows at the same moment.
    /// </summary>
    void ReaperSlash()
    {
        Quake.Slam.Start();
        effect_pos[0].Effect(EffectIndex.InkEruption);
    }
}
