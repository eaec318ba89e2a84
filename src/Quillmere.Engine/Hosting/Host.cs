namespace Quillmere.Engine;

/// <summary>Everything that reaches the game from outside. The same seed, clock and input give the same game.</summary>
public sealed class Host
{
    /// <summary>Pictures, fonts and tables.</summary>
    public required Assets Assets { get; init; }

    /// <summary>The loudspeaker.</summary>
    public required IAudio Audio { get; init; }

    /// <summary>The device's date, time and zone.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>Where messages and faults go.</summary>
    public required ILog Log { get; init; }

    /// <summary>The seed of <see cref="Rand"/>.</summary>
    public required int Seed { get; init; }

    /// <summary>Lets an exception out of the frame instead of logging it and going on; for tests and tools.</summary>
    public bool FailFast { get; init; }
}
