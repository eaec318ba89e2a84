namespace Quillmere.Dev;

static partial class Shots
{
    /// <summary>How far from its page the carousel may stand and still be at rest: under a pixel in any shot.</summary>
    const float RestingPageShare = 1 / 2000f;

    /// <summary>Longer than the carousel takes to glide past all its pages.</summary>
    const double CarouselPatienceSeconds = 3;

    static Shot[] LobbyShell =>
    [
        new("lobby-new", () => TestGame.InLobby(), game =>
        {
            game.Wait(1);
            game.Shot("lobby-first-dream");
            game.SelectDream(1);
        }),
        new("lobby-dreams", () => TestGame.InLobby(FourDreamsIn), game =>
        {
            game.SelectDream(2);
            game.TapAndSettle("@SideMenu");
            game.Shot("lobby-side-menu");
            game.OpenMenu(MainMenu.Imagin);
            game.Shot("collection-side-menu-shut");
            game.TapAndSettle("@SideMenu");
            game.Shot("collection-side-menu");
            game.OpenMenu(MainMenu.Store);
            game.Shot("store-side-menu-shut");
            game.TapAndSettle("@SideMenu");
            game.Shot("store-side-menu");
            game.OpenMenu(MainMenu.Sleep);
            game.Tap("@Nightmare");
            game.Wait(2);
            game.Shot("lobby-nightmare");
            game.SelectDream(3);

            // A swipe held half-way, then let go: the carousel flicks on to the next dream, the one that a player four dreams in opens on.
            game.Press(new Vector2(900, 900));
            game.MoveTo(new Vector2(700, 900));
            game.MoveTo(new Vector2(400, 900));
            game.Shot("lobby-dreams-swiping");
            game.Release();
            AtRestOnDream(game);
        }),
        new("lobby-morning", () => TestGame.InLobby(IntoTheMorning), game => game.Wait(3)),
        new("lobby-effort", () => TestGame.InLobby(FourDreamsIn), game =>
        {
            // The side menu, left open over the bedroom, shuts as the training comes in.
            game.TapAndSettle("@SideMenu");
            game.OpenMenu(MainMenu.Effort);
            game.Shot("lobby-effort-idle");
            game.TapAndSettle("@stat-1");
            game.Shot("lobby-effort-locked");
            game.TapAndSettle("@stat-3");
        }),
        new("lobby-options", () => TestGame.InLobby(), game =>
        {
            game.OpenFromSideMenu("options");
            game.TapAndSettle("@OpenContact");
            game.Shot("lobby-contact");
            game.Back();
            game.Wait(0.5);
        }),
        new("lobby-contact-unopened", () => TestGame.InLobby(), game =>
        {
            game.Desktop.CanOpen = false;
            game.OpenFromSideMenu("options");
            game.TapAndSettle("@OpenContact");
            game.Tap("버그 제보");
            game.Wait(0.6);
        }),
        new("lobby-review-unopened", () => TestGame.InLobby(), game =>
        {
            game.Desktop.CanOpen = false;
            game.Lobby.review_quest();
            game.TapWhenReady("리뷰 남기기");
            game.Wait(0.6);
        }),
        LobbyPanel("lobby-exit", lobby => lobby.escape_process()),
        LobbyPanel("lobby-review", lobby => lobby.review_quest()),
        LobbyPanel("lobby-blocked", lobby => lobby.show_acount_block_disp()),
        LobbyPanel("lobby-offline", lobby => lobby.internet_warning.Active = lobby.internet_warning_symbol.Active = true),
        new("lobby-cheat-form", () => TestGame.InLobby(options: new LaunchOptions { Settings = new Settings { Developer = true } }), game =>
        {
            game.OpenFromSideMenu("cheats");
            game.Shot("lobby-cheats");
            game.TapAndSettle("부적");
        }),
    ];

    static Shot LobbyPanel(string name, Action<MainUI> open) => new(name, () => TestGame.InLobby(), game =>
    {
        open(game.Lobby);
        game.Wait(0.5);
    });

    /// <summary>
    /// Waits until the carousel rests on a dream and the dream's heading, name plate and play button have come in, as a player sees
    /// the bedroom. A picture taken before that catches the windows half-way between two dreams, with nothing over or under them.
    /// </summary>
    static void AtRestOnDream(TestGame game)
    {
        var carousel = game.Lobby.stage_selector;
        game.Until(
            () => !carousel.is_drag
                && MathF.Abs(game.Lobby.scroll_stage_selector.Value * (StageSelector.SIZE - 1) - carousel.target_index) < RestingPageShare
                && HasComeIn(carousel.stage_name_panel)
                && HasComeIn(carousel.play_btn)
                && game.Shows("잠들기"),
            CarouselPatienceSeconds,
            "the carousel to rest on a dream, with its name and play button");
    }

    static bool HasComeIn(Node node) => node.ActiveInTree && node.Get<Animator>().Progress >= 1;

    /// <summary>Four dreams in, with some training behind them.</summary>
    static void FourDreamsIn(DataBase data)
    {
        data.USER_MONEY = 1_250_000;
        data.USER_IMGN = 1200;
        data.USER_ENERGY = 23;
        data.ClearDreams(4);

        int[] levels = [11, 13, 6, 8];
        for (int stat = 0; stat < levels.Length; stat++)
        {
            for (int level = 0; level < levels[stat]; level++)
            {
                data.PLAYER_STATUS.STAT_LEVEL_UP(stat);
                data.PRICE_MONEY.PRICE_UP_SU(stat);
            }
        }
    }

    static void IntoTheMorning(DataBase data) => data.ClearDreams(7).GiveSkin(2, wear: true).AFTER_ENDING_BOOL = true;
}
