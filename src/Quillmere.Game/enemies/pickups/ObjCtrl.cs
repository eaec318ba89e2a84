namespace Quillmere.Game;

/// <summary>A pickup. Touched by the player's pickup area, it hops ahead, flies in and takes effect.</summary>
public sealed partial class ObjCtrl : Component, IStep, ITriggerListener
{
    /// <summary>The speed of the hop, and that of the flight as a multiple of the player's.</summary>
    const float Pace = 3.75f;

    public required Type obj_type;
    public required Collider collider;

    /// <summary>The length of the hop.</summary>
    public float knockback_dist = 0.9f;

    /// <summary>The scatter of the hop.</summary>
    public float rand_value = 0.3f;

    public bool contact;
    public bool go_player;

    Vector2 knockback_pos;

    public enum Type
    {
        EMPTY,
        Heart,
        Magnet,
        Money,
        Box,
        Bomb,
    }

    static GameMgr Game => GameMgr.instance;

    /// <summary>Sends it to the player without the hop.</summary>
    public void magnet_process()
    {
        SetOff();
        go_player = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == ContactTags.PickupSensor)
            is_contact();
    }

    public void Step()
    {
        if (go_player)
            FlyIn();
        else if (contact)
            go_player = Node.StepTowards(knockback_pos, Pace);
    }

    protected override void OnDisabled()
    {
        contact = false;
        go_player = false;
        collider.Enabled = true;
    }

    void is_contact()
    {
        knockback_pos = Node.WorldPosition + Game.player_dir * knockback_dist + Scatter.Within(rand_value, rand_value);
        SetOff();
    }

    void SetOff()
    {
        contact = true;
        collider.Enabled = false;
    }

    void FlyIn()
    {
        if (Node.StepTowards(Game.player_pos, BalanceMgr.instance.player_data.stage_speed * Pace))
            core_process();
    }
}
