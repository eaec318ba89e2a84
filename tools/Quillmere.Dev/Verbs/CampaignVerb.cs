/*
 * Lets a bot play a whole campaign from a fresh launch and sums up how it went. Run keeps going
 * after a fault: the exception joins the errors the game logged, and the runs finished so far are
 * still turned into damage shares and figures. A single error of either kind fails the verb.
 */
namespace Quillmere.Dev;

static class CampaignVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => 1 };
        var command = new Command("campaign", $"A bot plays a new save to the credits and through floor {Campaign.LastFloor} of the tower.") { seed };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    static int Run(int seed)
    {
        using var game = TestGame.AtLaunch(new LaunchOptions { Seed = seed });
        game.Audio.IsRecording = false;
        var campaign = new Campaign(game) { Progress = Console.WriteLine };
        List<string> errors = [];
        try
        {
            campaign.Play();
        }
        catch (Exception fault)
        {
            errors.Add(fault.ToString());
        }

        errors.AddRange(game.Log.Errors);
        errors.ForEach(Console.Error.WriteLine);
        Console.WriteLine(DamageShares.Of(campaign.Runs.Select(run => run.Report)));

        // Grouped by what the player was working towards, not by what was played. Three runs with
        // goal 2 in slots 1, 1 and 2 make one entry with one try and two repeats. Tower runs are
        // left out of both lists.
        var dreams = campaign.Runs.Where(run => run.Goal != StageSelector.TowerSlot).GroupBy(run => run.Goal).ToList();
        var figures = new
        {
            credits = campaign.CreditsAfter is not null,
            tower_floor = game.IsRunning ? DataBase.instance.TOWER_FLOOR : 0,
            runs = campaign.Runs.Count,
            play_minutes = (int)campaign.PlayTime.TotalMinutes,
            credits_minutes = (int?)campaign.CreditsAfter?.TotalMinutes,
            tries = dreams.Select(runs => runs.Count(run => run.Slot == run.Goal)),
            repeats = dreams.Select(runs => runs.Count(run => run.Slot != run.Goal)),
            errors = errors.Count,
        };
        return Report.Finish(figures, passed: errors.Count == 0);
    }
}
