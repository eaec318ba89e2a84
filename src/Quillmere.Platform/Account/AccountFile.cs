using Microsoft.Data.Sqlite;

namespace Quillmere.Platform;

/// <summary>The file of saved games, scores and events. It is open only during a job, so it can lie in a synced folder.</summary>
sealed class AccountFile(string path, Inbox inbox, ILog log)
{
    const string Schema = """
        CREATE TABLE IF NOT EXISTS saved_games(profile TEXT, name TEXT, data BLOB NOT NULL, PRIMARY KEY (profile, name));
        CREATE TABLE IF NOT EXISTS scores(board TEXT, profile TEXT, score INTEGER NOT NULL, PRIMARY KEY (board, profile));
        CREATE TABLE IF NOT EXISTS events(kind TEXT, user TEXT, time TEXT, value TEXT NOT NULL, PRIMARY KEY (kind, user, time));
        """;

    readonly SerialWorker worker = new();

    /// <summary>Runs a job off the frame and reports its result, or the type's default if it fails.</summary>
    public void Run<T>(Func<SqliteConnection, T> job, Action<T?> done) => inbox.Expect(worker.Run(() => Attempt(job)), outcome =>
    {
        if (outcome.Failure is not null)
            log.Error($"{path} cannot be used: {outcome.Failure}");

        done(outcome.Result);
    });

    /// <summary>Runs a statement off the frame and reports whether it worked.</summary>
    public void Change(string sql, object[] values, Action<bool> done) => Run(
        file =>
        {
            file.Execute(sql, values);
            return true;
        },
        done);

    public void Finish() => worker.Finish();

    (T? Result, string? Failure) Attempt<T>(Func<SqliteConnection, T> job)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using var file = Storage.Open(path, SqliteOpenMode.ReadWriteCreate);
            using var transaction = file.BeginTransaction(deferred: true);
            file.Execute(Schema);
            var result = job(file);
            transaction.Commit();
            return (result, null);
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            return (default, fault.Message);
        }
    }
}
