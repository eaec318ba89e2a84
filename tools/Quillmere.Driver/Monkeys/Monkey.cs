/*
 * Plays the game at random from one seed and reports how it went. Play launches the start that the
 * seed picks and repeats Act until the played time is up. Each Act reopens a closed game, hurries
 * it on or draws a move from the repertoire, then runs some frames and has the inspector check the
 * result. An exception on the way ends the play and becomes the report's failure.
 */
namespace Quillmere.Driver;

/// <summary>Does whatever a player's hands, window and clock could do, at random, while an <see cref="Inspector"/> watches.</summary>
public sealed partial class Monkey
{
    const int ActionsRemembered = 30;

    readonly TestGame game;
    readonly Random luck;
    readonly Settings settings;
    readonly Coverage coverage;
    readonly Inspector inspector;
    readonly Queue<string> lastActions = [];
    readonly (float Weight, Action Act)[] repertoire;
    int actions;
    int frames;

    Monkey(TestGame game, int seed, Settings settings, Coverage coverage)
    {
        (this.game, this.settings, this.coverage) = (game, settings, coverage);
        luck = new Random(seed);
        inspector = new Inspector(game);
        // AfterFrame is raised only while the game runs, so neither clock jumps nor time spent
        // closed count towards Seconds.
        game.AfterFrame += () => frames++;
        // The weights are relative and add up to 103.8, so TapSomething takes about two draws in
        // three.
        repertoire =
        [
            (70, TapSomething),
            (3, TapAnywhere),
            (4, Hammer),
            (3, () => Browse()),
            (8, Drag),
            (2, Interrupt),
            (5, Wheel),
            (3, Back),
            (4, Steer),
            (0.3f, Type),
            (0.5f, Resize),
            (0.5f, Minimize),
            (0.3f, JumpClock),
            (0.2f, Relaunch),
        ];
    }

    double Seconds => frames * (double)Time.Step;

    /// <summary>Plays one seed, which also picks the save to start from, until the time is up or something is wrong.</summary>
    public static MonkeyReport Play(int seed, double minutes, Coverage coverage)
    {
        var start = MonkeyStart.Of(seed);
        using var game = start.Launch(seed);
        var monkey = new Monkey(game, seed, start.Settings, coverage);
        try
        {
            while (monkey.Seconds < minutes * 60)
                monkey.Act();

            // One last quit and launch, so that the final state is also held against its save.
            monkey.Reopen(TimeSpan.Zero);
            return new MonkeyReport(seed, start.Name, monkey.actions);
        }
        catch (Exception fault)
        {
            string story = string.Join('\n', [.. monkey.lastActions, fault is DriverException ? fault.Message : fault.ToString(), game.Describe()]);
            return new MonkeyReport(seed, start.Name, monkey.actions, story, IsStuck: fault is StuckException);
        }
    }

    void Act()
    {
        actions++;
        if (!game.IsRunning)
            Reopen(SomeTime());
        else if (!Hurry())
            Pick(repertoire, move => move.Weight).Act();

        // Mostly too soon for whatever it set off to have come to rest.
        game.Frame(luck.Next(4) == 0 ? luck.Next(3) : luck.Next(30));
        // A closed game has no world to inspect; the next Act reopens it and checks then.
        if (!game.IsRunning)
            return;

        coverage.NoteScene(game.World.SceneIndex);
        inspector.Check(Seconds);
    }

    void Note(string action)
    {
        lastActions.Enqueue($"{Seconds,8:F2} s  {action}");
        if (lastActions.Count > ActionsRemembered)
            lastActions.Dequeue();
    }

    T Pick<T>(IReadOnlyList<T> choices, Func<T, float> weight)
    {
        // Weights 70, 3 and 4 with a draw of 0.95 give 73.15, then 3.15, 0.15 and below zero, so
        // the third is taken. If nothing gets below zero, the last choice is.
        float left = luck.NextSingle() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }
}
