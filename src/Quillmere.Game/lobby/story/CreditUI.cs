/*
 * Runs the credits as a loop between a timer and a clip. The timer raises current_page and
 * triggers the fade, whose events call back to swap the pages and then to set the next colour. On
 * the last page that second event schedules the closing fade, which leads out of the scene.
 */
namespace Quillmere.Game;

/// <summary>Turns the credits' pages to the ending's music, and leads back to a lobby in daylight. It cannot be skipped.</summary>
public sealed class CreditUI : Component, IUpdate
{
    /// <summary>
    /// Counted from the end of the last page fade. Five pages reach the closing fade after about 4
    /// × 12.5 + 1.8 + 3.3 = 55.1 seconds.
    /// </summary>
    const float LastPageSeconds = 3.3f;

    public float volume_ending_theme = 0.1f;

    /// <summary>In real seconds. All pages and the closing fade together last as long as the music.</summary>
    public float page_duration = 12.5f;

    public int current_page;
    public int max_page;
    public required Animator paging_fade_anim;
    public required Image img_paging_fade;
    public required Color[] paging_fade_color;
    public required Node[] page_obj;
    public required Node main_return_fade;

    public void Update()
    {
        if (Input.Current.BackPressed)
            escape_process();
    }

    public IEnumerator<Wait> play_credit_process()
    {
        while (current_page < max_page)
        {
            yield return Wait.RealSeconds(page_duration);
            // Raised before the trigger, since credit_paging hides current_page - 1 and shows
            // current_page. The duration must outlast the fade, or a second step would come before
            // the swap.
            current_page++;
            paging_fade_anim.Node.Active = true;
            paging_fade_anim.SetTrigger("RE");
        }
    }

    public void credit_paging()
    {
        page_obj[current_page - 1].Active = false;
        page_obj[current_page].Active = true;
    }

    public void paging_fade_color_set()
    {
        // Called when the cover is clear again, so the change of colour for the next fade is not
        // seen.
        img_paging_fade.Color = paging_fade_color[GameMgr.instance.is_even(current_page) ? 0 : 1];
        if (current_page != max_page)
            return;

        CancelInvokes();
        Invoke(LastPageSeconds, credit_is_over);
    }

    public void credit_is_over() => main_return_fade.Active = true;

    public void escape_process() => SoundMgr.instance.play_sfx("Escape", 0.05f);

    protected override void OnStarted()
    {
        GameMgr.instance.this_scene = SceneTag.Credit;
        MissionModule.instance.achieve_progress_update(AchievementId.Ending, 0);
        SoundMgr.instance.play_bgm("Ending", volume_ending_theme, is_loop: false);
        // Index of the last page, needed before the process starts, as its loop ends there.
        max_page = page_obj.Length - 1;
        Run(play_credit_process());
        DataBase.instance.AFTER_ENDING_BOOL = true;
    }
}
