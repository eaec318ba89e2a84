/*
 * Opens saves whose SQLite table has an unexpected shape and checks which of two ways the platform
 * takes. Harmless differences must leave save.db in place, with no trouble reported and nothing
 * set aside. Harmful ones must give a new save.db with the old values, one TableRebuilt report and
 * the old file under a save.damaged name. Both tests look at the files through plain SQL once the
 * platform is disposed, so they judge what reached the disk.
 */
namespace Quillmere.Platform.Tests;

/// <summary>The table as another program may have left it: what changes nothing is kept, what loses or refuses writes is rebuilt.</summary>
public sealed class TableTests : IDisposable
{
    readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY COLLATE NOCASE, value)")]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY, value ANY) STRICT")]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY, value) WITHOUT ROWID")]
    [InlineData("PRAGMA encoding = 'UTF-16le'; CREATE TABLE prefs(key TEXT PRIMARY KEY, value)")]
    [InlineData("PRAGMA page_size = 512; CREATE TABLE prefs(key TEXT PRIMARY KEY, value)")]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY, value); CREATE TABLE notes(line)")]
    public void A_table_that_changes_nothing_the_game_reads_is_kept_and_written_in_place(string schema)
    {
        // The 27 digits fit no 64-bit integer, so a detour through a number would lose some of
        // them and show in the comparison below.
        box.Sql("save.db", $"{schema}; INSERT INTO prefs VALUES ('money', '123456789012345678901234567'), ('floor', 3)");
        using (var platform = box.Open())
        {
            platform.Prefs["floor"] = 4;
            platform.Prefs.Flush();
            Assert.Empty(platform.Read());
        }

        Assert.Equal(["floor=4", "money=123456789012345678901234567"], box.Sql("save.db", "SELECT key || '=' || value FROM prefs ORDER BY key"));
        Assert.Empty(Directory.GetFiles(box.Folder, "save.damaged-*"));
    }

    /// <summary>
    /// RAISE(IGNORE) drops a write without an error, so a save could seem to succeed. RAISE(ABORT)
    /// makes it fail, and an INTEGER column turns the 27 digits into a rounded REAL.
    /// </summary>
    [Theory]
    [InlineData("CREATE TRIGGER keep BEFORE UPDATE ON prefs BEGIN SELECT RAISE(IGNORE); END")]
    [InlineData("CREATE TRIGGER keep BEFORE INSERT ON prefs BEGIN SELECT RAISE(IGNORE); END")]
    [InlineData("CREATE TRIGGER refuse BEFORE DELETE ON prefs BEGIN SELECT RAISE(ABORT, 'no'); END")]
    [InlineData("ALTER TABLE prefs ADD COLUMN note")]
    [InlineData("ALTER TABLE prefs RENAME TO old; CREATE TABLE prefs(key TEXT PRIMARY KEY, value INTEGER); INSERT INTO prefs SELECT * FROM old; DROP TABLE old")]
    [InlineData("ALTER TABLE prefs RENAME TO old; CREATE VIEW prefs AS SELECT * FROM old")]
    public void A_table_that_would_lose_change_or_refuse_writes_is_set_aside_and_the_save_made_anew_from_its_values(string change)
    {
        box.Save("floor", 3);
        box.Sql("save.db", change);
        // Read after the change, so this is exactly what the file set aside has to hold.
        List<string> before = box.Sql("save.db", "SELECT key || '=' || value FROM prefs ORDER BY key");
        var disk = new RecordingDisk();
        box.Seams = new SaveSeams(disk, TimeSpan.Zero);

        using (var platform = box.Open())
        {
            // On a nearly full disk the save must take the room before the backup does.
            platform.Frame();
            Assert.Equal(["file save.db.new", "file save.backup.db.new"], disk.Events.Where(line => line.Contains(".db.new", StringComparison.Ordinal)));
            Assert.Equal(3, platform.Prefs["floor"]);
            platform.Prefs["floor"] = 4;
            platform.Prefs["money"] = "123456789012345678901234567";
            platform.Prefs.Flush();
            Assert.Equal([SaveTrouble.TableRebuilt], platform.Read());
        }

        using (var next = box.Open())
        {
            // A second opening shows that the values were stored and not just held in memory, and
            // that the rebuilt table is not taken for a bad one again.
            Assert.Equal((4, "123456789012345678901234567"), (next.Prefs["floor"], next.Prefs["money"]));
            Assert.Empty(next.Read());
        }

        // Text here proves that the new table no longer has the column type that converts long
        // numbers.
        Assert.Equal(["text"], box.Sql("save.db", "SELECT typeof(value) FROM prefs WHERE key = 'money'"));
        Assert.Equal(before, box.Sql("save.damaged-1.db", "SELECT key || '=' || value FROM prefs ORDER BY key"));
        Assert.Single(Directory.GetFiles(box.Folder, "save.damaged-*"));
    }
}
