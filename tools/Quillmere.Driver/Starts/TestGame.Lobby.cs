namespace Quillmere.Driver;

public sealed partial class TestGame
{
    /// <summary>Long enough for a menu or a panel to have come in.</summary>
    const double LobbySettleSeconds = 0.6;

    public MainUI Lobby => GameMgr.instance.main_ui;

    /// <summary>The lobby of a new save that has been through the first dream's lessons and the tour, with the cut open.</summary>
    /// <param name="arrange">Changes the loaded data before the lobby starts.</param>
    /// <param name="options">The circumstances of the launch.</param>
    public static TestGame InLobby(Action<DataBase>? arrange = null, LaunchOptions? options = null)
    {
        var game = OnTitle(options);
        DataBase.instance.SkipTutorials();
        arrange?.Invoke(DataBase.instance);
        game.EnterLobby();
        return game;
    }

    /// <summary>Goes from the title into the lobby, as after a relaunch.</summary>
    public void EnterLobby()
    {
        PassTitle();
        Wait(LobbySettleSeconds);
    }

    /// <summary>Taps one of <see cref="MainMenu"/>'s buttons, and lets its screen come in.</summary>
    public void OpenMenu(string menu) => TapAndSettle($"@menu-{menu}");

    /// <summary>Taps an entry of the side menu, opening that first: "notices", "mail-box", "options", "exit" or "cheats".</summary>
    public void OpenFromSideMenu(string entry)
    {
        if (!Shows($"@side-{entry}"))
            TapAndSettle("@SideMenu");

        TapAndSettle($"@side-{entry}");
    }

    /// <summary>Turns the carousel to a slot with its arrows.</summary>
    public void SelectDream(int slot)
    {
        for (int turn = 0; turn < StageSelector.SIZE && Lobby.stage_selector.target_index != slot; turn++)
            Tap(Lobby.stage_selector.target_index < slot ? "@next-dream" : "@previous-dream");

        Wait(2 * LobbySettleSeconds);
    }

    /// <summary>Taps, and waits for what that opens to come to rest.</summary>
    public void TapAndSettle(Target target)
    {
        Tap(target);
        Wait(LobbySettleSeconds);
    }
}
