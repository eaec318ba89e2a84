namespace Quillmere.Driver;

/// <summary>One stage, put to the bot with a given save.</summary>
public sealed record Trial(string Scene, Profile Profile)
{
    /// <summary>The floor, if the scene is the tower.</summary>
    public int Floor { get; init; } = 1;

    /// <summary>The bot never moves.</summary>
    public bool IsIdle { get; init; }

    /// <summary>How old, in seconds, what the bot acts on is.</summary>
    public double Reaction { get; init; } = StageBot.PractisedReaction;

    public CardChoice Cards { get; init; } = CardChoice.Best;

    /// <summary>Launches a game on this thread and plays the stage to its result.</summary>
    /// <exception cref="DriverException">The run did not end, or the game logged an error.</exception>
    public RunReport Play(int seed)
    {
        using var game = TestGame.InStage(Scene, prepare: data => Prepare(data, seed), options: new LaunchOptions { Seed = seed });
        game.Audio.IsRecording = false;
        var run = new StageBot(game) { IsIdle = IsIdle, Reaction = Reaction, Cards = Cards }.Play();
        return game.Log.Errors is [var error, ..] ? throw new DriverException(error) : run;
    }

    void Prepare(DataBase data, int seed)
    {
        Profile.ApplyTo(data, seed);
        data.TOWER_FLOOR = Floor;
    }
}
