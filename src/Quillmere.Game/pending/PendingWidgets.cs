/*
 * Builds widgets for MainUI's field initialisers.
 */
namespace Quillmere.Game;

static class PendingWidgets
{
    /// <summary>
    /// First throws if the purse holds no Label.
    /// </summary>
    public static Label Amount() => LobbyFrame.Purse("icons/money", out _).GetAll<Label>().First();

    public static ScrollView List() => Kit.List("pending").Get<ScrollView>();
}
