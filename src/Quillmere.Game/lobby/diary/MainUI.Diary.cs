/*
 * Switches the diary between its pages and supplies the reward helpers they share. note_flag_set
 * is the single place here that changes the page: it keeps the flags, symbols, panels and sensors
 * in step with now_note_page. The page constants index all of those arrays.
 */
namespace Quillmere.Game;

// The diary and its four pages.
public sealed partial class MainUI
{
    public const int StoryPage = 0;
    public const int MissionPage = 1;
    public const int AchievementPage = 2;
    public const int RankingPage = 3;

    /// <summary>By <see cref="OptionBtn.option_code"/>; each registers itself when it is first shown.</summary>
    public readonly OptionBtn?[] dx2_btn_scripts = new OptionBtn?[2];

    public Node note_disp = null!;
    public Node[] note_menu_panel = null!;
    public Animator[] note_flag_anims = null!;
    public Node[] note_menu_symbol = null!;
    public Node[] note_flag_sensor = null!;
    public Animator note_page_effect = null!;
    public ScrollView scroll_note_stroy = null!;
    public ScrollView scroll_note_day_mission = null!;
    public ScrollView scroll_note_achievement = null!;
    public ScrollView scroll_note_ranking = null!;
    public int now_note_page;

    /// <summary>
    /// The order must match the page constants. The array is built on each read, so it picks up
    /// views assigned later.
    /// </summary>
    ScrollView[] note_sview_content_rects => [scroll_note_stroy, scroll_note_day_mission, scroll_note_achievement, scroll_note_ranking];

    /// <summary>How many times the diary pays its rewards today.</summary>
    static int diary_factor => DataBase.instance.DAY_REWARD_X2[OptionBtn.DiaryReward] ? 2 : 1;

    public void note_flag_set(int code)
    {
        // Compared before now_note_page is overwritten, since the old page decides which way the
        // leaf turns. Choosing the open page again plays no turn but still scrolls it back.
        if (code != now_note_page)
            note_page_effect.SetTrigger(code > now_note_page ? "Next" : "Before");

        now_note_page = code;
        for (int page = 0; page < note_menu_panel.Length; page++)
        {
            note_flag_anims[page].SetBool("IsSelect", page == code);
            note_menu_symbol[page].Active = page == code;
            note_menu_panel[page].Active = page == code;
            // The open page's sensor is the one switched off.
            note_flag_sensor[page].Active = page != code;
        }

        note_sview_content_rects[code].Offset = 0;
    }

    static void give_items(int index, int count) => Inventory.instance.ADD_ITEM(index, count, Inventory.instance.new_item_key_calc());

    void give_currency(string currency, int amount)
    {
        DataBase.instance.CURRENCY_PLUS(currency, amount);
        // Refreshed after the payment, so the display can show the new balance.
        player_asset_value_update(currency);
    }
}
