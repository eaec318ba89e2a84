/*
 * Exercises scene changes through `GameMgr`: the pause and pointer block, the lookup of names,
 * music, cheat labels and the services kept between scenes. The constructor waits until the data
 * is loaded and the opening cut has closed, so that a test's own change does not run into the
 * first one. `load_scene_cut` sets its target at once, but the scene itself changes over later
 * frames, which is why the tests wait on `SceneIndex` or `scene_cut_duration`.
 */
namespace Quillmere.Game.Tests;

public sealed class SceneChangeTests : IDisposable
{
    readonly TestGame game = TestGame.AtLaunch();

    public SceneChangeTests() => game.Until(() => DataBase.instance.IS_DATA_LOADING_COMPT() && GameMgr.instance.scene_change_cut.is_close());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_change_pauses_and_blocks_the_pointer_until_the_next_scene_has_opened()
    {
        var hub = GameMgr.instance;
        bool routineRan = false;
        // Due after a tenth of a second of real time, which the pause does not hold back. It must
        // still not have run at the end, so the change has to drop pending routines.
        hub.RunAfter(Wait.RealSeconds(0.1f), () => routineRan = true);
        game.Audio.Forget();

        hub.load_scene_cut("Intro");
        game.Frame();
        Assert.Equal(0, Time.Scale);
        Assert.Same(hub.scene_change_cut.cover, HitTest.At(new Vector2(540, 960)));

        game.Until(() => game.World.SceneIndex == 1, 2);
        Assert.Equal(1, Time.Scale);
        // The new scene is loaded and time runs again, but the cut has not finished opening.
        Assert.True(hub.scene_cut_duration);

        game.Until(() => !hub.scene_cut_duration, 2);
        Assert.NotSame(hub.scene_change_cut.cover, HitTest.At(new Vector2(540, 960)));
        Assert.False(routineRan);
        Assert.Equal(["effects/Scene A", "effects/Scene B"], game.Audio.Played.Where(clip => clip.StartsWith("effects/Scene")));
    }

    /// <summary>
    /// "main" differs from a known name only in case, so the lookup must respect case.
    /// </summary>
    [Theory]
    [InlineData("Stage 8")]
    [InlineData("main")]
    [InlineData("Credit")]
    public void An_unknown_name_is_logged_and_changes_nothing(string name)
    {
        GameMgr.instance.load_scene_cut(name);
        game.Wait(2);

        Assert.Contains(game.Log.Errors, line => line.Contains(name));
        Assert.Equal((SceneCatalog.Title, 1, false), (game.World.SceneIndex, Time.Scale, GameMgr.instance.scene_cut_duration));
    }

    [Theory]
    [InlineData("Stage 1", 2, true)]
    [InlineData("Main", 3, true)]
    [InlineData("Stage 2", 5, true)]
    [InlineData("Stage 7", 10, false)]
    [InlineData("Nightmare 1", 11, true)]
    [InlineData("Nightmare 7", 17, false)]
    [InlineData("Tower", 19, true)]
    public void Each_name_has_its_index_and_only_the_last_dream_stops_the_music(string name, int index, bool music)
    {
        // No frame runs between the call and the checks, so target and music must be settled
        // inside the call.
        GameMgr.instance.load_scene_cut(name);

        Assert.Equal(index, GameMgr.instance.scene_change_cut.target_scene);
        Assert.Equal(music, SoundMgr.instance.get_bgm_obj() != null);
    }

    [Fact]
    public void Each_cheat_that_is_on_is_named_at_the_top_of_the_screen_in_every_scene()
    {
        var hub = GameMgr.instance;
        hub.cheat_overpower = true;
        game.Frame();
        Assert.Equal(["CHEAT_OVERPOWER"], CheatsNamed().Keys);

        hub.cheat_unbreakable = true;
        hub.load_scene_cut("Intro");
        game.Until(() => !hub.scene_cut_duration);

        var named = CheatsNamed();
        var (left, right) = (named["CHEAT_UNBREAKABLE"], named["CHEAT_OVERPOWER"]);
        // Both labels share a height near the top of the screen, where Y is large, and stand far
        // enough apart not to overlap.
        Assert.Equal(left.Y, right.Y, 1);
        Assert.InRange(right.X - left.X, 500, 1000);
        Assert.InRange(left.Y, 1500, 1920);
    }

    /// <summary>
    /// Keyed by the text shown, so a cheat named twice would throw here.
    /// </summary>
    static Dictionary<string, Vector2> CheatsNamed() => Sight.Labels()
        .Where(label => label.Node.ActiveInTree && label.PlainText.StartsWith("CHEAT"))
        .ToDictionary(label => label.PlainText, label => Sight.Middle(label.Node));

    [Fact]
    public void A_second_title_leaves_the_kept_services_as_they_were()
    {
        var (hub, data) = (GameMgr.instance, DataBase.instance);
        var title = game.World.Scene;

        hub.load_scene_cut("Title");
        // The local is never reassigned; it compares equal to null once the old scene has been
        // destroyed.
        game.Until(() => title == null && !hub.scene_cut_duration);

        // The second title must leave one of each service, and that one must be the earlier
        // object, since it holds the running state.
        Assert.Same(hub, Assert.Single(game.World.Root.GetAll<GameMgr>()));
        Assert.Same(data, Assert.Single(game.World.Root.GetAll<DataBase>()));
    }
}
