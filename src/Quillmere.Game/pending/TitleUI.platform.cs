/*
 * Declares the title screen's callbacks, the option button and the system message.
 */
namespace Quillmere.Game;

public sealed partial class TitleUI : Component
{
    public Node internet_warning_symbol = null!;
    public Node account_block_disp = null!;

    public void internet_warning_process() { }
    public void show_acount_block_disp() { }
    public void show_need_update() { }
    public void backup_data_check(bool is_success, string backup_date) { }
    /// <summary>
    /// Gets false if the commit failed, or if the date could not be read back after it succeeded;
    /// true needs both steps.
    /// </summary>
    public void data_backup_callback(bool is_success, string backup_date) { }
    /// <summary>
    /// True only if the snapshot parsed and set_data accepted it.
    /// </summary>
    public void data_import_callback(bool is_success) { }
}

public sealed partial class OptionBtn : Component
{
    public void dx2_state_reset() { }
    public void ADS_REWARD_PROCESS(string ad_case) { }
}

public sealed partial class SystemMessage : Component
{
    public static SystemMessage instance => Singleton<SystemMessage>.Instance;

    public void message(int index, bool is_info) { }
}
