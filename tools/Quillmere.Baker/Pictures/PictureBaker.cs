using System.Collections.Concurrent;

namespace Quillmere.Baker;

/// <summary>An SVG file's name in the game, the hash of its text, and its renders.</summary>
sealed record Source(string Name, string Hash, RenderedFile File);

/// <summary>Bakes a folder of SVG files into texture pages and their manifest, redoing only what has changed.</summary>
public static class PictureBaker
{
    /// <summary>Part of every hash: raise it when a change to the baker changes its pixels.</summary>
    const int Edition = 1;

    const string PageFolder = "textures";

    /// <summary>A file with more pixels than this gets a page to itself, which is in memory only while it is used.</summary>
    const int LargestSharedFile = 400_000;

    const string BlankSvg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="#fff"/></svg>""";

    /// <summary>What is drawn together shares pages. A folder that is not named here has pages of its own.</summary>
    static readonly Dictionary<string, string[]> Atlases = new()
    {
        ["field"] = ["sleeper", "enemies", "bosses", "skills", "hazards", "pickups", "fx", "props", PictureLibrary.Blank],
        ["interface"] = ["ui", "hud", "icons", "cards", "runes", "items"],
    };

    /// <summary>Bakes, and returns the number of files that had to be rendered.</summary>
    /// <exception cref="ContentException">Some files are broken; the message has a line for each.</exception>
    public static int Bake(string art, string baked, string cache)
    {
        var texts = Files.Below(art, "*.svg").ToDictionary(file => Path.ChangeExtension(file, null), file => File.ReadAllText(Path.Combine(art, file)));
        texts[PictureLibrary.Blank] = BlankSvg;
        var hashes = texts.ToDictionary(file => file.Key, file => Files.Hash(Edition + file.Value));

        string[] stale = [.. texts.Keys.Where(name => !File.Exists(Path.Combine(cache, hashes[name])))];
        var problems = new ConcurrentBag<string>();
        Parallel.ForEach(Partitioner.Create(stale, loadBalance: true), name =>
        {
            try
            {
                Files.Write(Path.Combine(cache, hashes[name]), SvgRenderer.Render(new SvgFile(texts[name])).Write);
            }
            catch (Exception fault) when (fault is not IOException)
            {
                problems.Add($"{Path.Combine(art, name)}.svg: {fault.Message.ReplaceLineEndings(" ")}");
            }
        });
        if (!problems.IsEmpty)
            throw new ContentException(string.Join('\n', problems.Order()));

        WritePages([.. hashes.Select(file => ReadCached(file.Key, file.Value, cache))], baked);
        Files.KeepOnly(cache, hashes.Values);
        return stale.Length;
    }

    static Source ReadCached(string name, string hash, string cache)
    {
        using var reader = new BinaryReader(File.OpenRead(Path.Combine(cache, hash)));
        return new Source(name, hash, RenderedFile.Read(reader));
    }

    static string AtlasOf(Source source)
    {
        if (source.File.IsTile || source.File.Area > LargestSharedFile)
            return source.Name + ".svg";

        string folder = source.Name.Split('/')[0];
        return Atlases.FirstOrDefault(atlas => atlas.Value.Contains(folder)).Key ?? folder;
    }

    static void WritePages(Source[] sources, string baked)
    {
        var layouts = sources.GroupBy(AtlasOf).SelectMany(atlas => PageLayout.Pack([.. atlas])).ToArray();
        var pages = layouts.Select(layout => new TexturePage($"{PageFolder}/{layout.Hash}", layout.Width, layout.Height, layout.Repeats)).ToArray();
        Parallel.For(0, pages.Length, index =>
        {
            string path = Path.Combine(baked, pages[index].File);
            if (!File.Exists(path))
                Files.Write(path, writer => writer.Write(PackedImage.Pack(layouts[index].Paint())));
        });

        var manifest = new PictureManifest(
            pages,
            [.. layouts.SelectMany((layout, index) => layout.Pictures(index))],
            sources.Where(source => source.File.Pieces.Length > 0).ToDictionary(source => source.Name, source => source.File.Pieces));
        Files.Write(Path.Combine(baked, PictureManifest.FileName), manifest.Write);
        Files.KeepOnly(Path.Combine(baked, PageFolder), pages.Select(page => Path.GetFileName(page.File)));
    }
}
