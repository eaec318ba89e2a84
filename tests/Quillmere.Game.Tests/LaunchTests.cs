/*
 * Launches the game fresh, then again two hours later, and expects the title scene both times.
 */
namespace Quillmere.Game.Tests;

public class LaunchTests
{
    [Fact]
    public void Every_launch_opens_on_the_title()
    {
        using var game = TestGame.AtLaunch();
        game.Wait(1);
        Assert.Equal(SceneCatalog.Title, game.World.SceneIndex);

        game.Relaunch(after: TimeSpan.FromHours(2));
        Assert.Equal(SceneCatalog.Title, game.World.SceneIndex);
    }
}
