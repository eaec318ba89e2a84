namespace Quillmere.Driver;

/// <summary>A device clock that moves only when it is told to.</summary>
public sealed class SimulatedClock(DateTimeOffset now, TimeZoneInfo? zone = null) : TimeProvider
{
    /// <summary>The date and time; it may be set backwards too.</summary>
    public DateTimeOffset Now { get; set; } = now;

    /// <summary>The device's zone.</summary>
    public TimeZoneInfo Zone { get; set; } = zone ?? TimeZoneInfo.CreateCustomTimeZone("Simulated", now.Offset, null, null);

    /// <inheritdoc/>
    public override TimeZoneInfo LocalTimeZone => Zone;

    /// <summary>Moves it on.</summary>
    public void Advance(TimeSpan span) => Now += span;

    /// <inheritdoc/>
    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
