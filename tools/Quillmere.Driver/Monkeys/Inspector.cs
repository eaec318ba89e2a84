namespace Quillmere.Driver;

/// <summary>The game came to a place that it does not leave.</summary>
sealed class StuckException(string message) : Exception(message);

/// <summary>What must hold whatever the player does.</summary>
sealed class Inspector
{
    const double SecondsToDoubt = 20;
    const double SecondsToStuck = 420;

    /// <summary>Energy comes back with the time away, and lessons that an old backup lacks stay learnt.</summary>
    static readonly string[] MayChange = ["USER_ENERGY", "COMPT_", "FIRST_PLAY"];

    readonly TestGame game;
    string[]? stateAtQuit;
    int energyAtQuit;
    object? milestone;
    double milestoneAt;

    public Inspector(TestGame game)
    {
        this.game = game;
        game.Quitting += () => (stateAtQuit, energyAtQuit) = (Data.DATA_LOADING_COMPT ? State() : null, Data.USER_ENERGY);
    }

    static DataBase Data => DataBase.instance;

    /// <summary>The game has not been seen to move on for a while.</summary>
    public bool IsInDoubt(double now) => now - milestoneAt > SecondsToDoubt;

    public void Check(double now)
    {
        var inventory = Inventory.instance;
        Require(game.Log.Errors.All(error => error.Contains(Monkey.Unplugged)), $"An error was logged: {game.Log.Errors.LastOrDefault()}");
        Require(Data is { USER_MONEY.Sign: >= 0, USER_ENERGY: >= 0, USER_IMGN: >= 0, USER_CRYSTAL: >= 0 }, "A balance is negative.");
        Require(inventory.item_inventory.All(item => item.own_count >= 0), "The count of an item is negative.");
        Require(inventory.rune_inventory.DistinctBy(rune => rune.KEY).Count() == inventory.rune_inventory.Count, "Two runes share a key.");

        if (Milestone(now) is { } reached && !reached.Equals(milestone))
            (milestone, milestoneAt) = (reached, now);

        if (now - milestoneAt > SecondsToStuck)
            throw new StuckException($"Nothing has moved on for {SecondsToStuck} s, since {milestone}. The time scale is {Time.Scale}.");
    }

    /// <summary>Holds a save that has just been loaded against what the player had on quitting.</summary>
    public void CheckReadBack()
    {
        if (stateAtQuit is null)
            return;

        var changes = stateAtQuit.Zip(State()).Where(line => line.First != line.Second).Select(line => $"\nwas {line.First}\nnow {line.Second}").ToList();
        Require(changes.Count == 0, $"The save does not read back equal.{string.Concat(changes)}");
        Require(Data.USER_ENERGY >= energyAtQuit, "Energy was lost while the game was closed.");
        stateAtQuit = null;
    }

    static string[] State() => [.. SavedState.Read().Where(line => !MayChange.Any(line.StartsWith))];

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new DriverException(otherwise);
    }

    /// <summary>Something that changes as long as the game can be played: a new scene, a run's clock, the tour's step, or a lobby with nothing in the way.</summary>
    object? Milestone(double now)
    {
        var hub = GameMgr.instance;
        if (hub.scene_cut_duration)
            return null;
        if (hub.IsInStage)
            return (game.World.Scene, hub.stage_time_m, hub.stage_time_s, game.Hud.now_page);
        if (!hub.IsInLobby)
            return game.World.Scene;
        if (TutoMgr.instance is { } tour)
            return ("tour", tour.event_index);

        return IsInDoubt(now + SecondsToDoubt / 2) && Time.Scale == 1 && game.CanTap($"@menu-{MainMenu.Effort}") ? ("lobby", now) : null;
    }
}
