/*
 * Checks the diary's missions, achievements and episodes, from the progress that fills them to the
 * pay and the badges. Each test prepares data or moves progress through MissionModule, opens the
 * diary, and compares what can be tapped with the imgn in DataBase and the alerts in alert_case.
 * Progress changed behind an open diary needs a frame before the screen is read, because the rows
 * are redrawn by the running game.
 */
namespace Quillmere.Game.Tests;

public class DiaryTests
{
    static DataBase Data => DataBase.instance;

    static MissionModule Missions => MissionModule.instance;

    /// <summary>
    /// A full list pays 100 and the doubler makes it 200. With the upgrades spent, mission 3 is
    /// left out of the list and the total falls to 90.
    /// </summary>
    [Theory]
    [InlineData(false, false, 100)]
    [InlineData(true, false, 200)]
    [InlineData(false, true, 90)]
    public void Claiming_every_mission_fills_the_first_and_a_new_day_brings_them_back(bool doubled, bool upgradesSpent, int paid)
    {
        using var game = TestGame.InLobby(data => data.ClearDreams(7).Upgrade(upgradesSpent ? 99 : 0));
        Missions.reset_day_mission();
        game.OpenDiary(MainUI.MissionPage);
        Data.DAY_REWARD_X2[OptionBtn.DiaryReward] = doubled;
        Assert.False(game.Shows("@ClaimMission"));

        // Mission 0 gets no progress by hand: claiming the others is what fills it.
        foreach (var mission in Missions.dmission_datas.mission_data.Skip(1))
        {
            // Runs one step past the maximum (a mission of 3 gets 4 updates), so overshooting must
            // not spoil the claim or the pay.
            for (int count = 0; count <= mission.max_progress; count++)
                Missions.dmission_datas.progress_update(mission.index);
        }

        game.Frame();
        Assert.True(game.Lobby.alert_case.is_shown(AlertId.DayMission));
        // The bound ends the loop even if a claim button never goes away; the checks below then
        // fail instead of the test hanging.
        for (int claims = 0; claims < DayMissionId.Count && game.Shows("@ClaimMission"); claims++)
            game.TapAndSettle("@ClaimMission");

        Assert.Equal(paid, Data.USER_IMGN);
        Assert.True(game.Shows("@all-done"));
        Assert.False(game.Lobby.alert_case.is_shown(AlertId.DayMission));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Until("@mission-0");
        game.Frame();
        // Reads the rows in the order of the scroll's children, so order is checked as well as
        // presence. The last character of the name gives the number, which works only while
        // mission numbers have one digit.
        int[] order = [.. game.Lobby.scroll_note_day_mission.Content.Children.Where(row => row.Active).Select(row => row.Name[^1] - '0')];
        Assert.Equal(upgradesSpent ? [0, 1, 2, 4, 5, 6, 7] : [0, 1, 2, 3, 4, 5, 6, 7], order);
        Assert.False(game.Shows("@ClaimMission") || game.Shows("@all-done"));
    }

    [Fact]
    public void An_achievement_pays_each_level_reached_once_and_ends_with_a_stamp()
    {
        using var game = TestGame.InLobby();
        int row = Missions.get_achieve_index(AchievementId.DistanceFromId);
        string claim = $"@achievement-{row}/ClaimAchievement";
        Missions.achieve_progress_update(AchievementId.DistanceFromId, 60);
        game.OpenDiary(MainUI.AchievementPage);

        // A distance of 60 has passed two levels, and each claim pays one: 20 in all. The goal
        // then shown is 200, so the button is gone.
        game.TapAndSettle(claim);
        game.TapAndSettle(claim);
        Assert.Equal(20, Data.USER_IMGN);
        Assert.False(game.Lobby.achievement_ui.cmpt_btn_sensor[row].Active);
        Assert.Equal("60m / 200m", game.Lobby.achievement_ui.value_dmission_progress[row].Text);

        // 250 passes the last goal of 200. That level pays 30, which takes the total from 20 to
        // 50, and the stamp replaces the button.
        Missions.achieve_progress_update(AchievementId.DistanceFromId, 250);
        game.Frame();
        game.TapAndSettle(claim);
        Assert.Equal(50, Data.USER_IMGN);
        Assert.True(game.Shows($"@achievement-{row}/stamp"));
        Assert.False(game.Shows(claim));
        Assert.Contains("일기장 처음 펼쳐 보기", game.Texts);
    }

    [Fact]
    public void Cleared_dreams_open_episodes_whose_badges_light_the_diary()
    {
        using var game = TestGame.InLobby(data => data.ClearDreams(2));
        game.OpenDiary();

        // Two cleared dreams open three episodes, 0 to 2: one more than the number of dreams
        // cleared.
        Assert.Equal([true, true, true, false], AlertId.Theaters.Take(4).Select(game.Lobby.alert_case.is_shown));
        Assert.True(game.Lobby.alert_case.is_shown(AlertId.Note));
        game.TapAndSettle("@episode-lock-3");
        Assert.False(game.Lobby.story_confirm_disp.Active);
        // Episodes count from 0 in node names and from 1 in the text, so episode 2 is announced as
        // the third diary.
        game.TapAndSettle("@episode-2");
        Assert.Contains("[ 세 번째 일기 ] 를 열람하시겠습니까?", game.Texts);
    }
}
