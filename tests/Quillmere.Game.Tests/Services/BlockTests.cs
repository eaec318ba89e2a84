/*
 * Serves block lists from a loopback server and checks when they lock the player out. An entry has
 * the form <name*BLOCK*name>, and the reason stands apart as [name*reason*name]. A block found is
 * shown, logged as an event in the account file and kept in the prefs under ReasonKey, so it
 * outlives the launch. Only a list that was really received, for a known name, takes it away.
 */
namespace Quillmere.Game.Tests;

public class BlockTests
{
    const string Blocked = "<몽이*BLOCK*몽이> [몽이*코골이*몽이]";

    /// <summary>
    /// The word is case-sensitive, the name has to be the player's and the word must be there. An
    /// end mark that stands before the entry also keeps it from blocking.
    /// </summary>
    [Theory]
    [InlineData("<몽이*BLOCK*몽이>", true)]
    [InlineData("<몽이*block*몽이>", false)]
    [InlineData("<남*BLOCK*남>", false)]
    [InlineData("*몽이> <몽이*BLOCK*몽이>", false)]
    [InlineData("<몽이*몽이>", false)]
    public void Only_the_players_own_exact_entry_blocks(string list, bool blocked)
    {
        using var server = new LoopbackServer { Pages = { ["blocks"] = list } };
        using var game = TestGame.SignedIn(server.Settings);
        Assert.Equal(blocked, BlockChecking.instance.now_blocked());
    }

    /// <summary>
    /// With the pages cleared, a good server sends an empty list, and that lifts the block. An
    /// error, a refused connection and an answer that never ends are no list, so the block stays.
    /// </summary>
    [Theory]
    [InlineData(Manner.Good, false)]
    [InlineData(Manner.Error500, true)]
    [InlineData(Manner.Refused, true)]
    [InlineData(Manner.Endless, true)]
    public void A_block_holds_until_a_real_list_lifts_it(Manner later, bool stillBlocked)
    {
        using var server = new LoopbackServer { Pages = { ["blocks"] = Blocked } };
        using var game = TestGame.SignedIn(server.Settings);
        Assert.True(game.Shows("[ 사유 ]\n코골이"));
        game.Kill();
        Assert.Equal(["BLOCK 몽이 Title Scene"], game.AskAccountFile("SELECT kind || ' ' || user || ' ' || value FROM events"));

        server.Pages.Clear();
        // Has to come before the Settings are read again: for Refused they point to the port on
        // which nobody listens.
        server.Manner = later;
        game.Relaunch(server.Settings);
        game.UntilIdentified();
        Assert.Equal(stillBlocked, BlockChecking.instance.now_blocked());
        Assert.Equal(stillBlocked, Prefs.HasKey(BlockChecking.ReasonKey));
    }

    [Fact]
    public void A_block_found_in_the_lobby_covers_it_and_is_stored_with_a_complete_save()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.InLobby(options: new LaunchOptions { Settings = server.Settings with { ProfileName = TestGame.Profile } });
        float autosave = DataBase.instance.AUTO_SAVE_COOLTIME;
        // The usual interval is waited out once after this, so that an autosave already due is
        // over and the next is far off. The 77 set below can then reach the file only through the
        // save made for the block.
        DataBase.instance.AUTO_SAVE_COOLTIME = 1000;
        game.Wait(autosave);

        DataBase.instance.USER_IMGN = 77;
        server.Pages["blocks"] = Blocked;
        game.Until("[ 사유 ]\n코골이", seconds: BlockChecking.check_duration);
        // Neither press of the back key may take the cover off the lobby.
        game.Back();
        game.Back();
        game.Wait(0.5);
        Assert.True(BlockChecking.instance.now_blocked());
        Assert.False(game.CanTap($"@menu-{MainMenu.Alba}"));

        game.Kill();
        Assert.Equal(["Main Scene"], game.AskAccountFile("SELECT value FROM events WHERE kind = 'BLOCK'"));
        game.Reload();
        Assert.Equal(77, DataBase.instance.USER_IMGN);
    }

    [Fact]
    public void A_check_without_a_name_lifts_no_block()
    {
        using var game = TestGame.SignedIn();
        Prefs.SetString(BlockChecking.ReasonKey, "stored");
        DataBase.instance.USER_NAME = "";

        // The list would block the usual player, but with the name cleared it matches nobody. That
        // must not count as a clean result: the stored block and its reason stay.
        BlockChecking.instance.block_check(Blocked);
        Assert.True(BlockChecking.instance.now_blocked());
        Assert.Equal("stored", Prefs.GetString(BlockChecking.ReasonKey));
    }

    [Fact]
    public void The_exempt_name_is_never_looked_up()
    {
        using var game = TestGame.AtLaunch(new LaunchOptions { Settings = new Settings { ProfileName = "admin", BlockExemptName = "admin" } });
        game.Wait(10);
        Assert.False(GameMgr.instance.USER_BLOCK_CHECK);

        // The exemption goes by the current name: once it is another, the same launch completes
        // its identification.
        DataBase.instance.USER_NAME = "somebody";
        game.UntilIdentified();
    }
}
