/*
 * Each cloud request follows the same path: the processing panel goes up, GameServicesModule is
 * called, and a callback here takes the panel down and shows the result. Opening the menu sends a
 * check, answered in backup_data_check; BackUp is answered in data_backup_callback and Import in
 * data_import_callback. While the processing panel is up, the back button closes neither the menu
 * nor the import question.
 */
namespace Quillmere.Game;

// The account menu, from which the whole save is backed up and restored.
public sealed partial class TitleUI
{
    const string UserLine = "▶ 현재 접속 중인  ID : ";
    const string BackupLine = "▶ 마지막 백업 : ";
    const string Unknown = "_";
    const string NoData = "데이터 없음.";

    public string current_backup_date = "";
    public required Node account_disp;
    public required Label value_ad_user_id;
    public required Label value_ad_last_backup;
    public required Node backup_import_btn;
    public required Node backup_import_lock_obj;
    public required Node bdi_confirm_disp;
    public required Label value_bdi_disp_backup_file_name;
    public required Node processing_disp;

    public void backup_data_check(bool is_success, string backup_date)
    {
        EndRequest(backup_date);
        value_ad_user_id.Text = UserLine + DataBase.instance.USER_NAME;
        // After a failed check the line reads as no data, which also makes AskToImport refuse.
        ShowLastBackup(is_success ? backup_date : "");
    }

    public void data_backup_callback(bool is_success, string backup_date)
    {
        EndRequest(backup_date);
        SystemMessage.instance.message(is_success ? Message.BackupDone : Message.BackupFailed, is_info: is_success);
        // A failed backup leaves the date on screen as it was, since the earlier backup is still
        // the one last known.
        if (is_success)
            ShowLastBackup(backup_date);
    }

    public void data_import_callback(bool is_success)
    {
        processing_disp.Active = false;
        bdi_confirm_disp.Active = false;
        if (is_success)
        {
            // The flag lives in DataBase, so reopening the menu shows the lock again through
            // bib_lock_set.
            DataBase.instance.BACKUP_IMPORT_LOCK = true;
            bib_lock_set();
        }

        SystemMessage.instance.message(is_success ? Message.ImportDone : Message.ImportFailed, is_info: is_success);
    }

    public void bib_lock_set()
    {
        backup_import_btn.Active = !DataBase.instance.BACKUP_IMPORT_LOCK;
        backup_import_lock_obj.Active = DataBase.instance.BACKUP_IMPORT_LOCK;
    }

    void OpenAccountMenu()
    {
        // The first check that fails decides the message, and the menu stays closed. The guest
        // test is case-sensitive and matches "guest" anywhere in the name.
        if (!GameMgr.instance.USER_BLOCK_CHECK)
        {
            SystemMessage.instance.message(Message.IdentityCheckPending);
        }
        else if (DataBase.instance.USER_NAME.Contains("guest"))
        {
            SystemMessage.instance.message(Message.SignInFirst);
            GameServicesModule.instance.Login();
        }
        else if (!WebModule.instance.CONNECTION)
        {
            SystemMessage.instance.message(Message.NoConnection);
        }
        else
        {
            bib_lock_set();
            account_disp.Active = true;
            // Placeholders replace what an earlier visit left, until the check answers.
            value_ad_user_id.Text = UserLine + Unknown;
            value_ad_last_backup.Text = BackupLine + Unknown;
            processing_disp.Active = true;
            GameServicesModule.instance.LoadCloud("is_check");
        }
    }

    void AskToImport()
    {
        // The label's own text tells whether a backup is known, so whatever writes to it must
        // build on the same constants. The bare line, the "_" placeholder and the no-data text
        // count as none; a line ending in a date goes on to the question.
        if (value_ad_last_backup.Text is BackupLine or BackupLine + Unknown or BackupLine + NoData)
        {
            SystemMessage.instance.message(Message.NoBackup);
            return;
        }

        value_bdi_disp_backup_file_name.Text = "# 백업 파일 : " + current_backup_date;
        bdi_confirm_disp.Active = true;
    }

    void BackUp()
    {
        processing_disp.Active = true;
        GameServicesModule.instance.SaveCloud();
    }

    void Import()
    {
        processing_disp.Active = true;
        GameServicesModule.instance.LoadCloud("core");
    }

    void EndRequest(string backup_date)
    {
        processing_disp.Active = false;
        // An empty date means that none was reported, so the one already known is kept.
        if (backup_date.Length > 0)
            current_backup_date = backup_date;
    }

    void ShowLastBackup(string date) => value_ad_last_backup.Text = BackupLine + (date.Length > 0 ? date : NoData);
}
