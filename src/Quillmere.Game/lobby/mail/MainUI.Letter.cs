/*
 * Opens one letter at a time and hands out its gift once. press_mail marks the letter read and
 * calls post_focus_disp_ui_set, which fills the panel through focus_post; that method sets the
 * focus fields on which the rest depends. claim_mail_item closes the letter and, if PageKeys does
 * not have the gift as taken, records it, gives it and shows the receipt. Indexes are places in
 * listed_posts, not positions on the screen.
 */
namespace Quillmere.Game;

// Reading a letter, and taking its gift.
public sealed partial class MainUI
{
    public int now_focus_post_index = -1;
    public PostModule.PostInfo? nf_post_data;

    /// <summary>The kind of the focused letter's gift, if it has one.</summary>
    public PostModule.PostItemData? nf_post_item_data;

    public Node post_focus_disp = null!;
    public ScrollView post_focus_sview_content_rect = null!;
    public Label value_pf_title = null!;
    public Label value_pf_content = null!;
    public Label pf_check_btn_text = null!;
    public Node pf_disp_item_slot = null!;
    public PieceView pf_item_piece;
    public Node pf_disp_get_item_label = null!;
    public BtnAction post_item_disp_isbas = null!;

    public Node post_item_disp = null!;
    public Label value_post_item_title = null!;
    public Label value_post_item_info = null!;
    public PieceView post_item_piece;

    /// <summary>
    /// focus_post sets both fields together, so a gift implies a letter and KEY can be read without
    /// a null check.
    /// </summary>
    bool has_waiting_gift => nf_post_item_data is not null && !PageKeys.IsGiftTaken(nf_post_data!.KEY);

    public void post_focus_disp_ui_set(bool set_state, int extra_code)
    {
        // Only opening uses extra_code. Closing accepts -1 and leaves the focus fields as they
        // are, which claim_mail_item relies on.
        if (set_state)
            post_focus_disp_data_set(extra_code);

        post_focus_sview_content_rect.Offset = 0;
        post_focus_disp.Active = set_state;
        post_list_disp.Active = !set_state;
    }

    public void post_focus_disp_data_set(int extra_code)
    {
        var letter = focus_post(extra_code);
        value_pf_title.Text = letter.title;
        value_pf_content.Text = letter.content;
        pf_check_btn_text.Text = has_waiting_gift ? "받기" : "확인";
        pf_disp_item_slot.Active = nf_post_item_data is not null;
        post_item_disp_isbas.set_btn_code((int)LobbyButton.MailItem, extra_code);
        show_gift_in(pf_item_piece);
    }

    /// <summary>Marks the open letter's gift, if it has been taken.</summary>
    public void pi_get_label_set(int post_index) => pf_disp_get_item_label.Active = PageKeys.IsGiftTaken(listed_posts[post_index].letter.KEY);

    /// <summary>Describes the gift of a letter.</summary>
    public void post_item_disp_data_set(int extra_code)
    {
        focus_post(extra_code);
        post_item_disp_data_set("");
    }

    /// <summary>Describes the focused letter's gift or, for "GET", says that it was received.</summary>
    public void post_item_disp_data_set(string cmd)
    {
        if (nf_post_item_data is not { } gift)
            return;

        value_post_item_title.Text = $"[ {gift.name} ]";
        value_post_item_info.Text = cmd == "GET" ? "위 아이템을 획득하였습니다 !" : GameMgr.instance.string_decode(gift.info);
        show_gift_in(post_item_piece);
        post_item_disp.Active = true;
    }

    PostModule.PostInfo focus_post(int index)
    {
        now_focus_post_index = index;
        nf_post_data = listed_posts[index].letter;
        // Null means that there is no gift to show, which hides the slot and makes the button read
        // "확인" instead of "받기".
        nf_post_item_data = nf_post_data.item_post ? PostModule.instance.post_item_datas.find_post_item(nf_post_data.item_index) : null;
        return nf_post_data;
    }

    void show_gift_in(PieceView view)
    {
        // Currencies skip the grade lookup and are shown with 0.
        if (nf_post_item_data is { } gift)
            view.show(gift.sprite, gift.is_currency ? 0 : DataBase.instance.GET_POST_ITEM_GRADE(gift.key_str), gift.CountText(nf_post_data!.item_count));
    }

    void press_mail(int index)
    {
        var (letter, row) = listed_posts[index];
        // In select mode a press goes only to the row's check mark; the letter is neither opened
        // nor marked as read.
        if (PostModule.instance.post_select_mode)
        {
            row.check_set("");
            return;
        }

        find_post_alert(letter.KEY)?.Active = false;
        PageKeys.MarkPostRead(letter.KEY);
        alert_case.under_menu_alert_set("");
        pi_get_label_set(index);
        post_focus_disp_ui_set(true, index);
    }

    void claim_mail_item()
    {
        // The letter closes whether or not a gift is waiting, as the same button also serves as a
        // plain confirmation.
        post_focus_disp_ui_set(false, -1);
        if (!has_waiting_gift)
            return;

        play_reward_sounds();
        UIParticleMgr.instance.get_ui_particle(UIParticle.Reward, post_item_disp);
        // Recorded before the gift is given, so has_waiting_gift is already false if this method
        // is called again.
        PageKeys.MarkGiftTaken(nf_post_data!.KEY);
        DataBase.instance.GET_POST_ITEM(nf_post_item_data!.is_currency, nf_post_item_data.key_str, nf_post_data.item_count);
        player_asset_value_update("");
        post_item_disp_data_set("GET");
        pi_get_label_set();
    }
}
