/*
 * Checks that leaderboards and save troubles have their texts, and that a mail gift's index leads
 * back to its own row.
 */
namespace Quillmere.Dev;

static partial class Rules
{
    static IEnumerable<string> OnlineServices =>
    [
        .. Each(Leaderboard.All, board => Texts.Services.Leaderboard.Hints.ContainsKey(board.Id)),
        .. Each(Enum.GetValues<SaveTrouble>(), Texts.Services.SaveTroubles.ContainsKey),
        .. Each(Tables.MailGifts.db_post_item, gift => Tables.MailGifts.find_post_item(gift.index) == gift),
    ];
}
