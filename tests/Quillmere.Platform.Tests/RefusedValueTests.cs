/*
 * Follows a refused value from the save into a numbered copy, save.damaged-N.db, and checks that
 * the save gives it up only once that copy is made. A test stores values in earlier launches,
 * refuses one through KeepAside and a null, flushes, then reads both databases with plain SQL.
 * RecordingDisk makes the copy's flush fail or notes the state at each flush, and a reader from
 * another program blocks the commit.
 */
namespace Quillmere.Platform.Tests;

/// <summary>A value that the game refuses leaves the save only in a commit that follows a flushed copy of it.</summary>
public sealed class RefusedValueTests : IDisposable
{
    readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData("save.damaged-1.db", true)]
    [InlineData("save.damaged-1.db.new", true)]
    [InlineData("save.damaged-1.db-journal", false)]
    [InlineData("save.damaged-1.db-wal", false)]
    public void A_copy_takes_a_name_that_nothing_on_disk_uses(string taken, bool isFolder)
    {
        box.Save("money", "12x");
        if (isFolder)
            Directory.CreateDirectory(box[taken]);
        else
            File.WriteAllText(box[taken], "");

        using (var platform = box.Open())
        {
            platform.Refuse("money");
            platform.Prefs.Flush();
            Assert.Equal([SaveTrouble.KeptRefused], platform.Read());
        }

        Assert.Equal(["12x"], box.Sql("save.damaged-2.db", "SELECT value FROM prefs"));
        Assert.Empty(box.Sql("save.db", "SELECT value FROM prefs"));
        // Number 2 is used even when only a companion name of number 1, such as its -wal, is
        // taken. The whole listing also proves that the copy leaves no .new file or journal of its
        // own.
        Assert.Equal([taken, "save.damaged-2.db"], Directory.GetFileSystemEntries(box.Folder, "save.damaged-*").Select(Path.GetFileName).Order());
    }

    // A full disk takes the copy's flush; the session is then saved whole or not at all, never the half that a rule would allow.
    [Theory]
    [InlineData("money")]
    [InlineData("card", "card_type", "card_level")]
    public void While_no_copy_can_be_made_nothing_is_saved_and_the_write_after_one_saves_everything(string key, params string[] belongings)
    {
        foreach (string each in (string[])[key, .. belongings])
            box.Save(each, each == key ? "12x" : "7");

        box.Save("gold", 300);
        // Refuses only the copy's files. The disk would still take the save, so it is the missing
        // copy that must hold the save back.
        var disk = new RecordingDisk(name => name.StartsWith("save.damaged-", StringComparison.Ordinal));
        box.Seams = new SaveSeams(disk, TimeSpan.Zero);
        List<string> before = box.Sql("save.db", "SELECT key || '=' || value FROM prefs ORDER BY key");
        using var platform = box.Open();
        platform.Frame();
        platform.Prefs.KeepAside(key, belongings);
        platform.Prefs[key] = null;
        foreach (int round in (int[])[1, 2])
        {
            platform.Prefs["gold"] = 300 - (100 * round);
            platform.Prefs["floor"] = round;
            platform.Prefs.Flush();
            // The second flush fails as well, but the failure is told in the first round only.
            Assert.Equal(round == 1 ? [SaveTrouble.CopyFailed] : [], platform.Read());
        }

        Assert.Equal(before, box.Sql("save.db", "SELECT key || '=' || value FROM prefs ORDER BY key"));
        Assert.Empty(Directory.GetFileSystemEntries(box.Folder, "save.damaged-*"));

        disk.Refuse = null;
        platform.Prefs["floor"] = 3;
        platform.Prefs.Flush();
        Assert.Equal([SaveTrouble.KeptRefused], platform.Read());
        string[] kept = [.. belongings.Select(each => $"{each}=7")];
        Assert.Equal(kept.Append($"{key}=12x").Order(), box.Sql("save.damaged-1.db", "SELECT key || '=' || value FROM prefs ORDER BY key"));
        // Gold is 100 because round 2 set it to 300 - 200 and the failed flush did not lose it.
        // The belongings stay in the save, since only the key itself was set to null.
        Assert.Equal(kept.Concat(["floor=3", "gold=100"]).Order(), box.Sql("save.db", "SELECT key || '=' || value FROM prefs ORDER BY key").Order());
    }

    [Fact]
    public void The_copy_is_flushed_and_named_and_the_folder_flushed_before_the_commit_that_takes_the_value_out()
    {
        box.Save("money", "12x");
        // Evaluated at each flush, just before it is passed to the system, so an event shows what
        // stood on disk at that moment.
        var disk = new RecordingDisk(state: () => $"copy {File.Exists(box["save.damaged-1.db"])}, saved {box.Holds("save.db", "money")}");
        box.Seams = new SaveSeams(disk, TimeSpan.Zero);
        using (var platform = box.Open())
        {
            platform.Frame();
            disk.Events.Clear();
            platform.Refuse("money");
            platform.Prefs.Flush();
            platform.Frame();
        }

        int flushed = disk.Events.IndexOf("file save.damaged-1.db.new: copy False, saved True");
        int named = disk.Events.IndexOf("folder: copy True, saved True");
        // An event that never came has the index -1 and fails here too, whichever of the two it
        // is.
        Assert.InRange(flushed, 0, named - 1);
        Assert.DoesNotContain(disk.Events.Take(named), line => line.EndsWith("saved False", StringComparison.Ordinal));
        Assert.False(box.Holds("save.db", "money"));
    }

    [Fact]
    public void A_launch_that_dies_before_it_takes_a_refused_value_out_leaves_the_next_one_no_second_copy_nor_notice()
    {
        box.Save("money", "12x");

        // Another program's reading holds back the commit after the copy, through the quit, as a kill there would.
        box.Seams = new SaveSeams(SystemDisk.Instance, TimeSpan.Zero);
        using (OtherProgram.Reading(box["save.db"]))
        {
            // Disposed at the end of this block, before the other reader lets go, so the quit's
            // last try is blocked as well.
            using var killed = box.Open();
            killed.Read();
            killed.Refuse("money");
            killed.Prefs.Flush();
            Assert.Contains(SaveTrouble.KeptRefused, killed.Read());
        }

        Assert.Equal(["12x"], box.Sql("save.db", "SELECT value FROM prefs"));
        using (var next = box.Open())
        {
            next.Refuse("money");
            next.Prefs.Flush();
            // The value is already in save.damaged-1.db, so refusing it again makes neither a copy
            // nor a notice. Other notices may still come, such as the one for a quit that could
            // not save.
            Assert.DoesNotContain(SaveTrouble.KeptRefused, next.Read());
        }

        Assert.Equal(["save.damaged-1.db"], Directory.GetFileSystemEntries(box.Folder, "save.damaged-*").Select(Path.GetFileName));
        Assert.Empty(box.Sql("save.db", "SELECT value FROM prefs"));
    }
}
