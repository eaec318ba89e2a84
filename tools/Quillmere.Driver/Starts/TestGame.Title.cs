namespace Quillmere.Driver;

public sealed partial class TestGame
{
    /// <summary>The status line of a title that is ready for the touch.</summary>
    public const string TitlePrompt = "화면을 터치하여 시작하세요";

    /// <summary>A first launch, with the policy agreed and the title ready for the touch.</summary>
    public static TestGame OnTitle(LaunchOptions? options = null)
    {
        var game = AtLaunch(options);
        game.ReadyTitle();
        return game;
    }

    /// <summary>The title's account menu, signed in and with no backup yet.</summary>
    public static TestGame InAccountMenu()
    {
        var game = OnTitle(new LaunchOptions { Settings = new Settings { ProfileName = "꿈꾸는이" } });
        game.Tap("@OpenAccount");
        game.Until(() => game.CanTap("백업하기"));
        game.Wait(0.5);
        return game;
    }

    /// <summary>The intro, typing its first page.</summary>
    public static TestGame InIntro()
    {
        var game = AtLaunch();
        game.PassTitle();
        return game;
    }

    /// <summary>Waits for the title to be ready, agreeing to the policy if it asks.</summary>
    public void ReadyTitle()
    {
        if (Get<TitleUI>().policy_disp.Active)
            TapWhenReady("동의하고 시작");

        Until(() => Shows(TitlePrompt) && CanTap("@start"));
    }

    /// <summary>Goes from the title to whichever scene follows it, and waits for the cut to open.</summary>
    public void PassTitle()
    {
        ReadyTitle();
        Tap("@start");
        Until(() => World.SceneIndex != SceneCatalog.Title && !GameMgr.instance.scene_cut_duration);
    }

    /// <summary>Lays a node over the scene's own interface, and runs a frame.</summary>
    public void Overlay(Node node)
    {
        World.Scene.Add(Canvas.Create("overlay", node).OnLayer(Layers.Overlay));
        Frame();
    }
}
