namespace Quillmere.Game;

/// <summary>One leaderboard over the scene: each profile's best, with the player's own row lit.</summary>
public sealed class LeaderboardScreen : SystemOverlay
{
    public required Leaderboard board;
    public required ScrollView list;
    public required Node spinner;

    /// <summary>Says why the list is empty.</summary>
    public required Label notice;

    public static void Open(Leaderboard board)
    {
        if (!IsShowing)
            LeaderboardScene.Build(board).Keep();
    }

    protected override void OnStarted() => Services.Account.LoadScores(board.Id, board.Order, Show);

    void Show(IReadOnlyList<Score>? scores)
    {
        if (IsDestroyed)
            return;

        spinner.Active = false;
        if (scores is null or [])
        {
            notice.Text = scores is null ? Texts.Services.Leaderboard.Failed : Texts.Services.Leaderboard.Empty;
            return;
        }

        int rank = 0;
        foreach (var (place, score) in scores.Index())
        {
            // Equal scores share a rank.
            if (place == 0 || score.Value != scores[place - 1].Value)
                rank = place + 1;

            list.Content.Add(LeaderboardScene.Row(rank, score.Profile, board.Format(score.Value), score.Profile == DataBase.instance.USER_NAME));
        }
    }
}
