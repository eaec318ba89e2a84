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

    public void ReportLeaderboard(string board_id, long score, Action<bool> onReported) =>
        account.ReportScore(board_id, Leaderboard.WithId(board_id).Order, score, onReported);

    /// <summary>Opens the <see cref="Leaderboard"/> of a name over the scene, if there is one.</summary>
    public void ShowLeaderboard(string board)
    {
        if (Leaderboard.Named(board) is { } found)
            ShowTargetLeaderboardUI(found.Id);
    }

    public void ShowTargetLeaderboardUI(string board_id) => LeaderboardScreen.Open(Leaderboard.WithId(board_id));
}
