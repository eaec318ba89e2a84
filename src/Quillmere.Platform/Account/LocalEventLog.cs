namespace Quillmere.Platform;

/// <summary>Events as rows of the account file. The three steps of a path are three columns, so any name will do.</summary>
sealed class LocalEventLog(AccountFile file) : IEventLog
{
    public void Write(string kind, string user, string time, string value) =>
        file.Change("INSERT OR REPLACE INTO events VALUES ($1, $2, $3, $4)", [kind, user, time, value], static _ => { });
}
