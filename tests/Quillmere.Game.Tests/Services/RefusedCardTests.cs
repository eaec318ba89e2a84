using Quillmere.Platform;

namespace Quillmere.Game.Tests;

/// <summary>A refused list element on real files, while no copy of it can be made: the save is kept whole or not at all.</summary>
public class RefusedCardTests
{
    // The third card with its fields: what the copy must keep together.
    const string Card = "key IN ('USER_INVEN_CARD2', 'USER_INVEN_CARD_TYPE2', 'USER_INVEN_CARD_INDEX2', 'USER_INVEN_CARD_LEVEL2')";

    const string Rows = "SELECT key || '=' || value FROM prefs WHERE ";

    [Fact]
    public void A_refused_card_stays_on_disk_with_its_fields_through_launches_that_cannot_copy_it_and_then_goes_into_the_copy()
    {
        var game = TestGame.WithSave(Veteran.Prepare);
        using var _ = game;
        game.Kill();
        game.AskFile("save.db", "UPDATE prefs SET value = 999999 WHERE key = 'USER_INVEN_CARD_INDEX2'");
        List<string> card = game.AskFile("save.db", $"{Rows}{Card} OR key = 'USER_INVEN_CARD_COUNT' ORDER BY key");
        Assert.Contains("USER_INVEN_CARD_INDEX2=999999", card);
        Assert.Contains("USER_INVEN_CARD2=TRUE", card);

        // Two launches on a disk that takes no flush, each played past an autosave and quit.
        using (new SaveSeams(new FullDisk(), TimeSpan.Zero).Use())
        {
            for (int launch = 0; launch < 2; launch++)
            {
                game.Relaunch();
                game.UntilIdentified();
                DataBase.instance.USER_IMGN += 10;
                game.Wait(DataBase.instance.AUTO_SAVE_COOLTIME + 1);
            }

            game.Quit();
        }

        Assert.Equal(card, game.AskFile("save.db", $"{Rows}{Card} OR key = 'USER_INVEN_CARD_COUNT' ORDER BY key"));

        game.Relaunch();
        game.UntilIdentified();
        game.Until(Texts.Services.SaveTroubles[SaveTrouble.KeptRefused].Title);
        Assert.Equal(card.Where(row => !row.StartsWith("USER_INVEN_CARD_COUNT")), game.AskFile("save.damaged-1.db", $"{Rows}1 ORDER BY key"));
        Assert.Empty(game.AskFile("save.db", $"{Rows}key = 'USER_INVEN_CARD_INDEX2' AND value = 999999"));
    }

    sealed class FullDisk : IDisk
    {
        public void FlushFile(FileStream file) => throw new IOException("No space left on device", 28);

        public void FlushFolder(string folder) => SystemDisk.Instance.FlushFolder(folder);
    }
}
