/*
 * Builds the interlude node and declares the leaderboard's entry point.
 */
namespace Quillmere.Game;

static class Interlude;

static class InterludeScene
{
    public static Node Build(string caption, Action earned)
    {
        // Runs before the node is created, so an exception from it means no node is returned.
        earned();
        return new Node("interlude");
    }
}

static class LeaderboardScreen
{
    public static void Open(Leaderboard board) { }
}
