/*
 * Checks how achievements and daily missions count reports, when they raise an alert, how
 * achievements are sorted and how a new day resets the daily ones. Progress goes in through
 * achieve_progress_update or dmission_datas.progress_update and is read back from the rows of
 * MissionModule.instance. Where a state is awkward to reach by play, the tests write the row
 * fields directly.
 */
namespace Quillmere.Game.Tests;

public class MissionTests
{
    static MissionModule Missions => MissionModule.instance;

    static MissionModule.DayMissionData[] Daily => Missions.dmission_datas.mission_data;

    static MissionModule.AchievementData Row(string id) => Missions.achievement_datas[Missions.get_achieve_index(id)];

    /// <summary>
    /// A kill report of 0 counts as one, so 0, 0 and 5 make 7. Distance keeps the highest report,
    /// health ignores zero and negative values, and money stops at int.MaxValue instead of
    /// overflowing.
    /// </summary>
    [Fact]
    public void Each_achievement_counts_in_its_own_way()
    {
        using var game = TestGame.WithSave();
        (string Id, int[] Reports, int Expected)[] cases =
        [
            (AchievementId.Kills, [0, 0, 5], 7),
            (AchievementId.DistanceFromId, [300, 200], 300),
            (AchievementId.HealthRegenerated, [0, 40, -3], 40),
            (AchievementId.MoneyEarned, [int.MaxValue, 9], int.MaxValue),
        ];
        // An unknown id has to be ignored without throwing.
        Missions.achieve_progress_update("no such thing", 1);

        Assert.All(cases, row =>
        {
            Array.ForEach(row.Reports, value => Missions.achieve_progress_update(row.Id, value));
            Assert.Equal(row.Expected, Row(row.Id).current_progress);
        });
    }

    [Fact]
    public void Reporting_a_kill_allocates_nothing()
    {
        using var game = TestGame.WithSave();
        Assert.Equal(0, Garbage.MadeBy(() =>
        {
            Missions.achieve_progress_update(AchievementId.Kills, 0);
            Missions.dmission_datas.progress_update(DayMissionId.Kills);
        }));
    }

    [Fact]
    public void Claimable_rows_come_first_then_finished_ones_then_the_nearest_goals()
    {
        using var game = TestGame.WithSave(_ => Row(AchievementId.DaysPlayed).current_progress = 0);
        var ending = Row(AchievementId.Ending);
        (ending.current_progress, ending.clear_level, ending.level_cmpt[0]) = (1, 1, true);
        Missions.achieve_progress_update(AchievementId.Kills, 1);
        Missions.achieve_progress_update(AchievementId.LevelUps, Row(AchievementId.LevelUps).current_goal - 1);
        Assert.False(Missions.achieve_show_alert());

        Missions.achieve_progress_update(AchievementId.AdvertsWatched, 0);
        Missions.sort_achievement();

        // The finished Ending row follows the claimable one, and LevelUps, one short of its goal,
        // precedes Kills. Fifth comes the first row of the table, which has no progress.
        string[] expected = [AchievementId.AdvertsWatched, AchievementId.Ending, AchievementId.LevelUps, AchievementId.Kills, Missions.achievement_datas[0].id];
        Assert.Equal(expected, Missions.achievement_datas_list.Take(5).Select(row => row.id));
        // Given a number, this lookup returns the place in the sorted list, whereas the string
        // lookup gives an index into the unsorted achievement_datas.
        Assert.Equal(1, Missions.get_achieve_index(ending.index, is_cheat: false));
        Assert.True(Missions.achieve_show_alert());
    }

    [Fact]
    public void A_daily_mission_alerts_from_its_goal_until_its_claim_and_starts_again_the_next_day()
    {
        using var game = TestGame.WithSave();
        Assert.False(Missions.dmission_show_alert());
        Missions.dmission_datas.progress_update(DayMissionId.Bosses);
        Assert.True(Missions.dmission_show_alert());

        // is_complete marks the claim, after which a further report leaves the progress at 1.
        Daily[DayMissionId.Bosses].is_complete = true;
        Missions.dmission_datas.progress_update(DayMissionId.Bosses);
        Assert.Equal((false, 1), (Missions.dmission_show_alert(), Daily[DayMissionId.Bosses].current_progress));

        game.Reload(TimeSpan.FromDays(1));
        game.Until(() => Daily[DayMissionId.Bosses] is { is_complete: false, current_progress: 0 });
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 7)]
    public void The_upgrade_mission_is_waived_for_a_day_that_began_with_nothing_left_to_upgrade(bool beganSo, int claimsNeeded)
    {
        // With upgrades at the top level, 25, a day reset waives the mission and lowers the claims
        // needed from 7 to 6. In the other case the day began earlier and its upgrade was done and
        // claimed, so 7 stay. The reload has to keep the two apart.
        using var game = TestGame.WithSave(data => data.Upgrade(25));
        if (beganSo)
            Missions.reset_day_mission();
        else
            (Daily[DayMissionId.Upgrades].current_progress, Daily[DayMissionId.Upgrades].is_complete) = (1, true);

        game.Reload();

        Assert.Equal((beganSo, claimsNeeded), (Missions.no_effort_dmission, Daily[DayMissionId.Claims].max_progress));
        Assert.True(Daily[DayMissionId.Upgrades].is_complete);
    }
}
