/*
 * Turns the stats into text for the Effort menu's figures and gem tags and for the collection's
 * list. Names, formats, labels and levels are all indexed by the same stat code.
 * stat_text_select_set builds on stat_value_update, adding the preview or the highlight for the
 * stat held in now_selected_esid_sd.
 */
namespace Quillmere.Game;

// The four stats in words, on the Effort menu and in the collection.
public sealed partial class MainUI
{
    /// <summary>By stat code.</summary>
    public static readonly string[] StatNames = ["체력", "공격력", "방어력", "이동 속도"];

    /// <summary>
    /// By stat code, like StatNames: a speed of 3.256 is shown with two decimals as 3.26, an attack
    /// of 12.34 with one as 12.3.
    /// </summary>
    static readonly string[] StatFormats = ["G7", "F1", "F1", "F2"];
    static readonly Color stat_origin_color = Palette.PaperInk;
    static readonly Color stat_select_color = Color.Hex(0x915493);
    static readonly Color rune_bonus_color = Color.Hex(0xefaaff);

    public Label[] value_stat = null!;
    public Label[] ss_dia_name = null!;

    public void stat_value_update(string disp)
    {
        if (disp == MainMenu.Effort)
        {
            for (int stat = 0; stat < StatNames.Length; stat++)
                value_stat[stat].Text = $"{StatNames[stat]} : {base_stat_text(stat)}";
        }
        else if (disp == MainMenu.Imagin)
        {
            var status = DataBase.instance.PLAYER_STATUS;
            // Must run before the PLUS_ values are read on the next line. A bonus that isn't above
            // 0 is left out of the text.
            status.PLUS_STAT_CALC();
            float[] bonuses = [status.PLUS_MAX_HP, status.PLUS_ATK, status.PLUS_DEF, status.PLUS_SPEED];
            for (int stat = 0; stat < bonuses.Length; stat++)
                value_imagin_stat[stat].Text = base_stat_text(stat) + (bonuses[stat] > 0 ? rune_bonus_color.Paint($"(+{bonuses[stat]:G7})") : "");
        }
    }

    /// <summary>Writes the four values, and after the selected one what an upgrade would make of it.</summary>
    public void stat_text_select_set()
    {
        // Rewriting all four texts first removes the previous preview; otherwise the += below
        // would append a second arrow each time.
        stat_value_update(MainMenu.Effort);
        foreach (var text in value_stat)
            text.Color = stat_origin_color;

        int stat = now_selected_esid_sd;
        if (stat == NoStat)
            return;

        if (is_at_top_level(stat))
            value_stat[stat].Color = stat_select_color;
        else
            value_stat[stat].Text += "  ▶  " + stat_select_color.Paint(DataBase.instance.PLAYER_STATUS.get_upgle_nl_stat(stat));
    }

    public void ss_dia_text_set()
    {
        for (int stat = 0; stat < StatNames.Length; stat++)
        {
            // With NoStat no code matches, so every tag shows its name.
            ss_dia_name[stat].Text = stat != now_selected_esid_sd ? StatNames[stat]
                : is_at_top_level(stat) ? "LV.MAX"
                : $"LV.{DataBase.instance.PLAYER_STATUS.STATUS_LEVEL[stat]}";
        }
    }

    static bool is_at_top_level(int stat) => DataBase.instance.PLAYER_STATUS.STATUS_LEVEL[stat] >= DataBase.instance.PLAYER_STATUS.STATUS_LEVEL_MAX;

    /// <summary>
    /// Zero or less gives a plain "0", without the decimals of the format, so an empty speed isn't
    /// "0.00".
    /// </summary>
    static string base_stat_text(int stat) => DataBase.instance.PLAYER_STATUS.get_stat(stat) is > 0 and var value ? value.ToString(StatFormats[stat]) : "0";
}
