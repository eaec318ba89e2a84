/*
 * Keeps a hurting area on an enemy, mirrored with its model and switched off during patterns. The
 * owner has to be handed over through base_enemy_set; until then Update does nothing. From there
 * on each update copies the owner's place and facing and sets collider and mark together, until
 * the owner's death puts the node away.
 */
namespace Quillmere.Game;

/// <summary>The reach of the reaper's scythe. It goes where he goes, and rests while he plays a pattern.</summary>
public sealed class AtkArea : Component, IUpdate
{
    /// <summary>Shows the reach while it hurts.</summary>
    public required Node mark;

    public bool is_enable;
    public EnemyCtrl base_enemy = null!;

    (int X, int Y) origin_scale;
    /// <summary>
    /// Stays null for an enemy without patterns, whose area then never rests.
    /// </summary>
    EnemyPattern? enemy_pattern;
    Node? base_tr;
    Collider coll = null!;

    public void base_enemy_set(Node base_enemy_obj)
    {
        enemy_pattern = base_enemy_obj.TryGet<EnemyPattern>();
        base_enemy = base_enemy_obj.Get<EnemyCtrl>();
        base_tr = base_enemy_obj;
        is_enable = true;
    }

    public void Update()
    {
        if (!is_enable || base_enemy == null || base_tr == null)
            return;

        // Clearing is_enable as well as the node means that showing the node again is not enough:
        // base_enemy_set must be called first.
        if (base_enemy.is_die)
        {
            is_enable = false;
            Node.Active = false;
            return;
        }

        // Multiplies the scale kept from creation, not the current one, so the flip does not build
        // up from update to update.
        Node.Scale = new Vector2(base_enemy.get_model_flip() * origin_scale.X, origin_scale.Y);
        Node.Follow(base_tr);
        // The test is also true when enemy_pattern is null.
        coll.Enabled = enemy_pattern is not { now_patterning: true };
        mark.Active = coll.Enabled;
    }

    protected override void OnCreated()
    {
        origin_scale = ((int)Node.Scale.X, (int)Node.Scale.Y);
        coll = Node.Get<Collider>();
    }
}
