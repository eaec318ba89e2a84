namespace Quillmere.Game;

/// <summary>A crystal of experience. Touched by the player's pickup area, it hops ahead and then flies in.</summary>
public sealed class EXPcrystal : Component, IStep, ITriggerListener, IVisibilityListener
{
    public required Collider collider;
    public bool is_merge;
    public float knockback_dist = 0.9f;
    public float rand_value = 0.3f;

    /// <summary>How many plain crystals a merged one stands for.</summary>
    public int merge_ex_value;
    public bool in_camera;
    public bool contact;
    public bool go_player;

    Vector2 knockback_pos;

    /// <summary>The speed of the hop, and that of the flight as a multiple of the player's.</summary>
    float Pace => is_merge ? 3.75f : 3;

    public void magnet_process()
    {
        collider.Enabled = false;
        contact = true;
        go_player = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != ContactTags.PickupSensor)
            return;
        collider.Enabled = false;
        knockback_pos = Node.WorldPosition + GameMgr.instance.player_dir * knockback_dist + Scatter.Within(rand_value, rand_value);
        contact = true;
    }

    public void OnBecameVisible() => in_camera = true;

    public void OnBecameInvisible() => in_camera = false;

    public void Step()
    {
        if (!contact)
            return;
        if (!go_player)
            go_player = Node.StepTowards(knockback_pos, Pace);
        else if (Node.StepTowards(GameMgr.instance.player_pos, BalanceMgr.instance.player_data.stage_speed * Pace))
            Collect();
    }

    protected override void OnEnabled() => Count(1);

    protected override void OnDisabled()
    {
        in_camera = false;
        contact = false;
        go_player = false;
        merge_ex_value = 0;
        Count(-1);
        collider.Enabled = true;
    }

    void Count(int change)
    {
        if (is_merge)
            GameMgr.instance.negatistal_ex_count += change;
        else
            GameMgr.instance.negatistal_count += change;
    }

    void Collect()
    {
        Node.Sound("Negatistal", 0.04f);
        GameMgr.instance.player.get_exp(is_merge, merge_ex_value);
        Node.Active = false;
        Node.Effect(EffectIndex.CrystalPickup);
    }
}
