/*
 * Copies the baked WAV files into a folder, measures them, and records the mixer's own output
 * there as well. The measurements come from SoundReport and the recordings from Mixdown; problems
 * from both are added up, and one is enough to fail the verb.
 */
using Quillmere.Synth;

namespace Quillmere.Dev;

static class SoundsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the WAV files go." };
        var command = new Command("sounds", "Writes a WAV of each track and effect, and of the mixer's output in a fight and in the lobby, and prints their lengths, peaks and loudness.") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    static int Run(string folder)
    {
        string baked = HeadlessGame.BakedAssets.SoundFolder;
        foreach (string file in Repository.FilesIn(baked, "*.wav"))
        {
            // The path is relative to the baked folder, so any subfolders are repeated under the
            // target and must be created before the copy. Files left by an earlier run are
            // overwritten.
            string copy = Path.Combine(folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(Path.Combine(baked, file), copy, overwrite: true);
        }

        var report = SoundReport.Measure(Repository.PathOf("content/sound"), baked);
        foreach (var sound in report.Sounds)
            Console.WriteLine(sound);

        var takes = Mixdown.Record(folder);
        foreach (var take in takes)
            Console.WriteLine(take);

        int problems = report.Problems.Count + takes.Sum(take => take.Problems.Count());
        // Taken by position: Mixdown.Record must return the fight first and the lobby second, or
        // the figures would carry each other's names.
        var (fight, lobby) = (takes[0], takes[1]);
        var figures = new
        {
            tracks = report.Tracks,
            effects = report.Effects,
            fight_peak_dbfs = Math.Round(fight.Peak, 1),
            fight_lufs = Math.Round(fight.Loudness, 1),
            lobby_peak_dbfs = Math.Round(lobby.Peak, 1),
            lobby_lufs = Math.Round(lobby.Loudness, 1),
            problems,
        };
        return Report.Finish(figures, passed: problems == 0);
    }
}
