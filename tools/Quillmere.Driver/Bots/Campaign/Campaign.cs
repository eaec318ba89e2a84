namespace Quillmere.Driver;

/// <summary>One run of a campaign.</summary>
/// <param name="Goal">The slot of the carousel that the player was working towards.</param>
/// <param name="Slot">The slot that was played: the goal, or the dream before it.</param>
/// <param name="Owned">What the player went in with.</param>
/// <param name="Report">How it went.</param>
public sealed record CampaignRun(int Goal, int Slot, Profile Owned, RunReport Report)
{
    public override string ToString() => $"{Campaign.SceneOf(Slot),-7} {(Slot == Goal ? "try   " : "repeat")}  {Owned}  {Report}";
}

/// <summary>
/// Plays a new save through the story and up the tower, with taps and the stick alone. Before a new dream it
/// repeats the last one until it has the upgrades of <see cref="Profile.ReadyFor"/>; out of energy, it comes back the next day.
/// </summary>
public sealed class Campaign(TestGame game)
{
    /// <summary>It is over once this floor of the tower is cleared.</summary>
    public const int LastFloor = 6;

    /// <summary>A campaign of more runs than this is stuck.</summary>
    const int MostRuns = 120;

    readonly LobbyBot lobby = new(game);
    readonly List<CampaignRun> runs = [];

    public IReadOnlyList<CampaignRun> Runs => runs;

    /// <summary>The time with the game open.</summary>
    public TimeSpan PlayTime { get; private set; }

    /// <summary>The <see cref="PlayTime"/> at the end of the credits; null before.</summary>
    public TimeSpan? CreditsAfter { get; private set; }

    /// <summary>Hears of each run as it ends.</summary>
    public Action<CampaignRun>? Progress { get; init; }

    static DataBase Data => DataBase.instance;

    /// <summary>The first dream that is not cleared, and after the last one the tower.</summary>
    static int Goal => Data.STAGE_RECORDS.TakeWhile(record => record.IS_CLEAR).Count();

    public static string SceneOf(int slot) => slot == StageSelector.TowerSlot ? "Tower" : $"Stage {slot + 1}";

    /// <summary>Plays from the title of a first launch.</summary>
    /// <exception cref="DriverException">It got stuck.</exception>
    public void Play()
    {
        game.AfterFrame += () => PlayTime += TimeSpan.FromSeconds(game.FrameSeconds);
        PlayPrologue();
        game.PlayTour();
        while (Data.TOWER_FLOOR <= LastFloor)
        {
            if (runs.Count >= MostRuns)
                throw new DriverException($"{SceneOf(Goal)} is still not cleared after {MostRuns} runs in all.");
            lobby.ClosePanels();
            lobby.ReadEpisodes();
            if (Data.AFTER_ENDING_BOOL)
                CreditsAfter ??= PlayTime;
            lobby.DoChores();
            int slot = Profile.Owned.Upgrades < Profile.ReadyFor(SceneOf(Goal)).Upgrades ? Goal - 1 : Goal;
            if (lobby.TryStart(slot))
                Fight(slot);
            else
                lobby.ComeBackTomorrow();
        }

        lobby.ClosePanels();
    }

    void PlayPrologue()
    {
        game.PassTitle();
        while (!GameMgr.instance.IsInStage)
        {
            game.Tap(Vector2.Zero);
            game.Wait(1);
        }

        game.Until(() => GameMgr.instance is { IsInStage: true, scene_cut_duration: false });
        game.ReadDialogue();
        game.Stick(1, 0);
        game.Until(() => DataBase.instance.COMPT_TUTORIAL[(int)TutorialStep.Move]);
        Fight(0);
    }

    void Fight(int slot)
    {
        runs.Add(new CampaignRun(Goal, slot, Profile.Owned, new StageBot(game).Play()));
        Progress?.Invoke(runs[^1]);
        game.UntilResult();
        game.Tap("@TakeReward");
        game.UntilBackInLobby();
    }
}
