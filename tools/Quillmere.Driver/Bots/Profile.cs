namespace Quillmere.Driver;

/// <summary>What a player owns on entering a stage.</summary>
/// <param name="Upgrades">The level of all four stats.</param>
/// <param name="Weapon">The level of the equipped weapon card.</param>
/// <param name="Blessing">The level of the equipped blessing card; 0 for none.</param>
/// <param name="Runes">The grades of the equipped runes, in the order of their types.</param>
public sealed record Profile(int Upgrades, int Weapon, int Blessing, params int[] Runes)
{
    public static readonly Profile New = new(0, 1, 0);

    public static readonly Profile Maxed = new(int.MaxValue, 5, 5, 5, 5, 5, 5);

    // Up to the tower these are the medians of ./dev campaign. The nightmares, which it leaves out, go on at the same pace.
    static readonly Dictionary<string, Profile> ByScene = new()
    {
        ["Stage 1"] = New,
        ["Stage 2"] = new(2, 2, 3, 1, 1),
        ["Stage 3"] = new(4, 3, 3, 2, 2, 1, 1),
        ["Stage 4"] = new(6, 3, 3, 3, 3, 2, 2),
        ["Stage 5"] = new(8, 3, 3, 3, 3, 3, 2),
        ["Stage 6"] = new(10, 3, 4, 4, 3, 3, 3),
        ["Stage 7"] = new(12, 3, 4, 4, 3, 3, 3),
        ["Tower"] = new(12, 4, 4, 4, 3, 3, 3),
        ["Nightmare 1"] = new(13, 4, 4, 4, 3, 3, 3),
        ["Nightmare 2"] = new(14, 4, 4, 4, 4, 3, 3),
        ["Nightmare 3"] = new(15, 4, 4, 4, 4, 3, 3),
        ["Nightmare 4"] = new(16, 4, 4, 4, 4, 4, 3),
        ["Nightmare 5"] = new(17, 4, 4, 4, 4, 4, 4),
        ["Nightmare 6"] = new(18, 4, 4, 5, 4, 4, 4),
        ["Nightmare 7"] = new(20, 4, 4, 5, 5, 4, 4),
    };

    /// <summary>The scenes that can be played.</summary>
    public static IEnumerable<string> Scenes => ByScene.Keys;

    /// <summary>What a player owns by the time they take on a stage.</summary>
    public static Profile ReadyFor(string scene) => ByScene[scene];

    /// <summary>What the running game's player owns; of the stats, the lowest.</summary>
    public static Profile Owned => new(
        DataBase.instance.PLAYER_STATUS.STATUS_LEVEL.Min(),
        Inventory.instance.equip_w_level,
        Math.Max(0, Inventory.instance.equip_b_level),
        [.. Inventory.instance.rune_inventory.Where(Inventory.instance.is_equip).Select(rune => rune.grade).OrderDescending()]);

    public override string ToString() => $"upgrades {Upgrades,2}  cards {Weapon}/{Blessing}  runes {string.Concat(Runes),-4}";

    /// <summary>Writes it into a new save. The seed picks the cards, as the luck of packs and boxes would.</summary>
    public void ApplyTo(DataBase data, int seed)
    {
        if (this == New)
            return;
        var luck = new Random(seed);
        int weapon = luck.GetItems([.. Enumerable.Range(0, GameMgr.CardCodes).Where(CardSense.CanStartAlone)], 1)[0];
        data.Upgrade(Upgrades).GiveCard(Inventory.CardType.Weapon, weapon, Weapon, equip: true);
        if (Blessing > 0)
            data.GiveCard(Inventory.CardType.Blessing, luck.Next(GameMgr.CardCodes), Blessing, equip: true);
        foreach (var (type, grade) in Runes.Index())
            data.GiveRune((Inventory.RuneType)type, grade, equip: true);
    }
}
