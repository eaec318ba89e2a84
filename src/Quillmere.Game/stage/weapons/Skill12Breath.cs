namespace Quillmere.Game;

/// <summary>The breath: it stays on the player and swings round to where the stick last pointed, from wherever it pointed before.</summary>
public sealed class Skill12Breath : Component, IStep
{
    const float RoarPeriod = 2;

    /// <summary>The child that hurts.</summary>
    public required Node hit_scan;
    public required float hit_duration;

    /// <summary>The share of the remaining turn that it makes, per second.</summary>
    public required float rotation_speed;

    /// <summary>The awakened breath lasts so long that it repeats its sound.</summary>
    public bool is_ex_obj;

    Action? disarm;
    Action? roar;

    static float Aim => GameMgr.instance.player.last_dir_aim_weapon.Angle();

    public void Step()
    {
        Node.WorldPosition = GameMgr.instance.player.Node.WorldPosition;
        Node.Rotation += MathF.IEEERemainder(Aim - Node.Rotation, 360) * Math.Clamp(rotation_speed * Time.Step, 0, 1);
    }

    protected override void OnEnabled()
    {
        hit_scan_enable();
        if (is_ex_obj)
            ex_breath_sfx_loop();
    }

    void hit_scan_enable()
    {
        hit_scan.Active = true;
        RunAfter(Wait.Seconds(hit_duration), disarm ??= () => hit_scan.Active = false);
    }

    void ex_breath_sfx_loop() => RunAfter(Wait.Seconds(RoarPeriod), roar ??= () =>
    {
        if (!GameMgr.instance.unbreakable)
            Node.Sound("Fire Breath", 0.025f);
        ex_breath_sfx_loop();
    });
}
