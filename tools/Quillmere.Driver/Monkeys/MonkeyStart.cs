/*
 * Builds a game launch from a seed alone, so that a seed repeats its save preparation, settings
 * and clock shift. Of maps the seed to a row of a fixed table, and Launch runs that row's
 * preparation, if it has one, with a Random made from the same seed. The order of the draws is
 * therefore part of the result.
 */
namespace Quillmere.Driver;

/// <summary>A save for the <see cref="Monkey"/> to start from.</summary>
sealed record MonkeyStart(string Name, Action<DataBase, Random>? Prepare)
{
    const int Dreams = 7;

    static readonly MonkeyStart[] All =
    [
        new("finished", Finished),
        new("new", null),
        new("mid-game", MidGame),
        new("finished", Finished),
        new("first lobby", FirstLobby),
        new("mid-game", MidGame),
        new("developer", MidGame) { Settings = new Settings { ProfileName = "몽이", Developer = true } },
    ];

    public Settings Settings { get; private init; } = new() { ProfileName = "몽이" };

    /// <summary>
    /// Unsigned, so that a negative seed still gives a valid index: -1 becomes 4294967295, whose
    /// remainder by 7 is 3.
    /// </summary>
    public static MonkeyStart Of(int seed) => All[(uint)seed % All.Length];

    public TestGame Launch(int seed)
    {
        var options = new LaunchOptions { Seed = seed, Settings = Settings };
        options = options with { Now = options.Now.AddDays(seed % 7) };
        return Prepare is null ? TestGame.AtLaunch(options) : TestGame.WithSave(data => Prepare(data, new Random(seed)), options);
    }

    static void FirstLobby(DataBase data, Random luck)
    {
        // SkipTutorials sets this flag, so it has to be cleared afterwards.
        data.SkipTutorials().MAIN_TUTO_CMPT = false;
        Prefs.DeleteKey(TutoMgr.CompleteKey);
    }

    static void MidGame(DataBase data, Random luck)
    {
        Stock(data.SkipTutorials().ClearDreams(luck.Next(1, Dreams)).Upgrade(5), luck, pieces: 15);
        (data.USER_MONEY, data.USER_IMGN, data.USER_CRYSTAL) = (200_000, 1500, 300);
    }

    static void Finished(DataBase data, Random luck)
    {
        // One ClearDreams call marks either the normal clear or the nightmare one, hence two.
        Stock(data.SkipTutorials().ClearDreams(Dreams).ClearDreams(Dreams, nightmare: true).Upgrade(18), luck, pieces: 80);
        (data.USER_MONEY, data.USER_IMGN, data.USER_CRYSTAL, data.USER_ENERGY) = (BigInteger.Pow(10, 12), 50_000, 20_000, 300);

        // Half of them have the last episode still to read.
        if (luck.Next(2) == 0)
            return;

        data.AFTER_ENDING_BOOL = true;
        Prefs.SetString("IS_TOWER_UNLOCK", "IS_TOWER_UNLOCK");
    }

    static void Stock(DataBase data, Random luck, int pieces)
    {
        for (int piece = 0; piece < pieces; piece++)
        {
            data.GiveCard(luck.Next(2) == 0 ? Inventory.CardType.Weapon : Inventory.CardType.Blessing, luck.Next(GameMgr.CardCodes), luck.Next(1, 6));
            data.GiveRune((Inventory.RuneType)luck.Next(4), luck.Next(1, 6));
        }

        // The upper bound is exclusive: 15 pieces give 1 or 2 of each item, 80 give 1 to 19. Fewer
        // than 4 pieces would make Next throw.
        for (int item = ItemIndex.DarkBox; item <= ItemIndex.EpicBlessingPack; item++)
            data.GiveItems(item, luck.Next(1, pieces / 4));

        data.GiveSkin(luck.Next(1, 4)).GiveSkin(luck.Next(4, 7));
    }
}
