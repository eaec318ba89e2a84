namespace Quillmere.Engine;

/// <summary>The save's values in memory, and which of them storage has yet to see. For the main thread only.</summary>
/// <param name="stored">What storage holds now; each value is an int, a float, a double, a string or a <see cref="StoredRaw"/>.</param>
/// <param name="write">Takes the changes of one flush, with null for a deleted key. Without it nothing outlives the store.</param>
/// <param name="keepAside">Keeps a copy of what storage holds of a refused key and of the keys that belong with it, ahead of any later flush.</param>
/// <param name="told">Hears that the player has read a notice of <see cref="Troubles"/>, which until then storage tells again at the next launch.</param>
public sealed class PrefStore(
    IReadOnlyDictionary<string, object>? stored = null,
    Action<Dictionary<string, object?>>? write = null,
    Action<string, IReadOnlyList<string>>? keepAside = null,
    Action<SaveTrouble>? told = null)
{
    readonly Dictionary<string, object> values = stored is null ? [] : new(stored);
    Dictionary<string, object?> changes = [];

    /// <summary>Every key and its value, flushed or not.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>What storage wants the player to know, oldest first.</summary>
    public Queue<SaveTrouble> Troubles { get; } = [];

    /// <summary>The file or folder that a trouble of <see cref="Troubles"/> is about, where the player needs its name.</summary>
    public Dictionary<SaveTrouble, string> Names { get; } = [];

    /// <summary>The int, float, double, string or <see cref="StoredRaw"/> of a key; null is an absent key.</summary>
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
    /// Asks storage to keep a copy of what it holds of a refused key, because the game will write over it. Storage commits no
    /// flush until a copy that holds every key refused so far is safe on disk, so the key keeps its stored value until then.
    /// </summary>
    /// <param name="key">The key whose value was refused.</param>
    /// <param name="belongings">Keys whose stored values mean nothing without the refused one, such as the other fields of a list's element.</param>
    public void KeepAside(string key, params IReadOnlyList<string> belongings) => keepAside?.Invoke(key, belongings);

    /// <summary>Says that the player has read and closed the notice of a trouble.</summary>
    public void Told(SaveTrouble trouble) => told?.Invoke(trouble);
}
