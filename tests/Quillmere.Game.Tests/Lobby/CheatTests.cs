/*
 * Drives the developer's cheat panel through its own forms, as a player would, and checks what
 * each form refuses and what it grants. InPanel starts a lobby with the Developer setting on and
 * opens the panel; Order then fills in one form and sends it. The outcome is read from the
 * DataBase, Inventory and MissionModule instances that the running game works on, so it has to be
 * read while that game is alive.
 */
namespace Quillmere.Game.Tests;

public class CheatTests
{
    static DataBase Data => DataBase.instance;

    [Fact]
    public void Without_the_developer_setting_nothing_opens_the_panel()
    {
        using var game = TestGame.InLobby();
        Assert.Null(game.World.Scene.TryFind("side-cheats"));
    }

    [Theory]
    [InlineData("꿈 클리어", "", "x", "-1", "7", "17")]
    [InlineData("할 일", "-2", "8")]
    [InlineData("업적", "-2", "30", "99999999999")]
    [InlineData("카드", "15 1", "-1 1", "3 0", "3 6")]
    [InlineData("부적", "0", "6", "1.5")]
    [InlineData("스킨", "-1", "7")]
    [InlineData("아이템", "10 1", "0 -5", "0 0")]
    public void A_form_refuses_bad_numbers_with_the_siren_and_changes_nothing(string form, params string[] attempts)
    {
        using var game = InPanel();
        // Taken once, before the first attempt: all attempts are held against the same snapshot,
        // so a change made by an earlier one cannot pass unseen.
        string before = State();
        foreach (string attempt in attempts)
        {
            // Without this, the siren of the first refusal would satisfy the check for the
            // attempts after it.
            game.Audio.Forget();
            Order(game, form, attempt);
            Assert.Contains("effects/Siren", game.Audio.Played);
            Assert.Equal(before, State());
        }

        // Boils the game down to five totals. A form that changes anything else needs a term of
        // its own here, or its refusals are not really checked.
        static string State() => string.Join(
            ' ',
            Data.STAGE_RECORDS.Count(record => record.IS_CLEAR || record.NIGHTMARE_CLEAR),
            MissionModule.instance.dmission_datas.mission_data.Sum(mission => mission.current_progress),
            MissionModule.instance.achievement_datas.Sum(row => row.current_progress),
            Inventory.instance.card_inventory.Count + Inventory.instance.rune_inventory.Count,
            Inventory.instance.skin_inventory.Count + Inventory.instance.item_inventory.Count);
    }

    [Fact]
    public void The_forms_grant_what_they_are_told()
    {
        using var game = InPanel();
        Order(game, "꿈 클리어", "12");
        Order(game, "할 일", "-1");
        Order(game, "카드", "14 3", type: "축복");
        Order(game, "부적", "5", type: "방어력");
        Order(game, "아이템", "2 30");
        game.Tap("T");

        var inventory = Inventory.instance;
        // The word "12" reaches the record at index 2 and sets its nightmare clear alone; the
        // ordinary clear stays false.
        Assert.Equal((false, true), (Data.STAGE_RECORDS[2].IS_CLEAR, Data.STAGE_RECORDS[2].NIGHTMARE_CLEAR));
        // This form takes -1, though it refuses -2 above. Afterwards only mission 0 is still short
        // of its maximum.
        Assert.Equal([0], MissionModule.instance.dmission_datas.mission_data.Index().Where(row => row.Item.current_progress < row.Item.max_progress).Select(row => row.Index));
        Assert.NotNull(inventory.get_card(Inventory.CardType.Blessing, 14, 3));
        Assert.Contains(14, inventory.active_b_deck_index);
        Assert.Contains(inventory.rune_inventory, rune => rune is { type: Inventory.RuneType.DEF, grade: 5 });
        Assert.Contains(inventory.item_inventory, item => item is { index: 2, own_count: 30 });
        Assert.Equal(1_000_000_000_000, Data.USER_MONEY);
        Assert.True(game.Lobby.alert_case.is_shown(AlertId.Note));
    }

    static TestGame InPanel()
    {
        var game = TestGame.InLobby(options: new LaunchOptions { Settings = new Settings { Developer = true } });
        game.OpenFromSideMenu("cheats");
        return game;
    }

    /// <summary>Opens a form, types one word into each of its fields and sends it.</summary>
    static void Order(TestGame game, string form, string words, string? type = null)
    {
        game.TapAndSettle(form);
        // The type is a button within the form, so it can be tapped only once the form is open,
        // and must be before the order is sent.
        if (type is not null)
            game.Tap(type);

        // Zip pairs fields and words in order and stops at the shorter list: "14 3" puts 14 in the
        // first field and 3 in the second, and a word without a field would be dropped silently.
        foreach (var (field, word) in game.Find("@cheat-form").GetAll<InputField>().Zip(words.Split(' ')))
        {
            game.Tap(field.Node);
            game.Type(word);
        }

        game.TapAndSettle("@order");
    }
}
