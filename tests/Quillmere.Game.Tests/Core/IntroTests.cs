/*
 * Plays the intro page by page and checks that finishing it is remembered after a relaunch.
 */
namespace Quillmere.Game.Tests;

public class IntroTests
{
    [Fact]
    public void Each_page_is_typed_whole_before_a_touch_turns_it_and_the_last_starts_the_first_dream()
    {
        using var game = TestGame.InIntro();
        var intro = game.Get<IntroUI>();
        for (int page = 0; page < 5; page++)
        {
            game.Tap("@turn-page");
            game.Back();
            game.Until("@next");
            Assert.Equal($"page-{page}", Assert.Single(intro.toon_art, picture => picture.Active).Name);
            // In the stored pages A marks a line break and B an empty line.
            Assert.Equal(Texts.Intro.Pages[page].Replace("A", "\n").Replace("B", "\n\n"), intro.intro_text.Text);
            Assert.Empty(game.ClippedLabels);
            Assert.False(DataBase.instance.COMPT_PROLOG);
            game.Tap("@turn-page");
        }

        game.Until(() => game.World.SceneIndex == SceneCatalog.IndexOf("Stage 1"));
        game.Relaunch();
        game.ReadyTitle();
        // With the intro done, Start must now lead to Main instead.
        game.Tap("@start");
        game.Until(() => game.World.SceneIndex != SceneCatalog.Title);
        Assert.Equal(SceneCatalog.IndexOf("Main"), game.World.SceneIndex);
    }
}
