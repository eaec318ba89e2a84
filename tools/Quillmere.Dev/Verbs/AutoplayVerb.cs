/*
 * Adds the autoplay command, with which a bot plays one stage many times to measure how hard it
 * is. Create reads the options into a Trial, and Run plays it once for each seed on a few threads.
 * Play prints a line for each run or reports its fault. Run then prints the damage shares and
 * hands the totals to Report, whose result is the exit code.
 */
namespace Quillmere.Dev;

static class AutoplayVerb
{
    /// <summary>
    /// Caps how many games run at once, whatever the number of seeds.
    /// </summary>
    const int MostThreads = 4;

    /// <summary>Slower than this, nobody could play at all.</summary>
    const double MostReaction = 3;

    public static Command Create()
    {
        var scene = new Argument<string>("SCENE") { HelpName = "SCENE", Description = "\"Stage 1\" to \"Stage 7\", \"Nightmare 1\" to \"Nightmare 7\", or \"Tower\"." };
        var profile = new Option<string>("--profile") { Description = "What the player owns.", DefaultValueFactory = _ => "ready" };
        var seeds = new Option<int>("--seeds") { Description = "How many runs to play.", DefaultValueFactory = _ => 10 };
        var floor = new Option<int>("--floor") { Description = "The floor of the tower.", DefaultValueFactory = _ => 1 };
        var idle = new Option<bool>("--idle") { Description = "Never moves." };
        var reaction = new Option<double>("--reaction")
        {
            HelpName = "SECONDS",
            Description = "How old what the bot acts on is. A practised player's is the default; a newcomer's is nearer 0.8.",
            DefaultValueFactory = _ => StageBot.PractisedReaction,
        };
        var cards = new Option<string>("--cards") { Description = "Which card of an offer it takes.", DefaultValueFactory = _ => "best" };
        scene.AcceptOnlyFromAmong([.. Profile.Scenes]);
        profile.AcceptOnlyFromAmong("new", "ready", "maxed");
        cards.AcceptOnlyFromAmong("best", "first");
        // Both ends are allowed: 0 and 3 pass, while 3.1 is refused with a message before any game
        // starts.
        reaction.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<double>() is < 0 or > MostReaction)
                result.AddError($"--reaction takes 0 to {MostReaction} seconds.");
        });
        var command = new Command("autoplay", "A bot plays a stage with the stick and taps, once for each seed.") { scene, profile, seeds, floor, idle, reaction, cards };
        command.SetAction(given =>
        {
            string stage = given.GetRequiredValue(scene);
            // The option accepts three words, so the last arm stands for "ready", the one profile
            // that depends on the stage.
            var owned = given.GetValue(profile) switch { "new" => Profile.New, "maxed" => Profile.Maxed, _ => Profile.ReadyFor(stage) };
            var trial = new Trial(stage, owned)
            {
                Floor = given.GetValue(floor),
                IsIdle = given.GetValue(idle),
                Reaction = given.GetValue(reaction),
                Cards = given.GetValue(cards) == "first" ? CardChoice.First : CardChoice.Best,
            };
            return Run(trial, given.GetValue(seeds));
        });
        return command;
    }

    /// <summary>
    /// Seeds run from 1 to the given number. Only a run that threw fails the command; a lost stage
    /// is a result like any other.
    /// </summary>
    static int Run(Trial trial, int seeds)
    {
        // One slot for each seed lets the threads write without a lock and keeps the runs in seed
        // order, whichever ends first.
        var outcomes = new RunReport?[seeds];
        Parallel.For(0, seeds, new ParallelOptions { MaxDegreeOfParallelism = MostThreads }, i => outcomes[i] = Play(trial, seed: i + 1));

        RunReport[] runs = [.. outcomes.OfType<RunReport>()];
        // Failed runs left null in their slots and were dropped above. With 10 seeds and 2 faults,
        // 8 runs feed the medians, yet the figures still give runs as 10.
        int errors = seeds - runs.Length;
        var figures = new
        {
            runs = seeds,
            clears = runs.Count(run => run.IsCleared),
            median_seconds = Median(runs.Select(run => run.Seconds)),
            median_boss_seconds = Median(runs.Where(run => run.IsCleared).Select(run => run.BossSeconds ?? 0)),
            errors,
        };
        Console.WriteLine(DamageShares.Of(runs));
        return Report.Finish(figures, passed: errors == 0);
    }

    /// <summary>
    /// Catches every exception, so that one bad seed costs its own run and not the rest of the
    /// batch. Lines appear in the order in which runs end, hence the seed at the front.
    /// </summary>
    static RunReport? Play(Trial trial, int seed)
    {
        try
        {
            var run = trial.Play(seed);
            // Levels count from 0 in the code and from 1 in print.
            Console.WriteLine($"seed {seed,2}: {run}  {string.Join(' ', run.Weapons.Select(weapon => $"{weapon.Name}{weapon.Level + 1}={weapon.Share:F0}%"))}");
            return run;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"seed {seed,2}: {fault}");
            return null;
        }
    }

    /// <summary>
    /// For an even count this takes the upper of the two middle values: 3, 5, 8, 9 gives 8. With no
    /// values, as when no run cleared the stage, it gives 0.
    /// </summary>
    static int Median(IEnumerable<int> values)
    {
        int[] sorted = [.. values.Order()];
        return sorted.ElementAtOrDefault(sorted.Length / 2);
    }
}
