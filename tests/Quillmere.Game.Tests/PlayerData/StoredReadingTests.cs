/*
 * Plants odd values under single keys of a saved game and checks how the game takes them. The
 * first two tests kill the game, rewrite one row of save.db with SQL and load twice; the others
 * put the value into the running game's storage. A refusal shows as an "is not valid" line in the
 * error log, and for rows changed on disk also as the copy save.damaged-1.db. The tests then
 * compare what the game plays with, and in most cases what it stores afterwards, with the values
 * from before the damage.
 */
using System.Globalization;

namespace Quillmere.Game.Tests;

/// <summary>How the save reads a flag or a day that was stored in another way than the game writes it.</summary>
public class StoredReadingTests
{
    /// <summary>
    /// Functions rather than values, because a reload brings new state: each is called after the
    /// load and reads what that load produced. The rows below pick one by name, since attribute
    /// arguments must be constants.
    /// </summary>
    static readonly Dictionary<string, Func<object>> Readings = new()
    {
        ["cards"] = () => Inventory.instance.card_inventory.Count,
        ["claimed"] = () => MissionModule.instance.achievement_datas[17].level_cmpt[0],
        ["mission"] = () => MissionModule.instance.dmission_datas.mission_data[DayMissionId.Bosses].is_complete,
        ["no ads"] = () => DataBase.instance.OWN_NO_ADS,
    };

    /// <summary>
    /// The second column is SQL, so 1 is stored as a number and 'true' with its quotes as text.
    /// Case and surrounding spaces do not matter, but 'maybe', 'yes' and 2 are refused and read as
    /// false. For the card keys the reading is the size of the inventory: 22 when the flag holds,
    /// 21 when it does not.
    /// </summary>
    [Theory]
    [InlineData("USER_INVEN_CARD3", "1", "cards", "22", false)]
    [InlineData("USER_INVEN_CARD3", "1.0", "cards", "22", false)]
    [InlineData("USER_INVEN_CARD3", "'true'", "cards", "22", false)]
    [InlineData("USER_INVEN_CARD3", "' TRUE '", "cards", "22", false)]
    [InlineData("USER_INVEN_CARD3", "'0'", "cards", "21", false)]
    [InlineData("USER_INVEN_CARD3", "'maybe'", "cards", "21", true)]
    [InlineData("USER_INVEN_CARD_VALUE", "'TRUE'", "cards", "22", false)]
    [InlineData("ACHIEVEMENT_DATA_LV_CMPT17_0", "1", "claimed", "True", false)]
    [InlineData("ACHIEVEMENT_DATA_LV_CMPT17_0", "'true'", "claimed", "True", false)]
    [InlineData("DAY_MISSION_BACKUP_IS_CMPT7", "1", "mission", "True", false)]
    [InlineData("DAY_MISSION_BACKUP_IS_CMPT7", "'true'", "mission", "True", false)]
    [InlineData("DAY_MISSION_BACKUP_IS_CMPT7", "'yes'", "mission", "False", true)]
    [InlineData("OWN_NO_ADS", "' True'", "no ads", "True", false)]
    [InlineData("OWN_NO_ADS", "2", "no ads", "False", true)]
    public void A_flag_reads_as_what_it_plainly_says_across_launches_or_is_refused(string key, string sql, string reading, string expected, bool refused)
    {
        // Both halves of the veteran are needed: the cards and OWN_NO_ADS come from Prepare, the
        // finished Bosses mission from PrepareDevice. Each flag has to start out true, or a wrong
        // false could not be told from the default.
        using var game = TestGame.WithSave(data =>
        {
            Veteran.Prepare(data);
            Veteran.PrepareDevice(data);
        });
        game.Kill();
        // Single also proves that the key is on file. Without the row the UPDATE would change
        // nothing and the test would pass on an undamaged save.
        string written = game.AskFile("save.db", $"SELECT value FROM prefs WHERE key = '{key}'").Single();
        game.AskFile("save.db", $"UPDATE prefs SET value = {sql} WHERE key = '{key}'");

        // The first load meets the planted value, the second meets whatever the first one left
        // behind, so a reading that holds only once fails here.
        foreach (int _ in Enumerable.Range(0, 2))
        {
            game.Reload();
            Assert.Equal(expected, Convert.ToString(Readings[reading](), CultureInfo.InvariantCulture));
        }

        Assert.Equal(refused, game.Log.Errors.Any(line => line.Contains("is not valid")));
        Assert.Equal(refused, File.Exists(Path.Combine(game.DataFolder, "save.damaged-1.db")));
        // The && binds first: this runs for every "True" and for card rows that were not refused.
        // The odd spelling must be gone and the game's own value back. That includes the '0' row,
        // where one card is missing but the key holds the written value again.
        if (expected == "True" || reading == "cards" && !refused)
            Assert.Equal([written], game.AskFile("save.db", $"SELECT value FROM prefs WHERE key = '{key}'"));
    }

    /// <summary>
    /// The SQL works on the stored day itself: a space on both sides or a leading plus still reads
    /// as the same day. A negative number, 123456789.0 and a word are refused. In all five cases no
    /// new day may begin.
    /// </summary>
    [Theory]
    [InlineData("' ' || value || ' '", false)]
    [InlineData("'+' || value", false)]
    [InlineData("-5", true)]
    [InlineData("123456789.0", true)]
    [InlineData("'soon'", true)]
    public void A_day_number_that_no_clock_shows_is_refused_and_begins_no_day(string sql, bool refused)
    {
        // Serves with the DaysPlayed count as a sign of a new day: the flag still being true and
        // the count unchanged are taken as proof that none began.
        using var game = TestGame.WithSave(data => data.DEMON_DEAL_ON = true);
        var missions = MissionModule.instance;
        // Reads through the captured variable, which the loop points at the new module after each
        // reload. Without that assignment it would go on counting in the module of the killed
        // game.
        int DaysPlayed() => missions.achievement_datas[missions.get_achieve_index(AchievementId.DaysPlayed)].current_progress;
        var (today, played) = (Prefs.GetInt(WebModule.DaysKey), DaysPlayed());
        game.Kill();
        game.AskFile("save.db", $"UPDATE prefs SET value = {sql} WHERE key = '{WebModule.DaysKey}'");

        foreach (int _ in Enumerable.Range(0, 2))
        {
            game.Reload();
            // One second past the delay, so that the check of the day has had its turn before
            // anything is asserted.
            game.Wait(WebModule.web_check_delay + 1);
            missions = MissionModule.instance;
            Assert.Equal((true, played), (DataBase.instance.DEMON_DEAL_ON, DaysPlayed()));
        }

        Assert.Equal(refused, game.Log.Errors.Any(line => line.Contains("is not valid")));
        Assert.Equal(refused, File.Exists(Path.Combine(game.DataFolder, "save.damaged-1.db")));
        // After a refusal the day from before the damage must be back. The default of -1 keeps a
        // missing key from passing as a day.
        if (refused)
            Assert.Equal(today, Prefs.GetInt(WebModule.DaysKey, -1));
    }

    /// <summary>
    /// The strings name the values built in the switch below. The long text is today's number
    /// behind 70,000 spaces: a single space is accepted in the test above, but at this length the
    /// value is refused.
    /// </summary>
    [Theory]
    [InlineData("-5")]
    [InlineData("a long text")]
    [InlineData("blob")]
    [InlineData("null")]
    public void A_day_number_refused_while_playing_begins_no_day_and_is_saved_at_once(string stored)
    {
        using var game = TestGame.WithSave(data => data.DEMON_DEAL_ON = true);
        game.Reload();
        var missions = MissionModule.instance;
        int DaysPlayed() => missions.achievement_datas[missions.get_achieve_index(AchievementId.DaysPlayed)].current_progress;
        var (today, played) = (Prefs.GetInt(WebModule.DaysKey), DaysPlayed());

        // Storage writes no value of a kind the game never writes; those two are only ever read.
        game.World.Host.Prefs[WebModule.DaysKey] = stored switch
        {
            "-5" => -5,
            "a long text" => new string(' ', 70_000) + today,
            _ => new StoredRaw(stored, stored == "blob" ? [1, 2, 3] : []),
        };
        if (stored is not ("blob" or "null"))
            Prefs.Save();

        game.Wait(WebModule.web_check_delay + 1);
        Assert.Equal((true, played), (DataBase.instance.DEMON_DEAL_ON, DaysPlayed()));
        Assert.Contains(game.Log.Errors, line => line.Contains("is not valid"));

        // The test asks for no save after the wait, so today's number can be on file only if the
        // refusal itself led to a save before the kill.
        game.Kill();
        Assert.Equal([today.ToString(CultureInfo.InvariantCulture)], game.AskFile("save.db", $"SELECT value FROM prefs WHERE key = '{WebModule.DaysKey}'"));
    }

    /// <summary>
    /// For GUEST_NAME the long text starts like a real guest name, and only its 70,000 digits,
    /// where nine are expected, give it away. The number 5 is of the wrong kind altogether.
    /// </summary>
    [Theory]
    [InlineData("GUEST_NAME", "blob")]
    [InlineData("GUEST_NAME", "a long text")]
    [InlineData("GUEST_NAME", "a number")]
    [InlineData("M1_DATE", "blob")]
    [InlineData("M1_DATE", "a long text")]
    public void A_text_that_the_game_never_wrote_is_refused_and_written_anew(string key, string stored)
    {
        using var game = TestGame.WithSave();
        game.World.Host.Prefs[key] = stored switch
        {
            "blob" => new StoredRaw("blob", [0xff, 0xfe]),
            "a long text" => "guest" + new string('1', 70_000),
            _ => 5,
        };

        // The read itself triggers the refusal and the replacement: the date falls back to the day
        // passed in, the guest name to a newly made one. The replacement must be returned and also
        // stored, as the next lines check.
        string read = key == "M1_DATE" ? PageKeys.FirstSeenDate("M1", "2025/03/12") : GameMgr.instance.GetGuestName();

        Assert.Matches(key == "M1_DATE" ? "^2025/03/12$" : "^guest[0-9]{9}$", read);
        Assert.Equal(read, Prefs.GetString(key));
        Assert.Contains(game.Log.Errors, line => line.Contains($"The save's {key} is not valid"));
    }

    // A gift's "taken" mark is in the store at once, its coins only once the game writes its state: a flush of the store alone
    // between the two would keep the mark without the coins.
    [Fact]
    public void A_refusal_after_the_load_saves_the_gift_taken_that_frame_with_its_mark()
    {
        using var game = TestGame.WithSave();
        game.Reload();
        var money = DataBase.instance.USER_MONEY;
        // Writes the key GET_PIM1, which the query at the end looks for. The 500 coins on the next
        // line change only the game's state.
        PageKeys.MarkGiftTaken("M1");
        DataBase.instance.GET_POST_ITEM(is_currency: true, "Money", 500);
        game.World.Host.Prefs["M2_DATE"] = new StoredRaw("blob", [0xff]);
        // Reading the planted M2_DATE is what causes the refusal and so the save. Mark, coins and
        // refusal all happen before the next frame runs.
        PageKeys.FirstSeenDate("M2", "2025/03/12");
        game.Wait(0.5);
        game.Kill();

        // Sorted by key, GET_PIM1 comes before USER_MONEY, which fixes the order of the two
        // expected values. Either one missing means that the save held half of the gift.
        Assert.Equal(["GET_PI", (money + 500).ToString(CultureInfo.InvariantCulture)], game.AskFile("save.db", "SELECT value FROM prefs WHERE key IN ('GET_PIM1', 'USER_MONEY') ORDER BY key"));
    }
}
