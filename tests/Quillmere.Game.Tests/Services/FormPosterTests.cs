/*
 * Checks that the form poster exists only with the Developer setting, and that it logs both a sent
 * form and a failed one.
 */
namespace Quillmere.Game.Tests;

public class FormPosterTests
{
    [Fact]
    public void The_poster_exists_only_for_a_developer_and_posts_its_one_field()
    {
        using var server = new LoopbackServer();
        var settings = new Settings { FormUrl = server.Url("form") };
        using var game = TestGame.SignedIn(settings);
        Assert.Empty(game.World.Root.GetAll<WebPost>());

        game.Relaunch(settings with { Developer = true });
        game.Get<WebPost>().SendData("a&b=꿈");
        game.Until(() => game.Log.Infos.Contains("Data sent successfully!"));
        // The & is escaped, or it would start a second field; 꿈 becomes its three UTF-8 bytes.
        Assert.Equal(["POST /form value=a%26b%3D%EA%BF%88"], server.Requests);

        server.Manner = Manner.Error500;
        game.Get<WebPost>().SendData("");
        game.Until(() => game.Log.Errors.Any(line => line.StartsWith("Failed to send data: HTTP 500")));
    }
}
