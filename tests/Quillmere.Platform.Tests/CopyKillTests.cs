using System.Diagnostics;
using Xunit.Abstractions;

namespace Quillmere.Platform.Tests;

public sealed class CopyKillTests(ITestOutputHelper output)
{
    const int Keys = 20_000;
    const int Kills = 6;
    const string Refused = "12x";

    /// <summary>The victim: it loads a save whose money the game refuses, and takes the money out as the game does.</summary>
    internal static void Refuse(string folder)
    {
        using var platform = new Sandbox(folder).Open();
        Console.WriteLine("loaded");
        if (platform.Prefs["money"] is Refused)
        {
            platform.Refuse("money");
            platform.Prefs.Flush();
        }

        platform.Frame();
        Console.WriteLine("flushed");
        Thread.Sleep(Timeout.Infinite);
    }

    [Fact]
    public void A_process_killed_around_the_copy_of_a_refused_value_leaves_it_in_the_save_or_in_one_whole_copy()
    {
        using var box = new Sandbox();
        int[] outcomes = new int[4];
        Prepare(box);
        TimeSpan window = Victim(box, lateBy: null);
        for (int kill = 0; kill < Kills; kill++)
        {
            // Every other launch is the first after the refusal; the one after it finds what the kill left.
            if (kill % 2 == 0 || !IsInSave(box))
                Prepare(box);

            // Anywhere from the start of the copy to the end of the flush that takes the value out. The copy and the removal
            // take a few milliseconds of it, early and by a margin that depends on the disk, so every scale gets as many kills.
            Victim(box, window * Math.Pow(2, -8 * Random.Shared.NextDouble()));
            bool isInSave = IsInSave(box);
            string[] copies = Directory.GetFiles(box.Folder, "save.damaged-*.db");
            Assert.True(isInSave || copies.Length > 0, "The refused value is in no file.");
            Assert.True(copies.Length <= 1, $"{copies.Length} copies of the same save.");
            foreach (string copy in copies)
            {
                Assert.Equal(Keys + 1, box.Sql(Path.GetFileName(copy), "SELECT key FROM prefs").Count);
                Assert.Equal([Refused], box.Sql(Path.GetFileName(copy), "SELECT value FROM prefs WHERE key = 'money'"));
            }

            using var survivor = box.Open();
            survivor.Frame();
            if (copies.Length > 0)
                Assert.Contains(SaveTrouble.KeptRefused, survivor.Prefs.Troubles);

            bool isCopying = Directory.GetFiles(box.Folder, "save.damaged-*.db.new").Length > 0;
            outcomes[copies.Length > 0 ? isInSave ? 2 : 3 : isCopying ? 1 : 0]++;
        }

        output.WriteLine($"Killed before the copy {outcomes[0]}, during it {outcomes[1]}, after it {outcomes[2]}, after the removal {outcomes[3]}; {window.TotalMilliseconds:F1} ms from the copy to the flush's end.");

        // Whatever a kill left, one launch that runs its course ends it.
        using (var last = box.Open())
        {
            if (IsInSave(box))
                last.Refuse("money");

            last.Prefs.Flush();
            last.Frame();
        }

        Assert.False(IsInSave(box));
        Assert.Single(Directory.GetFiles(box.Folder, "save.damaged-*"));
    }

    static bool IsInSave(Sandbox box) => box.Sql("save.db", "SELECT value FROM prefs WHERE key = 'money'") is [Refused];

    static void Prepare(Sandbox box)
    {
        foreach (string file in Directory.GetFiles(box.Folder))
            File.Delete(file);

        using var platform = box.Open();
        for (int i = 0; i < Keys; i++)
            platform.Prefs[$"key{i}"] = i;

        platform.Prefs["money"] = Refused;
        platform.Prefs.Flush();
    }

    /// <summary>Kills the victim a time after its copy began, or else once it has flushed, and returns how long it ran after the copy began.</summary>
    static TimeSpan Victim(Sandbox box, TimeSpan? lateBy)
    {
        using var victim = Process.Start(new ProcessStartInfo("dotnet", [typeof(KillTests).Assembly.Location, box.Folder, "refuse"]) { RedirectStandardOutput = true })!;
        var sinceCopy = new Stopwatch();
        try
        {
            Assert.Equal("loaded", victim.StandardOutput.ReadLine());

            // The load's backup takes far longer than the copy and the removal that come after it, which are what the kills are for.
            var patience = Stopwatch.StartNew();
            bool isBackingUp = false;
            while ((!isBackingUp || File.Exists(box["save.backup.db.new"])) && patience.Elapsed < TimeSpan.FromSeconds(10))
                isBackingUp |= File.Exists(box["save.backup.db.new"]);

            sinceCopy.Start();
            if (lateBy is null)
                Assert.Equal("flushed", victim.StandardOutput.ReadLine());

            while (sinceCopy.Elapsed < lateBy)
                Thread.SpinWait(100);
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }

        return sinceCopy.Elapsed;
    }
}
