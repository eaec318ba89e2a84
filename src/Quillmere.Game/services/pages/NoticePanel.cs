namespace Quillmere.Game;

/// <summary>A row of the lobby's notice list; <see cref="PageRows.Notice"/> makes one.</summary>
public sealed class NoticePanel : Component
{
    const int OpenNoticeCode = 63;

    public required int max_miri_length;
    public required Label value_title;
    public required Label value_content_miri;
    public required BtnAction btn_action_script;
    public required Node alert_obj;

    /// <param name="panel_code">The notice's place in <see cref="NoticeModule.notice_data"/>.</param>
    /// <param name="title_str">Its title.</param>
    /// <param name="content_str">Its text.</param>
    public void panel_data_set(int panel_code, string title_str, string content_str)
    {
        value_title.Text = title_str;
        value_content_miri.Text = miri_string_convert(content_str);
        btn_action_script.set_btn_code(OpenNoticeCode, panel_code);
        if (PageKeys.IsNoticeRead(NoticeModule.instance.notice_data[panel_code].KEY))
            return;

        GameMgr.instance.main_ui.notice_alert_case.Add(new MainUI.NoticeAlert(panel_code, alert_obj));
        alert_obj.Active = true;
    }

    public string miri_string_convert(string content) => TagPage.Preview(content, max_miri_length);
}
