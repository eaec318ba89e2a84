namespace Quillmere.Engine;

/// <summary>How a value travels to its next key.</summary>
public enum Ease
{
    /// <summary>Slow at both ends.</summary>
    Smooth,

    /// <summary>At an even pace.</summary>
    Linear,

    /// <summary>Gathering speed.</summary>
    In,

    /// <summary>Losing speed.</summary>
    Out,

    /// <summary>Overshooting a little, then settling.</summary>
    Back,

    /// <summary>Not at all, then at once.</summary>
    Step,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>How far the value has come when <paramref name="t"/> of the time, 0 to 1, has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t * t,
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t,
    };
}
