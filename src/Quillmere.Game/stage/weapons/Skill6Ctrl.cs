namespace Quillmere.Game;

/// <summary>A moon: tossed upwards, it spins and falls through whatever is below.</summary>
public sealed class Skill6Ctrl : Component, IStep
{
    public required Body rigid;

    /// <summary>Degrees clockwise in each step.</summary>
    public required int rotate_angle;
    public required float rand_throw_dir;
    public required float throw_power;

    public void Step() => Node.Rotation -= rotate_angle;

    protected override void OnEnabled() => rigid.AddImpulse(new Vector2(Rand.Range(-rand_throw_dir, rand_throw_dir), 1) * throw_power);
}
