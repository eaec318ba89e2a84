/*
 * Turns a world into draw calls: it captures the world into the shared DrawList, readies textures
 * and vertices on the graphics card, then draws the batches in list order, each with its own
 * texture, sampler and clip. The frame on screen and the photograph take the same path and differ
 * only in viewport and render target. Both leave their capture in List, and the device state set
 * on the way is not restored.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Quillmere.Desktop;

/// <summary>Draws a world's <see cref="DrawList"/>, one call for each batch.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Takes the larger of the two nearest mipmaps: sharper than blending them, and half the work.</summary>
    const float MipmapBias = -0.45f;

    static readonly Xna.Color Bars = new(0x0b, 0x08, 0x18);

    readonly GraphicsDevice device;
    readonly Assets assets;
    readonly Textures textures;
    readonly GlyphPage glyphs;
    readonly QuadBuffer quads;
    readonly BasicEffect effect;
    readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly SamplerState clamping = Sampler(TextureAddressMode.Clamp);
    readonly SamplerState repeating = Sampler(TextureAddressMode.Wrap);

    internal Renderer(GraphicsDevice device, Assets assets)
    {
        this.device = device;
        this.assets = assets;
        textures = new Textures(device, assets);
        glyphs = new GlyphPage(device, assets.Folder);
        quads = new QuadBuffer(device);
        List = new DrawList(glyphs);

        // White fog that is whole at depth 1 washes a quad to white by its depth, with no shader of our own to compile.
        effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, FogEnabled = true, FogColor = Xna.Vector3.One, FogStart = 0, FogEnd = 1 };
    }

    /// <summary>What was drawn last.</summary>
    public DrawList List { get; }

    /// <summary>Draws a world as a window of its viewport's size would show it, without the bars.</summary>
    public SKBitmap Photograph(World world)
    {
        var (width, height) = ((int)world.Viewport.Pixels.Size.X, (int)world.Viewport.Pixels.Size.Y);
        using var target = new RenderTarget2D(device, width, height);
        device.SetRenderTarget(target);
        Draw(world, Engine.Viewport.Fit(width, height));
        // Unbinds the target before its pixels are read back, and sends later drawing to the
        // window again.
        device.SetRenderTarget(null);

        uint[] pixels = new uint[width * height];
        target.GetData(pixels);
        return Bitmaps.Of(pixels, width, height);
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        foreach (var part in (IDisposable[])[textures, glyphs, quads, effect, scissored, clamping, repeating])
            part.Dispose();
    }

    internal void Draw(World world) => Draw(world, world.Viewport);

    static SamplerState Sampler(TextureAddressMode mode) =>
        new() { Filter = TextureFilter.LinearMipPoint, AddressU = mode, AddressV = mode, MipMapLevelOfDetailBias = MipmapBias };

    static Xna.Rectangle InPixels(Rect area, Engine.Viewport view)
    {
        // Rounds the two corners and not the size, so that areas sharing an edge still meet: edges
        // at 10.4 and 20.6 become 10 and 21, a width of 11, and a neighbour starts at 21. Window Y
        // grows downwards, so the rectangle's top comes from the area's Max.
        var bottomLeft = Vector2.Round(view.ToWindow(area.Min));
        var topRight = Vector2.Round(view.ToWindow(area.Max));
        return new Xna.Rectangle((int)bottomLeft.X, (int)topRight.Y, (int)(topRight.X - bottomLeft.X), (int)(bottomLeft.Y - topRight.Y));
    }

    void Draw(World world, Engine.Viewport view)
    {
        Capture(world);
        device.Clear(Bars);
        if (List.Quads.IsEmpty)
            return;

        // Must run before the loop below, which reads textures by page and relies on each page in
        // the batches being loaded.
        textures.Prepare(List.Batches);
        quads.Upload(List.Quads);
        device.Viewport = new Xna.Graphics.Viewport(InPixels(new Rect(Vector2.Zero, view.CanvasSize), view));
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = scissored;
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, view.CanvasSize.X, 0, view.CanvasSize.Y, -1, 2);
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var batch in List.Batches)
        {
            bool isText = batch.Page == GlyphPage.Index;
            device.Textures[0] = isText ? glyphs.Texture : textures[batch.Page];
            // Text is ruled out first because the glyph page's index is not one of the baked
            // pages, so it must not reach assets.Pages.
            device.SamplerStates[0] = !isText && assets.Pages[batch.Page].Repeats ? repeating : clamping;
            device.ScissorRectangle = InPixels(batch.Clip, view);
            quads.Draw(batch);
        }
    }

    void Capture(World world)
    {
        glyphs.Suit(world.Viewport.PixelsPerUnit);
        List.Capture(world);
        // Clearing the page takes away glyphs that the first capture refers to, so the world is
        // captured again. This happens at most once a frame, so it cannot loop.
        if (glyphs.IsFull)
        {
            glyphs.Clear();
            List.Capture(world);
        }
    }
}
