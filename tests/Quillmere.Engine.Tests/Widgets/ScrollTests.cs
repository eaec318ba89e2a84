/*
 * Drags, flings and wheels a ScrollView and checks where its offset comes to rest. The constructor
 * builds a fresh desk for each test case: a window of 400 over content of 2400, so offsets run
 * from 0 to 2000. The row covers the content and catches the pointer, and its DragRelay is what
 * lets the view follow.
 */
namespace Quillmere.Engine.Tests;

public sealed class ScrollTests : IDisposable
{
    readonly Desk desk = new();
    readonly Node row = new Node("row").Filling().Catching().With(new DragRelay());
    readonly ScrollView view;

    public ScrollTests()
    {
        var content = new Node("content", row).Sized(400, 2400).Pinned(Anchors.Top);
        view = desk.Add(new Node("window", content).Sized(400, 400)).Attach(new ScrollView { Content = content });
        desk.Box.Frames();
    }

    public void Dispose() => desk.Dispose();

    /// <summary>
    /// After 30 frames at rest the offset stays at the 150 dragged; released at once, it coasts on.
    /// Time.Scale is 0 because scrolling must also work while game time stands still.
    /// </summary>
    [Theory]
    [InlineData(30, 149, 151)]
    [InlineData(0, 400, 2000)]
    public void It_follows_a_drag_from_a_row_and_coasts_only_after_a_flick(int restFrames, float least, float most)
    {
        Time.Scale = 0;
        desk.Send(InputKind.Press);
        for (int y = 30; y <= 150; y += 30)
            desk.Send(InputKind.Move, 0, y);

        desk.Box.Frames(restFrames);
        desk.Send(InputKind.Release, 0, 150);
        desk.Box.Frames(180);
        Assert.InRange(view.Offset, least, most);
    }

    [Fact]
    public void It_gives_past_its_start_and_springs_back_even_if_the_dragged_row_is_gone()
    {
        desk.Send(InputKind.Press);
        desk.Send(InputKind.Move, 0, -300);
        // The pull is 300, but past the start the view gives way by less than that.
        Assert.InRange(view.Offset, -200, -20);

        row.Destroy();
        desk.Box.Frames();
        desk.Send(InputKind.Release, 0, -300);
        desk.Box.Frames(90);
        Assert.Equal(0, view.Offset, 0.01f);
    }

    [Fact]
    public void The_wheel_brings_it_exactly_to_its_end_and_that_is_reported()
    {
        // Starts at 1 so that the final 0, the value at the end, can only have come from the
        // event.
        float reported = 1;
        view.Scrolled += () => reported = view.Value;
        desk.Send(InputKind.Wheel, notches: -50);
        desk.Box.Frames(90);
        Assert.Equal(2000, view.Offset, 0.01f);
        Assert.Equal(0, reported);
    }
}
