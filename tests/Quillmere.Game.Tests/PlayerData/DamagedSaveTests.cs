/*
 * Spoils values in a full save and checks what the next launch reads, reports and keeps aside. Bad
 * values go in either through the running game's Prefs or by SQL on the closed file, and a reload
 * or relaunch then loads them. Two tables of named readings turn the names in the test rows into
 * values of the live game. A refusal shows in three places: a fallback value, a line in the error
 * log and a copy called save.damaged-1.db.
 */
using System.Globalization;

namespace Quillmere.Game.Tests;

public class DamagedSaveTests
{
    /// <summary>
    /// Readings are functions because the singletons they ask must be those of the launch after the
    /// reload. Money and price are cast to int, since a BigInteger would not equal the boxed int of
    /// a test row.
    /// </summary>
    static readonly Dictionary<string, Func<object>> Readings = new()
    {
        ["money"] = () => (int)DataBase.instance.USER_MONEY,
        ["price"] = () => (int)DataBase.instance.PRICE_MONEY.STAT_UPGRADE[2],
        ["crystals"] = () => DataBase.instance.USER_CRYSTAL,
        ["floor"] = () => DataBase.instance.TOWER_FLOOR,
        ["dreams"] = () => DataBase.instance.MEMORY_COUNT,
        ["level"] = () => DataBase.instance.PLAYER_STATUS.STATUS_LEVEL[0],
        ["volume"] = () => DataBase.instance.OPTION_SETTING.VOLUME_BGM,
        ["job"] = () => AlbaModule.instance.now_working_alba_code,
        ["cards"] = () => Inventory.instance.card_inventory.Count,
        ["weapon"] = () => Inventory.instance.get_equip_value("Weapon"),
        ["runes"] = () => Inventory.instance.rune_inventory.Count,
        ["shuffles"] = () => DataBase.instance.PLAYER_STATUS.GET_STAGE_STAT("SHUFFLE"),
        ["skin"] = () => Inventory.instance.get_equip_skin(),
        ["stacks"] = () => Inventory.instance.item_inventory.Count,
        ["claimed"] = () => MissionModule.instance.achievement_datas[17].clear_level,
    };

    /// <summary>
    /// The expected value is the fallback, or for lists what is left. A bad index in one card costs
    /// that card alone and leaves 21, while an impossible card count loses none and gives 22.
    /// Fallbacks differ by key: crystals go to 0, the tower floor to 1 and the job to -1.
    /// </summary>
    [Theory]
    [InlineData("USER_MONEY", "12x", "money", 0)]
    [InlineData("USER_MONEY", "-5", "money", 0)]
    [InlineData("STAT_UPGRADE2", "", "price", 500)]
    [InlineData("USER_CRYSTAL", "many", "crystals", 0)]
    [InlineData("TOWER_FLOOR", 0, "floor", 1)]
    [InlineData("TOWER_FLOOR", 2_000_000_000, "floor", 1)]
    [InlineData("MEMORY_COUNT", int.MaxValue, "dreams", 0)]
    [InlineData("STATUS_LEVEL0", 26, "level", 0)]
    [InlineData("VOLUME_BGM", 40f, "volume", 1f)]
    [InlineData("ALBA_CODE", 6, "job", -1)]
    [InlineData("USER_INVEN_CARD_INDEX4", 15, "cards", 21)]
    [InlineData("USER_INVEN_CARD_INDEX4", 5, "cards", 21)]
    [InlineData("USER_INVEN_CARD_COUNT", int.MaxValue, "cards", 22)]
    [InlineData("USER_INVEN_CARD_LEVEL20", 0, "weapon", -1)]
    [InlineData("USER_INVEN_RUNE_GRADE0", 6, "runes", 2)]
    [InlineData("USER_INVEN_RUNE_TYPE0", "ATK", "runes", 3)]
    [InlineData("ERK_BACKUP0", 999, "shuffles", 0f)]
    [InlineData("USER_INVEN_SKIN_INDEX1", 7, "skin", "기본 스킨")]
    [InlineData("USER_INVEN_ITEM_INDEX0", 10, "stacks", 1)]
    [InlineData("ACHIEVEMENT_DATA_CLEAR_LEVEL17", 99, "claimed", 1)]
    public void A_bad_value_falls_back_and_the_rest_loads(string key, object stored, string reading, object expected)
    {
        using var game = TestGame.WithSave(Veteran.Prepare);
        // The value goes straight into Prefs, past the game's own writers, which would have held
        // it within its bounds.
        game.World.Host.Prefs[key] = stored;
        Prefs.Save();
        game.Kill();

        game.Reload();

        Assert.Equal(expected, Readings[reading]());
        Assert.Contains(game.Log.Errors, line => line.Contains("is not valid"));
        // These two values were not touched in any row and must come through the refusal
        // unchanged.
        Assert.Equal((120, 7), (DataBase.instance.USER_IMGN, Inventory.instance.get_equip_value("Blessing")));
        Assert.NotNull(DataBox.FromJson(new DataBox().ToJson()));
    }

    [Fact]
    public void A_refused_value_leaves_a_copy_of_the_file_that_later_launches_keep_and_the_player_is_told_once()
    {
        using var game = TestGame.WithSave(Veteran.Prepare);
        game.Kill();
        // One statement spoils both keys, money with a text and the floor with a number past its
        // bound, so that a single launch has two refusals to report.
        game.AskFile("save.db", "UPDATE prefs SET value = CASE key WHEN 'USER_MONEY' THEN '12x' ELSE 2000000000 END WHERE key IN ('USER_MONEY', 'TOWER_FLOOR')");

        game.Relaunch();
        game.UntilIdentified();
        var notice = Texts.Services.SaveTroubles[SaveTrouble.KeptRefused].Title;
        game.Until(notice);
        game.Tap("@save-alert/button");
        game.Wait(1);
        // One tap must dismiss the notice for good: two refusals in one launch don't bring a
        // second one.
        Assert.False(game.Shows(notice));
        Assert.Equal((0, 1), ((int)DataBase.instance.USER_MONEY, DataBase.instance.TOWER_FLOOR));

        // Later launches must stay quiet and must not replace the copy, or the player's original
        // values would be lost.
        foreach (int _ in Enumerable.Range(0, 2))
        {
            game.Relaunch();
            game.UntilIdentified();
            game.Wait(1);
            Assert.False(game.Shows(notice));
            Assert.Equal(1, DataBase.instance.TOWER_FLOOR);
        }

        string[] kept = ["12x", "2000000000"];
        // The descending order puts USER_MONEY before TOWER_FLOOR, which is why "12x" comes first.
        Assert.Equal(kept, game.AskFile("save.damaged-1.db", "SELECT value FROM prefs WHERE key IN ('USER_MONEY', 'TOWER_FLOOR') ORDER BY key DESC"));
        Assert.Equal(["save.damaged-1.db"], Directory.GetFiles(game.DataFolder, "save.damaged-*").Select(Path.GetFileName));
    }

    // An empty record writes no keys, so nothing else would take these refused values out of the file.
    [Theory]
    [InlineData("STAGE_MIN4", "-3")]
    [InlineData("N_STAGE_SEC4", "'soon'")]
    public void A_refused_value_that_no_save_writes_over_is_kept_aside_only_once(string key, string sql)
    {
        using var game = TestGame.WithSave(Veteran.Prepare);
        game.Kill();
        game.AskFile("save.db", $"INSERT INTO prefs VALUES ('{key}', {sql})");

        // Three loads give a value that stayed in the file three chances to be refused again, and
        // each would leave another copy.
        foreach (int _ in Enumerable.Range(0, 3))
            game.Reload();

        Assert.Equal(["save.damaged-1.db"], Directory.GetFiles(game.DataFolder, "save.damaged-*").Select(Path.GetFileName));
        // The bad row must be gone from the live file, for that alone stops the next launch from
        // refusing it again.
        Assert.Empty(game.AskFile("save.db", $"SELECT value FROM prefs WHERE key = '{key}'"));
        // Keys that start with N belong to the nightmare half of the record, so the first letter
        // picks the half to check.
        Assert.True(DataBase.instance.STAGE_RECORDS[4].IS_EMPTY(is_nightmare: key.StartsWith('N')));
    }

    /// <summary>
    /// The second column is pasted into the SQL as it stands: quotes make a text, a decimal point
    /// or exponent a real, and bare digits an integer. Whole numbers are taken in any of these
    /// forms, so 12.0 and '1.2e1' read as 12, while 12.5 is refused and the floor falls back to 1.
    /// A double can't hold 9007199254740993, so that real reads as ...992. Hours are a float:
    /// 16777216 fits exactly, but 16777217 doesn't and is refused.
    /// </summary>
    [Theory]
    [InlineData("USER_MONEY", "5000", "money", "5000", false)]
    [InlineData("USER_MONEY", "99999999999", "money", "99999999999", false)]
    [InlineData("USER_MONEY", "1.5e3", "money", "1500", false)]
    [InlineData("USER_IMGN", "'345'", "imgn", "345", false)]
    [InlineData("USER_IMGN", "' 345'", "imgn", "345", false)]
    [InlineData("USER_IMGN", "'99999999999'", "imgn", "0", true)]
    [InlineData("TOWER_FLOOR", "12.0", "floor", "12", false)]
    [InlineData("TOWER_FLOOR", "12.5", "floor", "1", true)]
    [InlineData("VOLUME_BGM", "0", "volume", "0", false)]
    [InlineData("VOLUME_BGM", "'0.5'", "volume", "0.5", false)]
    [InlineData("OWN_NO_ADS", "'1'", "no ads", "True", false)]
    [InlineData("USER_EQUIP_B_INDEX", "'7'", "blessing", "7", false)]
    [InlineData("USER_EQUIP_B_INDEX", "7.5", "blessing", "-1", true)]
    [InlineData("USER_MONEY", "123456789.0", "money", "123456789", false)]
    [InlineData("USER_MONEY", "16777217.0", "money", "16777217", false)]
    [InlineData("USER_MONEY", "1e20", "money", "100000000000000000000", false)]
    [InlineData("USER_MONEY", "1234.5", "money", "0", true)]
    [InlineData("STAT_UPGRADE2", "16777217.0", "price", "16777217", false)]
    [InlineData("STAT_UPGRADE2", "9007199254740993.0", "price", "9007199254740992", false)]
    [InlineData("USER_ENERGY", "123456789.0", "energy", "123456789", false)]
    [InlineData("USER_CRYSTAL", "16777217.0", "crystals", "16777217", false)]
    [InlineData("USER_CRYSTAL", "2.5", "crystals", "0", true)]
    [InlineData("USER_MONEY", "'+5000'", "money", "5000", false)]
    [InlineData("STAT_UPGRADE2", "'+5000'", "price", "5000", false)]
    [InlineData("USER_ENERGY", "'+5000'", "energy", "5000", false)]
    [InlineData("USER_MONEY", "' 35 '", "money", "35", false)]
    [InlineData("TOWER_FLOOR", "' 35 '", "floor", "35", false)]
    [InlineData("VOLUME_BGM", "' 0.5 '", "volume", "0.5", false)]
    [InlineData("USER_ENERGY", "' 0.5 '", "energy", "40", true)]
    [InlineData("TOWER_FLOOR", "'1.2e1'", "floor", "12", false)]
    [InlineData("STAT_UPGRADE2", "'12e-1'", "price", "500", true)]
    [InlineData("USER_MONEY", "'1,000'", "money", "0", true)]
    [InlineData("VOLUME_BGM", "'Infinity'", "volume", "1", true)]
    [InlineData("ALL_WORK_TIME", "16777216.0", "hours", "16777216", false)]
    [InlineData("ALL_WORK_TIME", "16777217.0", "hours", "0", true)]
    [InlineData("ALL_WORK_TIME", "'16777217'", "hours", "0", true)]
    [InlineData("ALL_WORK_TIME", "12.25", "hours", "12.25", false)]
    public void A_value_stored_as_another_type_reads_as_what_it_says(string key, string sql, string reading, string expected, bool refused)
    {
        using var game = TestGame.WithSave(Veteran.Prepare);
        game.Kill();
        game.AskFile("save.db", $"UPDATE prefs SET value = {sql} WHERE key = '{key}'");

        game.Reload();
        game.Wait(0.1);

        // Comparing invariant text lets one string column serve big integers, floats and booleans,
        // and keeps the decimal point whatever the machine's culture.
        Assert.Equal(expected, Convert.ToString(TypedReadings[reading](), CultureInfo.InvariantCulture));
        // The log and the copied file must agree with the row: a value merely converted may leave
        // neither an error nor a copy.
        Assert.Equal(refused, game.Log.Errors.Any(line => line.Contains("is not valid")));
        Assert.Equal(refused, File.Exists(Path.Combine(game.DataFolder, "save.damaged-1.db")));
    }

    [Fact]
    public void A_day_number_stored_as_a_real_is_still_today()
    {
        using var game = TestGame.WithSave(data => data.DEMON_DEAL_ON = true);
        game.Kill();
        // Multiplying by 1.0 turns the stored day into a real of the same value, as a change of
        // type alone.
        game.AskFile("save.db", $"UPDATE prefs SET value = value * 1.0 WHERE key = '{WebModule.DaysKey}'");

        game.Reload();
        // The wait goes past the delay of the web check, so the day has been compared by then. Had
        // it been taken for another day, the deal would no longer be on.
        game.Wait(WebModule.web_check_delay + 1);

        Assert.True(DataBase.instance.DEMON_DEAL_ON);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Unlike Readings, this table leaves money and price uncast: rows such as 99999999999 don't
    /// fit an int, and the cast would throw.
    /// </summary>
    static readonly Dictionary<string, Func<object>> TypedReadings = new()
    {
        ["money"] = () => DataBase.instance.USER_MONEY,
        ["price"] = () => DataBase.instance.PRICE_MONEY.STAT_UPGRADE[2],
        ["energy"] = () => DataBase.instance.USER_ENERGY,
        ["crystals"] = () => DataBase.instance.USER_CRYSTAL,
        ["imgn"] = () => DataBase.instance.USER_IMGN,
        ["floor"] = () => DataBase.instance.TOWER_FLOOR,
        ["volume"] = () => DataBase.instance.OPTION_SETTING.VOLUME_BGM,
        ["hours"] = () => DataBase.instance.ALL_WORK_TIME,
        ["no ads"] = () => DataBase.instance.OWN_NO_ADS,
        ["blessing"] = () => Inventory.instance.get_equip_value("Blessing"),
    };
}
