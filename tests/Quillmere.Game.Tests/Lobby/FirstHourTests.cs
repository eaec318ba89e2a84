/*
 * Plays a new player's first session in one run, from the intro through the first dream and the
 * lobby tour to the start of the next dream. The single test runs once for each Outcome, and End
 * carries that outcome out. Its steps follow the order in which the game lets the player go on, so
 * they cannot be swapped.
 */
namespace Quillmere.Game.Tests;

public class FirstHourTests
{
    public enum Outcome
    {
        Won,
        Lost,
        GivenUp,
    }

    /// <summary>
    /// Only a win opens slot 1; after a loss or a surrender, slot 0 is the dream to start again.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Won, 1)]
    [InlineData(Outcome.Lost, 0)]
    [InlineData(Outcome.GivenUp, 0)]
    public void However_the_first_dream_ends_the_tour_follows_and_leaves_the_next_dream_ready(Outcome outcome, int nextSlot)
    {
        using var game = TestGame.InIntro();
        for (int page = 0; page < Texts.Intro.Pages.Length; page++)
        {
            game.Until("@next");
            game.Tap("@turn-page");
        }

        // Being in the stage is not enough: the cut between scenes must be over too before the
        // dialogue is read.
        game.Until(() => GameMgr.instance is { IsInStage: true, scene_cut_duration: false });
        game.ReadDialogue();
        game.Until("@move_hint");
        game.Stick(1, 0);
        game.Wait(2);
        game.Stick(0, 0);
        End(game, outcome);

        game.UntilBackInLobby();
        Assert.True(game.CanTap("@tour-message"));
        game.PlayTour();
        game.SelectDream(nextSlot);
        game.Tap("@StartStage");
        // Slots count from 0 and scenes from 1, so slot 1 loads "Stage 2".
        game.Until(() => game.World.SceneIndex == SceneCatalog.IndexOf($"Stage {nextSlot + 1}"), 5);

        // No dialogue and no first move hold up the second dream.
        game.Until("0 : 01");
        Assert.Empty(game.Log.Errors);
    }

    static void End(TestGame game, Outcome outcome)
    {
        switch (outcome)
        {
            case Outcome.Won:
                game.MeetBoss();
                game.KillBoss();
                break;
            case Outcome.Lost:
                game.Player.force_die();
                break;
            case Outcome.GivenUp:
                game.Tap("@Pause");
                game.TapWhenReady("보상");
                game.TapWhenReady("@GiveUp");
                // Giving up leaves from the pause panel, so it skips the result screen that a win
                // and a loss share below.
                return;
        }

        game.UntilResult();
        game.Tap("@TakeReward");
    }
}
