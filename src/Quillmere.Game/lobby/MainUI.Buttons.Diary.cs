/*
 * Routes presses for the diary, the jobs, the attendance calendar and the guided tour.
 * btn_action_handler offers each press to diary_button, job_and_calendar_button and tour_button in
 * turn, and a button that one of them does not list passes through it without effect. Some
 * questions hand their answer on as a bool, so an extra code other than Yes counts as a refusal
 * there; JobFocus has a case for each answer and ignores other codes.
 */
namespace Quillmere.Game;

public sealed partial class MainUI
{
    void diary_button(LobbyButton button, int extra)
    {
        switch (button, extra)
        {
            case (LobbyButton.CloseDiary, _): note_disp.Active = false; break;
            case (LobbyButton.DiaryPage, _): note_flag_set(extra); break;
            case (LobbyButton.ClaimMission, _): claim_day_mission(extra); break;
            case (LobbyButton.ClaimAchievement, _): claim_achievement(extra); break;
            case (LobbyButton.Episode, _): ask_to_read_episode(extra); break;
            case (LobbyButton.ReadEpisode, _): answer_story_confirm(agreed: extra == LobbyExtra.Yes); break;
            case (LobbyButton.CloseStoryReward, _): close_story_reward(); break;
            case (LobbyButton.CloseTowerUnlock, _): tower_unlock_disp.Active = false; break;
            case (LobbyButton.CloseTowerReward, _): tower_clrear_reward_disp.Active = false; break;
            case (LobbyButton.Leaderboard, _): show_leaderboard(extra); break;
        }
    }

    void job_and_calendar_button(LobbyButton button, int extra)
    {
        switch (button, extra)
        {
            case (LobbyButton.Job, _): press_job(extra); break;
            case (LobbyButton.JobFocus, LobbyExtra.Yes): start_focused_job(); break;
            case (LobbyButton.JobFocus, LobbyExtra.No): alba_focus_disp_set(false, -1); break;
            // Extra code 0 asks for the doubling advert, which show_advert_online refuses while
            // offline; other codes go to the case below.
            case (LobbyButton.JobReward, 0): show_advert_online(AdKind.DoubleJobReward); break;
            case (LobbyButton.JobReward, _): alba_reward_disp_set(false, true); break;
            case (LobbyButton.CloseJobLevelUp, _): alba_lv_up_disp_set(false, true); break;
            case (LobbyButton.Stamp, _): press_calendar_day(extra); break;
            case (LobbyButton.CloseCalendarReward, _): calender_reward_disp.Active = false; break;
            case (LobbyButton.SpecialCalendarOffer, _): answer_special_calendar_offer(agreed: extra == LobbyExtra.Yes); break;
            case (LobbyButton.CloseSpecialCalendar, _): special_calender_get_disp.Active = false; break;
        }
    }

    void tour_button(LobbyButton button, int extra)
    {
        // Switches on the button alone, since answer_quiz is the one call here that takes the
        // extra code.
        switch (button)
        {
            case LobbyButton.CloseMenuAnnouncement: close_menu_announcement(); break;
            case LobbyButton.QuizAnswer: answer_quiz(extra); break;
            case LobbyButton.CloseTourGift: close_tour_gift(); break;
            case LobbyButton.FinishTour: finish_tour(); break;
        }
    }

    static void show_leaderboard(int index)
    {
        // ElementAtOrDefault does not throw for an index outside the list, negative ones included;
        // a null result fails the pattern and nothing is shown.
        if (Leaderboard.All.ElementAtOrDefault(index) is { } board)
            GameServicesModule.instance.ShowLeaderboard(board.Name);
    }
}
