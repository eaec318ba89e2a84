/*
 * Loads the letters, lists them as rows and deletes chosen ones. For a feed not yet loaded,
 * post_data_import runs twice: the first call starts the loading and a routine that waits for it,
 * and that routine calls again to make the rows through list_post. listed_posts keeps each letter
 * for lookups by index, while now_gen_post_panel holds the rows that are left, so a deletion
 * shortens only the latter. PostModule's post_select_mode decides whether a press opens a letter
 * or goes to its check mark.
 */
namespace Quillmere.Game;

// The list of letters, and deleting from it.
public sealed partial class MainUI
{
    const string WelcomeLetterKey = "D4G5H9B2V5";

    /// <summary>This visit's letters, by the extra code of their rows. Nothing leaves it, so a deletion shifts no row on to another letter.</summary>
    readonly List<(PostModule.PostInfo letter, PostPanel row)> listed_posts = [];

    public readonly List<PostAlert> post_alert_case = [];
    public readonly List<PostPanel> now_gen_post_panel = [];

    /// <summary>This visit's rows have been made.</summary>
    public bool post_import_done;

    public Node post_disp = null!;
    public Node post_list_disp = null!;
    public ScrollView scroll_post_disp = null!;
    public Node post_no_text_obj = null!;
    public Node post_loading_circle = null!;
    public Label value_user_name = null!;
    public Animator post_tcan_btn_anim = null!;
    public Node post_disp_dels_btn_obj = null!;
    public Animator post_area_anim = null!;

    Node post_sview_content_rect => scroll_post_disp.Content;

    public void post_data_import()
    {
        var feed = PostModule.instance;
        if (WebModule.instance.CONNECTION && !feed.post_loading_done)
        {
            post_no_text_obj.Active = false;
            post_loading_circle.Active = true;
            feed.post_reload();
            // Stops an earlier wait first, so that repeated calls during the loading leave one
            // routine polling.
            StopRoutines(nameof(post_load_cmpt_check));
            Run(post_load_cmpt_check(), nameof(post_load_cmpt_check));
        }
        else if (feed.post_loading_done && !post_import_done)
        {
            // Tested by the branch above, so that later calls do not list the same letters twice.
            post_import_done = true;
            foreach (var letter in feed.post_data.Where(letter => !PageKeys.IsPostDeleted(letter.KEY)))
                list_post(letter);

            post_loading_circle.Active = false;
            no_post_check();
        }

        alert_case.under_menu_alert_set("");
    }

    public void post_disp_ui_set(bool set_state)
    {
        // Opening and closing both reset the page: select mode off, list at the top, no letter
        // open.
        post_select_mode_set(false);
        scroll_post_disp.Offset = 0;
        post_disp.Active = set_state;
        post_focus_disp_ui_set(false, -1);
    }

    /// <summary>Marks the rows whose gifts have been taken.</summary>
    public void pi_get_label_set()
    {
        foreach (var row in now_gen_post_panel.Where(row => PageKeys.IsGiftTaken(row.KEY)))
            row.get_item_label.Active = true;
    }

    public void post_select_mode_set(bool set_state)
    {
        PostModule.instance.post_select_mode = set_state;
        // The button carries the opposite action: with select mode on, its next press sends Close.
        // It is looked up above the animator's node and has to be there.
        post_tcan_btn_anim.Node.TryGetAbove<BtnAction>()!.set_btn_code((int)LobbyButton.MailSelectMode, set_state ? LobbyExtra.Close : LobbyExtra.Open);
        post_tcan_btn_anim.SetBool("IsSelect", set_state);
        post_disp_dels_btn_obj.Active = set_state;
        foreach (var row in now_gen_post_panel)
            row.select_mode_set(set_state);
    }

    public void all_post_check_set()
    {
        if (!refuses(now_gen_post_panel.Count == 0, Message.NoMail))
            now_gen_post_panel.ForEach(row => row.check_set("FORCE_CHECK"));
    }

    public void select_post_delete()
    {
        if (refuses(!now_gen_post_panel.Exists(row => row.is_del_check), Message.NoMailSelected))
            return;

        delete_posts(row => row.is_del_check);
        post_select_mode_set(false);
    }

    public void no_post_check()
    {
        scroll_post_disp.Offset = 0;
        post_no_text_obj.Active = now_gen_post_panel.Count == 0;
        if (post_no_text_obj.Active)
            post_area_anim.SetTrigger("RE");
    }

    /// <summary>Takes away the letter that the tour would have shown.</summary>
    public void tuto_skip_post_delete()
    {
        // The mark keeps a later import from listing the letter; if the rows exist already, its
        // row has to go as well.
        PageKeys.MarkPostDeleted(WelcomeLetterKey);
        if (post_import_done)
            delete_posts(row => row.KEY == WelcomeLetterKey);
    }

    /// <summary>
    /// Finds active badges only, so a letter whose badge press_mail has turned off gives null.
    /// </summary>
    public PostAlert? find_post_alert_element(string compare_key) => post_alert_case.Find(alert => alert.post_key == compare_key && alert.alert_obj.Active);

    public Node? find_post_alert(string compare_key) => find_post_alert_element(compare_key)?.alert_obj;

    public bool post_alert_is_enable() => WebModule.instance.CONNECTION && post_alert_case.Exists(alert => alert.alert_obj.Active);

    IEnumerator<Wait> post_load_cmpt_check()
    {
        while (!PostModule.instance.post_loading_done)
            yield return Wait.Seconds(LoadPollSeconds);

        post_data_import();
        // The rows are new at this point, so gifts taken earlier still have to be marked on them.
        pi_get_label_set();
    }

    void list_post(PostModule.PostInfo letter)
    {
        var row = add_on_top(post_sview_content_rect, PageRows.Post()).Get<PostPanel>();
        // The count before adding is the letter's index: the first row gets 0, the second 1.
        // press_mail uses that number to find the letter again.
        row.panel_data_set(listed_posts.Count, letter.KEY, letter.title, letter.date, letter.content, letter.item_post, letter.item_index, letter.item_count);
        row.select_mode_set(PostModule.instance.post_select_mode);
        listed_posts.Add((letter, row));
        now_gen_post_panel.Add(row);
    }

    void delete_posts(Predicate<PostPanel> chosen)
    {
        // FindAll returns a list of its own, so rows can be removed from now_gen_post_panel during
        // the loop.
        foreach (var row in now_gen_post_panel.FindAll(chosen))
        {
            post_alert_case.RemoveAll(alert => alert.alert_obj == row.alert_obj);
            now_gen_post_panel.Remove(row);
            row.delete_post();
        }

        no_post_check();
        alert_case.under_menu_alert_set("");
    }

    void press_mail_select_mode(bool on)
    {
        // Ignored while a letter is open, as the list with its check marks is hidden then.
        if (!post_focus_disp.Active)
            post_select_mode_set(on);
    }

    /// <summary>The badge of an unread letter's row.</summary>
    public sealed record PostAlert(string post_key, Node alert_obj);
}
