namespace Quillmere.Game;

/// <summary>
/// A list in the save: a key for each field of each element, an entry key for each element, a count and a marker.
/// What a longer list of an earlier save left behind stays, and is ignored.
/// </summary>
sealed class StoredList(string name, params string[] fields)
{
    readonly string countKey = name + "_COUNT";
    readonly string markerKey = name + "_VALUE";

    // Runes are unbounded, and spelling their keys anew would be most of an autosave's work.
    readonly List<(string Entry, string[] Fields)> spelled = [];

    public bool Exists => Prefs.HasKey(markerKey);

    public void WriteEntry(int index, params ReadOnlySpan<int> values)
    {
        while (spelled.Count <= index)
            spelled.Add((name + spelled.Count, FieldKeys(spelled.Count)));

        var keys = spelled[index];
        for (int i = 0; i < values.Length; i++)
            Stored.SetInt(keys.Fields[i], values[i]);

        Stored.SetWord(keys.Entry, true);
    }

    public void WriteEnd(int count)
    {
        Stored.SetInt(countKey, count);
        Stored.Mark(markerKey);
    }

    /// <summary>Makes an element from the fields of each entry. One that is not accepted is logged and left out.</summary>
    public void Read<T>(List<T> list, Func<int[], T> make, Func<T, bool> accept)
    {
        int count = ReadCount();
        for (int i = 0; i < count; i++)
        {
            if (!Stored.Word(name + i))
                continue;

            string[] fieldKeys = FieldKeys(i);
            var element = make(Array.ConvertAll(fieldKeys, Stored.Field));
            if (accept(element))
                list.Add(element);
            else
                Stored.Reject(name + i, "it is left out", fieldKeys);
        }
    }

    int ReadCount()
    {
        int count = Stored.Int(countKey, -1);
        if (count >= 0)
            return count;

        // One damaged count must not cost the whole list: take every entry that is there.
        return Enumerable.Range(0, Bounds.ListEntries).TakeWhile(i => Prefs.HasKey(name + i)).Count();
    }

    string[] FieldKeys(int index) => Array.ConvertAll(fields, field => $"{name}_{field}{index}");
}
