namespace Quillmere.Platform.Tests;

/// <summary>The last write, at the quit, against another program that holds the save.</summary>
public sealed class QuitTests : IDisposable
{
    readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    // A flush waits 3 s for the save, and so does the quit's first try; only a quit that keeps trying outlasts 7.5 s.
    [Theory]
    [InlineData(7.5, true)]
    [InlineData(30, false)]
    public void A_quit_keeps_trying_a_held_save_for_a_while_and_else_the_next_launch_says_the_end_was_not_saved(double heldSeconds, bool isSaved)
    {
        box.Save("floor", 1);
        box.Seams = new SaveSeams(SystemDisk.Instance, TimeSpan.FromSeconds(isSaved ? 15 : 4));
        var platform = box.Open();
        platform.Frame();
        var other = OtherProgram.Reading(box["save.db"]);
        using (var release = new Timer(_ => other.Dispose(), null, TimeSpan.FromSeconds(heldSeconds), Timeout.InfiniteTimeSpan))
        {
            platform.Prefs["floor"] = 2;
            platform.Prefs.Flush();
            platform.Dispose();
        }

        other.Dispose();
        box.Seams = null;
        using var next = box.Open();
        Assert.Equal(isSaved ? 2 : 1, next.Prefs["floor"]);
        Assert.Equal(isSaved ? [] : [SaveTrouble.QuitUnsaved], next.Read());
    }
}
