/*
 * Stages the pictures of the diary, the calendar, the jobs and the tour, each from a lobby or tour
 * whose save is prepared first. ReturnFromFirstClear and AttendSixDays prepare the states that
 * need more than one setting. Within an entry the steps build on each other: progress and flags
 * are set before the page that shows them is opened, and a window is closed before the next
 * begins.
 */
namespace Quillmere.Dev;

static partial class Shots
{
    static Shot[] Diary =>
    [
        new("diary-rankings", () => TestGame.InLobby(data => data.ClearDreams(3)), game =>
        {
            Prefs.SetString("STORY_REWARD0", "TRUE");
            game.OpenDiary();
            game.Shot("diary-episodes");
            game.TapAndSettle("@episode-1");
            game.Shot("diary-question");
            game.TapAndSettle("나중에");

            // Progress is made before the mission page opens, so the page has two missions under
            // way to show.
            MissionModule.instance.dmission_datas.progress_update(DayMissionId.Dreams);
            MissionModule.instance.dmission_datas.progress_update(DayMissionId.Bosses);
            game.OpenDiary(MainUI.MissionPage);
            game.Shot("diary-missions");
            game.Lobby.day_mission_cmpt_set(is_force: true);
            game.Wait(0.5);
            game.Shot("diary-missions-done");

            game.OpenDiary(MainUI.AchievementPage);
            game.Shot("diary-achievements");
            game.OpenDiary(MainUI.RankingPage);
        }),
        new("diary-reward", () => TestGame.InLobby(), game => game.ReadEpisode(0)),
        new("diary-tower-reward", () => TestGame.InLobby(_ => GameMgr.instance.is_tower_clear = true), game => game.Wait(2)),
    ];

    static Shot[] Calendar =>
    [
        new("calendar", () => TestGame.InLobby(), game =>
        {
            game.Shot("calendar-buttons");
            game.TapAndSettle("@event-calendar");
            game.TapAndSettle("@stamp-10");
            game.Shot("calendar-reward");
            game.Wait(2);
            game.TapAndSettle("확인");
        }),
        new("calendar-last-reward", () => TestGame.InLobby(AttendSixDays), game =>
        {
            game.TapAndSettle("@event-calendar");
            game.Shot("calendar-special");
            game.TapAndSettle("@stamp-26");
            game.Wait(2);
        }),
        new("calendar-demon-signed", () => TestGame.InLobby(), game =>
        {
            game.TapAndSettle("@event-demon");
            game.Shot("calendar-demon");
            // The reward is carried out by a direct call, so the picture does not depend on an
            // advert being watched.
            game.Lobby.ADS_REWARD_PROCESS(AdKind.DemonDeal);
            game.Wait(3);
        }),
    ];

    static Shot[] Jobs =>
    [
        new("jobs-pay", () => TestGame.InLobby(data => data.ClearDreams(4)), game =>
        {
            game.OpenMenu(MainMenu.Alba);
            game.Shot("jobs");
            game.TapAndSettle("@job-2");
            game.Shot("jobs-terms");
            game.TapAndSettle("출근하기");
            game.Shot("jobs-at-work");
            // Forces the shift to count as done, so the pay can be shown without waiting out the
            // job's hours.
            TimeModule.instance.DOW_TEST.FORCE_ALBA_DONE = true;
            game.Wait(3);
        }),
        new("jobs-raise", () => TestGame.InLobby(ReturnFromFirstClear), game => game.Wait(2)),
    ];

    /// <summary>
    /// The callback takes a picture at the steps PlayTour reports. Two digits keep the names in
    /// order: step 3 gives "tour-03", which sorts before "tour-10".
    /// </summary>
    static Shot[] Tour =>
    [
        new("tour-done", () => TestGame.InTour(), game => game.PlayTour(atStep: step => game.Shot($"tour-{step:00}"))),
    ];

    /// <summary>
    /// The clear itself goes into the save, but the first-clear flag lives on GameMgr, so both must
    /// be set.
    /// </summary>
    static void ReturnFromFirstClear(DataBase data)
    {
        data.ClearDreams(1);
        GameMgr.instance.is_first_clear = true;
    }

    /// <summary>
    /// Leaves the last slot open in both rows, so that there is still a reward to take.
    /// </summary>
    static void AttendSixDays(DataBase data)
    {
        data.OWN_SPECIAL_CALENDER = true;
        // The last argument of Fill is a count, not an end. This fills places 0 to LastSlot - 1;
        // the next line starts at 2 with two fewer, so it ends at the same place and leaves its
        // first two open.
        Array.Fill(data.WEEK_CALENDER_CHECK_N, true, 0, CalendarReward.LastSlot);
        Array.Fill(data.WEEK_CALENDER_CHECK_S, true, 2, CalendarReward.LastSlot - 2);
        Array.Fill(data.WEEK_CALENDER_UNLOCK, true);
    }
}
