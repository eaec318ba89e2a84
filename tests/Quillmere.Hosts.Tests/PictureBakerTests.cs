/*
 * Bakes small SVG drawings and checks the manifest and the pixels that come out. Draw writes a
 * drawing of 100 by 100 units under art, Run bakes the folder and returns how many pictures were
 * rendered, and Bake does the same and then reads the manifest back for Find and Texel. The xUnit
 * runner makes a new instance for each test, so folder and cache start out empty, while repeated
 * runs within a test share them.
 */
using Quillmere.Baker;

namespace Quillmere.Hosts.Tests;

public sealed class PictureBakerTests : IDisposable
{
    /// <summary>
    /// Red sits in the lowest byte and alpha in the highest.
    /// </summary>
    const uint Red = 0xff0000ff;
    const uint Blue = 0xffff0000;

    readonly string folder = Directory.CreateTempSubdirectory("quillmere-art-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_figure_gives_each_piece_alone_about_its_own_pivot()
    {
        Draw("enemies/imp", """data-pivot="50 100" data-scale="2" """, """
            <g id="body" data-pivot="50 80"><rect id="shape" x="40" y="60" width="20" height="40" fill="red"/></g>
            <g id="horn" data-pivot="50 40" data-parent="body" data-hidden="true"><use href="#shape" y="-50"/></g>
            """);
        var baked = Bake();

        // Places are measured upwards from the figure's pivot at y 100: the body's pivot at 80
        // gives 20, the horn's at 40 gives 60, not its distance of 40 from the parent. A
        // data-scale of 2 leaves these units alone.
        Assert.Equal([new("body", null, new Vector2(0, 20), false), new FigurePiece("horn", "body", new Vector2(0, 60), true)], baked.Figures["enemies/imp"]);
        var (whole, horn) = (Find(baked, "enemies/imp"), Find(baked, "enemies/imp#horn"));
        Assert.Equal(new Rect(new Vector2(-50, 0), new Vector2(50, 100)), whole.Bounds);
        // The rectangle spans -10 to 10 across and 0 to 40 upwards. The ink adds 1.5 on each side
        // but stops at the lower bound of 0. The hidden horn, which would reach 90, is left out.
        Assert.Equal(new Rect(new Vector2(-11.5f, 0), new Vector2(11.5f, 41.5f)), whole.Ink);
        // The copy, shifted up by 50, covers y 10 to 50 in the drawing. About the horn's own pivot
        // at 40 that is -10 to 30, plus 1.5 all round.
        Assert.Equal(new Rect(new Vector2(-11.5f, -11.5f), new Vector2(11.5f, 31.5f)), horn.Ink);
        Assert.Equal(Red, Texel(baked, horn, horn.Uv.Center));
    }

    [Fact]
    public void Pictures_are_upright_premultiplied_and_padded_with_their_own_edge()
    {
        Draw("ui/panel", """data-slice="1 2 3 4" """, """<rect width="100" height="50" fill="blue"/><rect y="50" width="100" height="50" fill="red" opacity=".2"/>""");
        Draw("icons/dot", "", """<rect width="100" height="100" fill="lime"/>""");
        Draw("icons/floor", """data-tile="true" """, """<rect width="10" height="10"/>""");
        var baked = Bake();

        var (panel, floor) = (Find(baked, "ui/panel"), Find(baked, "icons/floor"));
        // A step of 2% of the picture's size past a corner lands in the padding, which must repeat
        // the nearest edge.
        var beyond = panel.Uv.Size * 0.02f;
        Assert.Equal(new Vector4(1, 2, 3, 4), panel.Slice);
        Assert.Equal(Blue, Texel(baked, panel, panel.Uv.Max + beyond));
        // Red at an opacity of 0.2 is 0.2 × 255 = 51, or 0x33, in both red and alpha, because the
        // colour is premultiplied.
        Assert.Equal(0x33000033u, Texel(baked, panel, panel.Uv.Min - beyond));
        Assert.Equal(panel.Page, Find(baked, "icons/dot").Page);
        // A tiled picture gets a page of exactly its own size, since a page can repeat only as a
        // whole.
        Assert.True(baked.Pages[floor.Page] is { Repeats: true, Width: 100, Height: 100 });
    }

    [Fact]
    public void Only_what_changed_is_rendered_again()
    {
        Draw("fx/a", "", """<rect width="100" height="100" fill="red"/>""");
        Draw("fx/b", "", """<circle r="9"/>""");
        Bake();
        // Nothing changed since the last bake, so all pictures come from the cache; after the edit
        // below only fx/a is rendered.
        Assert.Equal(0, Run());

        Draw("fx/a", "", """<rect width="100" height="100" fill="blue"/>""");
        Assert.Equal(1, Run());
        var baked = Bake();
        Assert.Equal(Blue, Texel(baked, Find(baked, "fx/a"), Find(baked, "fx/a").Uv.Center));

        // The manifest has to follow the drawings present now, even though fx/b was baked into the
        // cache earlier.
        File.Delete(Path.Combine(folder, "art/fx/b.svg"));
        Assert.DoesNotContain(Bake().Pictures, picture => picture.Name == "fx/b");
    }

    /// <summary>
    /// An unclosed element, a pivot that is no number, a scale that makes 100 × 50 = 5000, and a
    /// parent that names no piece.
    /// </summary>
    [Theory]
    [InlineData("", "<g>", "Line 1")]
    [InlineData("""data-pivot="1 up" """, "", "data-pivot")]
    [InlineData("""data-scale="50" """, "", "5000")]
    [InlineData("", """<g id="arm" data-pivot="0 0" data-parent="torso"/>""", "torso")]
    public void A_broken_file_is_named(string attributes, string body, string clue)
    {
        Draw("props/bad", attributes, body);
        string message = Assert.Throws<ContentException>(() => Run()).Message;
        Assert.Contains("props/bad.svg", message);
        Assert.Contains(clue, message);
    }

    /// <summary>
    /// Fails on a missing name and also on one that was baked twice.
    /// </summary>
    static Picture Find(PictureManifest baked, string name) => baked.Pictures.Single(picture => picture.Name == name);

    void Draw(string name, string attributes, string body)
    {
        string path = Path.Combine(folder, "art", name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100" {attributes}>{body}</svg>""");
    }

    int Run() => PictureBaker.Bake(Path.Combine(folder, "art"), folder, Path.Combine(folder, "cache"));

    PictureManifest Bake()
    {
        Run();
        using var reader = new BinaryReader(File.OpenRead(Path.Combine(folder, PictureManifest.FileName)));
        return PictureManifest.Read(reader);
    }

    /// <summary>
    /// Rows of a page run upwards with uv.Y, so the picture's upper edge lies at Uv.Max. The
    /// fractions are cut off to reach the texel that holds the point.
    /// </summary>
    uint Texel(PictureManifest baked, Picture picture, Vector2 uv)
    {
        var page = baked.Pages[picture.Page];
        uint[] pixels = PackedImage.Unpack(File.OpenRead(Path.Combine(folder, page.File)), page.Width * page.Height);
        return pixels[(int)(uv.Y * page.Height) * page.Width + (int)(uv.X * page.Width)];
    }
}
