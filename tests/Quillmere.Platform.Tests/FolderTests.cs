/*
 * Puts pipes, folders, locks and a failing flush in the way of the save and its companion files,
 * then checks both the data and what the player is told. A test usually makes a save with
 * box.Save, spoils one path, and opens a platform. Read returns the troubles to tell, and box.Sql
 * looks into the file itself. Tests that need another disk set box.Seams before they open the
 * platform, which works through that disk.
 */
namespace Quillmere.Platform.Tests;

/// <summary>Whatever else than a regular file may stand where the game reads or writes one, and a folder that refuses its flush.</summary>
public sealed class FolderTests : IDisposable
{
    readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData("save.notices")]
    [InlineData("save.backup.db")]
    public async Task A_pipe_where_the_game_reads_holds_up_nothing(string name)
    {
        box.Save("floor", 3);
        // Frees the name for mkfifo, which refuses one that is taken. Deleting a file that is not
        // there does no harm.
        File.Delete(box[name]);
        System.Diagnostics.Process.Start("mkfifo", [box[name]])!.WaitForExit();

        // Opening a pipe can block its thread for good, so the launch runs on another one and the
        // test can give up waiting.
        var launch = Task.Run(() =>
        {
            using var platform = box.Open();
            platform.Prefs["floor"] = 4;
            platform.Prefs.Flush();
            return platform.Read();
        });

        // A launch that hangs fails here with a timeout.
        var told = await launch.WaitAsync(TimeSpan.FromSeconds(20));
        // A pipe in place of the notices costs the player nothing worth telling, but one in place
        // of the backup means that no backup could be made. The new value reaches the save in both
        // cases.
        Assert.Equal(name == "save.notices" ? [] : [SaveTrouble.BackupFailed], told);
        Assert.Equal(["4"], box.Sql("save.db", "SELECT value FROM prefs"));
    }

    // Nobody can write a file where a folder stands, not even root; the notice names what is in the way.
    [Theory]
    [InlineData("save.db.new", SaveTrouble.WriteInTheWay)]
    [InlineData("save.db-journal", SaveTrouble.SaveBlocked)]
    [InlineData("save.db", SaveTrouble.SaveBlocked)]
    public void What_stands_in_the_way_of_a_restore_is_named(string name, SaveTrouble trouble)
    {
        // The second save leaves the first in the backup, so reading 3 below proves that the value
        // came from there and not from save.db.
        box.Save("floor", 3);
        box.Save("floor", 4);
        File.Delete(box["save.db"]);
        // Must follow the deletion, since in one case the folder takes the place of save.db
        // itself.
        Directory.CreateDirectory(box[name]);

        using var platform = box.Open();
        Assert.Equal(3, platform.Prefs["floor"]);
        List<SaveTrouble> told = platform.Read();
        Assert.Contains(trouble, told);
        Assert.Equal(name, platform.Prefs.Names[trouble]);
        // The named cause replaces the general notice, so the player does not hear of one failure
        // twice.
        Assert.DoesNotContain(SaveTrouble.WriteFailed, told);
    }

    [Fact]
    public void A_backup_whose_place_is_taken_is_not_drafted_at_every_save()
    {
        box.Save("floor", 3);
        File.Delete(box["save.backup.db"]);
        Directory.CreateDirectory(box["save.backup.db"]);
        // Notes the flushes, which shows whether a draft of the backup was written even when no
        // such file remains.
        var disk = new RecordingDisk();
        box.Seams = new SaveSeams(disk, TimeSpan.Zero);

        using var platform = box.Open();
        // Two saves, because the rule is about repeating: neither may flush a file with the
        // backup's name in it, and both must still reach save.db.
        foreach (int floor in (int[])[4, 5])
        {
            platform.Prefs["floor"] = floor;
            platform.Prefs.Flush();
            platform.Frame();
        }

        Assert.DoesNotContain(disk.Events, line => line.Contains("save.backup.db", StringComparison.Ordinal));
        Assert.Equal(["5"], box.Sql("save.db", "SELECT value FROM prefs"));
    }

    // Some file systems refuse to flush a folder; the rename before it happened all the same.
    [Fact]
    public void A_folder_that_refuses_its_flush_is_logged_once_and_fails_no_write()
    {
        box.Save("floor", 3);
        box.Save("floor", 4);
        File.Delete(box["save.db"]);
        box.Seams = new SaveSeams(new RefusingFolderDisk(), TimeSpan.Zero);

        using (var platform = box.Open())
        {
            foreach (int round in Enumerable.Range(0, 3))
            {
                platform.Prefs["round"] = round;
                platform.Prefs.Flush();
                // The first round tells of the restore, and later rounds have nothing to add. The
                // refused folder flush must not turn up here as a failed write.
                Assert.Equal(round == 0 ? [SaveTrouble.RestoredMissing] : [], platform.Read());
            }
        }

        Assert.Empty(Directory.GetFiles(box.Folder, "save.damaged-*"));
        Assert.Single(box.Errors, line => line.Contains("flushed", StringComparison.Ordinal));
        // The floor of 3 comes from the backup and the round of 2 from the last flush, so every
        // write landed although the folder's flush kept failing.
        Assert.Equal(["floor=3", "round=2"], box.Sql("save.db", "SELECT key || '=' || value FROM prefs ORDER BY key"));
    }

    // The player hears what failed, and only a write's outcome says whether the save is failing: a copy does not reset it.
    [Fact]
    public void A_refusal_beside_a_blocked_save_is_told_without_a_second_word_of_failure()
    {
        // Saved twice so that the backup holds the refused value too.
        box.Save("money", "12x");
        box.Save("money", "12x");
        // SQLite needs a journal file at this path to change the save, and a folder there stops
        // it.
        Directory.CreateDirectory(box["save.db-journal"]);

        using var platform = box.Open();
        platform.Refuse("money");
        platform.Prefs.Flush();
        platform.Prefs["round"] = 1;
        platform.Prefs.Flush();
        // The whole list is compared: two flushes fail, yet SaveBlocked appears once, with the
        // refusal's own notice after it.
        Assert.Equal([SaveTrouble.SaveBlocked, SaveTrouble.KeptRefused], platform.Read());
    }

    [Fact]
    public void Another_program_that_holds_the_save_is_named_as_the_cause()
    {
        box.Save("floor", 3);
        using var platform = box.Open();
        platform.Frame();
        using (OtherProgram.Reading(box["save.db"]))
        {
            platform.Prefs["floor"] = 4;
            platform.Prefs.Flush();
            Assert.Equal([SaveTrouble.WriteBusy], platform.Read());
        }

        // Nothing has changed since the failed flush, so this one succeeds only if the value 4 was
        // still waiting to be written.
        platform.Prefs.Flush();
        platform.Frame();
        Assert.Equal(["4"], box.Sql("save.db", "SELECT value FROM prefs"));
    }

    [Fact]
    public void A_launch_on_a_save_that_another_program_has_locked_says_why_in_the_players_words()
    {
        box.Save("floor", 3);
        // The exclusive transaction shuts out readers too, so the launch cannot load the save and
        // throws instead of starting with an empty one.
        using (new OtherProgram(box["save.db"], "BEGIN EXCLUSIVE; SELECT count(*) FROM prefs;"))
            Assert.Contains("다른 프로그램이 save.db", Assert.Throws<StartupException>(() => box.Open()).Message);

        // Opens once the lock is gone, which shows that the refused launch neither harmed the save
        // nor kept hold of it.
        using var next = box.Open();
        Assert.Equal(3, next.Prefs["floor"]);
    }

    /// <summary>
    /// Files are flushed for real and only the folder's flush fails, so a failed write in the test
    /// could come from nothing else.
    /// </summary>
    sealed class RefusingFolderDisk : IDisk
    {
        public void FlushFile(FileStream file) => SystemDisk.Instance.FlushFile(file);

        public void FlushFolder(string folder) => throw new IOException("Invalid argument", 22);
    }
}
