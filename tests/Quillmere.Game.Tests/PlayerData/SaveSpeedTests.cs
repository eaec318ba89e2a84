namespace Quillmere.Game.Tests;

public class SaveSpeedTests
{
    // Spelling keys and boxing values is what makes a save slow, and unlike time it measures the same on any machine.
    [Fact]
    public void Unchanged_runes_add_no_garbage_to_an_autosave()
    {
        const int Many = 2000;
        Assert.InRange(GarbageOfASave(Many) - GarbageOfASave(1), -Many, Many);
    }

    static long GarbageOfASave(int runes)
    {
        using var game = TestGame.WithSave(data => data.USER_INVEN_RUNE.AddRange(Enumerable.Range(0, runes).Select(key => new Inventory.Rune(key % 4, 1, key))));
        Assert.Equal(runes, Inventory.instance.rune_inventory.Count);
        return Garbage.MadeBy(DataBase.instance.SAVE_DATA);
    }
}
