using System.Diagnostics;
using Xunit.Abstractions;

namespace Quillmere.Platform.Tests;

/// <summary>Kills a launch at each step of taking a refused value out of the save: the copy's flush, its notice, its name, the commit.</summary>
public sealed class CopyKillTests(ITestOutputHelper output)
{
    const int Keys = 2000;
    const int Rounds = 3;
    const string Refused = "12x";

    /// <summary>The victim: it loads a save whose money the game refuses, takes the money out as the game does, and says where it is.</summary>
    internal static void Refuse(string folder)
    {
        var disk = new PhaseDisk();
        var box = new Sandbox(folder) { Seams = new SaveSeams(disk, TimeSpan.Zero) };
        using var platform = box.Open();
        platform.Frame();
        disk.IsReporting = true;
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

    /// <summary>The victim at the quit: it changes a value and quits while the test's other program holds the save.</summary>
    internal static void Quit(string folder)
    {
        var disk = new PhaseDisk();
        var box = new Sandbox(folder) { Seams = new SaveSeams(disk, TimeSpan.FromSeconds(3)) };
        var platform = box.Open();
        platform.Frame();
        Console.WriteLine("loaded");
        Console.ReadLine();
        disk.IsReporting = true;
        platform.Prefs["floor"] = 2;
        platform.Prefs.Flush();
        platform.Dispose();
        Console.WriteLine("flushed");
        Thread.Sleep(Timeout.Infinite);
    }

    // The quit's progress cannot land while the save is held; once the notice of that is on disk, no kill can lose it.
    [Fact]
    public void A_process_killed_while_its_quit_waits_for_a_held_save_leaves_the_next_launch_to_say_so()
    {
        using var box = new Sandbox();
        Dictionary<string, int> kills = [];
        const int Trying = 2;
        foreach (int step in (int[])[0, 1, Trying, Trying, Trying, int.MaxValue])
        {
            foreach (string file in Directory.GetFiles(box.Folder))
                File.Delete(file);

            box.Save("floor", 1);
            string phase;
            using (var victim = Start(box, "quit"))
            {
                Assert.Equal("loaded", victim.StandardOutput.ReadLine());
                using var other = OtherProgram.Reading(box["save.db"]);
                victim.StandardInput.WriteLine();
                phase = RunTo(victim, step == Trying ? 1 : step);

                // Past the notice, the victim waits out its tries; the kill lands somewhere among them.
                if (step == Trying)
                {
                    victim.StandardInput.WriteLine();
                    Thread.Sleep(Random.Shared.Next(100, 2500));
                    phase = "while trying again";
                }

                victim.Kill();
                victim.WaitForExit();
                kills[phase] = kills.GetValueOrDefault(phase) + 1;
            }

            // A kill before the notice is on disk loses what a kill during play would: what the last flush had not saved.
            using var next = box.Open();
            Assert.Equal(1, next.Prefs["floor"]);
            Assert.Equal(step > 0, next.Read().Contains(SaveTrouble.QuitUnsaved));
        }

        output.WriteLine(string.Join(", ", kills.Select(each => $"{each.Key}: {each.Value}")));
    }

    [Fact]
    public void A_process_killed_at_any_step_of_taking_a_refused_value_out_leaves_it_in_the_save_or_in_one_copy_and_told()
    {
        using var box = new Sandbox();
        Dictionary<string, int> kills = [];
        for (int step = 0; !kills.ContainsKey("flushed"); step++)
        {
            for (int round = 0; round < Rounds; round++)
            {
                Prepare(box);
                string phase = Victim(box, killAt: step);
                kills[phase] = kills.GetValueOrDefault(phase) + 1;

                bool isInSave = IsInSave(box);
                string[] copies = Copies(box);
                Assert.True(isInSave || copies.Length > 0, $"Killed {phase}: the refused value is in no file.");
                Assert.True(copies.Length <= 1, $"Killed {phase}: {copies.Length} copies.");
                foreach (string copy in copies)
                    Assert.Equal([$"money={Refused}"], box.Sql(copy, "SELECT key || '=' || value FROM prefs"));

                // The next launch refuses the value again if it is still there, as the game would.
                using (var survivor = box.Open())
                {
                    if (isInSave)
                        survivor.Refuse("money");

                    survivor.Prefs.Flush();
                    var told = survivor.Read();
                    Assert.Equal(copies.Length > 0 || isInSave, told.Contains(SaveTrouble.KeptRefused));
                }

                Assert.False(IsInSave(box));
                Assert.Single(Copies(box));
                using (var last = box.Open())
                    Assert.Empty(last.Read());
            }
        }

        output.WriteLine(string.Join(", ", kills.Select(each => $"{each.Key}: {each.Value}")));
        Assert.True(kills.Count >= 5, $"Only {kills.Count} steps were seen.");
    }

    static bool IsInSave(Sandbox box) => box.Sql("save.db", "SELECT value FROM prefs WHERE key = 'money'") is [Refused];

    static string[] Copies(Sandbox box) => [.. Directory.GetFiles(box.Folder, "save.damaged-*.db").Select(Path.GetFileName)!];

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

    /// <summary>Lets the victim through <paramref name="killAt"/> steps and kills it at the next, or once it has flushed; returns where.</summary>
    static string Victim(Sandbox box, int killAt)
    {
        using var victim = Start(box, "refuse");
        try
        {
            Assert.Equal("loaded", victim.StandardOutput.ReadLine());
            return RunTo(victim, killAt);
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }
    }

    static Process Start(Sandbox box, string role) => Process.Start(new ProcessStartInfo("dotnet", [typeof(KillTests).Assembly.Location, box.Folder, role])
    {
        RedirectStandardOutput = true,
        RedirectStandardInput = true,
    })!;

    /// <summary>Lets the victim through <paramref name="killAt"/> steps, and returns the one that it stopped at, or that it flushed.</summary>
    static string RunTo(Process victim, int killAt)
    {
        for (int step = 0; ; step++)
        {
            string line = victim.StandardOutput.ReadLine() ?? "gone";
            if (line == "flushed" || step == killAt)
                return line == "flushed" ? line : $"{step} {line}";

            victim.StandardInput.WriteLine();
        }
    }

    /// <summary>The system's flushes, each followed by a line that says which it was and a wait for the test's word to go on.</summary>
    sealed class PhaseDisk : IDisk
    {
        public bool IsReporting { get; set; }

        public void FlushFile(FileStream file)
        {
            SystemDisk.Instance.FlushFile(file);
            Report($"after flushing {Path.GetFileName(file.Name)}");
        }

        public void FlushFolder(string folder)
        {
            SystemDisk.Instance.FlushFolder(folder);
            Report("after flushing the folder");
        }

        void Report(string phase)
        {
            if (!IsReporting)
                return;

            Console.WriteLine(phase);
            Console.ReadLine();
        }
    }
}
