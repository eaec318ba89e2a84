namespace Quillmere.Engine;

/// <summary>The running world's time, in seconds.</summary>
public static class Time
{
    /// <summary>The length of a fixed step.</summary>
    public const float Step = 1 / 60f;

    /// <summary>How fast scaled time runs; 0 is the pause. It survives scene loads.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    /// <summary>The scaled length of this frame; inside a step, the step's length.</summary>
    public static float Delta => World.Current.Clock is { InStep: false } clock ? clock.Delta : Step;

    /// <summary>The real length of this frame.</summary>
    public static float RealDelta => World.Current.Clock.RealDelta;

    /// <summary>Scaled time since the launch.</summary>
    public static double Now => World.Current.Clock.Now;

    /// <summary>Real time since the launch, without the time spent minimised.</summary>
    public static double RealNow => World.Current.Clock.RealNow;

    /// <summary>The device's date and time, in its own zone.</summary>
    public static DateTime LocalNow => TimeZoneInfo.ConvertTime(World.Current.Host.Clock.GetUtcNow(), Zone).DateTime;

    /// <summary>The device's time zone.</summary>
    public static TimeZoneInfo Zone => World.Current.Host.Clock.LocalTimeZone;
}
