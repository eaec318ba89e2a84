namespace Quillmere.Driver;

/// <summary>How one seed of the <see cref="Monkey"/> went.</summary>
/// <param name="Seed">Playing it again gives the same actions.</param>
/// <param name="Start">The kind of save that it started from.</param>
/// <param name="Actions">How many it took.</param>
/// <param name="Failure">The last actions, what went wrong and what was on screen; null if all was well.</param>
/// <param name="IsStuck">The failure is a dead end.</param>
public sealed record MonkeyReport(int Seed, string Start, int Actions, string? Failure = null, bool IsStuck = false)
{
    /// <inheritdoc/>
    public override string ToString() => $"seed {Seed} ({Start}): {Actions} actions{(Failure is null ? "" : $", the last of them:\n{Failure}\n")}";
}
