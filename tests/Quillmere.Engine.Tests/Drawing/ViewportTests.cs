/*
 * Checks how a window's size sets the canvas, the bars and the conversion between the two.
 */
namespace Quillmere.Engine.Tests;

public sealed class ViewportTests
{
    /// <summary>
    /// The canvas is 1080 wide, so 450 by 1000 gives a height of 2400. At 400 by 1200 the view is
    /// 400 / 0.45 = 889 high, leaving bars of 155.5 that are cut to 155; hence the pixel of
    /// tolerance below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 1920)]
    [InlineData(450, 1000, 0, 0, 2400)]
    [InlineData(750, 1000, 0, 0, 1440)]
    [InlineData(900, 960, 90, 0, 1440)]
    [InlineData(400, 1200, 0, 155, 2400)]
    public void The_view_follows_the_window_between_two_aspects_and_gets_bars_beyond(int width, int height, int sideBar, int topBar, float canvasHeight)
    {
        var view = Viewport.Fit(width, height);

        Assert.Equal(new Vector2(sideBar, topBar), view.Pixels.Min);
        Assert.Equal(canvasHeight, view.CanvasSize.Y, 0);
        var point = new Vector2(1000, 100);
        Assert.Equal(point, Vector2.Round(view.ToCanvas(view.ToWindow(point))));
        Assert.InRange(Vector2.Distance(new Vector2(width - sideBar, height - topBar), view.Pixels.Max), 0, 1);
    }
}
