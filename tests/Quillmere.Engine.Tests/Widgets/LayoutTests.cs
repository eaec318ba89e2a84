/*
 * Checks the sizes and positions that line and grid layouts give their children, after a frame or
 * after ArrangeNow. Positions count from the middle of the parent with y upwards, so rows further
 * down have smaller values.
 */
namespace Quillmere.Engine.Tests;

public class LayoutTests
{
    [Fact]
    public void A_column_follows_sibling_order_and_hidden_rows_take_no_room()
    {
        using var desk = new Desk();
        Node a = Block(100), b = Block(40), c = Block(20);
        var column = desk.Add(new Node("column", a, b, c, Block(500).Floating()).With(new LineLayout(Axis.Vertical) { Gap = 10, Padding = new Vector4(5) }));
        // 100 + 40 + 20, two gaps of 10 and a padding of 5 at either end make 190; the floating
        // block of 500 counts for nothing.
        Assert.Equal(new Vector2(110, 190), column.Size);

        b.Active = false;
        c.SiblingIndex = 0;
        desk.Box.Frames();
        // The top is at 70, so c, now first, sits at 70 - 5 - 10 = 55, and a at 70 - 5 - 20 - 10 -
        // 50 = -15.
        Assert.Equal((140, 55, -15), (column.Size.Y, c.Position.Y, a.Position.Y));
    }

    [Fact]
    public void A_longer_text_widens_every_layout_above_it_within_the_frame()
    {
        using var desk = new Desk();
        var label = new Label("가", 30);
        var inner = new Node("inner", new Node("text").With(label), Block(10)).With(new LineLayout(Axis.Horizontal));
        var outer = desk.Add(new Node("outer", inner, Block(10)).With(new LineLayout(Axis.Horizontal)));

        label.Text = "가나다";
        desk.Box.Frames();
        // Three letters of 30 and two blocks of 10; one frame must carry the change through both
        // layouts.
        Assert.Equal(110, outer.Size.X);

        label.Text = "";
        outer.ArrangeNow();
        Assert.Equal(20, outer.Size.X);
    }

    /// <summary>
    /// 2001 blocks in fours make 501 rows. The window of 250 touches three of them, hence 12 quads.
    /// </summary>
    [Fact]
    public void A_long_grid_fills_row_by_row_and_draws_only_what_its_window_shows()
    {
        using var desk = new Desk();
        var grid = new Node("grid").Holding(Enumerable.Range(0, 2001).Select(_ => Block(100).With(new Image("a")))).With(new GridLayout(4, new Vector2(100)));
        desk.Add(new Node("window", grid.Pinned(Anchors.Top)).Sized(400, 250).Clipping());
        Assert.Equal(new Vector2(400, 50100), grid.Size);
        Assert.Equal(new Vector2(100, -100), grid.Children[5].Position - grid.Children[0].Position);

        var list = new DrawList(null);
        list.Capture(desk.Box.World);
        Assert.Equal(12, list.Quads.Length);
    }

    static Node Block(float size) => new Node("block").Sized(size, size);
}
