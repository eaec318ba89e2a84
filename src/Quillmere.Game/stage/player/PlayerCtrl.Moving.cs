/*
 * Moves the player once per step, by the stick and by physics pushes. moving_process walks by
 * changing the node's position, while knockback_shock gives the body an impulse that a timer later
 * stops. Walk also publishes the direction and the last displacement to Game, which other code
 * such as the crystals' hop reads.
 */
namespace Quillmere.Game;

// Walking, and being pushed.
public sealed partial class PlayerCtrl
{
    const float DefaultPushTime = 0.5f;
    const float SlowFactor = 3;

    public required Stick variable_joystick;

    /// <summary>Percent added to the stage's speed.</summary>
    public float speed_fix_percent;

    /// <summary>The stick's last direction from 0 up to 360; -1 before it has moved.</summary>
    public float last_needle_rotation_z = -1;
    public Vector2 last_dir_aim_weapon = -Vector2.UnitX;
    public Vector2 external_dir;

    Vector2 prev_pos;
    float knock_shock_duration;
    bool velocity_reset_running;
    Action? stopPush;

    public bool FacesLeft => model.Scale.X > 0;

    /// <summary>Throws the player away from an object, for <paramref name="ksd"/> seconds.</summary>
    public void knockback_shock(Node origin, int stength, float ksd)
    {
        // Kept until moving_process sees the body move and hands it to knockback_reset; 0 there
        // means DefaultPushTime.
        knock_shock_duration = ksd;
        rigid.AddImpulse((Node.WorldPosition - origin.WorldPosition).Normalized() * rigid.Mass * stength);
    }

    public void add_b5_ex_force()
    {
        if (Game.enemy_pool.boss_obj_point != null)
            knockback_shock(Game.enemy_pool.boss_obj_point, stength: 10, ksd: 2);
        sprite_flash();
    }

    public bool zero_velocity() => rigid.Velocity == Vector2.Zero;

    public bool check_ex_force() => external_dir != Game.player_dir;

    void moving_process()
    {
        if (Game.unbreakable)
            return;
        if (!Game.ctrl_lock && !Game.player_is_die)
            Walk(is_confusion ? -variable_joystick.Direction : variable_joystick.Direction);
        // One timer at a time: a push that lands while it runs is stopped by that same timer.
        if (!zero_velocity() && !velocity_reset_running)
            knockback_reset(knock_shock_duration == 0 ? DefaultPushTime : knock_shock_duration);
    }

    void Walk(Vector2 dir)
    {
        // Must come before the position changes below, so that the difference spans everything
        // since the previous call, pushes included.
        external_force_calc();
        Game.player_dir = dir;
        animator.SetBool("IsWalk", dir != Vector2.Zero);
        if (dir == Vector2.Zero)
            return;

        // Past the return above, so standing still keeps the last aim and needle angle.
        last_dir_aim_weapon = dir;
        // Wraps negative angles: -90 becomes 270, while 90 becomes 450 and then 90 again.
        last_needle_rotation_z = (dir.Angle() + 360) % 360;
        // A stage speed of 2 with 50 percent added gives 3, or 1 while slowed.
        float speed = Stats.stage_speed * (speed_fix_percent / 100 + 1) / (slow ? SlowFactor : 1);
        Node.Position += dir.Normalized() * (speed * Time.Step);
        if (dir.X != 0)
            model.Scale = new Vector2(-MathF.Sign(dir.X), 1);
    }

    void external_force_calc()
    {
        var current_pos = Node.Position;
        external_dir = current_pos - prev_pos;
        prev_pos = current_pos;
        Game.external_dir = external_dir;
    }

    void knockback_reset(float delay)
    {
        knock_shock_duration = 0;
        velocity_reset_running = true;
        RunAfter(Wait.Seconds(delay), stopPush ??= () =>
        {
            rigid.Velocity = Vector2.Zero;
            velocity_reset_running = false;
        });
    }
}
