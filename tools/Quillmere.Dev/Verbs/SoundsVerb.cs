using Quillmere.Synth;

namespace Quillmere.Dev;

static class SoundsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the WAV files go." };
        var command = new Command("sounds", "Writes a WAV of each track and effect, and prints its length, peak and loudness.") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    static int Run(string folder)
    {
        string baked = HeadlessGame.BakedAssets.SoundFolder;
        foreach (string file in Repository.FilesIn(baked, "*.wav"))
        {
            string copy = Path.Combine(folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(Path.Combine(baked, file), copy, overwrite: true);
        }

        var report = SoundReport.Measure(Repository.PathOf("content/sound"), baked);
        foreach (var sound in report.Sounds)
            Console.WriteLine(sound);

        return Report.Finish(new { tracks = report.Tracks, effects = report.Effects, problems = report.Problems.Count }, passed: report.Problems.Count == 0);
    }
}
