/*
 * Drives the lobby between runs by tapping its buttons and reading the game's live data to decide
 * what comes next. DoChores opens a new day once, then claims rewards before shopping, so that
 * what they pay can be spent. ComeBackTomorrow relaunches the game and sets the flag that makes
 * the next DoChores begin a day again.
 */
namespace Quillmere.Driver;

/// <summary>What a player does between two runs. It takes no gift from the store and watches no advert.</summary>
sealed partial class LobbyBot(TestGame game)
{
    const int MostPanels = 10;

    /// <summary>The buttons that close what opens by itself.</summary>
    static readonly string[] Dismissals =
    [
        "@collect-pay", "@CloseJobLevelUp", "@CloseStoryReward", "@CloseTowerUnlock", "@CloseTowerReward", "@CloseCalendarReward",
        "@CloseReceivedProduct", "@CloseNewPiece", "@CloseNewCard", "@diary/close",
    ];

    int episodesRead;
    bool isNewDay = true;

    static DataBase Data => DataBase.instance;

    MainUI Ui => game.Lobby;

    public void ClosePanels()
    {
        // The search restarts after each tap, because closing one panel may reveal another; the
        // count keeps it from looping forever.
        for (int left = MostPanels; left > 0 && Array.Find(Dismissals, button => game.CanTap(button)) is { } button; left--)
            game.TapAndSettle(button);
    }

    /// <summary>Reads what the cleared dreams have unlocked.</summary>
    public void ReadEpisodes()
    {
        // One more episode than there are cleared dreams is open: with 2 cleared it reads 0, 1 and
        // 2.
        while (episodesRead <= Data.STAGE_RECORDS.Count(record => record.IS_CLEAR))
        {
            game.OpenMenu(MainMenu.Sleep);
            game.ReadEpisode(episodesRead++);
            ClosePanels();
        }
    }

    /// <summary>Collects what is due, and spends it.</summary>
    public void DoChores()
    {
        if (isNewDay)
            BeginDay();
        ClaimRewards();
        Shop();
        TendCollection();
        Upgrade();
    }

    /// <summary>Enters a slot of the carousel; false if the energy does not suffice.</summary>
    public bool TryStart(int slot)
    {
        game.OpenMenu(MainMenu.Sleep);
        game.SelectDream(slot);
        if (Data.USER_ENERGY < Ui.stage_selector.energy_cost(is_nightmare: false))
            return false;
        game.Tap("@StartStage");
        game.Until(() => GameMgr.instance is { IsInStage: true, scene_cut_duration: false });
        return true;
    }

    public void ComeBackTomorrow()
    {
        // Lands on the next date at the default launch time: if that were 09:00 and it is now
        // 15:30, it waits 24 - 6.5 = 17.5 hours.
        game.Relaunch(after: TimeSpan.FromDays(1) - (game.Clock.Now.TimeOfDay - new LaunchOptions().Now.TimeOfDay));
        game.EnterLobby();
        isNewDay = true;
    }

    void BeginDay()
    {
        isNewDay = false;
        game.StartTodaysJob();
        game.TapAndSettle("@event-calendar");
        // The days already stamped give the next stamp's place, so 2 stamped means NormalRow + 2.
        string stamp = $"@stamp-{CalendarReward.NormalRow + Data.WEEK_CALENDER_CHECK_N.Count(isStamped => isStamped)}";
        if (game.CanTap(stamp))
            game.TapAndSettle(stamp);
        ClosePanels();
        game.TapAndSettle("@calendar/close");
    }

    void ClaimRewards()
    {
        game.OpenMenu(MainMenu.Sleep);
        ClaimAll(MainUI.MissionPage, Ui.dmission_cmpt_btns_tr);
        ClaimAll(MainUI.AchievementPage, Ui.achievement_ui.achieve_cmpt_btns_tr);
        ClosePanels();
    }

    void ClaimAll(int page, Node[] rows)
    {
        game.OpenDiary(page);
        // The buttons are searched afresh after each claim. A claim must raise imagination, since
        // that rise ends the wait below.
        while (rows.SelectMany(row => row.GetAll<BtnAction>()).FirstOrDefault(button => button.IsLive) is { } claim)
        {
            int before = Data.USER_IMGN;
            game.ScrollTo(claim.Node);
            game.TapAndSettle(claim.Node);
            game.Until(() => Data.USER_IMGN > before);
        }
    }

    /// <summary>Raises the four stats evenly, as far as the money goes.</summary>
    void Upgrade()
    {
        // The wait below watches this same array, so it relies on levels changing in place.
        int[] levels = Data.PLAYER_STATUS.STATUS_LEVEL;
        // The first of the lowest stats is next: 3, 2, 2, 3 raises stat 1, then stat 2. If that
        // one is locked, too dear or at its maximum, the loop ends without trying another.
        while (Array.IndexOf(levels, levels.Min()) is var stat
            && Data.USER_MONEY >= Data.PRICE_MONEY.STAT_UPGRADE[stat]
            && Data.LOCK_DATA.UNLOCK_CHECK(MainMenu.Effort, stat)
            && levels[stat] < Data.PLAYER_STATUS.STATUS_LEVEL_MAX)
        {
            int before = levels[stat];
            if (!Ui.effort_disp.Active)
                game.OpenMenu(MainMenu.Effort);
            game.TapAndSettle($"@stat-{stat}");
            game.TapAndSettle("@UpgradeStat");
            game.Until(() => levels[stat] > before);
        }
    }
}
