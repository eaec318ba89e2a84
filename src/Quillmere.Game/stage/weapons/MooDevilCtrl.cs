/*
 * Keeps the familiar near the player's devil_tr and fires its volleys. Enabling it registers its
 * node as the pool's skill10_point, through which PlayerCtrl hides and shows it, and starts the
 * attack routine. Step handles following and facing, while the routine waits, picks landing points
 * and lobs missiles, apart from the movement.
 */
namespace Quillmere.Game;

/// <summary>The familiar: it hovers at the player's shoulder and lobs missiles all around.</summary>
public sealed class MooDevilCtrl : Component, IStep
{
    /// <summary>Its speed as a multiple of the player's.</summary>
    const float Pace = 1.5f;
    /// <summary>
    /// Comes on top of the cooldown: a volley of 4 adds 0.2 seconds to each round.
    /// </summary>
    const float MissileGap = 0.05f;

    public required Node model;
    public required ParticleEmitter after_shadow;

    /// <summary>How far to either side the missiles land; twice that up and down.</summary>
    public required float rand_target_area;
    public required Node fire_target_tr;

    public void flip_process(string type)
    {
        if (type is not ("Left" or "Right"))
            return;
        after_shadow.Mirrored = type == "Left";
        model.Scale = new Vector2(type == "Left" ? -1 : 1, 1);
    }

    public void Step()
    {
        var player = GameMgr.instance.player;
        var anchor = player.devil_tr.WorldPosition;
        // At rest it faces as the player does; on the move it faces its way. Straight above or
        // below the anchor neither branch runs, and it keeps the side it had.
        if (Node.WorldPosition == anchor)
            flip_process(player.FacesLeft ? "Left" : "Right");
        else if (Node.WorldPosition.X != anchor.X)
            flip_process(Node.WorldPosition.X > anchor.X ? "Left" : "Right");
        Node.StepTowards(anchor, BalanceMgr.instance.player_data.stage_speed * Pace);
    }

    protected override void OnEnabled()
    {
        SkillPool.instance.skill10_point = Node;
        Run(atk_process());
    }

    protected override void OnDisabled()
    {
        // Disabling can also come from elsewhere while the node's own flag is still set, and then
        // no effect plays.
        if (!Node.Active)
            Node.Effect(EffectIndex.SharpHit);
    }

    IEnumerator<Wait> atk_process()
    {
        var missile = Loadout.Wears(SkinName.DevilChild) ? SkillIndex.SkinFamiliarMissile : SkillIndex.FamiliarMissile;
        var weapon = Loadout.Weapon(WeaponCode.Familiar);
        while (!GameMgr.instance.player_is_die)
        {
            // Read once per round, so the wait and the count belong to one level, and a level
            // gained meanwhile counts from the next round.
            int level = weapon.level;
            yield return Wait.Seconds(weapon.base_raipid[level]);
            // The volley is dropped, not postponed: the loop goes back to a full cooldown.
            if (GameMgr.instance.unbreakable)
                continue;
            for (int i = 0; i < weapon.obj_count[level]; i++)
            {
                Lob(missile);
                yield return Wait.Seconds(MissileGap);
            }
        }
    }

    void Lob(SkillIndex index)
    {
        Node.Sound("Shoot Negatiball", 0.01f);
        var missile = SkillPool.instance.get_skill_obj(index, Node);
        // The marker has to be moved before the two calls below, since both are handed it as the
        // target.
        fire_target_tr.WorldPosition = GameMgr.instance.player_pos + Scatter.Within(rand_target_area, 2 * rand_target_area);
        missile.Get<DevilMissile>().set_target(fire_target_tr);
        missile.Get<BezierCurve>().fire(Node, fire_target_tr, is_fix_pos: true);
    }
}
