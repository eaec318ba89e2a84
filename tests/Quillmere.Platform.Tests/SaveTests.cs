/*
 * Checks what a save holds after flushes, damage, blocked files and repeated launches. Most tests
 * run earlier launches through the sandbox's Save, alter the files by SQL or on disk, open a
 * platform to ask for its values and troubles, and read the files again. Launch order matters,
 * because opening copies a good save into save.backup.db: after floor is saved as 3 and then as 4,
 * the save holds 4 and the backup 3. Read takes the pending troubles and marks them as told, which
 * keeps later launches silent.
 */
namespace Quillmere.Platform.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each has a folder of its own, which Dispose
    /// deletes.
    /// </summary>
    readonly Sandbox box = new();

    /// <summary>
    /// Names that Damage understands; the last one falls to its default arm.
    /// </summary>
    public static TheoryData<string> Damages => ["garbage", "empty", "truncated", "overwritten in the middle"];

    public void Dispose() => box.Dispose();

    [Fact]
    public void Flushed_values_come_back_with_their_types_and_nothing_else_does()
    {
        const string Hostile = "'); DROP TABLE prefs; --";
        box.Save("gone", 1);
        using (var first = box.Open())
        {
            first.Prefs["int"] = int.MinValue;
            first.Prefs["whole float"] = 2f;
            first.Prefs["float"] = 0.1f;
            first.Prefs["digits"] = "007";
            first.Prefs[Hostile] = "꿈\n";
            // NaN does not come back, and it raises no trouble either.
            first.Prefs["not a number"] = float.NaN;
            first.Prefs["gone"] = null;
            first.Prefs.Flush();
            // The quit does not write this: a value is saved only by a Flush that follows it.
            first.Prefs["never flushed"] = 1;
        }

        using var second = box.Open();
        // Floats come back as doubles: 2f as 2.0 and not as the int 2, and 0.1f as its widened
        // value, which differs from 0.1.
        var expected = new Dictionary<string, object> { ["int"] = int.MinValue, ["whole float"] = 2.0, ["float"] = (double)0.1f, ["digits"] = "007", [Hostile] = "꿈\n" };
        Assert.Equal(expected, second.Prefs.Values);
        Assert.Empty(second.Prefs.Troubles);
    }

    [Theory]
    [InlineData("123456789.0", 123456789.0)]
    [InlineData("16777217.0", 16777217.0)]
    [InlineData("-2147483649.0", -2147483649.0)]
    [InlineData("0.1", 0.1)]
    public void A_stored_real_comes_back_exact_and_the_backup_keeps_it_so(string stored, double expected)
    {
        box.Save("money", 0);
        // Written past the platform, with numbers that a narrower type would spoil: 16777217 is
        // 2^24 + 1 and would become 16777216 as a float, and -2147483649 is one below the smallest
        // int.
        box.Sql("save.db", $"UPDATE prefs SET value = {stored}");

        using (var platform = box.Open())
            Assert.Equal(expected, platform.Prefs["money"]);

        Assert.Equal(["real"], box.Sql("save.backup.db", "SELECT typeof(value) FROM prefs"));
        // The ! flag lets SQLite print all 17 digits, enough to single out one double; parsing and
        // the R format then bring both sides to the same text.
        Assert.Equal([$"{expected:R}"], box.Sql("save.backup.db", "SELECT printf('%!.17g', value) FROM prefs").Select(text => $"{double.Parse(text):R}"));
    }

    [Fact]
    public void A_flush_writes_only_what_changed()
    {
        box.Save("same", 1);
        using (var platform = box.Open())
        {
            // Changes the row behind the open platform, which loaded a 1. Assigning 1 again is
            // therefore no change, and a flush that wrote every row would replace this text.
            box.Sql("save.db", "UPDATE prefs SET value = 'untouched'");
            platform.Prefs["same"] = 1;
            platform.Prefs["new"] = "written";
            platform.Prefs.Flush();
        }

        Assert.Equal(["written", "untouched"], box.Sql("save.db", "SELECT value FROM prefs ORDER BY key"));
    }

    // The store is shared with the pages' keys, so storage keeps whatever it finds; only the game refuses, and only its own keys.
    [Fact]
    public void A_value_of_any_type_or_length_is_carried_through_saves_and_backups_byte_for_byte()
    {
        box.Save("good", 1);
        // Covers an integer beyond int, a blob, a stored NULL, a text of 80,000 characters, and
        // text bytes that are not valid UTF-8.
        box.Sql("save.db", "INSERT INTO prefs VALUES ('huge', 99999999999), ('blob', x'00ff'), ('null', NULL), ('endless', replace(hex(zeroblob(40000)), '0', 'x')), ('latin1', CAST(x'43e9' AS TEXT))");
        const string Rows = "SELECT key || ':' || typeof(value) || ':' || hex(value) FROM prefs ORDER BY key";
        List<string> stored = box.Sql("save.db", Rows);

        using (var platform = box.Open())
        {
            Assert.Equal(new StoredRaw("blob", [0x00, 0xff]), platform.Prefs["blob"]);
            Assert.Equal(new StoredRaw("text", [0x43, 0xe9]), platform.Prefs["latin1"]);
            Assert.Equal(new StoredRaw("null", []), platform.Prefs["null"]);
            // Handed over as text because it does not fit an int, while the comparison of rows
            // below proves that it is still an integer on disk.
            Assert.Equal("99999999999", platform.Prefs["huge"]);
            platform.Prefs["good"] = 2;
            platform.Prefs.Flush();
            Assert.Empty(platform.Read());
        }

        // Only good has changed, and 32 is the hex of the character 2. The backup was taken at the
        // open, so it still has the old row.
        Assert.Equal(stored.Select(row => row.StartsWith("good", StringComparison.Ordinal) ? "good:integer:32" : row), box.Sql("save.db", Rows));
        Assert.Equal(stored, box.Sql("save.backup.db", Rows));
        Assert.Empty(box.Errors);
        Assert.Empty(Directory.GetFiles(box.Folder, "save.damaged-*"));
    }

    [Fact]
    public void A_copy_holds_what_was_refused_and_its_belongings_and_is_made_once_for_every_refusal_before_a_flush()
    {
        box.Save("money", "12x");
        box.Save("floor", "-1");
        box.Save("floor_type", 2);
        using (var platform = box.Open())
        {
            platform.Prefs.KeepAside("money");
            // The key named absent has no row in the save; it leaves none in the copy and does not
            // stop the others.
            platform.Prefs.KeepAside("floor", "floor_type", "absent");
            platform.Prefs.KeepAside("money");
            // Set before the flush, yet the copy gets 12x, the value that was refused, and the
            // save gets the 0.
            platform.Prefs["money"] = "0";
            platform.Prefs.Flush();
            platform.Frame();
            Assert.Equal([SaveTrouble.KeptRefused], platform.Prefs.Troubles);
        }

        using (var next = box.Open())
        {
            // A refusal in a later launch takes the next number and does not add to the first
            // copy. No new value is set here, so the copy holds the 0 that the save keeps.
            next.Prefs.KeepAside("money");
            next.Prefs.Flush();
        }

        Assert.Equal(["floor=-1", "floor_type=2", "money=12x"], box.Sql("save.damaged-1.db", "SELECT key || '=' || value FROM prefs ORDER BY key"));
        Assert.Equal(["money=0"], box.Sql("save.damaged-2.db", "SELECT key || '=' || value FROM prefs"));
        Assert.False(File.Exists(box["save.damaged-3.db"]));
    }

    [Fact]
    public void A_save_that_is_gone_is_made_again_from_its_backup_which_no_new_game_replaces()
    {
        box.Save("floor", 3);
        box.Save("floor", 4);
        File.Delete(box["save.db"]);

        using (var rescued = box.Open())
        {
            Assert.Equal(3, rescued.Prefs["floor"]);
            Assert.Equal([SaveTrouble.RestoredMissing], rescued.Read());
        }

        // Two more launches, because an open may refresh the backup: it must go on holding the
        // restored 3, with nothing more to tell.
        foreach (int _ in Enumerable.Range(0, 2))
        {
            using var next = box.Open();
            Assert.Equal(3, next.Prefs["floor"]);
            Assert.Empty(next.Prefs.Troubles);
        }

        Assert.Equal(["3"], box.Sql("save.backup.db", "SELECT value FROM prefs"));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("('volume', 0.5)", true)]
    [InlineData("('volume', 0.5)", false)]
    public void A_save_without_progress_beside_a_backup_with_it_is_a_missing_save(string rows, bool backupHasProgress)
    {
        box.ProgressKey = "money";
        // This value is what the backup gets, since the next Save opens with it. Stored as money
        // it gives the backup progress, stored as floor it gives none.
        box.Save(backupHasProgress ? "money" : "floor", 300);
        box.Save("floor", 4);
        File.Delete(box["save.db"]);
        // A valid database takes the save's place, empty or with a setting alone. Nothing in it is
        // unreadable, so only the missing progress key can give it away.
        box.Sql("save.db", "CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
        if (rows.Length > 0)
            box.Sql("save.db", $"INSERT INTO prefs VALUES {rows}");

        List<string> emptyRows = box.Sql("save.db", "SELECT key FROM prefs");
        using (var platform = box.Open())
        {
            // A backup without progress has nothing better to offer, so the save then stands as it
            // is and no trouble is told.
            Assert.Equal(backupHasProgress ? 300 : null, platform.Prefs["money"]);
            Assert.Equal(backupHasProgress ? [SaveTrouble.RestoredEmpty] : [], platform.Read());
        }

        using (var next = box.Open())
            Assert.Empty(next.Read());

        string[] damaged = Directory.GetFiles(box.Folder, "save.damaged-*");
        if (backupHasProgress)
        {
            // The replaced save is set aside with its own rows, and the backup is still the one
            // that has money.
            Assert.Equal(emptyRows, box.Sql(Path.GetFileName(Assert.Single(damaged)), "SELECT key FROM prefs"));
            Assert.Equal(["money"], box.Sql("save.backup.db", "SELECT key FROM prefs"));
            Assert.Equal(["300"], box.Sql("save.db", "SELECT value FROM prefs WHERE key = 'money'"));
        }
        else
        {
            Assert.Empty(damaged);
        }
    }

    [Fact]
    public void A_save_whose_progress_is_unusable_is_still_the_save()
    {
        box.ProgressKey = "money";
        box.Save("money", 300);
        box.Save("floor", 4);
        // The key is still there, only its value is spoilt. Presence is what counts, as a restore
        // would bring back money 300 and lose floor 4.
        box.Sql("save.db", "UPDATE prefs SET value = x'00' WHERE key = 'money'");

        using var platform = box.Open();
        Assert.Equal((4, new StoredRaw("blob", [0])), (platform.Prefs["floor"], platform.Prefs["money"]));
        Assert.Empty(platform.Read());
    }

    // Nobody can write a file where a folder stands, not even root.
    [Theory]
    [InlineData("save.backup.db", SaveTrouble.BackupFailed, 4)]
    [InlineData("save.db", SaveTrouble.SaveBlocked, 3)]
    [InlineData("save.db-journal", SaveTrouble.SaveBlocked, 3)]
    public void A_folder_in_the_place_of_a_file_is_told_once_for_what_it_blocks(string blocked, SaveTrouble trouble, int floor)
    {
        box.Save("floor", 3);
        box.Save("floor", 4);
        // Does nothing in the journal case, as File.Delete passes over a file that is not there.
        File.Delete(box[blocked]);
        Directory.CreateDirectory(box[blocked]);

        List<SaveTrouble> told = [];
        using (var platform = box.Open())
        {
            // With a folder in the journal's place the save is intact but not used, so the value
            // played is the backup's 3.
            Assert.Equal(floor, platform.Prefs["floor"]);
            // Three flushes meet the same obstacle, and the list must still end with a single
            // trouble.
            foreach (int round in Enumerable.Range(0, 3))
            {
                platform.Prefs["round"] = round;
                platform.Prefs.Flush();
                told.AddRange(platform.Read());
            }
        }

        Assert.Equal([trouble], told);
        Assert.Empty(Directory.GetFiles(box.Folder, "*.new"));
        Assert.Empty(Directory.GetFileSystemEntries(box.Folder, "save.damaged-*"));

        // A save that waited for its journal's place to clear is as it was.
        if (trouble == SaveTrouble.SaveBlocked)
            Directory.Delete(box[blocked]);

        // Where a folder stood for save.db there is nothing to read. The journal case keeps
        // floor=4 and has no round, so the values from the backup were not written over it. With
        // only the backup blocked, every round gets through and the last one, 2, stays.
        List<string> kept = blocked == "save.db" ? [] : ["floor=4", .. trouble == SaveTrouble.BackupFailed ? ["round=2"] : new List<string>()];
        Assert.Equal(kept, File.Exists(box["save.db"]) ? box.Sql("save.db", "SELECT key || '=' || value FROM prefs ORDER BY key") : []);
    }

    // "Saved, but not the backup" is true only of a write that reached the save: in a read-only folder the save's failure tells.
    [Fact]
    public void A_backup_that_fails_is_told_with_the_first_write_that_reaches_the_save()
    {
        box.Save("floor", 3);
        // Blocks the name under which a new backup is written first, so the backup fails while the
        // save can still be written.
        Directory.CreateDirectory(box["save.backup.db.new"]);

        using var platform = box.Open();
        platform.Frame();
        Assert.Empty(platform.Read());

        platform.Prefs["floor"] = 4;
        platform.Prefs.Flush();
        Assert.Equal([SaveTrouble.BackupFailed], platform.Read());
        // Names tells which file was in the way: here the .new name and not the backup's own.
        Assert.Equal("save.backup.db.new", platform.Prefs.Names[SaveTrouble.BackupFailed]);
        Assert.Equal(["4"], box.Sql("save.db", "SELECT value FROM prefs"));
    }

    // The notices only help a launch that dies before the player has read them; without them the save must still be written.
    [Theory]
    [InlineData("deleted save", SaveTrouble.RestoredMissing, "3")]
    [InlineData("refused value", SaveTrouble.KeptRefused, null)]
    public void A_folder_in_the_place_of_the_notices_holds_back_neither_a_restore_nor_a_copy(string damage, SaveTrouble trouble, string? floor)
    {
        box.Save("floor", 3);
        box.Save("floor", 4);
        Directory.CreateDirectory(box["save.notices"]);
        if (damage == "deleted save")
            File.Delete(box["save.db"]);

        using (var platform = box.Open())
        {
            if (damage == "refused value")
                platform.Refuse("floor");

            platform.Prefs["round"] = 1;
            platform.Prefs.Flush();
            Assert.Equal([trouble], platform.Read());
        }

        // A restore keeps floor beside the new round, and a refusal leaves round alone because
        // floor has moved to the copy with its 4.
        Assert.Equal(floor is null ? ["round"] : ["floor", "round"], box.Sql("save.db", "SELECT key FROM prefs ORDER BY key"));
        Assert.Equal(floor is null ? ["4"] : [], File.Exists(box["save.damaged-1.db"]) ? box.Sql("save.damaged-1.db", "SELECT value FROM prefs") : []);
        Assert.Equal(floor is null ? [] : [floor], box.Sql("save.db", "SELECT value FROM prefs WHERE key = 'floor'"));
        // The notices file that could not be written goes to the log only; the player's list above
        // holds just the trouble itself.
        Assert.Contains(box.Errors, line => line.Contains("save.notices"));
    }

    // A launch may die before its notice shows; the next one tells it, and the one after that only once it has been read.
    [Theory]
    [InlineData("scrambled save", SaveTrouble.RestoredBackup)]
    [InlineData("deleted save", SaveTrouble.RestoredMissing)]
    [InlineData("scrambled save and backup", SaveTrouble.StartedAfresh)]
    [InlineData("a trigger on the table", SaveTrouble.TableRebuilt)]
    public void A_notice_that_the_player_has_not_closed_is_told_again_at_the_next_launch(string damage, SaveTrouble trouble)
    {
        box.Save("floor", 3);
        box.Save("floor", 4);
        switch (damage)
        {
            case "deleted save":
                File.Delete(box["save.db"]);
                break;
            case "a trigger on the table":
                // RAISE(IGNORE) makes SQLite skip each update of the table without an error, so a
                // changed value would be lost while the write seemed to succeed.
                box.Sql("save.db", "CREATE TRIGGER keep BEFORE UPDATE ON prefs BEGIN SELECT RAISE(IGNORE); END");
                break;
            default:
                File.WriteAllText(box["save.db"], "scrambled");
                if (damage.EndsWith("backup"))
                    File.WriteAllText(box["save.backup.db"], "scrambled");

                break;
        }

        using (var killed = box.Open())
        {
            // Frame and not Read: the trouble is shown but never marked as told, which leaves it
            // open as a launch that died would.
            killed.Frame();
            Assert.Equal([trouble], killed.Prefs.Troubles);
        }

        using (var next = box.Open())
            Assert.Equal([trouble], next.Read());

        using (var last = box.Open())
            Assert.Empty(last.Read());
    }

    [Fact]
    public void An_unreadable_backup_with_no_save_is_kept_aside_and_a_new_game_begins()
    {
        // A backup without a save means that there was a game once, so this must be told, unlike
        // an empty folder, which begins without a word.
        File.WriteAllText(box["save.backup.db"], "scrambled");

        using (var platform = box.Open())
        {
            Assert.Empty(platform.Prefs.Values);
            Assert.Equal([SaveTrouble.StartedAfresh], platform.Prefs.Troubles);
        }

        box.Open().Dispose();
        Assert.Equal("scrambled", File.ReadAllText(box["save.damaged-1.db"]));
        // The later launch has put a readable backup without rows in the place of the scrambled
        // one.
        Assert.Empty(box.Sql("save.backup.db", "SELECT key FROM prefs"));
    }

    [Fact]
    public void An_unreadable_backup_beside_a_save_without_progress_is_kept_aside_and_told()
    {
        box.ProgressKey = "money";
        box.Sql("save.db", "CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
        File.WriteAllText(box["save.backup.db"], "scrambled");

        // The notice is not closed here, so the second launch must tell it and the third must not.
        // Over all three the scrambled file is set aside just once.
        using (var killed = box.Open())
            killed.Frame();

        using (var platform = box.Open())
            Assert.Equal([SaveTrouble.StartedAfresh], platform.Read());

        using (var next = box.Open())
            Assert.Empty(next.Read());

        Assert.Equal("scrambled", File.ReadAllText(box["save.damaged-1.db"]));
        Assert.Single(Directory.GetFiles(box.Folder, "save.damaged-*"));
    }

    [Fact]
    public void Only_what_the_game_keeps_there_is_told_from_a_hand_written_notices_file()
    {
        box.Save("floor", 3);
        // Enum parsing in .NET accepts a bare number such as 2, but a line like that must not
        // become a notice. Spaces around a name that is kept there do no harm.
        File.WriteAllText(box["save.notices"], "WriteFailed\nSaveBlocked\n2\n KeptRefused \nnonsense\n");

        using (var platform = box.Open())
            Assert.Equal([SaveTrouble.KeptRefused], platform.Read());

        using (var next = box.Open())
            Assert.Empty(next.Read());
    }

    [Fact]
    public void An_empty_folder_begins_a_new_game_without_a_word()
    {
        using var platform = box.Open();
        platform.Frame();
        Assert.Empty(platform.Prefs.Values);
        Assert.Empty(platform.Prefs.Troubles);
        Assert.Empty(Directory.GetFiles(box.Folder, "save.damaged-*"));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void An_unreadable_save_is_set_aside_and_the_last_good_load_takes_its_place(string damage)
    {
        box.Save("floor", 3);
        box.Save("floor", 4);
        byte[] damaged = Damage(damage);

        using (var rescued = box.Open())
        {
            Assert.Equal(3, rescued.Prefs["floor"]);
            Assert.Equal([SaveTrouble.RestoredBackup], rescued.Read());
        }

        // Compared byte for byte, so the damaged save must be moved or copied as it is and not
        // rewritten by SQLite.
        Assert.Equal(damaged, File.ReadAllBytes(box["save.damaged-1.db"]));
        using var next = box.Open();
        Assert.Equal(3, next.Prefs["floor"]);
        Assert.Empty(next.Prefs.Troubles);
    }

    [Fact]
    public void Without_a_usable_backup_a_new_save_begins_and_no_damaged_one_is_ever_overwritten()
    {
        foreach (string remains in (string[])["first", "second"])
        {
            File.WriteAllText(box["save.db"], remains);
            File.WriteAllText(box["save.backup.db"], "older " + remains);
            using var platform = box.Open();
            Assert.Empty(platform.Prefs.Values);
            Assert.Equal([SaveTrouble.StartedAfresh], platform.Prefs.Troubles);
        }

        box.Open().Dispose();
        // The backup is set aside before the save, and the numbers go on across launches: 1 and 2
        // come from the first round, 3 and 4 from the second.
        string[] kept = ["older first", "first", "older second", "second"];
        Assert.Equal(kept, Enumerable.Range(1, kept.Length).Select(number => File.ReadAllText(box[$"save.damaged-{number}.db"])));
    }

    [Fact]
    public void Failing_writes_are_reported_once_and_a_later_flush_makes_up_for_them()
    {
        box.Save("old", 0);
        using var platform = box.Open();
        platform.Frame();

        // Permissions do not stop root, but nobody can write a journal where a folder stands.
        var obstacle = Directory.CreateDirectory(box["save.db-journal"]);
        // The folder appears only after the open, so the trouble is WriteInTheWay and not
        // SaveBlocked. Both flushes fail, but one notice is all that comes.
        foreach (string key in (string[])["a", "b"])
        {
            platform.Prefs[key] = 1;
            platform.Prefs.Flush();
            platform.Frame();
        }

        Assert.Equal([SaveTrouble.WriteInTheWay], platform.Prefs.Troubles);
        Assert.Equal("save.db-journal", platform.Prefs.Names[SaveTrouble.WriteInTheWay]);

        obstacle.Delete();
        // No value is set before this flush: a and b are still waiting from the two that failed.
        platform.Prefs.Flush();
        platform.Frame();
        Assert.Equal(["a", "b", "old"], box.Sql("save.db", "SELECT key FROM prefs ORDER BY key"));
    }

    [Fact]
    public void A_save_that_is_deleted_during_play_is_written_again_whole()
    {
        box.Save("old", 0);
        using (var platform = box.Open())
        {
            // The new file starts with nothing in it, so a flush of the changes alone would store
            // new and lose old, which was loaded but not touched.
            File.Delete(box["save.db"]);
            platform.Prefs["new"] = 1;
            platform.Prefs.Flush();
        }

        Assert.Equal(["new", "old"], box.Sql("save.db", "SELECT key FROM prefs ORDER BY key"));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_closed()
    {
        // The folder is refused even to a second platform in the same process, and disposing the
        // first is what frees it.
        using (box.Open())
            Assert.Contains("이미 실행 중", Assert.Throws<StartupException>(() => box.Open()).Message);

        box.Open().Dispose();
    }

    /// <summary>
    /// Spoils save.db in a named way and returns the bytes written. Reversing loses the header at
    /// the start, and halving loses the tail. An empty file must count as damage although SQLite
    /// opens one as an empty database. The default arm keeps the first 4096 bytes, header included,
    /// so the damage lies deeper; a shorter save would make the range throw.
    /// </summary>
    byte[] Damage(string how)
    {
        byte[] good = File.ReadAllBytes(box["save.db"]);
        byte[] bad = how switch
        {
            "garbage" => [.. good.Reverse()],
            "empty" => [],
            "truncated" => good[..(good.Length / 2)],
            _ => [.. good[..4096], .. Enumerable.Repeat((byte)0xAB, good.Length - 4096)],
        };

        File.WriteAllBytes(box["save.db"], bad);
        return bad;
    }
}
