/*
 * Keeps one profile's saved games and scores as rows of the account file. While signed in, calls
 * become jobs that AccountFile runs off the frame; while signed out, they touch no file and post
 * null or false to the inbox, so callers get an answer either way. The check is made when a call
 * arrives, so signing out doesn't cancel jobs already handed over.
 */
using Microsoft.Data.Sqlite;

namespace Quillmere.Platform;

/// <summary>A profile on this computer. There is no password: whoever shares the file shares the leaderboards.</summary>
sealed class LocalAccount(AccountFile file, string profile, Inbox inbox) : IAccount
{
    const int LargestSavedGame = 8 << 20;
    const int MostScores = 100;

    bool isSignedIn;

    public void SignIn(Action<string> done)
    {
        // An empty profile stays signed out, and done then receives the empty name.
        isSignedIn = profile.Length > 0;
        inbox.Post(profile, done);
    }

    public void SignOut() => isSignedIn = false;

    public void Read(string name, Action<byte[]?> done) => Query(connection => ReadSavedGame(connection, name), done);

    public void Commit(string name, byte[] data, Action<bool> done) => Commit([(name, data)], done);

    // One job is one transaction, so a failure at any game leaves every one as it was.
    public void Commit(IReadOnlyList<(string Name, byte[] Data)> games, Action<bool> done) => Query(
        connection =>
        {
            foreach (var (name, data) in games)
                connection.Execute("INSERT OR REPLACE INTO saved_games VALUES ($1, $2, $3)", profile, name, data);

            return true;
        },
        done);

    public void Delete(string name, Action<bool> done) =>
        Change("DELETE FROM saved_games WHERE profile = $1 AND name = $2", [profile, name], done);

    /// <summary>
    /// Keeps only the best score. With highest first the sign is -1: 70 against a stored 50
    /// compares -70 &lt; -50 and replaces it, while 40 doesn't. A tie or a worse score changes
    /// nothing but still reports true.
    /// </summary>
    public void ReportScore(string board, ScoreOrder order, long score, Action<bool> done) => Change(
        "INSERT INTO scores VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET score = $3 WHERE $3 * $4 < score * $4",
        [board, profile, score, Sign(order)],
        done);

    public void LoadScores(string board, ScoreOrder order, Action<IReadOnlyList<Score>?> done) =>
        Query(connection => ReadScores(connection, board, order), done);

    // Scores times this sort best first.
    static int Sign(ScoreOrder order) => order == ScoreOrder.LowestFirst ? 1 : -1;

    static IReadOnlyList<Score> ReadScores(SqliteConnection connection, string board, ScoreOrder order)
    {
        // Equal scores are ordered by profile, which keeps the list stable. Rows with a NULL
        // profile are left out because GetString can't read them.
        using var query = connection.Command(
            "SELECT profile, score FROM scores WHERE board = $1 AND profile IS NOT NULL ORDER BY score * $2, profile LIMIT $3",
            board, Sign(order), MostScores);
        using var rows = query.ExecuteReader();
        List<Score> scores = [];
        while (rows.Read())
            scores.Add(new Score(rows.GetString(0), rows.GetInt64(1)));

        return scores;
    }

    /// <summary>
    /// No row gives an empty array, which callers can tell from the null of a signed-out read. A
    /// game over 8 MiB comes back as SQL NULL rather than its data, matches neither of the first
    /// two cases and throws.
    /// </summary>
    byte[] ReadSavedGame(SqliteConnection connection, string name) => connection.Execute(
        "SELECT CASE WHEN length(data) <= $3 THEN CAST(data AS BLOB) END FROM saved_games WHERE profile = $1 AND name = $2",
        profile, name, LargestSavedGame) switch
    {
        null => [],
        byte[] data => data,
        _ => throw new InvalidDataException($"the saved game {name} is too large"),
    };

    void Query<T>(Func<SqliteConnection, T> job, Action<T?> done)
    {
        if (isSignedIn)
            file.Run(job, done);
        else
            inbox.Post(default, done);
    }

    void Change(string sql, object[] values, Action<bool> done)
    {
        if (isSignedIn)
            file.Change(sql, values, done);
        else
            inbox.Post(false, done);
    }
}
