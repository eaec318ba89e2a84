namespace Quillmere.Engine;

/// <summary>A number drawn anew for each particle. Written <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    /// <summary>Always the same number.</summary>
    public static implicit operator Between(float value) => new(value, value);

    /// <summary>Anything between the two.</summary>
    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min == Max ? Min : Rand.Range(Min, Max);
}

/// <summary>One kind of particle. Lengths are in the emitter's own space, times in seconds, angles in degrees. Vary one with <c>with</c>.</summary>
/// <param name="Picture">The name of its picture.</param>
public sealed record ParticleStyle(string Picture)
{
    /// <summary>How many come at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> goes on; by default, for ever.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The wait before the start.</summary>
    public float Delay { get; init; }

    /// <summary>How long one lives.</summary>
    public Between Life { get; init; } = 0.5f;

    /// <summary>The direction in which it leaves.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>How far out in that direction it starts.</summary>
    public Between Radius { get; init; }

    /// <summary>The size of a box anywhere in which it starts.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Its first speed; a negative one draws it inwards.</summary>
    public Between Speed { get; init; }

    /// <summary>How quickly that speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Its acceleration upwards; negative falls.</summary>
    public float Lift { get; init; }

    /// <summary>Its picture's width at birth.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Its size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>How it gets from one size to the other.</summary>
    public Ease GrowthEase { get; init; } = Ease.Out;

    /// <summary>Scales the picture's width and height apart; a negative part mirrors it.</summary>
    public Vector2 Stretch { get; init; } = Vector2.One;

    /// <summary>Its first rotation.</summary>
    public Between Angle { get; init; }

    /// <summary>Whether <see cref="Angle"/> counts from its direction, so that it points outwards.</summary>
    public bool PointsOutwards { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Its colour at birth.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Its colour at death, if another.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which it appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which it vanishes.</summary>
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>Whether it is light.</summary>
    public bool Additive { get; init; }

    /// <summary>Whether it stays in the world when the emitter moves on, as a trail does. Its lengths are then world units.</summary>
    public bool StaysBehind { get; init; }
}
