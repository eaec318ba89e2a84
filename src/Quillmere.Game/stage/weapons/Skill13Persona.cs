namespace Quillmere.Game;

/// <summary>The ring of masks that circles the player, or one mask of it. Masks stay upright and stop bullets.</summary>
public sealed class Skill13Persona : Component, IStep, ITriggerListener
{
    public bool is_part;
    public float duration;

    /// <summary>Degrees a second.</summary>
    public float rotation_speed;

    Action? disappear;

    public void Step()
    {
        if (is_part)
        {
            Node.WorldRotation = 0;
            return;
        }

        Node.WorldPosition = GameMgr.instance.player_pos;
        Node.Rotation = (Node.Rotation + rotation_speed * Time.Step) % 360;
    }

    public void OnTriggerEnter(Collider other) => Ward.Block(Node, other, "Needle", 0.044f, EffectIndex.Block);

    protected override void OnEnabled()
    {
        if (!is_part)
            persona_duration();
    }

    void persona_duration() => RunAfter(Wait.Seconds(duration), disappear ??= () => Node.Get<Animator>().SetTrigger("Disappear"));
}
