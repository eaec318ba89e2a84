/*
 * Opens episodes as stages are cleared, sends the player to the theater and pays once for each
 * episode read. ask_to_read_episode stores the choice in GameMgr, and answer_story_confirm loads
 * the theater scene. On return, theater_return_check reopens the diary and
 * theater_return_reward_check pays if the reading was completed. A Prefs key for each episode
 * records that it has been paid, and the same key drives the read labels and alerts. Finishing the
 * last episode can also announce the tower, which waits until the reward window is closed.
 */
namespace Quillmere.Game;

// The diary's episodes: their locks, the way to the theater, and what they pay on return.
public sealed partial class MainUI
{
    public const int EpisodeImgn = 100;
    public const int LastEpisodeImgn = 500;

    const string TowerUnlockKey = "IS_TOWER_UNLOCK";
    const float ReturnScrollDelay = 0.1f;

    /// <summary>Past the top, so that the page springs into place.</summary>
    const float ReturnScrollOffset = -100;

    public Node[] story_panel_lock = null!;
    public Node[] story_panel_sensor = null!;
    public Node[] story_read_lable = null!;
    public Node[] story_reward_label = null!;
    public Node story_confirm_disp = null!;
    public Label value_paper_question = null!;

    /// <summary>For an ordinary episode, and for the last.</summary>
    public Node[] stroy_reward_disp = null!;

    /// <summary>An ordinary episode's IMGN and keys, and the last one's IMGN.</summary>
    public Label[] value_story_reward_oc = null!;

    public Node tower_unlock_disp = null!;
    public bool is_tower_unlock;

    public void story_panel_lock_set()
    {
        // Episode 0 has no stage before it, so the loop starts at 1: episode 3 opens when stage 2
        // is cleared. Locks are only taken off here, never put back.
        for (int episode = 1; episode < story_panel_lock.Length; episode++)
        {
            if (!DataBase.instance.STAGE_RECORDS[episode - 1].IS_CLEAR)
                continue;

            story_panel_lock[episode].Active = false;
            story_panel_sensor[episode].Active = true;
        }
    }

    public void theater_read_info_set()
    {
        for (int episode = 0; episode < story_panel_lock.Length; episode++)
        {
            // The lock's visibility decides which episodes count as open, so story_panel_lock_set
            // has to run first. Locked ones keep their labels and alerts as they are.
            if (story_panel_lock[episode].Active)
                continue;

            bool is_read = Prefs.HasKey(story_reward_key(episode));
            story_read_lable[episode].Active = is_read;
            story_reward_label[episode].Active = !is_read;
            alert_case.show(AlertId.Theaters[episode], !is_read);
        }

        alert_case.note_alert_set();
    }

    public void theater_return_check()
    {
        // The value -1 means that no episode was chosen, so the lobby was not entered from the
        // theater.
        if (GameMgr.instance.now_running_story == -1)
            return;

        press(LobbyButton.OpenDiary);
        Invoke(ReturnScrollDelay, theater_return_note_scroll_fix);
    }

    public void theater_return_note_scroll_fix() => scroll_note_stroy.Offset = ReturnScrollOffset;

    /// <summary>Pays for an episode that has just been read to its end for the first time.</summary>
    public void theater_return_reward_check()
    {
        if (!GameMgr.instance.story_reading_cmpt)
            return;

        // Cleared before the key is checked, so rereading a paid episode uses up the flag too.
        GameMgr.instance.story_reading_cmpt = false;
        int episode = GameMgr.instance.now_running_story;
        if (Prefs.HasKey(story_reward_key(episode)))
            return;

        // Written before theater_read_info_set runs, because that method looks for this key to
        // show the episode as read and drop its alert.
        Prefs.SetString(story_reward_key(episode), "TRUE");
        reward_fanfare(stroy_reward_disp[0]);
        theater_read_info_set();
        if (episode < StoryTexts.LastEpisode)
            pay_episode();
        else
            pay_last_episode();
    }

    static string story_reward_key(int episode) => $"STORY_REWARD{episode}";

    void pay_episode()
    {
        // One key, or two when the diary's reward is doubled. The label stays blank for a single
        // key, and the IMGN goes from 100 to 200.
        int keys = diary_factor;
        stroy_reward_disp[0].Active = true;
        value_story_reward_oc[0].Text = $"{EpisodeImgn * diary_factor}";
        value_story_reward_oc[1].Text = keys > 1 ? $"{keys}" : "";
        give_items(ItemIndex.DarkBoxKey, keys);
        give_currency("IMGN", EpisodeImgn * diary_factor);
    }

    void pay_last_episode()
    {
        stroy_reward_disp[1].Active = true;
        value_story_reward_oc[2].Text = $"{LastEpisodeImgn * diary_factor}";
        give_currency("IMGN", LastEpisodeImgn * diary_factor);
        // Must look for the key before the next line writes it, or the tower would never be
        // announced. After the first time the key exists and the flag stays false.
        is_tower_unlock = !Prefs.HasKey(TowerUnlockKey);
        Prefs.SetString(TowerUnlockKey, TowerUnlockKey);
    }

    void ask_to_read_episode(int episode)
    {
        // Stored before the player answers, so agreeing only has to load the scene.
        GameMgr.instance.now_running_story = episode;
        value_paper_question.Text = $"[ {StoryTexts.Ordinals[episode]} ] 를 열람하시겠습니까?";
        story_confirm_disp.Active = true;
    }

    void answer_story_confirm(bool agreed)
    {
        story_confirm_disp.Active = false;
        if (!agreed)
            return;

        SoundMgr.instance.stop_all_bgm();
        GameMgr.instance.load_scene_cut(SceneTag.Theater);
    }

    void close_story_reward()
    {
        hide(stroy_reward_disp);
        if (!is_tower_unlock)
            return;

        // Lowered before the announcement, so closing a later reward does not show the tower
        // again.
        is_tower_unlock = false;
        reward_fanfare(stroy_reward_disp[0]);
        tower_unlock_disp.Active = true;
    }
}
