/*
 * Checks the helper methods of `GameMgr` on a bare node, without a scene: number formats,
 * conversions, weighted draws, JSON layout and the guest name. xUnit makes a new instance of the
 * class for each case, so each one has its own game and error log.
 */
namespace Quillmere.Game.Tests;

public sealed class HubHelperTests : IDisposable
{
    readonly TestGame game = TestGame.Showing(() => new Node("hub").With(new GameMgr()));

    static GameMgr Hub => GameMgr.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The unit is chosen before rounding, so 999999 becomes 999.999 and shows as 1000.00 K, not
    /// 1.00 M. A half rounds up: 1005 is 1.005 and gives 1.01.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-5000, "-5000")]
    [InlineData(1005, "1.01 K")]
    [InlineData(999999, "1000.00 K")]
    [InlineData(1000000, "1.00 M")]
    [InlineData(2.5e15, "2500.00 T")]
    public void Amounts_are_shortened(double amount, string shown) => Assert.Equal(shown, Hub.VALUE_CONVERT(new BigInteger(amount)));

    /// <summary>
    /// The first amount is one more than `decimal` can hold, so these cases fail if the conversion
    /// passes through that type.
    /// </summary>
    [Theory]
    [InlineData("79228162514264337593543950336", "79228162514264337.59 T")]
    [InlineData("1000000000000000000000000000000", "1000000000000000000.00 T")]
    [InlineData("123456789012345678901234567890125", "123456789012345678901.23 T")]
    [InlineData("123456789012345678901235000000000", "123456789012345678901.24 T")]
    public void Amounts_past_trillions_show_every_digit(string amount, string shown) => Assert.Equal(shown, Hub.VALUE_CONVERT(BigInteger.Parse(amount)));

    [Fact]
    public void Numbers_and_times_convert()
    {
        Assert.Equal("1.3 K", Hub.VALUE_CONVERT(1250, "F1"));
        Assert.Equal("-1,234,567", Hub.VALUE_COMMA(-1234567));
        // 3 minutes and 7 seconds are 187 seconds, counted in thousandths.
        Assert.Equal(187000, Hub.convert_time_to_score(3, 7));
        Assert.Equal([0, 59, 0], Hub.time_value_convert(0.999f));
        Assert.Equal([-1, 5, 1, 5], new[] { -1, 0, 4, 5 }.Select(Hub.grade_decode_by_5));
        // Shares are held between 0 and 100, so 3 of 2 gives 100, and a total of zero gives 0
        // instead of throwing.
        Assert.Equal([100, 0, 0], [Hub.calc_percent(3, 2), Hub.calc_percent(-1, 2), Hub.calc_percent(1, 0)]);
        Assert.Single(game.Log.Errors);
    }

    [Fact]
    public void A_draw_from_cumulative_chances_follows_the_table_and_may_fall_past_its_end()
    {
        // The entries are running totals: 50% of draws give index 0, the next 30% index 1, and the
        // last 20% index 2, one past the table. Rounding to thousands absorbs the scatter.
        var counts = Enumerable.Range(0, 10000).CountBy(_ => Hub.chance_percent_calc([50, 80])).ToDictionary();

        Assert.Equal([5, 3, 2], Enumerable.Range(0, 3).Select(index => (int)Math.Round(counts[index] / 1000.0)));
    }

    [Theory]
    [InlineData("{\"a\":[1,2]}", "{\n    \"a\":[\n        1,\n        2\n    ]\n}")]
    [InlineData("[\"a,\\\"]\"]", "[\n    \"a,\\\"]\"\n]")]
    public void Json_is_indented_outside_its_strings(string json, string indented) => Assert.Equal(indented, Hub.FormatJson(json));

    [Fact]
    public void The_guest_name_is_drawn_once()
    {
        string name = Hub.GetGuestName();

        Assert.Matches("^guest[0-9]{9}$", name);
        Assert.Equal(name, Hub.GetGuestName());
    }
}
