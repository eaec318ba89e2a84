namespace Quillmere.Game;

/// <summary>The last boss's breath. It follows the player wherever they turn, so the only way out is beyond its reach.</summary>
public sealed class B7Breath : Component, IUpdate
{
    public required Node hit_scan;

    /// <summary>Seconds for which it hurts.</summary>
    public required float hit_duration;

    /// <summary>The boss's mouth.</summary>
    Node? origin_tr;

    public void Update()
    {
        if (origin_tr != null)
            Node.WorldRotation = (GameMgr.instance.player_pos - origin_tr.WorldPosition).Angle();
    }

    protected override void OnEnabled()
    {
        if (origin_tr == null)
            origin_tr = GameMgr.instance.enemy_pool.boss_obj_point.Find("mouth");

        // Otherwise its first step would hurt in the direction of its last use.
        Update();
        hit_scan.Active = true;
        RunAfter(Wait.Seconds(hit_duration), () => hit_scan.Active = false);
    }
}
