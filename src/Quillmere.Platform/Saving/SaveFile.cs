using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Quillmere.Platform;

/// <summary>The format of the save and of its backup: one table whose values keep their type.</summary>
static class SaveFile
{
    /// <summary>Longer than any text that the game stores, and short enough that one edited value cannot swamp the load.</summary>
    const int MostTextLength = 1 << 16;

    /// <summary>Reads a whole file, after checking that it is sound.</summary>
    /// <param name="path">The file.</param>
    /// <param name="skipped">Told of each key whose value is of no type that the game writes, and of that value as it is stored.</param>
    public static Dictionary<string, object> Read(string path, Action<string, object> skipped)
    {
        // Writable, so that the journal of a flush that was killed half way can be rolled back.
        using var file = Storage.Open(path, SqliteOpenMode.ReadWrite);
        if (file.Execute("PRAGMA integrity_check(1)") is string verdict and not "ok")
            throw new InvalidDataException(verdict);

        Dictionary<string, object> values = [];
        using var query = file.Command("SELECT key, value FROM prefs WHERE key IS NOT NULL");
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            string key = rows.GetString(0);
            object stored = rows.GetValue(1);
            if (Decode(stored) is { } value)
                values[key] = value;
            else
                skipped(key, stored);
        }

        return values;
    }

    /// <summary>Applies changes to an existing file in one transaction. Null deletes a key.</summary>
    public static void Update(string path, Dictionary<string, object?> changes)
    {
        using var file = Storage.Open(path, SqliteOpenMode.ReadWrite);
        using var transaction = file.BeginTransaction();
        Apply(file, changes);
        transaction.Commit();
    }

    /// <summary>
    /// Writes a complete file next to <paramref name="path"/> and returns its name, for the caller to move into place. A value may
    /// also be one that <see cref="Read"/> skipped, which goes back as it was. Nothing is left behind if it fails.
    /// </summary>
    public static string Draft(string path, IEnumerable<KeyValuePair<string, object>> values)
    {
        string draft = path + ".new";
        File.Delete(draft);
        try
        {
            using var file = Storage.Open(draft, SqliteOpenMode.ReadWriteCreate);
            file.Execute("PRAGMA journal_mode = MEMORY");
            using var transaction = file.BeginTransaction();
            file.Execute("CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
            Apply(file, values!);
            transaction.Commit();
            return draft;
        }
        catch
        {
            Durable.TryDelete(draft);
            throw;
        }
    }

    /// <summary>A digest of every row, type included, that two files share only if they hold the same.</summary>
    public static byte[] Digest(string path)
    {
        using var file = Storage.Open(path, SqliteOpenMode.ReadOnly);
        using var query = file.Command("SELECT key, value FROM prefs ORDER BY key");
        using var rows = query.ExecuteReader();
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        while (rows.Read())
        {
            for (int column = 0; column < 2; column++)
            {
                object stored = rows.GetValue(column);
                byte[] bytes = stored switch
                {
                    byte[] blob => blob,
                    string text => Encoding.UTF8.GetBytes(text),
                    long number => BitConverter.GetBytes(number),
                    double number => BitConverter.GetBytes(number),
                    _ => [],
                };

                // The type and the length keep "1" from matching 1, and one value from running into the next.
                digest.AppendData([(byte)Type.GetTypeCode(stored.GetType()), .. BitConverter.GetBytes(bytes.Length), .. bytes]);
            }
        }

        return digest.GetHashAndReset();
    }

    static void Apply(SqliteConnection file, IEnumerable<KeyValuePair<string, object?>> changes)
    {
        using var put = file.Command("INSERT OR REPLACE INTO prefs VALUES ($1, $2)", "", "");
        foreach (var (key, value) in changes)
        {
            // SQLite has no NaN, and one bad number must not hold up every other key.
            if (value is null or float.NaN)
            {
                file.Execute("DELETE FROM prefs WHERE key = $1", key);
                continue;
            }

            put.Parameters[0].Value = key;
            put.Parameters[1].Value = value;
            put.ExecuteNonQuery();
        }
    }

    // A whole number too large for an int still says what it says; the game reads it as the digits it would store.
    static object? Decode(object stored) => stored switch
    {
        long number and >= int.MinValue and <= int.MaxValue => (int)number,
        long number => number.ToString(CultureInfo.InvariantCulture),
        double number => number,
        string { Length: <= MostTextLength } text => text,
        _ => null,
    };
}
