namespace Quillmere.Platform.Tests;

/// <summary>A value that the game refuses leaves the save only once a complete copy of the save stands on disk.</summary>
public sealed class RefusedValueTests : IDisposable
{
    readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData("save.damaged-1.db", true)]
    [InlineData("save.damaged-1.db.new", true)]
    [InlineData("save.damaged-1.db-journal", false)]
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
        Assert.Equal([taken, "save.damaged-2.db"], Directory.GetFileSystemEntries(box.Folder, "save.damaged-*").Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("unreadable")]
    public void A_value_that_no_copy_can_hold_yet_stays_in_the_save_and_leaves_it_with_the_first_write_after_a_copy(string how)
    {
        box.Save("money", "12x");
        if (how == "unreadable")
            box.Sql("save.db", "UPDATE prefs SET value = x'00'");

        List<string> stored = box.Sql("save.db", "SELECT hex(value) FROM prefs");
        using var platform = box.Open();
        using (new FileStream(box["save.db"], FileMode.Open, FileAccess.Read, FileShare.None))
        {
            if (how == "refused")
                platform.Refuse("money");

            foreach (int floor in (int[])[1, 2])
            {
                platform.Prefs["floor"] = floor;
                platform.Prefs.Flush();
                Assert.Equal(floor == 1 ? [SaveTrouble.CopyFailed] : [], platform.Read());
            }

            Assert.Equal(stored, box.Sql("save.db", "SELECT hex(value) FROM prefs WHERE key = 'money'"));
            Assert.Equal(["2"], box.Sql("save.db", "SELECT value FROM prefs WHERE key = 'floor'"));
            Assert.Empty(Directory.GetFileSystemEntries(box.Folder, "save.damaged-*"));
            Assert.Empty(Directory.GetFileSystemEntries(box.Folder, "*.new"));
        }

        platform.Prefs["floor"] = 3;
        platform.Prefs.Flush();
        Assert.Equal([SaveTrouble.KeptRefused], platform.Read());
        Assert.Equal(stored, box.Sql("save.damaged-1.db", "SELECT hex(value) FROM prefs WHERE key = 'money'"));
        Assert.Equal(["floor"], box.Sql("save.db", "SELECT key FROM prefs"));
    }

    [Fact]
    public void A_launch_that_dies_before_it_takes_a_refused_value_out_leaves_the_next_one_no_second_copy_to_make()
    {
        box.Save("money", "12x");
        using (var killed = box.Open())
        {
            killed.Prefs.KeepAside("money");
            killed.Frame();
        }

        Assert.Equal(["12x"], box.Sql("save.db", "SELECT value FROM prefs"));
        using (var next = box.Open())
        {
            next.Refuse("money");
            next.Prefs.Flush();
            Assert.Equal([SaveTrouble.KeptRefused], next.Read());
        }

        using (var last = box.Open())
            Assert.Empty(last.Read());

        Assert.Equal(["save.damaged-1.db"], Directory.GetFileSystemEntries(box.Folder, "save.damaged-*").Select(Path.GetFileName));
        Assert.Empty(box.Sql("save.db", "SELECT value FROM prefs"));
    }
}
