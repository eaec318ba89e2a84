namespace Quillmere.Engine;

/// <summary>The running world's save: integers, reals and texts by key. A key that holds another type reads as the fallback.</summary>
public static class Prefs
{
    static PrefStore Store => World.Current.Host.Prefs;

    /// <summary>The integer of a key.</summary>
    public static int GetInt(string key, int fallback = 0) => Store[key] is int value ? value : fallback;

    /// <summary>The float of a key.</summary>
    public static float GetFloat(string key, float fallback = 0) => Store[key] is float value ? value : fallback;

    /// <summary>The text of a key.</summary>
    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    /// <summary>Stores an integer.</summary>
    public static void SetInt(string key, int value)
    {
        // A save sets thousands of integers and changes few; boxing them all would bring on a collection.
        if (Store[key] is not int stored || stored != value)
            Store[key] = value;
    }

    /// <summary>Stores a float.</summary>
    public static void SetFloat(string key, float value) => Store[key] = value;

    /// <summary>Stores a text.</summary>
    public static void SetString(string key, string value) => Store[key] = value;

    /// <summary>The int, float, double, string or <see cref="StoredRaw"/> of a key, as it was stored; null for an absent key.</summary>
    public static object? GetValue(string key) => Store[key];

    /// <summary>Whether a key holds a value of any type.</summary>
    public static bool HasKey(string key) => Store[key] is not null;

    /// <summary>Removes a key, if it is there.</summary>
    public static void DeleteKey(string key) => Store[key] = null;

    /// <inheritdoc cref="PrefStore.KeepAside"/>
    public static void KeepAside(string key, params IReadOnlyList<string> belongings) => Store.KeepAside(key, belongings);

    /// <inheritdoc cref="PrefStore.Flush"/>
    public static void Save() => Store.Flush();

    /// <inheritdoc cref="PrefStore.Told"/>
    public static void Told(SaveTrouble trouble) => Store.Told(trouble);

    /// <summary>The file or folder that a trouble is about, as the player sees it in the data folder.</summary>
    public static string TroubleName(SaveTrouble trouble) => Store.Names.GetValueOrDefault(trouble, trouble == SaveTrouble.BackupFailed ? "save.backup.db" : "save.db");

    /// <summary>The next thing about the save that the player has not been told yet, if any.</summary>
    public static SaveTrouble? TakeTrouble() => Store.Troubles.TryDequeue(out var trouble) ? trouble : null;
}
