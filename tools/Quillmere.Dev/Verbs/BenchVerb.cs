/*
 * Times whole frames of a crowded fight and reports medians, tails and memory figures, or hands
 * over to RunLoads when loads are asked for. Run plays undrawn frames, then frames that are also
 * presented if there is a window, and only then takes samples, so start-up costs stay out of the
 * figures. Simulation and drawing are timed apart, and Percentile boils each set of samples down
 * to the numbers that Report.Finish receives.
 */
using System.Diagnostics;

namespace Quillmere.Dev;

static partial class BenchVerb
{
    /// <summary>Long enough for the pools to reach their size and the code to be optimised.</summary>
    const int WarmUpFrames = 5400;

    const int WarmUpDraws = 120;
    const int TimedFrames = 1800;

    public static Command Create()
    {
        var enemies = new Option<int>("--enemies") { Description = "How many are kept alive.", DefaultValueFactory = _ => 500 };
        var window = new Option<bool>("--window") { Description = "Also draws each frame, at 540 x 960." };
        var loads = new Option<bool>("--loads") { Description = "Times scene loads and autosaves instead, and plays fifty runs in a row." };
        var command = new Command("bench", "Times whole frames of a crowded fight.") { enemies, window, loads };
        // With --loads the number of enemies is ignored, since RunLoads takes only the window
        // flag.
        command.SetAction(given => given.GetValue(loads) ? RunLoads(given.GetValue(window)) : Run(given.GetValue(enemies), given.GetValue(window)));
        return command;
    }

    static int Run(int enemies, bool inWindow)
    {
        using var studio = new Studio();
        using var game = TestGame.UnderSiege(enemies);
        var window = inWindow ? studio.Window : null;
        Console.WriteLine("Warming up.");
        game.Frame(WarmUpFrames);
        window?.Show();
        for (int i = 0; i < WarmUpDraws; i++)
        {
            game.Frame();
            window?.Present(game.World);
        }

        Console.WriteLine("Measuring.");
        double[] simulating = new double[TimedFrames];
        double[] drawing = new double[TimedFrames];
        int mostCalls = 0;
        int mostQuads = 0;
        // Read after the sample arrays exist, so their own memory is not counted. It covers this
        // thread alone, and includes what drawing allocates when there is a window.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(2);
        for (int i = 0; i < TimedFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Frame();
            simulating[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Without a window the drawing samples stay zero, which is why their figures are added
            // only when there is one.
            if (window is null)
                continue;

            start = Stopwatch.GetTimestamp();
            window.Present(game.World);
            drawing[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            mostCalls = Math.Max(mostCalls, window.Renderer.List.Batches.Length);
            mostQuads = Math.Max(mostQuads, window.Renderer.List.Quads.Length);
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var figures = new Dictionary<string, double>
        {
            ["enemies"] = enemies,
            ["sim_ms_median"] = Percentile(simulating, 50),
            ["sim_ms_p99"] = Percentile(simulating, 99),
            ["alloc_bytes_per_frame"] = allocated / TimedFrames,
            ["gen2"] = GC.CollectionCount(2) - collections,
        };
        if (inWindow)
        {
            figures["draw_ms_median"] = Percentile(drawing, 50);
            figures["draw_calls"] = mostCalls;
            figures["quads"] = mostQuads;
            figures["rss_mb"] = Environment.WorkingSet >> 20;
        }

        // A fight that had stopped would time an idle frame.
        return Report.Finish(figures, passed: Time.Scale == 1 && game.Log.Errors.Count == 0);
    }

    /// <summary>
    /// Sorts a copy and picks by whole-number index, without interpolation: of 1800 samples, 99
    /// percent gives index 1782, the 1783rd smallest. The samples must not be empty, and a percent
    /// of 100 would index past the end.
    /// </summary>
    static double Percentile(double[] samples, int percent) => Math.Round(samples.Order().ElementAt(samples.Length * percent / 100), 3);
}
