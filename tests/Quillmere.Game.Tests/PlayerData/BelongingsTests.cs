/*
 * Runs two games in turn: the first makes a full save, and the second launches on a copy of its
 * values with one key spoiled. Keeping builds the second game's host around a store whose callback
 * writes each request to keep something aside into a list. The test then looks for the expected
 * request in that list.
 */
namespace Quillmere.Game.Tests;

/// <summary>What the game asks storage to keep aside with a refused key: every key whose stored value means nothing without it.</summary>
public class BelongingsTests
{
    /// <summary>
    /// Each row gives the spoiled key, its bad value, the name it is refused under and the keys
    /// kept with it. One bad field of a card is refused under the card's own name,
    /// USER_INVEN_CARD2, with its three fields; USER_MONEY stands alone, which leaves "USER_MONEY:
    /// " with nothing after it.
    /// </summary>
    [Theory]
    [InlineData("USER_INVEN_CARD_INDEX2", 999999, "USER_INVEN_CARD2", "USER_INVEN_CARD_TYPE2 USER_INVEN_CARD_INDEX2 USER_INVEN_CARD_LEVEL2")]
    [InlineData("USER_INVEN_CARD_LEVEL2", "x", "USER_INVEN_CARD2", "USER_INVEN_CARD_TYPE2 USER_INVEN_CARD_INDEX2 USER_INVEN_CARD_LEVEL2")]
    [InlineData("USER_INVEN_RUNE_GRADE0", 6, "USER_INVEN_RUNE0", "USER_INVEN_RUNE_TYPE0 USER_INVEN_RUNE_GRADE0 USER_INVEN_RUNE_KEY0")]
    [InlineData("USER_INVEN_SKIN_INDEX1", 7, "USER_INVEN_SKIN1", "USER_INVEN_SKIN_INDEX1 USER_INVEN_SKIN_KEY1")]
    [InlineData("USER_INVEN_ITEM_INDEX0", 10, "USER_INVEN_ITEM0", "USER_INVEN_ITEM_INDEX0 USER_INVEN_ITEM_OC0 USER_INVEN_ITEM_KEY0")]
    [InlineData("USER_EQUIP_W_INDEX", 999, "USER_EQUIP_W", "USER_EQUIP_W_TYPE USER_EQUIP_W_INDEX USER_EQUIP_W_LEVEL")]
    [InlineData("ERK_BACKUP0", 999, "ERK_BACKUP0", "USER_EQUIP_RUNE0 USER_EQUIP_RUNE_TYPE0 USER_EQUIP_RUNE_GRADE0 USER_EQUIP_RUNE_KEY0")]
    [InlineData("USER_MONEY", "12x", "USER_MONEY", "")]
    public void A_refused_key_is_kept_aside_with_the_keys_that_belong_with_it(string key, object stored, string refused, string belongings)
    {
        Dictionary<string, object> save;
        // The values are copied while the first game runs, and it is disposed before the second
        // starts, since both use the same static singletons.
        using (var veteran = TestGame.WithSave(Veteran.Prepare))
            save = new(veteran.World.Host.Prefs.Values) { [key] = stored };

        List<string> kept = [];
        using var game = TestGame.AtLaunch(new LaunchOptions { Launch = host => QuillmereGame.Launch(Keeping(host, save, kept)) });
        DataBase.instance.LOAD_DATA();
        // Loading isn't finished when LOAD_DATA returns, so frames must run before the list is
        // read.
        game.Until(DataBase.instance.IS_DATA_LOADING_COMPT);

        Assert.Contains($"{refused}: {belongings}", kept);
    }

    /// <summary>The host with a store of the given values that records what it is asked to keep aside, as "key: belongings".</summary>
    static Host Keeping(Host host, Dictionary<string, object> save, List<string> kept) => new()
    {
        Assets = host.Assets,
        Audio = host.Audio,
        Clock = host.Clock,
        Log = host.Log,
        Seed = host.Seed,
        Prefs = new PrefStore(save, keepAside: (key, belongings) => kept.Add($"{key}: {string.Join(' ', belongings)}")),
        Services = host.Services,
        Inbox = host.Inbox,
        FailFast = host.FailFast,
    };
}
