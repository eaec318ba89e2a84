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

    /// <summary>The save. By default it lives in memory only.</summary>
    public PrefStore Prefs { get; init; } = new();

    /// <summary>The server, the account and the desktop's services; the engine itself needs none.</summary>
    public IServices? Services { get; init; }

    /// <summary>Where the save and the services leave their results for the next frame.</summary>
    public Inbox Inbox { get; init; } = new();

    /// <summary>Lets an exception out of the frame instead of logging it and going on; for tests and tools.</summary>
    public bool FailFast { get; init; }
}
