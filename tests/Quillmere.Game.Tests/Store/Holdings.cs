/*
 * Takes a count of the player's goods when it is made and compares it with a new count each time
 * Change is read. Tests therefore create it just before the action they measure.
 */
namespace Quillmere.Game.Tests;

/// <summary>Everything that the player has, counted by name, so that a test can say in a line what was gained.</summary>
sealed class Holdings
{
    readonly Dictionary<string, long> before = Count();

    /// <summary>What has changed since it was made, such as "imgn-20 item1+1".</summary>
    public string Change
    {
        get
        {
            var now = Count();
            // Joins the names of both counts, with a missing one as 0, so a first skin4 reads
            // skin4+1 and a lost one skin4-1.
            var changes = now.Keys.Union(before.Keys).Select(name => (name, by: now.GetValueOrDefault(name) - before.GetValueOrDefault(name)));
            // Ordinal order keeps the text stable and puts capitals first: Weapon7*5+1 comes
            // before crystal+250.
            return string.Join(' ', changes.Where(change => change.by != 0).Select(change => $"{change.name}{change.by:+0;-0}").Order(StringComparer.Ordinal));
        }
    }

    static Dictionary<string, long> Count()
    {
        var data = DataBase.instance;
        var inventory = Inventory.instance;
        (string, long)[] counts =
        [
            ("imgn", data.USER_IMGN),
            ("money", (long)data.USER_MONEY),
            ("crystal", data.USER_CRYSTAL),
            ("energy", data.USER_ENERGY),
            ("no-ads", data.OWN_NO_ADS ? 1 : 0),
            ("calendar", data.OWN_SPECIAL_CALENDER ? 1 : 0),
            ("stone", data.OWN_MIRACLE_STONE ? 1 : 0),
            ("deal", data.DEMON_DEAL_ON ? 1 : 0),
            .. data.DAY_REWARD_X2.Select((doubled, reward) => ($"doubler{reward}", doubled ? 1L : 0)),
            .. inventory.item_inventory.Select(item => ($"item{item.index}", (long)item.own_count)),
            .. inventory.skin_inventory.Select(skin => ($"skin{skin.index}", 1L)),
            .. inventory.card_inventory.Select(card => ($"{card.type}{card.index}*{card.level}", 1L)),
        ];
        // Throws if a name occurs twice. The level is part of a card's name, so an upgrade reads
        // as one card lost and one gained.
        return counts.ToDictionary();
    }
}
