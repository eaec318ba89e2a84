namespace Quillmere.Game;

/// <summary>A blade that the last field's walls throw back a few times.</summary>
public sealed class B7NailBlade : Component, ITriggerListener
{
    public required int bounce_count;

    /// <summary>How far a bounce may stray from straight back, in degrees.</summary>
    public required float bounce_angle_scope;

    public required EffectIndex bounce_effect_code;
    public int left_bounce_count;

    BasicBullet bullet_script = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != ContactTags.LastWall)
            return;

        if (left_bounce_count <= 0)
        {
            Node.Active = false;
            return;
        }

        left_bounce_count--;
        Node.Effect(bounce_effect_code);
        bullet_script.bound_dir(bounce_angle_scope);
    }

    protected override void OnCreated() => bullet_script = Node.Get<BasicBullet>();

    protected override void OnEnabled() => left_bounce_count = bounce_count;
}
