namespace Quillmere.Game;

// Chasing, facing, being pushed, and being put back in the path of a player who runs.
public sealed partial class EnemyCtrl : IStep, ILateUpdate
{
    /// <summary>How long a push lasts, and how long a boss slides on once its pattern is over.</summary>
    public const float PushDuration = 0.15f;

    public bool is_dont_move;

    /// <summary>The model turns to point at the player, instead of flipping.</summary>
    public bool need_lookat;

    /// <summary>The scatter of a repositioning, and how much further ahead it lands.</summary>
    public float repos_rand_range;

    /// <summary>0 while it is stunned or a boss pattern holds it.</summary>
    public float enemy_speed;

    public bool can_repos;
    public bool velocity_reset_running;

    float repos_margin;
    float repos_cooltime;
    Action? endReposCooldown;
    Action? endPush;

    /// <inheritdoc/>
    protected override void Foresee()
    {
        Foresee(Node, 4);
        Foresee(model, 4);
        Foresee(rigid);
    }

    public void Step()
    {
        if (!game.unbreakable)
        {
            if (!is_die && !is_dont_move)
                moving_process();
            if (is_boss)
                game.boss_player_dist = get_distance();
            if (!velocity_reset_running && !zero_velocity() && enemy_pattern is not { now_patterning: true })
                knockback_reset(PushDuration);
        }

        if (need_lookat && !is_stun && !is_die)
            model.Rotation = calc_lookat_rotation();
    }

    public void LateUpdate()
    {
        if (is_die || game.player_is_die)
            return;

        if (allow_repos())
            reposition();
        set_sprite_flip();
    }

    /// <summary>Pushes it away from a point. Bosses and the invulnerable only lose what speed they had.</summary>
    public void knockback_shock(Vector2 origin, int stength)
    {
        if (is_bomb_mob || !Node.ActiveInTree)
            return;

        if (!is_boss && enemy_case != EnemyCase.Invulnerable)
            rigid.AddImpulse((Node.WorldPosition - origin).Normalized() * (rigid.Mass * stength));
        knockback_reset(PushDuration);
    }

    /// <summary>Brings the body to rest.</summary>
    public void return_rigid() => rigid.Velocity = Vector2.Zero;

    float get_distance() => Vector2.Distance(Node.WorldPosition, game.player_pos);

    bool zero_velocity() => rigid.Velocity == Vector2.Zero;

    float calc_lookat_rotation() => (game.player_pos - Node.WorldPosition).Angle();

    void ResetMotion()
    {
        enemy_speed = row.speed;
        velocity_reset_running = false;
        repos_margin = row.repos_distance + repos_rand_range;
        repos_cooltime = row.repos_distance;
        StartReposCooldown();
    }

    void moving_process()
    {
        if (!is_adc || KeepsWalkingWhileArmed())
            Node.StepTowards(game.player_pos, enemy_speed);
    }

    bool allow_repos() =>
        can_repos && !game.unbreakable && !is_boss && row.repos_distance > 0
        && game.player_dir != Vector2.Zero && get_distance() >= row.repos_distance;

    void reposition()
    {
        StartReposCooldown();
        Node.WorldPosition = game.player_pos + game.player_dir.Normalized() * repos_margin + Scatter.Within(repos_rand_range, repos_rand_range);
    }

    void StartReposCooldown()
    {
        can_repos = false;
        RunAfter(Wait.Seconds(repos_cooltime), endReposCooldown ??= coolling_repos);
    }

    void coolling_repos() => can_repos = true;

    void set_sprite_flip()
    {
        float toPlayer = Node.WorldPosition.X > game.player_pos.X ? -1 : 1;
        if (need_lookat)
            model.Scale = new Vector2(1, toPlayer);
        else if (enemy_case == EnemyCase.Invulnerable)
            model.Scale = new Vector2(-toPlayer, 1);
        else if (!is_dont_move)
            model.Scale = new Vector2(toPlayer, 1);
    }

    void knockback_reset(float delay)
    {
        velocity_reset_running = true;
        RunAfter(Wait.Seconds(delay), endPush ??= EndPush);
    }

    void EndPush()
    {
        return_rigid();
        velocity_reset_running = false;
    }
}
