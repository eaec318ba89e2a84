namespace Quillmere.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    Wait(float duration, bool isScaled)
    {
        Duration = duration;
        IsScaled = isScaled;
    }

    /// <summary>Until the next frame, whatever the time scale.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool IsScaled { get; }

    /// <summary>A span of scaled time, which stands still during a pause.</summary>
    public static Wait Seconds(float seconds) => new(seconds, isScaled: true);

    /// <summary>A span of real time.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, isScaled: false);
}
