/*
 * Plays diary episodes through the lobby's screens and checks what reading them pays and where the
 * last one leads. Pay is read through Earned, which asks the live singletons each time, so after a
 * relaunch it shows what the save brought back. The first test leaves an episode early, reads it
 * to the end, then reads it again after a relaunch. The second follows the last episode through
 * the theater and the credits back to the lobby.
 */
namespace Quillmere.Game.Tests;

public class StoryTests
{
    static (int Imgn, int Keys) Earned => (DataBase.instance.USER_IMGN, TestGame.Owned(ItemIndex.DarkBoxKey));

    [Theory]
    [InlineData(false, 100, 1)]
    [InlineData(true, 200, 2)]
    public void An_episode_pays_once_and_only_when_read_to_its_end(bool doubled, int imgn, int keys)
    {
        using var game = TestGame.InLobby();
        DataBase.instance.DAY_REWARD_X2[OptionBtn.DiaryReward] = doubled;
        game.OpenEpisode(0);
        Assert.False(game.Shows("@Finish"));
        game.Drag("@strips", new Vector2(540, 1500));
        game.Frame();
        Assert.False(game.Shows("@hint"));
        game.TapAndSettle("@close");
        game.Tap("돌아가기");
        game.UntilBackInLobby();
        // Leaving before the end must pay nothing, and the lobby's note still stands open for a
        // second try.
        Assert.Equal((0, 0), Earned);
        Assert.True(game.Lobby.note_disp.Active);

        game.ReadEpisode(0);
        Assert.Equal((imgn, keys), Earned);
        Assert.False(game.Lobby.alert_case.is_shown(AlertId.Story));
        game.TapAndSettle("@CloseStoryReward");

        game.Relaunch();
        game.EnterLobby();
        // The relaunch makes this reading rely on the save: unchanged totals show that the payment
        // was remembered, not only held in memory.
        game.ReadEpisode(0);
        Assert.Equal((imgn, keys), Earned);
        Assert.False(game.Shows("@CloseStoryReward"));
    }

    [Fact]
    public void The_last_episode_leads_through_the_credits_to_a_changed_lobby_and_the_tower()
    {
        using var game = TestGame.InLobby(data => data.ClearDreams(7));
        game.OpenEpisode(StoryTexts.LastEpisode);
        game.Back();
        Assert.False(game.Get<TheaterUI>().exit_disp.Active);
        game.ReadToTheEnd();
        Assert.Contains(game.Audio.Playing, sound => sound.Clip == "music/Last Note");

        // The episode's music dies away in the theater; the credits must not cut it off.
        bool diedAway = false;
        // The condition runs again and again, so diedAway is latched with |=: one look at a silent
        // theater is enough, and music in a later scene can't undo it.
        game.Until(() =>
        {
            bool inTheater = GameMgr.instance.this_scene == SceneTag.Theater;
            diedAway |= inTheater && !game.Audio.Playing.Any(sound => sound.Clip == "music/Last Note");
            return !inTheater && GameMgr.instance.this_scene == SceneTag.Credit;
        });
        Assert.True(diedAway);
        game.Back();
        game.Wait(95);
        Assert.Equal(["music/Ending"], game.Audio.Playing.Select(sound => sound.Clip));
        Assert.True(game.Shows(Texts.Credits.Pages[^1].Text));

        game.UntilBackInLobby();
        Assert.Equal((500, 0), Earned);
        game.TapAndSettle("@CloseStoryReward");
        // The popups are closed one after another, since the lobby is checked only once they are
        // out of the way.
        game.TapAndSettle("@CloseTowerUnlock");
        game.TapAndSettle("@diary/close");
        Assert.True(game.Lobby.sun_light.Active);
        Assert.Equal(Texts.Jobs.value_alba_app, game.Lobby.info_alba_app.Select(label => label.Text));
        Assert.True(MissionModule.instance.achievement_datas[MissionModule.instance.get_achieve_index(AchievementId.Ending)].is_cmpt());

        game.Tap("@StartStage");
        game.Until(() => game.World.SceneIndex == SceneCatalog.IndexOf("Tower"), 3);
    }
}
