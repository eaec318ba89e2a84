/*
 * Checks the Effort menu, where money buys stat levels, and the collection screen that shows the
 * stats. Money, levels and cleared dreams are set before the lobby opens; a test then chooses a
 * gem by its stat index, taps the upgrade button and reads the labels, the chart and DataBase. A
 * gem has to be chosen first, since the upgrade button is not shown until then.
 */
namespace Quillmere.Game.Tests;

public class EffortTests
{
    static DataBase Data => DataBase.instance;

    /// <summary>
    /// The chart has its own order: defence is stat 2 but corner 3, and speed is stat 3 but corner
    /// 2. The axis column holds that mapping.
    /// </summary>
    [Theory]
    [InlineData(0, "체력 : 100 ▶ 116", "체력 : 116 ▶ 132", 0)]
    [InlineData(1, "공격력 : 10.0 ▶ 14.0", "공격력 : 14.0 ▶ 17.9", 1)]
    [InlineData(2, "방어력 : 0 ▶ 1.4", "방어력 : 1.4 ▶ 2.8", 3)]
    [InlineData(3, "이동 속도 : 3.00 ▶ 3.02", "이동 속도 : 3.02 ▶ 3.04", 2)]
    public void An_upgrade_is_paid_shown_and_drawn_and_the_next_is_out_of_reach(int stat, string before, string after, int axis)
    {
        // Enough for exactly one upgrade: the first costs 500 and leaves 200, and the next costs
        // 2.66 K.
        using var game = TestGame.InLobby(data => data.USER_MONEY = 700);
        game.OpenMenu(MainMenu.Effort);
        Assert.False(game.Shows("@UpgradeStat"));
        game.TapAndSettle($"@stat-{stat}");
        Assert.True(game.Shows(before));

        game.TapAndSettle("@UpgradeStat");
        Assert.All([after, "LV.1", "2.66 K", "200"], (string text) => Assert.True(game.Shows(text), text));
        var corners = game.Lobby.stat_radar_chart.canvas_renderer.Points;
        // Only one stat has been raised, so its corner must be the one farthest from the chart's
        // centre.
        Assert.Equal(axis, corners.IndexOf(corners.MaxBy(corner => corner.Length())));

        game.TapAndSettle("@UpgradeStat");
        Assert.True(game.Shows(Texts.Messages[Message.NotEnoughMoney]));
        Assert.Equal((200, 1), ((int)Data.USER_MONEY, Data.PLAYER_STATUS.STATUS_LEVEL[stat]));
        // The refused second tap must not count towards the daily mission, so it stays at 1.
        Assert.Equal(1, MissionModule.instance.dmission_datas.mission_data[DayMissionId.Upgrades].current_progress);
    }

    /// <summary>
    /// One purchase takes level 4 to 5. With one dream cleared the button then gives way to the
    /// demand for dream 2; with two cleared it stays. Level 24 goes to the top, where there is
    /// nothing left to buy.
    /// </summary>
    [Theory]
    [InlineData(4, 1, "DREAM #2 클리어 시 해금", false)]
    [InlineData(4, 2, "LV.5", true)]
    [InlineData(24, 7, "LV.MAX", false)]
    public void The_button_goes_at_a_locked_level_and_at_the_top(int level, int cleared, string text, bool goesOn)
    {
        using var game = TestGame.InLobby(data => data.ClearDreams(cleared).Upgrade(level).USER_MONEY = 1_000_000_000);
        game.OpenMenu(MainMenu.Effort);
        game.TapAndSettle("@stat-0");
        game.TapAndSettle("@UpgradeStat");

        Assert.True(game.Shows(text));
        Assert.Equal(goesOn, game.CanTap("@UpgradeStat"));
    }

    /// <summary>
    /// A then of -1 chooses no other gem: the choice is dropped by calling the reset directly, and
    /// no gem may stay lit.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(-1, new int[0])]
    public void A_gem_that_loses_the_choice_goes_back_to_rest(int then, int[] lit)
    {
        using var game = TestGame.InLobby();
        game.OpenMenu(MainMenu.Effort);
        game.TapAndSettle("@stat-0");

        // A lit gem glows on, chosen or not, until it is told to rest; so light them all, to see that each one that is not
        // chosen is told.
        var gems = game.Lobby.stat_select_dia_anim;
        foreach (var gem in gems)
            gem.Play("Selected");

        game.Wait(0.3);
        Assert.All(gems, gem => Assert.Equal("Selected", gem.CurrentClip.Name));

        if (then >= 0)
            game.TapAndSettle($"@stat-{then}");
        else
            game.Lobby.effort_disp_stat_dia_reset();

        game.Wait(0.3);
        Assert.Equal(lit, Enumerable.Range(0, gems.Length).Where(stat => gems[stat].CurrentClip.Name == "Selected"));
    }

    [Fact]
    public void The_collection_adds_a_runes_bonus_only_to_its_own_stat()
    {
        using var game = TestGame.InLobby(data => data.GiveRune(Inventory.RuneType.ATK, grade: 2, equip: true));
        game.OpenMenu(MainMenu.Imagin);

        // The tables count from 0, so row 1 is the attack rune and entry 1 is grade 2. Reading the
        // bonus from the table keeps the test valid when its value changes, while the four base
        // stats are fixed in the check below.
        float bonus = Data.DB_RUNE_DATAS[1].plus_stat_value[1];
        Assert.Equal(["100", $"10.0<color=#EFAAFF>(+{bonus})</color>", "0", "3.00"], game.Lobby.value_imagin_stat.Select(label => label.Text));
    }
}
