namespace Quillmere.Engine;

/// <summary>The player's profile, with its saved games and scores. While nobody is signed in, every request for them fails.</summary>
public interface IAccount
{
    /// <summary>Signs in and reports the profile's name; empty on failure.</summary>
    void SignIn(Action<string> done);

    /// <summary>Signs out.</summary>
    void SignOut();

    /// <summary>Reports the bytes of a saved game: none if it was never written, null on failure.</summary>
    void Read(string name, Action<byte[]?> done);

    /// <summary>Replaces a saved game and reports whether that worked.</summary>
    void Commit(string name, byte[] data, Action<bool> done);

    /// <summary>Replaces several saved games at once and reports whether that worked. When it did not, none of them changed.</summary>
    void Commit(IReadOnlyList<(string Name, byte[] Data)> games, Action<bool> done);

    /// <summary>Removes a saved game and reports whether that worked.</summary>
    void Delete(string name, Action<bool> done);

    /// <summary>Offers a score to a board, which keeps each profile's best, and reports whether that worked.</summary>
    void ReportScore(string board, ScoreOrder order, long score, Action<bool> done);

    /// <summary>Reports a board's scores, best first; null on failure.</summary>
    void LoadScores(string board, ScoreOrder order, Action<IReadOnlyList<Score>?> done);
}

/// <summary>Which end of a leaderboard is the top.</summary>
public enum ScoreOrder
{
    /// <summary>More is better.</summary>
    HighestFirst,

    /// <summary>Less is better, as with a time.</summary>
    LowestFirst,
}

/// <summary>One profile's best on a leaderboard.</summary>
public sealed record Score(string Profile, long Value);
