using System.Text;

namespace Quillmere.Game;

// The backup is two saved games, the snapshot and its date, written together. Each chain of steps ends in exactly one call to
// the title, which is waiting behind its busy panel.
public sealed partial class GameServicesModule
{
    const string SnapshotName = "save_data";
    const string DateName = "backup_date";

    TitleUI? Title => title_ui != null ? title_ui : null;

    public void SaveCloud() => SaveBackupDate();

    /// <param name="cmd_case">"core" restores, "is_check" looks up the backup's date, "is_backup_after_check" ends a backup.</param>
    public void LoadCloud(string cmd_case)
    {
        switch (cmd_case)
        {
            case "core": LoadGame(); break;
            case "is_check": LoadBackupDate(); break;
            case "is_backup_after_check": LoadBackupAfterCheck(); break;
        }
    }

    public void DeleteCloud()
    {
        SavedGame().Delete(DateName, DeleteBackupDate);
        SavedGame().Delete(SnapshotName, DeleteGame);
    }

    static string Decode(byte[]? data) => Encoding.UTF8.GetString(data ?? []);

    static void DeleteBackupDate(bool deleted)
    {
        if (!deleted)
            Log.Error("Delete Fail.");
    }

    static void DeleteGame(bool deleted)
    {
        if (deleted)
            SoundMgr.instance.play_sfx("Noise", 0.1f);
        else
            Log.Error("Delete Fail.");
    }

    // The date and the snapshot are one commit: the title shows the date as that of the snapshot it would restore.
    void SaveBackupDate()
    {
        // The title takes a backup without a date for no backup at all.
        var time = TimeModule.instance;
        string date = time.TODAY_STR.Length > 0 ? time.TODAY_STR : TimeModule.DateText(time.GET_SERVER_TIME(false));
        byte[] snapshot = Encoding.UTF8.GetBytes(new DataBox().ToJson());
        SavedGame().Commit([(DateName, Encoding.UTF8.GetBytes(date)), (SnapshotName, snapshot)], SaveBackupDateData);
    }

    void SaveBackupDateData(bool committed)
    {
        if (!committed)
        {
            Log.Error("Backup Date Save Fail !");
            Title?.data_backup_callback(false, "");
            return;
        }

        Log.Info("Backup Date Save Success.");
        LoadCloud("is_backup_after_check");
    }

    void LoadBackupAfterCheck() => SavedGame().Read(DateName, LoadBackupAfterCheckData);

    void LoadBackupAfterCheckData(byte[]? data) => Title?.data_backup_callback(data is not null, Decode(data));

    void LoadBackupDate() => SavedGame().Read(DateName, LoadBackupDateData);

    void LoadBackupDateData(byte[]? data) => Title?.backup_data_check(data is not null, Decode(data));

    void LoadGame() => SavedGame().Read(SnapshotName, LoadData);

    void LoadData(byte[]? data)
    {
        bool restored = DataBox.FromJson(Decode(data)) is { } snapshot && DataBoxInstance.instance.set_data(snapshot);
        Title?.data_import_callback(restored);
    }
}
