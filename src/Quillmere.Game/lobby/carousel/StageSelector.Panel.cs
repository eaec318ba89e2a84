/*
 * Writes the selected slot's name, record, energy cost and button state under the carousel.
 * stage_info_set calls stage_ui_element_reshow for the texts and then stage_play_btn_set for the
 * button; a change of mode calls the first alone. The mode comes in as an argument, while the slot
 * is read from target_index, so the selection must be settled before any of these run.
 */
namespace Quillmere.Game;

// What is written under the carousel about the selected slot.
public sealed partial class StageSelector
{
    static readonly Color NightmareLight = Color.Hex(0xff7d96);

    public required Node stage_name_panel;
    public required Node stage_success_label;
    public required Node nightmare_success_label;
    public required Node play_btn;
    public required Node lock_play_btn;

    /// <summary>What is hidden of the play button while it cannot be used.</summary>
    public required Node[] play_btn_visible_parts;

    // Each slot's picture once it is open, and before.
    public required Node[] stage_obj;
    public required Node[] unknown_stage_obj;

    /// <summary>The first line of the name, "DREAM #1", which stands over the window.</summary>
    public required Label stage_number_value;

    public required Label stage_name_value;
    public required Label stage_best_time_value;
    public required Label stage_lock_text;
    public required Label value_need_energy;

    /// <summary>
    /// Changed together with the visible parts in play_btn_visible_set. start_selected_stage does
    /// nothing while it is false.
    /// </summary>
    public bool play_btn_active;

    /// <summary>The selected dream's record; null for the tower.</summary>
    public DataBase.StageRecord? record => DataBase.instance.STAGE_RECORDS.ElementAtOrDefault(target_index);

    /// <summary>
    /// The tower is tested first, so its cost is the same in either mode.
    /// </summary>
    public int energy_cost(bool is_nightmare)
    {
        const int TowerCost = 10;
        return target_index == TowerSlot ? TowerCost : is_nightmare ? GameMgr.instance.nightmare_stage_ne : GameMgr.instance.normal_stage_ne;
    }

    /// <summary>
    /// The cost is padded to two places, so 5 reads "x 5" and 10 reads "x10", and the text keeps
    /// its length.
    /// </summary>
    public void play_btn_info_set(bool is_nightmare) => value_need_energy.Text = $"x{energy_cost(is_nightmare),2}";

    public void stage_name_set(bool is_nightmare)
    {
        string prefix = is_nightmare ? "NIGHTMARE " : "DREAM ";
        stage_number_value.Text = record is null ? $"{prefix}#FIN" : $"{prefix}#{target_index + 1}";
        stage_number_value.Color = is_nightmare ? Palette.Rose : Palette.Amber;
        // A slot not yet open shows "???" in place of its name. The tower has no record to take a
        // name from, hence the fallback.
        stage_name_value.Text = $"[ {(is_open(target_index) ? record?.NAME ?? "영원한 꿈의 탑" : "???")} ]";
        // The dream to clear is the one before, and its number, counted from 1, equals this slot's
        // index: slot 3 is "DREAM #4" and asks for "DREAM #3".
        stage_lock_text.Text = record is null ? "마지막 일기\n  열람 시 해금" : $"{prefix}#{target_index}\n  클리어 시 해금";
    }

    /// <summary>
    /// The null arm has to stay first, since the later ones read the record. The empty check
    /// precedes the times, so an unplayed mode does not show zeros.
    /// </summary>
    public void stage_best_time_set(bool is_nightmare) => stage_best_time_value.Text = record switch
    {
        null => $"현재 위치 : {DataBase.instance.TOWER_FLOOR}층",
        var best when best.IS_EMPTY(is_nightmare) => "BEST : 기록 없음.",
        var best when is_nightmare => best_time(best.NIGHTMARE_CLEAR, best.N_SURVIVE_MIN, best.N_SURVIVE_SEC),
        var best => best_time(best.IS_CLEAR, best.SURVIVE_MIN, best.SURVIVE_SEC),
    };

    public void stage_play_btn_set()
    {
        // This sets play_btn_active, which the next line reads, so the lock shows exactly when the
        // button does not.
        play_btn_visible_set(is_open(target_index));
        lock_play_btn.Active = !play_btn_active;
        play_btn.Restart();
    }

    public void play_btn_visible_set(bool set_state)
    {
        play_btn_active = set_state;
        foreach (var part in play_btn_visible_parts)
            part.Active = set_state;
    }

    public void stage_success_label_set(bool is_nightmare)
    {
        stage_success_label.Active = !is_nightmare && record is { IS_CLEAR: true };
        nightmare_success_label.Active = is_nightmare && record is { NIGHTMARE_CLEAR: true };
    }

    /// <summary>Brings the name and the play button in anew, for a mode. The name's clip ends by stamping a cleared dream.</summary>
    public void stage_ui_element_reshow(bool is_nightmare)
    {
        // Both stamps are hidden at once, and the right one returns through
        // stage_success_label_set when the name's clip ends.
        stage_success_label.Active = false;
        nightmare_success_label.Active = false;
        // All slots are walked, not just the selected one, so that a slot left in nightmare mode
        // gets its clear glass back.
        for (int slot = 0; slot < SIZE; slot++)
        {
            bool gone_wrong = is_nightmare && slot == target_index;
            stage_obj[slot].Find("glass").Tint = gone_wrong ? NightmareLight : Color.White;
            stage_obj[slot].Find("veil").Active = gone_wrong;
        }

        stage_name_set(is_nightmare);
        stage_best_time_set(is_nightmare);
        play_btn_info_set(is_nightmare);
        stage_name_panel.Restart();
        play_btn.Restart();
    }

    /// <summary>
    /// Neither number is padded: 3 and 5 read "3분 5초".
    /// </summary>
    static string best_time(bool is_clear, int min, int sec) => $"{(is_clear ? "타임어택" : "최장 생존")} : {min}분 {sec}초";
}
