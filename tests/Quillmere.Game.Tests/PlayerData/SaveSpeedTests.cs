using System.Diagnostics;

namespace Quillmere.Game.Tests;

public class SaveSpeedTests
{
    [Fact]
    public void A_save_with_2000_runes_costs_the_frame_under_2_ms()
    {
        using var game = TestGame.WithSave(data => data.USER_INVEN_RUNE.AddRange(Enumerable.Range(0, 2000).Select(key => new Inventory.Rune(key % 4, 1, key))));

        // The best of many, because other tests share the processor.
        double milliseconds = Enumerable.Range(0, 100).Min(_ =>
        {
            long start = Stopwatch.GetTimestamp();
            DataBase.instance.SAVE_DATA();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });

        Assert.InRange(milliseconds, 0, 2);
    }
}
