namespace Quillmere.Platform;

/// <summary>
/// What the load found and what is to be done about it, decided once: the write that applies it does only what it says, and a
/// launch killed before then finds the same again.
/// </summary>
/// <param name="Values">What the game plays with.</param>
sealed record LoadPlan(Dictionary<string, object> Values)
{
    /// <summary>An empty folder, or a save read as it is.</summary>
    public static LoadPlan Fresh => new([]);

    /// <summary>The keys whose whole numbers were read as their digits, to be written back as numbers while they are unchanged.</summary>
    public IReadOnlyDictionary<string, long> Wide { get; init; } = new Dictionary<string, long>();

    /// <summary>What is told of the plan, and kept in the notices before any file is moved, so that a launch that dies after still tells it.</summary>
    public SaveTrouble? Notice { get; init; }

    /// <summary>Whole files that go aside, each with its companions, before the save is made anew.</summary>
    public IReadOnlyList<string> SetAside { get; init; } = [];

    /// <summary>Whether <c>save.db</c> is made anew from <see cref="Values"/>, whatever stands there.</summary>
    public bool Rebuild { get; init; }

    /// <summary>What the launch's backup holds: the save as it was loaded. Null when no backup is due.</summary>
    public IReadOnlyDictionary<string, object>? Backup { get; init; }

    /// <summary>What stands in the place of the save or its journal, if anything; nothing can be written while it does.</summary>
    public string? Blocked { get; init; }

    /// <summary>Whether the save is still to be made anew or to have files set aside.</summary>
    public bool IsSaveDue => Rebuild || SetAside.Count > 0;

    /// <summary>What is left once the save's part is done.</summary>
    public LoadPlan? AfterSave() => Backup is null ? null : this with { Notice = null, SetAside = [], Rebuild = false };
}
