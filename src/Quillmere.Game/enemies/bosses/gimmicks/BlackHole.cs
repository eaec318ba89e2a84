namespace Quillmere.Game;

/// <summary>Drags the player towards itself, on top of their own walking, for as long as it is shown.</summary>
public sealed class BlackHole : Component, IUpdate
{
    const float HumPeriod = 0.75f;

    /// <summary>In world units a second.</summary>
    public required float force_strength;

    public bool need_sound;

    public void Update()
    {
        if (GameMgr.instance.player is { IsDestroyed: false } player)
            player.rigid.Velocity = (Node.WorldPosition - player.Node.WorldPosition).Normalized() * force_strength;
    }

    protected override void OnEnabled()
    {
        if (need_sound)
            Run(Hum());
    }

    protected override void OnDisabled() => StopRoutines();

    IEnumerator<Wait> Hum()
    {
        while (true)
        {
            yield return Wait.Seconds(HumPeriod);
            Node.Sound("Black Hole", 0.05f);
        }
    }
}
