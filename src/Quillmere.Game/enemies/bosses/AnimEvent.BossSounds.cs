/*
 * Plays the bosses' sounds by name, each at its own volume, and keeps no state between calls.
 * Single sounds go through Sound, and layered ones are handed to Node.Sounds together as pairs of
 * name and volume. Several methods share a sound and differ only in volume, so a change to one
 * leaves its siblings as they were.
 */
namespace Quillmere.Game;

// The bosses' voices, and the noises of their weapons.
public sealed partial class AnimEvent
{
    public void sound_alarm_bell() => Sound("Click Ting", 0.05f);

    public void sound_b2_roar_1() => Sound("B2 Roar 1", 0.23f);

    public void sound_b2_roar_2() => Sound("B2 Roar 2", 0.12f);

    /// <summary>
    /// For a boss, enemy_die skips PlayDeathSound, so its death cry has to come from methods such
    /// as this one.
    /// </summary>
    public void sound_b2_roar_die() => Sound("B2 Roar Die", 0.175f);

    public void sound_b3_s1_voice() => Sound("Witch S1", 0.04f);

    public void sound_b3_die() => Sound("Witch Die", 0.04f);

    public void sound_b4_die() => Sound("Girl Die", 0.1f);

    public void sound_b4_telpo_entrance() => Node.Sounds(("Girl Laugh 1", 0.06f), ("Holy Trigger", 0.093f));

    /// <summary>
    /// The sound that PlayDeathSound gives ordinary enemies at 0.01, here at 0.077.
    /// </summary>
    public void sound_b5_die() => Sound("Bone", 0.077f);

    public void sound_b5_squad_march() => Sound("March", 0.12f);

    public void sound_scythe_swing() => Node.Sounds(("Swing", 0.07f), ("Jump", 0.05f));

    public void sound_swing() => Sound("Swing", 0.088f);

    public void sound_b6_normal_swing() => Sound("Swing", 0.077f);

    public void sound_b6_rush_warn() => Sound("B6 Rush Warn", 0.1f);

    public void sound_b6_rush() => Sound("B6 Rush", 0.077f);

    public void sound_b6_ps_appear() => Sound("Hyper", 0.05f);

    public void sound_b6_ps_stamp() => Sound("Shoot Negatiball", 0.05f);

    public void sound_b6_ps_blade() => Sound("Slash", 0.04f);

    public void sound_b6_energy_blade_swing() => Sound("Swing", 0.088f);

    public void sound_b6_black_hole() => Sound("Black Hole", 0.1f);

    public void sound_b6_bh_swing() => Sound("Roar Swing", 0.088f);

    public void sound_b6_bh_swing_fin() => Node.Sounds(("Slash", 0.088f), ("Blood Thunder", 0.088f));

    public void sound_bid_transform() => Sound("Black Hole", 0.088f);

    public void b7_roar_swing() => Sound("Roar Swing", 0.088f);

    public void sound_b7_nail_blade() => Node.Sounds(("Slash", 0.088f), ("Blood Thunder", 0.088f));

    public void sound_b7_black_hole_ball() => Node.Sounds(("Black Hole", 0.088f), ("Blood Thunder", 0.088f));

    public void sound_b7_needle_blood() => Sound("Blood Thunder", 0.1f);

    /// <summary>The breath before a roar: 1 before the shout, 2 before the ultimate.</summary>
    public void sound_b7_shout_ready_roar(int case_)
    {
        // These two sound for any case_. A 1 adds one more, making three, a 2 adds two, making
        // four, and other values add nothing.
        Node.Sounds(("B7 Roar 1", 0.088f), ("Hyper", 0.05f));
        if (case_ == 1)
            Sound("Holy Boom", 0.088f);
        else if (case_ == 2)
            Node.Sounds(("Holy Trigger", 0.15f), ("Siren", 0.05f));
    }

    public void sound_b7_shouting_boom() => Node.Sounds(("Hit Aura", 0.075f), ("Hyper", 0.088f), ("B2 Roar 2", 0.088f));

    public void sound_b7_shout_roar() => Sound("B2 Roar 2", 0.088f);

    public void sound_b7_breath() => Node.Sounds(("Hit Aura", 0.075f), ("Anger", 0.077f), ("Fire Breath", 0.077f));

    public void sound_b7_breath_duration() => Sound("Anger", 0.05f);

    public void sound_b7_roar_die() => Sound("B2 Roar Die", 0.2f);

    public void sound_b7_die_koog()
    {
        // Besides its three layered sounds, this also starts the collapse quake, so calling it
        // affects more than the audio.
        Node.Sounds(("Hit Aura", 0.088f), ("B2 Rush 1", 0.07f), ("B2 Rush 2", 0.07f));
        Quake.Collapse.Start();
    }

    /// <summary>
    /// Here and in the next method the caller sets the volume; the fixed values above for the same
    /// sounds run from 0.05 to 0.1.
    /// </summary>
    public void sound_hyper(float volume) => Sound("Hyper", volume);

    public void sound_black_hole(float volume) => Sound("Black Hole", volume);
}
