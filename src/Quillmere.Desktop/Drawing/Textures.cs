using Microsoft.Xna.Framework.Graphics;

namespace Quillmere.Desktop;

/// <summary>The baked pages on the graphics card. Each is loaded when it is first drawn, and a big one is dropped when long unused.</summary>
sealed class Textures(GraphicsDevice device, Assets assets) : IDisposable
{
    const int SmallPagePixels = 256 * 1024;
    const int ScenePixels = 8 * 1024 * 1024;
    const long IdleMilliseconds = 45_000;

    readonly Texture2D?[] loaded = new Texture2D?[assets.Pages.Count];
    readonly long[] lastUsed = new long[assets.Pages.Count];
    readonly List<int> missing = [];

    public Texture2D this[int page] => loaded[page]!;

    /// <summary>Loads the pages that a frame needs, side by side, and drops the idle ones.</summary>
    public void Prepare(ReadOnlySpan<Batch> batches)
    {
        long now = Environment.TickCount64;
        foreach (var batch in batches)
        {
            if (batch.Page == GlyphPage.Index)
                continue;

            lastUsed[batch.Page] = now;
            if (loaded[batch.Page] is null && !missing.Contains(batch.Page))
                missing.Add(batch.Page);
        }

        // A scene's worth of pixel arrays is dropped now, behind the cut, and not by a full collection in the middle of a fight.
        if (missing.Count > 0 && LoadMissing() > ScenePixels)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        for (int page = 0; page < loaded.Length; page++)
        {
            if (loaded[page] is { } texture && now - lastUsed[page] > IdleMilliseconds && texture.Width * texture.Height > SmallPagePixels)
            {
                texture.Dispose();
                loaded[page] = null;
            }
        }
    }

    public void Dispose()
    {
        foreach (var texture in loaded)
            texture?.Dispose();
    }

    /// <summary>Gives the number of pixels loaded.</summary>
    int LoadMissing()
    {
        var pending = missing.Select(index => (index, Task.Run(() => Mipmaps.Of(Bitmaps.ReadPage(assets, index), assets.Pages[index].Width)))).ToArray();
        missing.Clear();
        foreach (var (index, reading) in pending)
        {
            var texture = new Texture2D(device, assets.Pages[index].Width, assets.Pages[index].Height, mipmap: true, SurfaceFormat.Color);
            foreach (var (level, pixels) in reading.GetAwaiter().GetResult().Index())
                texture.SetData(level, null, pixels, 0, pixels.Length);

            loaded[index] = texture;
        }

        return pending.Sum(page => assets.Pages[page.index].Width * assets.Pages[page.index].Height);
    }
}
