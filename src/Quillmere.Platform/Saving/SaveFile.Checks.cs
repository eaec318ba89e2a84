using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Quillmere.Platform;

static partial class SaveFile
{
    /// <summary>A digest of every row, type included, that two files share only if they hold the same.</summary>
    public static byte[] Digest(string path)
    {
        using var file = Storage.Open(path, SqliteOpenMode.ReadOnly);
        using var query = file.Command("SELECT key, typeof(value), CAST(value AS BLOB) FROM prefs ORDER BY key");
        using var rows = query.ExecuteReader();
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        while (rows.Read())
        {
            // The type and the length keep "1" from matching 1, and one value from running into the next.
            foreach (string text in (string[])[rows.GetString(0), rows.GetString(1)])
                Append(digest, Encoding.UTF8.GetBytes(text));

            Append(digest, rows.IsDBNull(2) ? [] : (byte[])rows.GetValue(2));
        }

        return digest.GetHashAndReset();
    }

    static void Append(IncrementalHash digest, byte[] bytes)
    {
        digest.AppendData(BitConverter.GetBytes(bytes.Length));
        digest.AppendData(bytes);
    }

    /// <summary>
    /// Whether <c>prefs</c> is the plain two-column table that the game writes: no trigger that could change or drop a write, no
    /// view in its place, no other column, and no affinity that would turn a value into another type. Its collation, strictness,
    /// rowid and indexes change nothing that the game reads.
    /// </summary>
    static bool IsPlain(SqliteConnection file)
    {
        string? kind = file.Execute("SELECT type FROM sqlite_master WHERE name = 'prefs' COLLATE NOCASE") as string;
        if (kind != "table" || file.Execute("SELECT count(*) FROM sqlite_master WHERE type = 'trigger' AND tbl_name = 'prefs' COLLATE NOCASE") is not 0L)
            return false;

        using var query = file.Command("SELECT name, upper(type), pk, \"notnull\", hidden FROM pragma_table_xinfo('prefs')");
        using var rows = query.ExecuteReader();
        List<(string Name, string Type, long Key, long NotNull, long Hidden)> columns = [];
        while (rows.Read())
            columns.Add((rows.GetString(0).ToLowerInvariant(), rows.GetString(1), rows.GetInt64(2), rows.GetInt64(3), rows.GetInt64(4)));

        return columns is [("key", "TEXT" or "", 1, _, 0), ("value", "" or "ANY", 0, 0, 0)];
    }
}
