/*
 * Checks saved games, scores and the event log of the local platform, using files in a sandbox
 * that outlive each platform opened on it. SignedIn opens a platform under a profile name and
 * signs in; Ask turns an answer given to a callback into a return value. Tests dispose one
 * platform before opening the next, so what a later one reads has come through the files.
 */
namespace Quillmere.Platform.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// Used as a path, this name would climb out of its folder; pasted into SQL, it would end the
    /// string and drop a table. Tests use it as an ordinary name.
    /// </summary>
    const string HostileName = "../'; DROP TABLE scores; --";

    readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Fact]
    public void Each_profile_has_saved_games_of_its_own()
    {
        using (var mine = SignedIn(HostileName))
            Assert.True(mine.Ask<bool>(done => mine.Account.Commit("slot", [1, 2], done)));

        using (var theirs = SignedIn("other"))
        {
            // An empty array means that the profile has no such saved game; null is kept for a
            // request that failed. Deleting what is not there still counts as success, and must
            // not touch the other profile's slot.
            Assert.Empty(Read(theirs)!);
            Assert.True(theirs.Ask<bool>(done => theirs.Account.Delete("slot", done)));
        }

        using var again = SignedIn(HostileName);
        Assert.Equal([1, 2], Read(again));
        Assert.True(again.Ask<bool>(done => again.Account.Delete("slot", done)));
        Assert.Empty(Read(again)!);
    }

    /// <summary>
    /// Profile a reports 20, 90 and 40, and b reports 50, 10 and 30. Highest first keeps a 90 and b
    /// 50; lowest first keeps b 10 and a 20.
    /// </summary>
    [Theory]
    [InlineData(ScoreOrder.HighestFirst, "a 90", "b 50")]
    [InlineData(ScoreOrder.LowestFirst, "b 10", "a 20")]
    public void A_board_keeps_each_profiles_best_in_its_own_order(ScoreOrder order, params string[] expected)
    {
        foreach (var (profile, score) in ((string, long)[])[("a", 20), ("a", 90), ("a", 40), ("b", 50), ("b", 10), ("b", 30)])
        {
            using var player = SignedIn(profile);
            player.Account.ReportScore("board", order, score, _ => { });
            // If boards were mixed up, this 1 would beat the other scores in the lowest-first
            // case.
            player.Account.ReportScore("another", order, 1, _ => { });
        }

        // The viewer has reported nothing, so it sees the others' scores and has no row itself.
        using var viewer = SignedIn("c");
        var scores = viewer.Ask<IReadOnlyList<Score>?>(done => viewer.Account.LoadScores("board", order, done));
        Assert.Equal(expected, scores!.Select(score => $"{score.Profile} {score.Value}"));
    }

    /// <summary>
    /// The file is spoilt after the sign-in, so the requests themselves meet the damage. Reads
    /// answer null and writes answer false, with no exception in either case.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Signed_out_or_with_a_broken_file_every_request_reports_failure(bool signedOut)
    {
        using var platform = SignedIn("a");
        if (signedOut)
            platform.Account.SignOut();
        else
            File.WriteAllText(box["account.db"], "This was never a database.");

        Assert.Null(Read(platform));
        Assert.False(platform.Ask<bool>(done => platform.Account.Commit("slot", [1], done)));
        Assert.False(platform.Ask<bool>(done => platform.Account.ReportScore("board", ScoreOrder.HighestFirst, 1, done)));
        Assert.Null(platform.Ask<IReadOnlyList<Score>?>(done => platform.Account.LoadScores("board", ScoreOrder.HighestFirst, done)));
    }

    [Fact]
    public void A_later_event_at_the_same_path_replaces_the_earlier()
    {
        using (var platform = box.Open())
        {
            platform.EventLog.Write("purchase", HostileName, "noon", "first");
            platform.EventLog.Write("BLOCK", HostileName, "noon", "block");
            platform.EventLog.Write("purchase", HostileName, "noon", "second");
        }

        // Three writes leave two rows: "second" took the place of "first", while "block" differs
        // in its first part and stays. Sorting makes the row order certain.
        Assert.Equal(["block", "second"], box.Sql("account.db", "SELECT value FROM events ORDER BY value"));
    }

    static byte[]? Read(LocalPlatform platform) => platform.Ask<byte[]?>(done => platform.Account.Read("slot", done));

    /// <summary>
    /// The caller owns the platform and must dispose it. The sign-in is checked here, so a later
    /// failure is not down to a missing profile.
    /// </summary>
    LocalPlatform SignedIn(string profile)
    {
        var platform = box.Open(new Settings { ProfileName = profile });
        Assert.Equal(profile, platform.Ask<string>(platform.Account.SignIn));
        return platform;
    }
}
