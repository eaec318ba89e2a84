/*
 * Kills a writing process in the middle of its flushes and checks that the save it leaves is one
 * whole round. The test assembly is also the victim: the test starts it through Main on the
 * sandbox's folder, waits for the SQLite journal to appear, kills it and opens the same folder
 * itself. Each victim goes on from the round it finds on disk, so the numbers rise from attempt to
 * attempt.
 */
using System.Diagnostics;

namespace Quillmere.Platform.Tests;

public static class KillTests
{
    const int Keys = 2000;
    const int Kills = 6;
    const int MostAttempts = 60;

    /// <summary>The victim: it gives every key the next number, flushes, reports that number, and goes round again.</summary>
    static void Main(string[] args)
    {
        if (args is [_, "refuse"])
        {
            CopyKillTests.Refuse(args[0]);
            return;
        }

        if (args is [_, "quit"])
        {
            CopyKillTests.Quit(args[0]);
            return;
        }

        using var platform = new Sandbox(args[0]).Open();
        for (int round = (int)(platform.Prefs["key0"] ?? 0) + 1; ; round++)
        {
            for (int i = 0; i < Keys; i++)
                platform.Prefs[$"key{i}"] = round;

            platform.Prefs.Flush();
            platform.Frame();
            Console.WriteLine(round);
        }
    }

    [Fact]
    public static void A_process_killed_during_a_flush_leaves_the_last_complete_save()
    {
        using var box = new Sandbox();
        int killedMidway = 0;
        for (int attempt = 0; attempt < MostAttempts && killedMidway < Kills; attempt++)
        {
            int confirmed = KillWhileFlushing(box, lateBy: TimeSpan.FromMilliseconds(attempt % Kills));
            // Looked at before the save is opened, because SQLite rolls a leftover journal back on
            // the next access and the trace of a cut flush would be gone.
            killedMidway += File.Exists(box["save.db-journal"]) ? 1 : 0;

            using var survivor = box.Open();
            Assert.Empty(survivor.Prefs.Troubles);
            Assert.Equal(Keys, survivor.Prefs.Values.Count);
            // One distinct value means no mix of rounds. A kill between the commit and the report
            // leaves one round more than was heard: after a last report of 7 the save may hold 7
            // or 8, but not 6.
            Assert.InRange((int)Assert.Single(survivor.Prefs.Values.Values.Distinct()), confirmed, confirmed + 1);
        }

        // Where a kill lands is up to the scheduler, but one at least must have cut a flush short.
        Assert.NotEqual(0, killedMidway);
    }

    /// <summary>Returns the last round that the victim knew to be on disk.</summary>
    static int KillWhileFlushing(Sandbox box, TimeSpan lateBy)
    {
        using var victim = Process.Start(new ProcessStartInfo("dotnet", [typeof(KillTests).Assembly.Location, box.Folder]) { RedirectStandardOutput = true })!;
        string? first;
        try
        {
            first = victim.StandardOutput.ReadLine();
            // The first report proves that the victim has the folder open, so a launch here must
            // be refused.
            Assert.Throws<StartupException>(() => box.Open());

            var patience = Stopwatch.StartNew();
            while (!File.Exists(box["save.db-journal"]))
                Assert.True(patience.Elapsed < TimeSpan.FromSeconds(30), "No flush began.");

            Thread.Sleep(lateBy);
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }

        return $"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);
    }
}
