namespace Quillmere.Game;

/// <summary>A boss's bullet: aimed at the player, fired at an angle, or bounced back.</summary>
public sealed class BasicBullet : Component, IStep
{
    const float OriginPoll = 0.025f;

    public required float speed;
    public required float duration;
    public required float dmg;

    /// <summary>Aims at the player and fires as soon as it is enabled.</summary>
    public bool auto_fire;

    /// <summary>Enabled at the world's origin, it waits to be placed before it aims.</summary>
    public bool need_origin_tr_fix;
    public bool angle_set = true;

    /// <summary>Degrees added to every heading.</summary>
    public float angle_fix;
    public bool is_fire;
    public Vector2 direction;

    Action? expire;

    public void set_bullet(float base_angle)
    {
        Head(angle_fix + base_angle);
        fire_process();
    }

    public void bound_dir(float angle_rand) => Head(Node.WorldRotation + 180 + Rand.Range(-angle_rand, angle_rand));

    public void fire_process()
    {
        is_fire = true;
        RunAfter(Wait.Seconds(duration), expire ??= set_disable);
    }

    public void set_disable() => Node.Active = false;

    public void Step()
    {
        if (is_fire)
            Node.WorldPosition += direction * (speed * Time.Step);
    }

    protected override void OnEnabled()
    {
        if (!auto_fire)
            return;
        if (angle_set)
            Node.Face(GameMgr.instance.player_pos, angle_fix);
        if (need_origin_tr_fix && Node.WorldPosition == Vector2.Zero)
            Run(origin_tr_fix());
        else
            FireAtPlayer();
    }

    IEnumerator<Wait> origin_tr_fix()
    {
        while (Node.WorldPosition.X == 0 || Node.WorldPosition.Y == 0)
            yield return Wait.RealSeconds(OriginPoll);
        FireAtPlayer();
    }

    void FireAtPlayer()
    {
        direction = (GameMgr.instance.player_pos - Node.WorldPosition).Normalized();
        fire_process();
    }

    void Head(float degrees)
    {
        Node.WorldRotation = degrees;
        direction = Vectors.FromAngle(degrees);
    }
}
