namespace Quillmere.Game;

public sealed partial class GameServicesModule
{
    /// <summary>"True" or "False": how the last report went.</summary>
    public string log = "";

    /// <summary>Reports the present score to the <see cref="Leaderboard"/> of a name, if there is one.</summary>
    public void ReportLeaderboard(string board)
    {
        if (Leaderboard.Named(board) is { } found)
            ReportLeaderboard(found.Id, found.CurrentScore(), reported => log = reported.ToString());
    }

    /// <summary>Reports a score to the board with an id. A board that does not exist refuses it, as the account refuses anything: later.</summary>
    public void ReportLeaderboard(string board_id, long score, Action<bool> onReported)
    {
        if (Leaderboard.WithId(board_id) is { } board)
            account.ReportScore(board_id, board.Order, score, onReported);
        else
            World.Current.Host.Inbox.Post(false, onReported);
    }

    /// <summary>Opens the <see cref="Leaderboard"/> of a name over the scene, if there is one.</summary>
    public void ShowLeaderboard(string board)
    {
        if (Leaderboard.Named(board) is { } found)
            ShowTargetLeaderboardUI(found.Id);
    }

    public void ShowTargetLeaderboardUI(string board_id)
    {
        if (Leaderboard.WithId(board_id) is { } board)
            LeaderboardScreen.Open(board);
    }
}
