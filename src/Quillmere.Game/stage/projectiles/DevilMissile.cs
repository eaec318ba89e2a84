/*
 * Waits, step by step, until the node comes within reach of a stored point, then plays one sound
 * and one of four blasts and hides the core; enabling the node clears the flag so it can burst
 * again.
 */
namespace Quillmere.Game;

/// <summary>Bursts a missile of the familiar on its mark. The burst does the damage.</summary>
public sealed class DevilMissile : Component, IStep
{
    const float ImpactDistance = 0.1f;

    public required Node visual_core;

    bool is_skin;
    bool is_impact;
    Vector2 target_pos;

    /// <summary>
    /// Takes the position as it is at this call, so a target that walks on afterwards does not pull
    /// the mark along.
    /// </summary>
    public void set_target(Node fire_target_tr) => target_pos = fire_target_tr.WorldPosition;

    public bool impact_target() => Vector2.Distance(Node.WorldPosition, target_pos) <= ImpactDistance;

    public void Step()
    {
        if (is_impact || !impact_target())
            return;
        is_impact = true;
        Node.Sound("Hit Aura", 0.015f);
        Node.Effect((Loadout.IsAwakened(WeaponCode.Familiar), is_skin) switch
        {
            (false, false) => EffectIndex.MissileBlast,
            (false, true) => EffectIndex.SkinMissileBlast,
            (true, false) => EffectIndex.AwakenedMissileBlast,
            (true, true) => EffectIndex.AwakenedSkinMissileBlast,
        });
        visual_core.Active = false;
    }

    protected override void OnEnabled()
    {
        is_impact = false;
        is_skin = Loadout.Wears(SkinName.DevilChild);
        visual_core.Active = true;
    }
}
