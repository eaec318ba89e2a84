/*
 * Shows one letter of the mail box: panel_data_set fills the row, and ShowGift draws the gift slot
 * or hides it. KEY ties the row to its saved marks in PageKeys and to its letter in PostModule, so
 * the row must be filled before the other methods use it. While letters are being chosen,
 * select_mode_set and check_set keep the deletion mark, and delete_post removes both letter and
 * row.
 */
namespace Quillmere.Game;

/// <summary>A row of the lobby's mail box; <see cref="PageRows.Post"/> makes one.</summary>
public sealed class PostPanel : Component
{
    const int OpenLetterCode = 67;
    const int ShowGiftCode = 68;

    public required int max_miri_length;
    public required Label value_title;
    public required Label value_content_miri;
    public required Label value_date;
    public required Node alert_obj;

    /// <summary>The row's own button, then the gift's.</summary>
    public required BtnAction[] btn_action_script;

    public required Node item_slot;
    public required Node item_slot_sensor;
    public required Image img_post_item;
    public required Tile img_grade_frame;
    public required Image img_grade_cover;
    public required Label value_item_count;
    public required Node get_item_label;

    public required Node select_mode;
    public required Node check;

    public string KEY = "";
    public bool is_del_check;

    public string get_key() => KEY;

    /// <summary>Fills the row. Both of its buttons send <paramref name="panel_code"/> as their extra code.</summary>
    public void panel_data_set(int panel_code, string KEY_, string title_str, string date_str, string content_str, bool item_post, int item_index, int item_count)
    {
        KEY = KEY_;
        btn_action_script[0].set_btn_code(OpenLetterCode, panel_code);
        btn_action_script[1].set_btn_code(ShowGiftCode, panel_code);
        value_title.Text = title_str;
        value_date.Text = date_str;
        value_content_miri.Text = miri_string_convert(content_str);
        // Without item_post the index is not looked up, and the null gift hides the slot.
        ShowGift(item_post ? PostModule.instance.post_item_datas.find_post_item(item_index) : null, item_count);
        if (PageKeys.IsPostRead(KEY))
            return;

        // Registered by KEY, which still names the letter after a deletion shifts the places in
        // post_data.
        GameMgr.instance.main_ui.post_alert_case.Add(new MainUI.PostAlert(KEY, alert_obj));
        alert_obj.Active = true;
    }

    public string miri_string_convert(string content) => TagPage.Preview(content, max_miri_length);

    public void select_mode_set(bool set_state)
    {
        // Entering and leaving the mode both drop the mark, so no choice carries over.
        is_del_check = false;
        check.Active = false;
        select_mode.Active = set_state;
        item_slot_sensor.Active = !set_state;
        // The label follows the saved mark only when this runs; filling the row does not set it.
        get_item_label.Active = !set_state && PageKeys.IsGiftTaken(KEY);
    }

    /// <summary>Toggles the mark for deletion; "FORCE_CHECK" sets it.</summary>
    public void check_set(string cmd)
    {
        is_del_check = cmd == "FORCE_CHECK" || !is_del_check;
        check.Active = is_del_check;
    }

    public void delete_post()
    {
        // The saved mark is needed besides the removal below, because a reload reads the letter
        // from the page into post_data again.
        PageKeys.MarkPostDeleted(KEY);
        if (PostModule.instance.get_post_data(KEY) is { } letter)
            PostModule.instance.post_data.Remove(letter);

        Node.Destroy();
    }

    void ShowGift(PostModule.PostItemData? gift, int count)
    {
        item_slot.Active = gift is not null;
        if (gift is null)
            return;

        img_post_item.Picture = gift.sprite;
        value_item_count.Text = gift.CountText(count);
        img_grade_frame.Node.Active = !gift.is_currency;
        img_grade_cover.Node.Active = !gift.is_currency;
        if (gift.is_currency)
            return;

        int grade = DataBase.instance.GET_POST_ITEM_GRADE(gift.key_str);
        // The frame is numbered one below the grade, the colours are not: grade 3 takes frame 2
        // and colour 3.
        img_grade_frame.Grade = grade - 1;
        img_grade_cover.Color = DataBase.instance.DB_GRADE_COLORS[grade].grade_cover;
    }
}
