namespace Quillmere.Baker;

/// <summary>A render of a source file, with the top left of its cell on a page.</summary>
sealed record Placement(Source Source, Render Render, int X, int Y);

/// <summary>The pictures of one texture, and where they lie on it.</summary>
sealed class PageLayout
{
    public const int LargestPicture = LargestPage - 2 * Padding;

    const int LargestPage = 4096;

    /// <summary>Each picture's edge is repeated this far, so that filtering never reaches a neighbour.</summary>
    const int Padding = 4;

    /// <summary>Cells lie on this grid, so that the first three mipmaps keep them apart.</summary>
    const int Grid = 8;

    readonly List<Placement> placements = [];
    readonly int padding;
    readonly int grid;

    PageLayout(bool repeats)
    {
        Repeats = repeats;
        (padding, grid) = repeats ? (0, 1) : (Padding, Grid);
    }

    public bool Repeats { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Changes whenever the page's pixels would.</summary>
    public string Hash => Files.Hash(string.Join(' ', placements.Select(placed => $"{placed.Source.Hash}{placed.Render.Suffix}@{placed.X},{placed.Y}")));

    /// <summary>
    /// Lays some files on one page. If they overflow it, the largest leave for pages of their own: the small ones are those
    /// that come in crowds, and a crowd spread over two pages would take a draw call for each figure.
    /// </summary>
    public static List<PageLayout> Pack(IReadOnlyList<Source> sources)
    {
        var pages = Shelve(sources);
        if (pages.Count == 1 || sources.Count == 1)
            return pages;

        var largest = sources.MaxBy(source => source.File.Area)!;
        return [.. Pack([.. sources.Except([largest])]), .. Shelve([largest])];
    }

    public IEnumerable<Picture> Pictures(int pageIndex) => placements.Select(placed =>
    {
        var (left, top) = (placed.X + padding, placed.Y + padding);
        var size = new Vector2(Width, Height);
        return new Picture
        {
            Name = placed.Source.Name + placed.Render.Suffix,
            Page = pageIndex,
            Bounds = placed.Render.Bounds,
            Ink = placed.Render.Ink,
            Uv = new Rect(new Vector2(left, top + placed.Render.Height) / size, new Vector2(left + placed.Render.Width, top) / size),
            Slice = placed.Source.File.Slice,
        };
    });

    public uint[] Paint()
    {
        uint[] page = new uint[Width * Height];
        foreach (var (_, render, left, top) in placements)
        {
            uint[] pixels = render.Pixels();
            for (int y = 0; y < Cell(render.Height); y++)
            {
                var from = pixels.AsSpan(Math.Clamp(y - padding, 0, render.Height - 1) * render.Width, render.Width);
                var to = page.AsSpan((top + y) * Width + left, Cell(render.Width));
                to[..padding].Fill(from[0]);
                from.CopyTo(to[padding..]);
                to[(padding + render.Width)..].Fill(from[^1]);
            }
        }

        return page;
    }

    /// <summary>Lays renders on shelves, tallest first, over as many pages as they need.</summary>
    static List<PageLayout> Shelve(IReadOnlyList<Source> sources)
    {
        var page = new PageLayout(sources[0].File.IsTile);
        var items = sources.SelectMany(source => source.File.Renders.Select(render => (source, render))).OrderByDescending(item => item.render.Height).ToArray();
        double area = items.Sum(item => (double)page.Cell(item.render.Width) * page.Cell(item.render.Height));
        int shelfLength = Math.Min(LargestPage, Math.Max(items.Max(item => page.Cell(item.render.Width)), (int)(Math.Sqrt(area) * 1.2)));

        List<PageLayout> pages = [page];
        var (x, y) = (0, 0);
        foreach (var (source, render) in items)
        {
            var (width, height) = (page.Cell(render.Width), page.Cell(render.Height));
            if (x + width > shelfLength)
                (x, y) = (0, page.Height);

            if (y + height > LargestPage)
            {
                pages.Add(page = new PageLayout(page.Repeats));
                (x, y) = (0, 0);
            }

            page.placements.Add(new Placement(source, render, x, y));
            x += width;
            page.Width = Math.Max(page.Width, x);
            page.Height = Math.Max(page.Height, y + height);
        }

        return pages;
    }

    int Cell(int length) => (length + 2 * padding + grid - 1) / grid * grid;
}
