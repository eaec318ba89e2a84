namespace Quillmere.Game;

/// <summary>How a wave stands when it appears, just out of view.</summary>
public enum WaveShape
{
    /// <summary>Spread over the spawn points.</summary>
    Scattered,

    /// <summary>All round the player.</summary>
    Ring,

    /// <summary>Two ranks that close in from above and below.</summary>
    Pincer,

    /// <summary>A tight bunch from one side.</summary>
    Pack,
}

/// <summary>An event object that sets a wave down around itself, and is done.</summary>
public sealed class Formation(WaveShape shape, int template, int count) : Component, IUpdate
{
    const float RankWidth = 13;
    const float PackSpacing = 0.45f;

    /// <summary>The turn from one seed of a sunflower to the next, which packs a disc evenly.</summary>
    const float GoldenAngle = 137.5f;

    /// <summary>The half-axes of an oval that clears the corners of the widest view.</summary>
    static readonly Vector2 Reach = new(8.2f, 10.6f);

    public void Update()
    {
        float heading = Rand.Range(0f, 360f);
        for (int i = 0; i < count; i++)
            GameMgr.instance.enemy_pool.get_enemy(template, Node.WorldPosition + PlaceOf(i, heading));
        Node.Active = false;
    }

    Vector2 PlaceOf(int member, float heading) => shape switch
    {
        WaveShape.Pincer => new Vector2(RankWidth * ((member + 0.5f) / count - 0.5f), member % 2 == 0 ? Reach.Y : -Reach.Y),
        WaveShape.Pack => Vectors.FromAngle(heading) * Reach + Vectors.FromAngle(member * GoldenAngle) * (PackSpacing * MathF.Sqrt(member)),
        _ => Vectors.FromAngle(heading + 360f * member / count) * Reach,
    };
}
