/*
 * Plays a script from a file or standard input against a newly launched game, with pictures taken
 * by a Studio. The command turns its options into LaunchOptions, and Run reads the script, builds
 * the studio and the game, and plays. It returns no figures: a fault in the script passes on to
 * the caller after the logged errors are printed.
 */
namespace Quillmere.Dev;

static class RunVerb
{
    public static Command Create()
    {
        var script = new Argument<string>("SCRIPT") { Description = "The script's file, or - for standard input." };
        var data = new Option<string>("--data") { Description = "The data folder; by default a temporary one." };
        var settings = new Option<string>("--settings") { Description = "The settings file." };
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => 1 };
        var now = new Option<DateTimeOffset?>("--now") { Description = "The date, time and offset at launch, in ISO 8601." };
        var window = new Option<bool>("--window") { Description = "Shows the game, at its true speed." };
        var command = new Command("run", $"Plays a script against the real game, from launch.\n{Script.Help}") { script, data, settings, seed, now, window };
        command.SetAction(given =>
        {
            var options = new LaunchOptions { DataFolder = given.GetValue(data), SettingsFile = given.GetValue(settings), Seed = given.GetValue(seed) };
            // Without --now, the launch time that LaunchOptions set for itself is kept.
            Run(given.GetRequiredValue(script), options with { Now = given.GetValue(now) ?? options.Now }, given.GetValue(window));
        });
        return command;
    }

    static void Run(string file, LaunchOptions options, bool inWindow)
    {
        // Read before the studio and the game are made, so a missing file fails before either
        // starts.
        var script = new Script(file, file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file), Console.Out);
        // Declared before the game, and so disposed after it: the game holds the studio's
        // Photograph as its photographer.
        using var studio = new Studio();
        using var game = new HeadlessGame(options) { Photographer = studio.Photograph };
        if (inWindow)
            studio.Watch(game);

        try
        {
            script.Play(game);
        }
        finally
        {
            foreach (string error in game.Log.Errors)
                Console.Error.WriteLine($"logged: {error}");
        }
    }
}
