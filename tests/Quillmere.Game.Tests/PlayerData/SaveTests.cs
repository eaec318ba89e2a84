/*
 * Checks that player data survives saving, leaving and loading, including fixed key names, very
 * large sums and a sudden stop. Tests change the data through DataBase and Inventory, take
 * SavedState.Read as a picture of it, reload the game and compare. Reload leaves the running game
 * in the normal way, which saves it, whereas Kill drops whatever was not saved before.
 */
using static Quillmere.Game.Inventory;

namespace Quillmere.Game.Tests;

public class SaveTests
{
    [Fact]
    public void A_new_player_can_start_a_dream()
    {
        using var game = TestGame.WithSave();
        var inventory = Inventory.instance;

        Assert.Equal(20, inventory.card_inventory.Count);
        // Weapon 0 is equipped at level 1, and -1 means that no blessing is equipped.
        Assert.Equal((0, 1, -1), (inventory.get_equip_value("Weapon"), inventory.get_level_value("Weapon"), inventory.get_equip_value("Blessing")));
        Assert.Equal(Enumerable.Range(0, 10), inventory.active_w_deck_index);
        Assert.Equal(Enumerable.Range(0, 10), inventory.active_b_deck_index);
        Assert.Equal(10, DataBase.instance.OWN_BLESSING_CARD.Count(owned => owned));
        Assert.Equal(GameMgr.instance.max_energy, DataBase.instance.USER_ENERGY);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_full_save_reads_back_equal()
    {
        using var game = TestGame.WithSave(Veteran.Prepare);
        Veteran.PrepareDevice(DataBase.instance);
        string[] before = SavedState.Read();

        game.Reload();

        Assert.Equal(before, SavedState.Read());
        Assert.False(game.World.FixedFrameRate);
        // Both objects must hold the same list after loading; with a copy, runes changed through
        // Inventory would not reach the list held by DataBase.
        Assert.Same(DataBase.instance.USER_INVEN_RUNE, Inventory.instance.rune_inventory);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_sum_of_forty_digits_reads_back_equal()
    {
        // Forty digits exceed both long and decimal, and a double would lose the final 7.
        var sum = BigInteger.Pow(10, 39) + 7;
        using var game = TestGame.WithSave(data => data.USER_MONEY = data.PRICE_MONEY.STAT_UPGRADE[1] = sum);

        game.Reload();

        Assert.Equal((sum, sum), (DataBase.instance.USER_MONEY, DataBase.instance.PRICE_MONEY.STAT_UPGRADE[1]));
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Saves are found by these exact names and value types, so changing one would lose stored
    /// data. Flags come in three forms: the text TRUE or FALSE, the number 1, or the key's own
    /// name. Large sums are text, null stands for an absent key, and 22 cards are numbered 0 to 21.
    /// </summary>
    [Fact]
    public void Old_saves_rely_on_these_keys_and_encodings()
    {
        using var game = TestGame.WithSave(Veteran.Prepare);
        (string, object?)[] expected =
        [
            ("USER_MONEY", "100000000000000000007"), ("ALL_WORK_TIME", 12.5f), ("NOT_FIRST", "NOT_FIRST"), ("OWN_SPECIAL_CALENDER", 1),
            ("NO_CONNECTION_QUIT", "FALSE"), ("ALT_SET", "TRUE"), ("ALBA_CODE", -1), ("STAT_UPGRADE0", "11285"), ("STATUS_LEVEL1", 3),
            ("STAGE_CLEAR2", "STAGE_CLEAR2"), ("STAGE_CLEAR3", null), ("STAGE_SEC3", 59), ("STAGE_MIN4", null), ("N_STAGE_MIN0", 6),
            ("SORT_MODE", 1), ("SORT_DIR", 1), ("DECK_W_STATE0", 2), ("DECK_W_STATE3", 1), ("DECK_W_STATE14", 0),
            ("USER_EQUIP_B", "TRUE"), ("USER_EQUIP_B_TYPE", 1), ("USER_EQUIP_B_INDEX", 7), ("USER_EQUIP_B_LEVEL", 2),
            ("USER_INVEN_CARD_TYPE21", 1), ("USER_INVEN_CARD_INDEX21", 7), ("USER_INVEN_CARD_LEVEL21", 2), ("USER_INVEN_CARD21", "TRUE"),
            ("USER_INVEN_CARD_COUNT", 22), ("USER_INVEN_CARD_VALUE", "USER_INVEN_CARD_VALUE"),
            ("USER_EQUIP_RUNE_TYPE0", 3), ("USER_EQUIP_RUNE_GRADE0", 5), ("USER_EQUIP_RUNE2", "FALSE"), ("ERK_BACKUP2", -1),
            ("USER_INVEN_RUNE_GRADE2", 3), ("USER_INVEN_SKIN_INDEX1", 5), ("USER_INVEN_ITEM_INDEX0", 1), ("USER_INVEN_ITEM_OC0", 7),
            ("DAY_MISSION_BACKUP_IS_CMPT7", "FALSE"), ("ACHIEVEMENT_DATA_CPGS17", 2500), ("ACHIEVEMENT_DATA_LV_CMPT17_0", "TRUE"),
        ];

        Assert.All(expected, pair => Assert.Equal(pair.Item2, game.World.Host.Prefs[pair.Item1]));
    }

    [Fact]
    public void What_was_given_up_does_not_come_back()
    {
        using var game = TestGame.WithSave(Veteran.Prepare);
        var inventory = Inventory.instance;
        // Both cards are looked up before either is removed. The shortened lists must leave no old
        // entries behind that the next load would pick up.
        inventory.DESTROY_CARD(inventory.get_card(0), inventory.equipped_card(CardType.Weapon));
        inventory.DESTROY_RUNE(inventory.equipped_rune(0));
        inventory.USE_ITEM("Blessing Card Pack [Epic]");
        string[] before = SavedState.Read();

        game.Reload();

        Assert.Equal(before, SavedState.Read());
        Assert.Equal(-1, Inventory.instance.get_equip_value("Weapon"));
    }

    [Theory]
    [InlineData("timer", 500)]
    [InlineData("minimise", 500)]
    [InlineData("nothing", 0)]
    public void A_power_cut_keeps_what_the_last_save_held(string savedBy, int expected)
    {
        using var game = TestGame.WithSave();
        DataBase.instance.USER_IMGN = 500;
        // Game time stands still from here, so the autosave timer has to run on unscaled time.
        Time.Scale = 0;
        if (savedBy == "timer")
            game.Wait(DataBase.instance.AUTO_SAVE_COOLTIME + 1);
        else if (savedBy == "minimise")
            game.Minimize();

        game.Kill();
        game.Reload();

        Assert.Equal(expected, DataBase.instance.USER_IMGN);
    }

    [Fact]
    public void Quitting_before_the_load_leaves_the_save_alone()
    {
        using var game = TestGame.WithSave(Veteran.Prepare);
        string[] before = SavedState.Read();

        // This start is left before its data has loaded. Saving on the way out would overwrite the
        // veteran's save with a state that was not yet filled.
        game.Relaunch();
        Assert.False(DataBase.instance.IS_DATA_LOADING_COMPT());
        game.Reload();

        Assert.Equal(before, SavedState.Read());
    }
}
