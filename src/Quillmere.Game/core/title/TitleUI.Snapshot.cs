namespace Quillmere.Game;

// The developer's panel that shows what a backup would hold.
public sealed partial class TitleUI
{
    public required Node test_cloud_disp;
    public required Label cloud_save_test_log;

    public void set_json(string json)
    {
        cloud_save_test_log.Text = GameMgr.instance.FormatJson(json);
        test_cloud_disp.Active = true;
    }

    public void show_current_data_box() => set_json(new DataBox().ToJson());

    public void close_tcd() => test_cloud_disp.Active = false;
}
