namespace Quillmere.Game;

public static class LobbyScene
{
    public static Node Build()
    {
        var ui = new MainUI();

        // Back to front. The header comes first only so that the screens can add their buttons to it.
        var header = LobbyHeader.Build(ui);
        EventButtons.AddTo(ui);
        var screen = Canvas.Create(
            "screen",
            Bedroom.Build(ui),

            // The five menus' screens.
            SleepScreen.Build(ui),
            CollectionScreen.Build(ui),
            EffortScreen.Build(ui),
            JobScreen.Build(ui),
            StoreScreen.Build(ui),

            header,
            MenuBar.Build(ui),

            CollectionPanels.Build(ui),

            // The store's panels and the card packs.
            StorePanels.Build(ui),

            // The diary, the calendar and the jobs' panels.
            JobPanels.Terms(ui),
            DiaryScreen.Build(ui),
            DiaryPanels.Episodes(ui),
            CalendarScreen.Build(ui),
            DemonDealPanel.Build(ui),

            StorePanels.Lasting(ui),
            LobbyPanels.Options(ui),

            // Notices and mail.
            MailScreens.Notices(ui),
            MailScreens.MailBox(ui),
            MailScreens.Gift(ui),

            LobbyPanels.Flashes(ui));

        // These lie over the halos too, and over whatever a screen raises above those.
        var dialogs = Canvas.Create(
            "dialogs",
            LobbyPanels.Contact(ui),
            LobbyPanels.Review(ui),
            DiaryPanels.TowerUnlock(ui),
            DiaryPanels.TowerReward(ui),
            JobPanels.Pay(ui),
            JobPanels.Raise(ui),
            LobbyPanels.Offline(ui),
            LobbyPanels.Blocked(ui),
            LobbyPanels.Exit(ui),
            CheatPanel.Build(ui)).OnLayer(Layers.Dialogs);

        return new Node("Main", TourScreen.Build(ui, screen), new Node(ScreenController.NodeName).With(ui), screen, dialogs, SystemMessage.Build(), SceneCut.Build());
    }
}
