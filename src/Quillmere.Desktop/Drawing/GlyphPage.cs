using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>One texture that fills with characters as they are asked for, and starts afresh when it is full.</summary>
sealed class GlyphPage(GraphicsDevice device, string bakedFolder) : IGlyphs, IDisposable
{
    /// <summary>Its <see cref="Picture.Page"/>.</summary>
    public const int Index = -1;

    const int Size = 2048;

    /// <summary>Letters fall between pixels, so small ones stay crisp only if they are rasterised at twice their size.</summary>
    const float Oversampling = 2;

    const float MostOversampledDensity = 1.5f;
    const float DensityStep = 1 / 8f;

    readonly GlyphPainter painter = new(bakedFolder);
    readonly Dictionary<Key, Picture?> known = [];
    float density;
    int cursor;
    int shelf;
    int nextShelf;

    public Texture2D Texture { get; } = new(device, Size, Size);

    /// <summary>Whether a character was refused for lack of room.</summary>
    public bool IsFull { get; private set; }

    /// <summary>Follows the window's size, in steps, so that dragging its corner does not redo the text in every frame.</summary>
    public void Suit(float pixelsPerUnit)
    {
        float wanted = MathF.Max(pixelsPerUnit, MathF.Min(pixelsPerUnit * Oversampling, MostOversampledDensity));
        wanted = MathF.Max(MathF.Round(wanted / DensityStep), 1) * DensityStep;
        if (wanted == density)
            return;

        density = wanted;
        Clear();
    }

    public void Clear()
    {
        known.Clear();
        (cursor, shelf, nextShelf, IsFull) = (0, 0, 0, false);
    }

    public Picture? Glyph(FontFace face, char character, float size, float spread)
    {
        var key = new Key(face, character, MathF.Round(size * 2) / 2, MathF.Round(spread * 2) / 2);
        if (!known.TryGetValue(key, out var picture))
            known[key] = picture = Add(key);

        return picture;
    }

    public void Dispose()
    {
        painter.Dispose();
        Texture.Dispose();
    }

    Picture? Add(Key key)
    {
        if (painter.Paint(key.Face, key.Character, key.Size * density, key.Spread * density, out var area) is not { } pixels || Reserve(area.Size) is not { } cell)
            return null;

        Texture.SetData(0, new Microsoft.Xna.Framework.Rectangle(cell.Left, cell.Top, cell.Width, cell.Height), pixels, 0, pixels.Length);

        // Show all but the outermost pixels of the margin: filtering reads past the edge, where an earlier filling of the page may have left ink.
        area.Inflate(-1, -1);
        cell.Inflate(-1, -1);
        var ink = new Rect(new Vector2(area.Left, -area.Bottom) / density, new Vector2(area.Right, -area.Top) / density);
        var uv = new Rect(new Vector2(cell.Left, cell.Bottom) / Size, new Vector2(cell.Right, cell.Top) / Size);
        return new Picture { Name = key.Character.ToString(), Page = Index, Bounds = ink, Ink = ink, Uv = uv };
    }

    SKRectI? Reserve(SKSizeI size)
    {
        if (cursor + size.Width > Size)
            (cursor, shelf) = (0, nextShelf);

        IsFull |= size.Width > Size || shelf + size.Height > Size;
        if (IsFull)
            return null;

        var cell = SKRectI.Create(new SKPointI(cursor, shelf), size);
        cursor = cell.Right;
        nextShelf = Math.Max(nextShelf, cell.Bottom);
        return cell;
    }

    readonly record struct Key(FontFace Face, char Character, float Size, float Spread);
}
