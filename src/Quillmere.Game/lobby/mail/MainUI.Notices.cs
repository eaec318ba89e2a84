/*
 * Fills the notice list from NoticeModule and switches between that list and one opened notice.
 * notice_data_import either starts a load and leaves a polling routine to call it again, or makes
 * the rows once the data is there. Pressing a row hides its badge, marks the notice as read and
 * shows its text. Both paths end by working out the side menu's badges again.
 */
namespace Quillmere.Game;

// The list of notices, and reading one.
public sealed partial class MainUI
{
    public readonly List<NoticeAlert> notice_alert_case = [];

    /// <summary>This visit's rows have been made.</summary>
    public bool notice_import_done;

    public Node notice_disp = null!;
    public ScrollView scroll_notice_disp = null!;
    public Node notice_no_text_obj = null!;
    public Node notice_loading_circle = null!;
    public Node notice_focus_disp = null!;
    public ScrollView notice_focus_sview_content_rect = null!;
    public Label value_nf_title = null!;
    public Label value_nf_content = null!;

    Node notice_sview_content_rect => scroll_notice_disp.Content;

    public void notice_data_import()
    {
        var feed = NoticeModule.instance;
        if (WebModule.instance.CONNECTION && !feed.notice_loading_done)
        {
            notice_no_text_obj.Active = false;
            notice_loading_circle.Active = true;
            feed.notice_reload();
            // Ends a poll that an earlier call left running, so that two calls before the data
            // arrives do not leave two polls.
            StopRoutines(nameof(notice_load_cmpt_check));
            Run(notice_load_cmpt_check(), nameof(notice_load_cmpt_check));
        }
        else if (feed.notice_loading_done && !notice_import_done)
        {
            notice_import_done = true;
            // Each row goes in above the one before, so with three notices index 2 ends on top.
            // The index still points into notice_data, whatever the row's place.
            foreach (var (index, notice) in feed.notice_data.Index())
                add_on_top(notice_sview_content_rect, PageRows.Notice()).Get<NoticePanel>().panel_data_set(index, notice.title, notice.content);

            notice_no_text_obj.Active = feed.notice_data.Count == 0;
            notice_loading_circle.Active = false;
            scroll_notice_disp.Offset = 0;
        }

        // Offline with nothing loaded, neither branch runs and only the badges are updated.
        alert_case.under_menu_alert_set("");
    }

    public void notice_disp_ui_set(bool set_state)
    {
        if (set_state)
            scroll_notice_disp.Offset = 0;

        notice_disp.Active = set_state;
        // Opening and closing both go back to the list, so a notice left open does not come up at
        // the next visit.
        notice_focus_disp_ui_set(false);
    }

    public void notice_focus_disp_ui_set(bool set_state)
    {
        notice_focus_sview_content_rect.Offset = 0;
        notice_focus_disp.Active = set_state;
        scroll_notice_disp.Node.Parent!.Active = !set_state;
    }

    public Node? find_notice_alert(int compare_notice_code) => notice_alert_case.Find(alert => alert.notice_code == compare_notice_code)?.alert_obj;

    public bool notice_alert_is_enable() => WebModule.instance.CONNECTION && notice_alert_case.Exists(alert => alert.alert_obj.Active);

    static Node add_on_top(Node list, Node row)
    {
        list.Add(row).SiblingIndex = 0;
        return row;
    }

    IEnumerator<Wait> notice_load_cmpt_check()
    {
        while (!NoticeModule.instance.notice_loading_done)
            yield return Wait.Seconds(LoadPollSeconds);

        notice_data_import();
    }

    void press_notice(int index)
    {
        var notice = NoticeModule.instance.notice_data[index];
        find_notice_alert(index)?.Active = false;
        PageKeys.MarkNoticeRead(notice.KEY);
        // Has to follow the hiding of the badge, because the sum reads which badges are active.
        alert_case.under_menu_alert_set("");
        value_nf_title.Text = notice.title;
        value_nf_content.Text = notice.content;
        notice_focus_disp_ui_set(true);
    }

    /// <summary>The badge of an unread notice's row.</summary>
    public sealed record NoticeAlert(int notice_code, Node alert_obj);
}
