/*
 * Draws one image of a 128 by 128 picture on a Desk and checks the captured quads as geometry.
 * Draw adds the node, which runs a frame, and then captures the whole world, so the desk must hold
 * nothing else that draws.
 */
namespace Quillmere.Engine.Tests;

public class ImageTests
{
    /// <summary>
    /// The box is 400 by 200. Fit leaves a square of 200, while Cover still fills the box and no
    /// more. An anticlockwise amount is a share of the area: 0.125 of 80000 is 10000, or 50 * 200.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Stretch, ImageFill.Rightwards, 1, 400 * 200)]
    [InlineData(ImageMode.Fit, ImageFill.Rightwards, 1, 200 * 200)]
    [InlineData(ImageMode.Cover, ImageFill.Rightwards, 1, 400 * 200)]
    [InlineData(ImageMode.Tile, ImageFill.Rightwards, 0.5f, 200 * 200)]
    [InlineData(ImageMode.Stretch, ImageFill.Rightwards, 0.25f, 100 * 200)]
    [InlineData(ImageMode.Stretch, ImageFill.Anticlockwise, 0.75f, 300 * 200)]
    [InlineData(ImageMode.Stretch, ImageFill.Anticlockwise, 0.125f, 50 * 200)]
    public void An_image_covers_as_much_as_its_mode_and_amount_say(ImageMode mode, ImageFill fill, float amount, float expected)
    {
        using var desk = new Desk();
        var quads = Draw(desk, new Image("a", mode) { Fill = fill, Amount = amount }, 400, 200);
        Assert.Equal(expected, quads.Sum(quad => Area(quad.A, quad.B, quad.C) + Area(quad.A, quad.C, quad.D)), 1f);
    }

    /// <summary>
    /// Two borders of 40 need 80, so at a width of 52 each shrinks to 20, in height too. The Uv
    /// corner stays at 40 / 128: the same part of the picture is squeezed, not cut.
    /// </summary>
    [Theory]
    [InlineData(400, 40)]
    [InlineData(52, 20)]
    public void Slice_borders_keep_their_size_until_they_no_longer_fit(float width, float corner)
    {
        using var desk = new Desk();
        var plain = Picture.Named("a");
        var sliced = new Picture { Name = "", Page = 0, Bounds = plain.Bounds, Ink = plain.Ink, Uv = plain.Uv, Slice = new Vector4(40) };
        var first = Draw(desk, new Image(sliced), width, 200)[0];
        Assert.Equal(new Vector2(corner), first.C.Point - first.A.Point);
        Assert.Equal(new Vector2(40 / 128f), first.C.Uv);
    }

    static Quad[] Draw(Desk desk, Image image, float width, float height)
    {
        desk.Add(new Node("image").Sized(width, height).With(image));
        var list = new DrawList(null);
        list.Capture(desk.Box.World);
        return list.Quads.ToArray();
    }

    static float Area(Corner a, Corner b, Corner c) => MathF.Abs(Vector2.Cross(b.Point - a.Point, c.Point - a.Point)) / 2;
}
