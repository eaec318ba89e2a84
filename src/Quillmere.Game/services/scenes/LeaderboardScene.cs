/*
 * Lays out the leaderboard dialog and its single rows. Build stacks an empty list, a spinner and a
 * blank notice in one well and gives all three to a LeaderboardScreen, while Row makes one entry
 * from values that are already known.
 */
namespace Quillmere.Game;

static class LeaderboardScene
{
    const int LongestName = 14;

    /// <summary>
    /// Indexed by rank less one; its length also decides how many ranks get a coloured plate.
    /// </summary>
    static readonly Color[] Medals = [Palette.Amber, Color.Hex(0xd5d9f2), Color.Hex(0xe29a62)];

    public static Node Build(Leaderboard board)
    {
        var words = Texts.Services.Leaderboard;
        var dialog = Kit.Dialog(
            "dialog",
            words.Title,
            Kit.Row(
                Kit.Icon(board.Icon, 120),
                Kit.Column(6, Anchors.Left, Kit.Text(board.Name, TypeSize.Large, Palette.Amber), Kit.Text(words.Hints[board.Id], TypeSize.Small, Palette.Mist))),
            Kit.Well(
                Kit.List("scores").Filling(16).Exposing(out ScrollView list),
                Kit.Spinner().As(out var spinner),
                Kit.Text("", color: Palette.Mist).Exposing(out Label notice)).Sized(Kit.DialogRoom, 760),
            Kit.Text(words.Footnote, TypeSize.Tiny, Palette.Faint));

        var screen = new LeaderboardScreen { board = board, list = list, spinner = spinner, notice = notice };
        dialog.Closable(screen.Close).Active = true;
        return SystemOverlay.Layer("leaderboard", dialog).With(screen);
    }

    public static Node Row(int rank, string profile, string score, bool isMine)
    {
        // A name of 14 characters stays whole; one of 15 becomes 14 and three dots.
        string name = profile.Length > LongestName ? profile[..LongestName] + "..." : profile;
        // Ranks count from 1: rank 3 takes Medals[2], rank 4 a plain number, and rank 0 would
        // index -1 and throw.
        var place = rank <= Medals.Length
            ? Kit.Flat(Medals[rank - 1], rounded: true).Holding(Kit.InkText($"{rank}", 40))
            : new Node("rank", Kit.Text($"{rank}", 40, Palette.Mist));

        // The score takes 220 plus a margin of 32 at the right, about the 250 that the name leaves
        // free.
        return (isMine ? Kit.GoldPanel() : Kit.Panel()).Named("row").Wide(112).Holding(
            place.Sized(64, 64).Pinned(Anchors.Left, 30),
            Kit.Text(name, color: isMine ? Palette.Amber : null).OneLine().Aligned(Anchors.Left).Filling(120, 0, 250, 0),
            Kit.Text(score, 40).OneLine().Aligned(Anchors.Right).Sized(220, 80).Pinned(Anchors.Right, -32));
    }
}
