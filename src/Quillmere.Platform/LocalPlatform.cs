namespace Quillmere.Platform;

/// <summary>The save and the services of one launch. A host hands it, its <see cref="Prefs"/> and its <see cref="Inbox"/> to the game.</summary>
public sealed class LocalPlatform : IServices, IDisposable
{
    readonly SaveStore save;
    readonly WebClient web;
    readonly AccountFile accountFile;
    readonly ReminderBook reminders;
    bool isDisposed;

    /// <summary>Takes the data folder and reads the save.</summary>
    /// <exception cref="StartupException">Another program is using either.</exception>
    public LocalPlatform(PlatformOptions options)
    {
        Settings = options.Settings;
        Inbox = new Inbox(options.SimulatedTime);
        save = new SaveStore(options.DataFolder, options.ProgressKey, Inbox, options.Log);

        var pages = new BundledPages(Path.Combine(options.ContentFolder, "pages"), options.Clock);
        web = new WebClient(pages, TimeSpan.FromSeconds(Settings.TimeoutSeconds), Inbox);
        Links = new LinkOpener(pages, options.Desktop, Inbox, options.Log);

        string accountPath = Settings.AccountFile.Length > 0 ? Settings.AccountFile : Path.Combine(options.DataFolder, "account.db");
        accountFile = new AccountFile(accountPath, Inbox, options.Log);
        Account = new LocalAccount(accountFile, Settings.ProfileName.Length > 0 ? Settings.ProfileName : Environment.UserName, Inbox);
        EventLog = new LocalEventLog(accountFile);
        reminders = new ReminderBook(options, Inbox);
    }

    /// <summary>The save's values.</summary>
    public PrefStore Prefs => save.Prefs;

    /// <summary>The results that wait for the next frame.</summary>
    public Inbox Inbox { get; }

    public Settings Settings { get; }

    public IWeb Web => web;

    public IAccount Account { get; }

    public IEventLog EventLog { get; }

    public IReminders Reminders => reminders;

    public ILinks Links { get; }

    public void Tick() => reminders.ShowDue();

    /// <summary>Waits until everything flushed is on disk, then lets go of the data folder.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        web.Dispose();
        accountFile.Finish();
        reminders.Finish();
        save.Dispose();
    }
}
