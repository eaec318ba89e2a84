using Quillmere.Synth;

namespace Quillmere.Dev;

/// <summary>What the real mixer puts out at two moments of play: a first dream's fight into its boss, and a walk through the lobby.</summary>
static class Mixdown
{
    /// <summary>How long the fight goes on once the boss has come.</summary>
    const double BossSeconds = 30;

    /// <summary>How long each of the lobby's screens is listened to.</summary>
    const double ScreenSeconds = 12;

    /// <summary>One recording, with its figures and what is wrong with it.</summary>
    public sealed record Take(string Name, float Seconds, float Peak, float Loudness)
    {
        public IEnumerable<string> Problems =>
            new (bool Found, string Problem)[]
            {
                (Peak > SoundMeasurement.HighestPeak, $"peaks above {SoundMeasurement.HighestPeak} dBFS"),
                (Loudness is < SoundMeasurement.QuietestTrack or > SoundMeasurement.LoudestTrack, $"is heard outside {SoundMeasurement.QuietestTrack} to {SoundMeasurement.LoudestTrack} LUFS"),
            }
            .Where(check => check.Found)
            .Select(check => $"the {Name} {check.Problem}");

        public override string ToString() =>
            $"{"mix/" + Name,-26}{Seconds,7:0.00} s{Peak,7:0.0} dBFS{Loudness,7:0.0} LUFS  {string.Join("; ", Problems)}".TrimEnd();
    }

    /// <summary>Plays both moments, writes them as WAV files under the folder, and measures them.</summary>
    public static IReadOnlyList<Take> Record(string folder)
    {
        Directory.CreateDirectory(Path.Combine(folder, "mix"));
        return [Measure(folder, "fight", Fight()), Measure(folder, "lobby", Lobby())];
    }

    static short[] Fight()
    {
        const int seed = 1;
        using var game = TestGame.InStage("Stage 1", prepare: data => Profile.ReadyFor("Stage 2").ApplyTo(data, seed), options: new LaunchOptions { Seed = seed });
        game.Audio.StartTape();
        DateTimeOffset? bossCame = null;
        new StageBot(game).PlayUntil(() =>
        {
            if (GameMgr.instance.enemy_pool.boss_obj_point != null)
                bossCame ??= game.Clock.Now;
            return game.Clock.Now - bossCame > TimeSpan.FromSeconds(BossSeconds);
        });
        return game.Audio.StopTape();
    }

    static short[] Lobby()
    {
        using var game = TestGame.InLobby();
        game.Audio.StartTape();
        foreach (string menu in (string[])[MainMenu.Store, MainMenu.Imagin, MainMenu.Effort, MainMenu.Alba, MainMenu.Sleep])
        {
            game.OpenMenu(menu);
            game.Wait(ScreenSeconds);
        }

        return game.Audio.StopTape();
    }

    static Take Measure(string folder, string name, short[] samples)
    {
        WavFile.Write(Path.Combine(folder, "mix", name + ".wav"), samples);
        float seconds = samples.Length / (float)(WavFile.Channels * Mixer.SampleRate);
        return new Take(name, seconds, SoundReport.PeakOf(samples), SoundReport.LoudnessOf(samples));
    }
}
