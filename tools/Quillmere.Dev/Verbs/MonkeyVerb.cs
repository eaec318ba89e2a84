/*
 * Plays a range of seeds at random on a few threads and tallies what went wrong. The plays share
 * one Coverage, which gathers scenes and button codes across seeds, and each adds its report to a
 * concurrent bag. The totals are taken once the parallel loop has ended.
 */
using System.Collections.Concurrent;

namespace Quillmere.Dev;

static class MonkeyVerb
{
    const int MostThreads = 3;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed. It also picks the save to start from.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "The game minutes of each.", DefaultValueFactory = _ => 30 };
        var command = new Command("monkey", "Plays at random, and checks that nothing throws, sticks or is lost.") { seed, seeds, minutes };
        // The second number is a count, not an end: seed 5 with 3 seeds plays 5, 6 and 7.
        command.SetAction(given => Run(Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)), given.GetValue(minutes)));
        return command;
    }

    static int Run(IEnumerable<int> seeds, double minutes)
    {
        var coverage = new Coverage();
        ConcurrentBag<MonkeyReport> reports = [];
        // Without buffering, a thread takes one seed at a time, so no seed waits in the batch of a
        // thread busy with a long play.
        var oneByOne = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = MostThreads }, seed =>
        {
            // Reports are printed as plays end, so their order need not follow the seeds.
            var report = Monkey.Play(seed, minutes, coverage);
            reports.Add(report);
            Console.WriteLine(report);
        });

        Console.WriteLine($"scenes seen: {string.Join(", ", coverage.Scenes)}");
        Console.WriteLine($"buttons missed: {string.Join(", ", coverage.MissedCodes)}");
        // A stuck play is left out of the errors even if it has a failure, so the sum that decides
        // the pass counts it once.
        var figures = new
        {
            actions = reports.Sum(report => report.Actions),
            errors = reports.Count(report => report is { Failure: not null, IsStuck: false }),
            stuck = reports.Count(report => report.IsStuck),
            scenes = coverage.Scenes.Count,
            button_codes = coverage.Codes,
        };
        return Report.Finish(figures, passed: figures.errors + figures.stuck == 0);
    }
}
