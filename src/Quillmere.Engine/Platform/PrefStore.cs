namespace Quillmere.Engine;

/// <summary>The save's values in memory, and which of them storage has yet to see. For the main thread only.</summary>
/// <param name="stored">What storage holds now; each value is an int, a float, a double or a string.</param>
/// <param name="write">Takes the changes of one flush, with null for a deleted key. Without it nothing outlives the store.</param>
/// <param name="keepAside">Keeps a copy of what storage holds now, ahead of any later flush, and holds the refused key back until it has one.</param>
/// <param name="told">Hears that the player has read a notice of <see cref="Troubles"/>, which until then storage tells again at the next launch.</param>
public sealed class PrefStore(
    IReadOnlyDictionary<string, object>? stored = null,
    Action<Dictionary<string, object?>>? write = null,
    Action<string>? keepAside = null,
    Action<SaveTrouble>? told = null)
{
    readonly Dictionary<string, object> values = stored is null ? [] : new(stored);
    Dictionary<string, object?> changes = [];

    /// <summary>Every key and its value, flushed or not.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>What storage wants the player to know, oldest first.</summary>
    public Queue<SaveTrouble> Troubles { get; } = [];

    /// <summary>The int, float, double or string of a key; null is an absent key.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value))
                return;

            changes[key] = value;
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    /// <summary>Hands everything that changed to storage, which keeps all of it or none. It does not wait for the disk.</summary>
    public void Flush()
    {
        write?.Invoke(changes);
        changes = [];
    }

    /// <summary>
    /// Asks storage to keep a copy of the save as it stands, because a value in it was refused and the next flush will write
    /// over it. Storage makes one copy a launch, which holds every value that the load refused, and writes no change of a
    /// refused key until that copy is safe; until then the key keeps its value in storage, and the next launch tries again.
    /// </summary>
    /// <param name="key">The key whose value was refused.</param>
    public void KeepAside(string key) => keepAside?.Invoke(key);

    /// <summary>Says that the player has read and closed the notice of a trouble.</summary>
    public void Told(SaveTrouble trouble) => told?.Invoke(trouble);
}
