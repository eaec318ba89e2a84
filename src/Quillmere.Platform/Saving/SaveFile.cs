using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Quillmere.Platform;

/// <summary>The format of the save, of its backup and of a copy of refused values: one table whose values keep their type.</summary>
static partial class SaveFile
{
    const string Table = "CREATE TABLE prefs(key TEXT PRIMARY KEY, value)";
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Reads a whole file, after checking that it is sound. Every row comes back, as what it holds or as a <see cref="StoredRaw"/>.</summary>
    /// <param name="path">The file.</param>
    /// <param name="isPlain">Whether its table is the plain one that the game writes, and so takes what is written into it.</param>
    /// <param name="wide">The keys whose whole numbers are too large for an int, which the values give as their digits.</param>
    public static Dictionary<string, object> Read(string path, out bool isPlain, out Dictionary<string, long> wide)
    {
        Entry.Clear(path);

        // Writable, so that the journal of a flush that was killed half way can be rolled back.
        using var file = Storage.Open(path, SqliteOpenMode.ReadWrite);
        if (file.Execute("PRAGMA integrity_check(1)") is string verdict and not "ok")
            throw new InvalidDataException(verdict);

        isPlain = IsPlain(file);
        bool isUtf8 = file.Execute("PRAGMA encoding") is "UTF-8";
        Dictionary<string, object> values = [];
        wide = [];
        using var query = file.Command("SELECT key, value, typeof(value), CAST(value AS BLOB) FROM prefs WHERE key IS NOT NULL");
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            string key = rows.GetString(0);
            values[key] = Decode(rows, isUtf8);
            if (rows.GetString(2) == "integer" && values[key] is string)
                wide[key] = rows.GetInt64(1);
        }

        return values;
    }

    /// <summary>Applies changes to an existing file in one transaction. Null deletes a key.</summary>
    public static void Update(string path, IReadOnlyDictionary<string, object?> changes)
    {
        Entry.Clear(path, path + "-journal");
        using var file = Storage.Open(path, SqliteOpenMode.ReadWrite);
        using var transaction = file.BeginTransaction();
        Apply(file, changes);
        transaction.Commit();
    }

    /// <summary>
    /// Writes a complete file at <paramref name="draft"/>, which nothing may take yet, and flushes it. Nothing is left behind if
    /// that fails.
    /// </summary>
    public static void Write(string draft, IEnumerable<KeyValuePair<string, object>> values, Durable durable)
    {
        try
        {
            using (var file = Storage.Open(draft, SqliteOpenMode.ReadWriteCreate))
            {
                file.Execute("PRAGMA journal_mode = MEMORY");
                using var transaction = file.BeginTransaction();
                file.Execute(Table);
                Apply(file, values!);
                transaction.Commit();
            }

            durable.FlushFile(draft);
        }
        catch
        {
            Durable.TryDelete(draft);
            throw;
        }
    }

    /// <summary>The values with each whole number that was read as its digits put back as the number, as it was stored.</summary>
    public static IEnumerable<KeyValuePair<string, object>> AsStored(IEnumerable<KeyValuePair<string, object>> values, IReadOnlyDictionary<string, long> wide) =>
        wide.Count == 0 ? values : values.Select(each => KeyValuePair.Create(each.Key, AsStored(each.Key, each.Value, wide)));

    /// <inheritdoc cref="AsStored(IEnumerable{KeyValuePair{string, object}}, IReadOnlyDictionary{string, long})"/>
    public static object AsStored(string key, object value, IReadOnlyDictionary<string, long> wide) =>
        value is string digits && wide.TryGetValue(key, out long number) && digits == number.ToString(CultureInfo.InvariantCulture) ? number : value;

    static void Apply(SqliteConnection file, IEnumerable<KeyValuePair<string, object?>> changes)
    {
        using var put = file.Command("INSERT OR REPLACE INTO prefs VALUES ($1, $2)", "", "");
        using var putText = file.Command("INSERT OR REPLACE INTO prefs VALUES ($1, CAST($2 AS TEXT))", "", "");
        foreach (var (key, value) in changes)
        {
            // SQLite has no NaN, and one bad number must not hold up every other key.
            if (value is null or float.NaN)
            {
                file.Execute("DELETE FROM prefs WHERE key = $1", key);
                continue;
            }

            // Text that is not UTF-8 goes back byte for byte, as it came.
            var command = value is StoredRaw { Kind: "text" } ? putText : put;
            command.Parameters[0].Value = key;
            command.Parameters[1].Value = value switch
            {
                StoredRaw { Kind: "null" } => DBNull.Value,
                StoredRaw raw => raw.Bytes,
                _ => value,
            };
            command.ExecuteNonQuery();
        }
    }

    // A whole number too large for an int still says what it says; the game reads it as the digits it would store.
    static object Decode(SqliteDataReader rows, bool isUtf8)
    {
        byte[] bytes = rows.IsDBNull(3) ? [] : (byte[])rows.GetValue(3);
        switch (rows.GetString(2))
        {
            case "integer":
                long number = rows.GetInt64(1);
                return number is >= int.MinValue and <= int.MaxValue ? (int)number : number.ToString(CultureInfo.InvariantCulture);
            case "real":
                return rows.GetDouble(1);
            case "text" when !isUtf8:
                return rows.GetString(1);
            case "text":
                try
                {
                    return StrictUtf8.GetString(bytes);
                }
                catch (DecoderFallbackException)
                {
                    return new StoredRaw("text", bytes);
                }

            case "blob":
                return new StoredRaw("blob", bytes);
            default:
                return new StoredRaw("null", []);
        }
    }
}
