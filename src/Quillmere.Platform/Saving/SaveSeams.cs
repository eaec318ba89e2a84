namespace Quillmere.Platform;

/// <summary>What a test may put in the place of the system for the saves opened on its thread.</summary>
/// <param name="Disk">The flushes.</param>
/// <param name="QuitPatience">How long the last write at the quit keeps being tried.</param>
sealed record SaveSeams(IDisk Disk, TimeSpan QuitPatience)
{
    static readonly AsyncLocal<SaveSeams?> Override = new();

    public static SaveSeams Current => Override.Value ?? new(SystemDisk.Instance, TimeSpan.FromSeconds(15));

    /// <summary>Uses these seams for every save opened on this flow until the result is disposed.</summary>
    public IDisposable Use()
    {
        var earlier = Override.Value;
        Override.Value = this;
        return new Restore(() => Override.Value = earlier);
    }

    sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
