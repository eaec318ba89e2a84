/*
 * Checks the JSON backup of a player's progress: its exact format, its restore on another device
 * and the refusal of damaged input. Creating a DataBox collects the state of the running game and
 * ToJson writes it; Restore goes back through FromJson and set_data. The singletons are shared, so
 * a backup must be made while its game is open, and that game must end before the next begins.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Game.Tests;

public class SnapshotTests
{
    /// <summary>
    /// The names stand in the order in which the JSON must list them. They are split at spaces and
    /// line feeds, so carriage returns in this literal would stick to the names.
    /// </summary>
    const string Keys = """
        MEMORY_COUNT USER_ENERGY USER_IMGN USER_CRYSTAL TOWER_FLOOR ALL_MIX_FAIL_COUNT USER_MONEY BASE_MAX_HP BASE_ATK BASE_DEF
        BASE_SPEED ALL_WORK_TIME FIRST_PLAY COMPT_PROLOG COMPT_INTRO COMPT_TUTORIAL STAGE_RECORDS_IS_CLEAR STAGE_RECORDS_SURVIVE_MIN
        STAGE_RECORDS_SURVIVE_SEC STAGE_RECORDS_NIGHTMARE_CLEAR STAGE_RECORDS_NIGHTMARE_MIN STAGE_RECORDS_NIGHTMARE_SEC STATUS_LEVEL
        PRICE_MONEY_STAT_UPGRADE USER_EQUIP_W_INDEX USER_EQUIP_W_TYPE USER_EQUIP_W_LEVEL USER_EQUIP_B_INDEX USER_EQUIP_B_TYPE
        USER_EQUIP_B_LEVEL USER_INVEN_CARD_TYPE USER_INVEN_CARD_INDEX USER_INVEN_CARD_LEVEL OWN_WEAPON_CARD OWN_BLESSING_CARD
        DECK_W_STATE DECK_B_STATE USER_EQUIP_RUNE USER_EQUIP_RUNE_TYPE USER_EQUIP_RUNE_GRADE USER_EQUIP_RUNE_KEY ERK_BACKUP
        USER_INVEN_RUNE_TYPE USER_INVEN_RUNE_GRADE USER_INVEN_RUNE_KEY ESK_BACKUP USER_INVEN_SKIN_INDEX USER_INVEN_SKIN_KEY
        USER_INVEN_ITEM_KEY USER_INVEN_ITEM_INDEX USER_INVEN_ITEM_OC ACHIEVEMENT_DATA AFTER_ENDING_BOOL MAIN_TUTO_CMPT OWN_NO_ADS
        OWN_SPECIAL_CALENDER OWN_MIRACLE_STONE READ_STORY SORT_MODE SORT_DIR
        """;

    /// <summary>
    /// A null from FromJson gives false without calling set_data, which itself returns false for a
    /// snapshot it refuses.
    /// </summary>
    static bool Restore(string json) => DataBox.FromJson(json) is { } snapshot && DataBoxInstance.instance.set_data(snapshot);

    static string VeteranBackup()
    {
        using var game = TestGame.WithSave(Veteran.Prepare);
        Prefs.SetString("STORY_REWARD2", "TRUE");
        return new DataBox().ToJson();
    }

    [Fact]
    public void The_format_is_fixed()
    {
        string json = VeteranBackup();
        var snapshot = JsonNode.Parse(json)!.AsObject();

        Assert.Equal(Keys.Split([' ', '\n']), snapshot.Select(pair => pair.Key));
        Assert.DoesNotContain(json, char.IsWhiteSpace);
        Assert.Equal(29, snapshot["ACHIEVEMENT_DATA"]!.AsArray().Count);
        Assert.Contains("""{"CPGS":2500,"CLEAR_LEVEL":1,"LV_CMPT":[true,false,""", json);
        Assert.Contains("\"USER_MONEY\":\"100000000000000000007\"", json);
        Assert.Contains("\"DECK_W_STATE\":[2,2,2,1,2,2,2,2,2,2,0,0,2,0,0]", json);
        // An empty rune slot keeps its place with false, type 0 and grade 0, so the arrays stay
        // aligned by slot.
        Assert.Contains("\"USER_EQUIP_RUNE\":[true,true,false,false],\"USER_EQUIP_RUNE_TYPE\":[3,1,0,0],\"USER_EQUIP_RUNE_GRADE\":[5,3,0,0]", json);
    }

    [Fact]
    public void A_restore_brings_progress_to_another_device_and_leaves_that_devices_own_state()
    {
        string json;
        string[] expected;
        using (TestGame.WithSave(Veteran.Prepare))
        {
            Prefs.SetString("STORY_REWARD2", "TRUE");
            // The backup is taken before PrepareDevice, so it cannot carry the device's own state.
            // The state read afterwards, veteran progress plus device state, is what a restore on
            // such a device must produce.
            json = new DataBox().ToJson();
            Veteran.PrepareDevice(DataBase.instance);
            expected = SavedState.Read();
        }

        using var game = TestGame.WithSave(Veteran.PrepareDevice);
        Assert.True(Restore(json));
        Assert.Equal(expected, SavedState.Read());

        game.Reload();
        Assert.Equal(expected, SavedState.Read());
        Assert.Equal("TRUE", Prefs.GetString("STORY_REWARD2"));
    }

    [Fact]
    public void An_older_backup_takes_later_clears_and_equipment_away_for_good()
    {
        using var game = TestGame.WithSave(data => data.SkipTutorials().ClearDreams(1));
        string older = new DataBox().ToJson();
        string[] expected = SavedState.Read();
        // The later progress is saved before the restore, which therefore has to clear it from
        // storage as well as from memory; the reload would bring leftovers back.
        Veteran.Prepare(DataBase.instance);
        DataBase.instance.SAVE_DATA();

        Assert.True(Restore(older));
        game.Reload();

        Assert.Equal(expected, SavedState.Read());
    }

    [Fact]
    public void A_bad_snapshot_changes_nothing()
    {
        // A null value removes the key, whereas the text null stores a JSON null. Other entries
        // break a limit or a link: level 26 exceeds the top of 25, 1e99 exceeds a float, rune keys
        // repeat, and ERK_BACKUP names the same rune twice.
        string good = VeteranBackup();
        (string Key, string? Value)[] faults =
        [
            ("SORT_DIR", null), ("USER_IMGN", "-1"), ("USER_IMGN", "\"7\""), ("TOWER_FLOOR", "0"), ("MEMORY_COUNT", "99999999999"),
            ("USER_MONEY", "\"1e9\""), ("USER_MONEY", "null"), ("BASE_MAX_HP", "0"), ("BASE_ATK", "1e99"),
            ("STATUS_LEVEL", "[0,0,0,26]"), ("PRICE_MONEY_STAT_UPGRADE", "[\"1\",\"1\",\"1\",null]"), ("COMPT_TUTORIAL", "[true]"),
            ("STAGE_RECORDS_NIGHTMARE_SEC", "[0,0,0,0,0,0,60]"), ("READ_STORY", "[]"), ("DECK_B_STATE", "[2,2]"), ("OWN_WEAPON_CARD", "null"),
            ("USER_INVEN_CARD_LEVEL", "[1]"), ("USER_EQUIP_W_INDEX", "14"), ("USER_INVEN_RUNE_GRADE", "[1,5,6]"),
            ("USER_INVEN_RUNE_KEY", "[0,0,1]"), ("ERK_BACKUP", "[50,-1,-1,-1]"), ("ERK_BACKUP", "[0,0,-1,-1]"), ("ESK_BACKUP", "9"),
            ("USER_INVEN_SKIN_INDEX", "[2,7]"), ("USER_INVEN_ITEM_OC", "[7,0]"), ("ACHIEVEMENT_DATA", "[]"),
        ];
        // Replace returns the text unchanged when its pattern is missing. If the format changes,
        // that text is then a valid backup, its restore succeeds and the assertion below fails.
        string[] texts =
        [
            "", "null", "[]", "{}", good[..^20],
            good.Replace("\"CLEAR_LEVEL\":1", "\"CLEAR_LEVEL\":9"),
            good.Replace("\"LV_CMPT\":[true,false,", "\"LV_CMPT\":["),
            good.Replace("""[{"CPGS":0,"CLEAR_LEVEL":0,"LV_CMPT":[false]}""", "[null"),
            .. faults.Select(fault => With(good, fault.Key, fault.Value)),
        ];

        using var game = TestGame.WithSave();
        string[] before = SavedState.Read();
        Assert.All(texts, text => Assert.False(Restore(text)));
        // This object skips the JSON step, so set_data must do its own checks. It must also finish
        // them before writing, or the 5 would stay although READ_STORY is refused.
        Assert.False(DataBoxInstance.instance.set_data(new DataBox { USER_IMGN = 5, READ_STORY = [] }));
        Assert.Equal(before, SavedState.Read());
    }

    static string With(string json, string key, string? value)
    {
        var snapshot = JsonNode.Parse(json)!.AsObject();
        if (value is null)
            snapshot.Remove(key);
        else
            snapshot[key] = JsonNode.Parse(value);

        return snapshot.ToJsonString();
    }
}
