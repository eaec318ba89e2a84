/*
 * Opens the dialogs that belong to the lobby itself, replays its two fades, writes the support
 * mail and finds scroll views by name. A dialog opens when its node is made active. The back key
 * can close the offline warning, while the review dialog is closed here by its answer. The offline
 * warning has a delayed entry and a direct one, which share the same test.
 */
using System.Runtime.InteropServices;

namespace Quillmere.Game;

// The shell's own dialogs, and the flashes that go with a reward.
public sealed partial class MainUI
{
    const float InternetWarningDelay = 1.5f;

    public Node exit_disp = null!;
    public Node option_set_disp = null!;
    public Node post_send_disp = null!;
    public Node review_quest_disp = null!;
    public Node internet_warning = null!;
    public Node internet_warning_symbol = null!;
    public Node account_block_disp = null!;
    public Label acount_block_reason = null!;
    public Node main_menu_fade_obj = null!;
    public Node main_menu_long_fade_obj = null!;

    /// <summary>A text as part of a mail link. A space becomes "%20", because mail programs would show a "+".</summary>
    public static string EscapeURL(string url) => Uri.EscapeDataString(url);

    /// <summary>
    /// The connection is tested when the delay is over, not now, so one that comes up within the
    /// 1.5 seconds brings no warning.
    /// </summary>
    public void internet_warning_process_handler() => Invoke(InternetWarningDelay, internet_warning_process);

    public void internet_warning_process()
    {
        // Nothing here clears the flag, so once the warning has been shown, later calls stop at
        // this test.
        if (WebModule.instance.CONNECTION || GameMgr.instance.internet_warning_already_show)
            return;

        SoundMgr.instance.play_sfx("Info", 0.015f);
        GameMgr.instance.internet_warning_already_show = true;
        internet_warning.Active = true;
    }

    public void show_acount_block_disp()
    {
        SoundMgr.instance.play_sfx("Fail A", 0.075f);
        // Without a stored reason only the heading is shown.
        acount_block_reason.Text = "[ 사유 ]\n" + (Stored.Text(BlockChecking.ReasonKey) ?? "");
        account_block_disp.Active = true;
        BlockChecking.instance.block_check_bool_true();
        EventLogModule.instance.WriteBlockData(DataBase.instance.USER_NAME, GameMgr.instance.GetTimeFormatLog(), "Main Scene");
    }

    /// <summary>
    /// The case becomes the mail's subject. The body leaves room to write, followed by the user's
    /// name, the version and the machine between two rules.
    /// </summary>
    public void send_e_mail(string mail_case)
    {
        string rule = new('_', 39);
        // The first text ends in three line breaks and the join adds a fourth, so three empty
        // lines stand between it and the rule.
        string body = string.Join(
            '\n',
            "이 곳에 내용을 작성해주세요 :)\n\n\n",
            rule,
            $"User Name : {DataBase.instance.USER_NAME}",
            $"App Version : v {VersionModule.instance.CURRENT_VER}",
            $"Device Model : PC ({RuntimeInformation.OSArchitecture})",
            $"Device OS : {RuntimeInformation.OSDescription}",
            rule);
        string to = Services.Settings.SupportMail;
        // Subject and body are escaped because a bare "&" would start a new field of the link; it
        // becomes "%26", and a line break "%0A". The address and the unescaped subject are passed
        // along as well.
        SystemMessage.open_mail($"mailto:{to}?subject={EscapeURL(mail_case)}&body={EscapeURL(body)}", to, mail_case);
    }

    public void review_quest()
    {
        SoundMgr.instance.play_sfx("Card", 0.2f);
        review_quest_disp.Active = true;
    }

    public void main_menu_fade_effect() => main_menu_fade_obj.Restart();

    public void main_menu_fade_effect_long() => main_menu_long_fade_obj.Restart();

    /// <summary>The list that a tile's drags scroll, by its name.</summary>
    public ScrollView? get_scroll_obj(string target) => target switch
    {
        "Card Inventory" => scroll_card_inven,
        "Card Deck" => scroll_card_deck,
        "Rune Inventory" => scroll_rune_inven,
        "Skin Inventory" => scroll_skin_inven,
        "Item Inventory" => scroll_item_inven,
        "Alba List" => scroll_alba_list,
        "Store Package" => scroll_store_tabs[StoreTab.Packages],
        "Store Currency" => scroll_store_tabs[StoreTab.Currencies],
        "Store Gacha" => scroll_store_tabs[StoreTab.Packs],
        "Store Item" => scroll_store_tabs[StoreTab.Items],
        "Stage Selector" => scroll_stage_selector,
        "Note Story" => scroll_note_stroy,
        "Note Day Mission" => scroll_note_day_mission,
        "Note Achievement" => scroll_note_achievement,
        "Note Ranking" => scroll_note_ranking,
        "Notice Disp" => scroll_notice_disp,
        "Post Disp" => scroll_post_disp,
        "Calender Check Disp" => scroll_calender_check_disp,
        _ => null,
    };

    /// <summary>
    /// Either answer closes the dialog; agreeing first asks the game services for their review.
    /// </summary>
    void answer_review_quest(bool agreed)
    {
        if (agreed)
            GameServicesModule.instance.ShowIAReview();

        review_quest_disp.Active = false;
    }
}
