using System.Diagnostics;

namespace Quillmere.Dev;

// The costs that come once in a while rather than every frame: a scene behind its cut, an autosave, and the memory that
// many runs in a row hold on to.
static partial class BenchVerb
{
    const int Rounds = 2;
    const int Autosaves = 200;
    const int RunsInARow = 50;
    const double RunSeconds = 10;

    /// <summary>The runs' first few fill the pools and caches; memory is compared from there.</summary>
    const int SettlingRuns = 5;

    static readonly string[] Scenes =
    [
        .. Enumerable.Range(1, 7).Select(dream => $"Stage {dream}"),
        .. Enumerable.Range(1, 7).Select(dream => $"Nightmare {dream}"),
        "Tower", "Main",
    ];

    static int RunLoads(bool inWindow)
    {
        using var studio = new Studio();
        using var game = TestGame.InLobby(FinishedSave);
        var window = inWindow ? studio.Window : null;
        window?.Show();

        // Times each frame, drawn or not, and keeps the longest.
        double Longest(Func<bool> until)
        {
            double longest = 0;
            for (int frame = 0; !until(); frame++)
            {
                if (frame > 60 * 30)
                    throw new InvalidOperationException("A scene took more than half a minute of frames to appear.");

                long start = Stopwatch.GetTimestamp();
                game.Frame();
                window?.Present(game.World);
                longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            return longest;
        }

        double Load(string scene)
        {
            var hub = GameMgr.instance;
            int index = SceneCatalog.IndexOf(scene);
            hub.atk_ctn_reset();
            hub.load_scene_cut(scene);
            return Longest(() => game.World.SceneIndex == index && !hub.scene_change_cut.cover.Active);
        }

        // The game compiles its code while the title waits for a touch, and a player has seen the lobby before the first load.
        WarmUp.Compile();
        for (int frame = 0; frame < WarmUpDraws; frame++)
        {
            game.Frame();
            window?.Present(game.World);
        }

        Console.WriteLine("Loading each scene.");
        List<double> loads = [];
        for (int round = 0; round < Rounds; round++)
            loads.AddRange(Scenes.Select(Load));

        Console.WriteLine("Saving.");
        double[] saves = new double[Autosaves];
        for (int i = 0; i < Autosaves; i++)
        {
            long start = Stopwatch.GetTimestamp();
            DataBase.instance.SAVE_DATA();
            saves[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            game.Frame();
        }

        Console.WriteLine($"Playing {RunsInARow} runs.");
        List<(long Heap, long Resident)> memory = [];
        for (int run = 0; run < RunsInARow; run++)
        {
            Load(Scenes[run % (Scenes.Length - 1)]);
            for (int frame = 0; frame < RunSeconds * 60; frame++)
            {
                game.Frame();
                if (frame % 10 == 0)
                    window?.Present(game.World);
            }

            Load("Main");
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            memory.Add((GC.GetTotalMemory(forceFullCollection: true) >> 20, Environment.WorkingSet >> 20));
        }

        var figures = new
        {
            scene_load_ms_first = Math.Round(loads[0], 1),
            scene_load_ms_median = Math.Round(loads.Order().ElementAt(loads.Count / 2), 1),
            scene_load_ms_max = Math.Round(loads.Skip(Scenes.Length).Max(), 1),
            autosave_ms_median = Percentile(saves, 50),
            autosave_ms_p99 = Percentile(saves, 99),
            autosave_ms_max = Math.Round(saves.Max(), 3),
            heap_mb = new[] { memory[SettlingRuns - 1].Heap, memory[^1].Heap },
            rss_mb = new[] { memory[SettlingRuns - 1].Resident, memory[^1].Resident },
            errors = game.Log.Errors.Count,
        };
        game.Log.Errors.ToList().ForEach(Console.Error.WriteLine);
        return Report.Finish(figures, passed: figures.errors == 0);
    }

    /// <summary>The largest save a player makes: every dream cleared, every stat raised, and a full collection.</summary>
    static void FinishedSave(DataBase data)
    {
        data.SkipTutorials().ClearDreams(7).ClearDreams(7, nightmare: true).Upgrade(18)
            .GiveCard(Inventory.CardType.Weapon, WeaponCode.Orb, equip: true);
        for (int piece = 0; piece < 80; piece++)
        {
            data.GiveCard(piece % 2 == 0 ? Inventory.CardType.Weapon : Inventory.CardType.Blessing, piece % GameMgr.CardCodes, 1 + piece % 5);
            data.GiveRune((Inventory.RuneType)(piece % 4), 1 + piece % 5);
        }
    }
}
