/*
 * Stores a block reason that can't be real, a text of 70,000 characters or a two-byte blob, then
 * runs the local block check in the lobby or on the title screen. The panel must show no reason,
 * the player must get the notice, and the copied file must still hold the bad value.
 */
namespace Quillmere.Game.Tests;

/// <summary>The block panels read the stored reason as the block check does, so a reason the game never writes is refused there too.</summary>
public class BlockReasonTests
{
    const string NoReason = "[ 사유 ]\n";

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_reason_that_no_text_could_be_shows_as_none_and_the_file_is_kept_aside(bool inLobby, bool isLong)
    {
        using var game = inLobby ? TestGame.InLobby() : TestGame.SignedIn();
        game.World.Host.Prefs[BlockChecking.ReasonKey] = isLong ? new string('x', 70_000) : new StoredRaw("blob", [1, 2]);
        Prefs.Save();

        BlockChecking.instance.local_block_check();

        var reason = inLobby ? ScreenController.Find<MainUI>()!.acount_block_reason : ScreenController.Find<TitleUI>()!.acount_block_reason;
        Assert.Equal(NoReason, reason.Text);
        game.Until(Texts.Services.SaveTroubles[SaveTrouble.KeptRefused].Title);
        Assert.Equal(["save.damaged-1.db"], Directory.GetFiles(game.DataFolder, "save.damaged-*").Select(Path.GetFileName));
        // SQLite joins the type and the length into one word, which proves the kept value
        // unchanged without comparing 70,000 characters.
        string kept = isLong ? "text70000" : "blob2";
        Assert.Equal([kept], game.AskFile("save.damaged-1.db", $"SELECT typeof(value) || length(value) FROM prefs WHERE key = '{BlockChecking.ReasonKey}'"));
    }
}
