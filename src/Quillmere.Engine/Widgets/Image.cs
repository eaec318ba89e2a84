namespace Quillmere.Engine;

/// <summary>How an <see cref="Image"/> covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched over it. A picture with slice borders keeps those at their size.</summary>
    Stretch,

    /// <summary>As large as fits inside it, in its own proportions.</summary>
    Fit,

    /// <summary>As small as covers it, in its own proportions, and cut to it.</summary>
    Cover,

    /// <summary>Repeated at its own size.</summary>
    Tile,
}

/// <summary>The way in which an <see cref="Image"/> grows with its <see cref="Image.Amount"/>.</summary>
public enum ImageFill
{
    /// <summary>From the left edge.</summary>
    Rightwards,

    /// <summary>From twelve o'clock, against the way a hand turns.</summary>
    Anticlockwise,
}

/// <summary>A picture in its node's rectangle. A node without a size shows the picture at its own.</summary>
public sealed partial class Image(Picture? picture, ImageMode mode = ImageMode.Stretch) : Graphic, IPictured
{
    /// <inheritdoc/>
    public Picture? Picture { get; set; } = picture;

    /// <summary>How it covers the rectangle.</summary>
    public ImageMode Mode { get; set; } = mode;

    /// <summary>Enlarges slice borders and tiles.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Amount { get; set; } = 1;

    /// <summary>Which part shows while <see cref="Amount"/> is below 1.</summary>
    public ImageFill Fill { get; set; }

    /// <summary>A rectangle of one colour.</summary>
    public static Image Flat(Color color) => new(PictureLibrary.Blank) { Color = color };

    /// <inheritdoc/>
    protected internal override void Draw(Brush brush)
    {
        if (Picture is not { } shown || Amount <= 0)
            return;

        var own = shown.Bounds.Size;
        var area = Node.FullSize == Vector2.Zero ? new Rect(-Node.Pivot * own, (Vector2.One - Node.Pivot) * own) : Node.Rect;
        var ratio = area.Size / own;
        var whole = Mode switch
        {
            ImageMode.Fit => Rect.Around(area.Center, own * MathF.Min(ratio.X, ratio.Y)),
            ImageMode.Cover => Rect.Around(area.Center, own * MathF.Max(ratio.X, ratio.Y)),
            _ => area,
        };

        // A sliced fill keeps both of its ends until it is shorter than its picture; from there on it is cut.
        float slicedAmount = MathF.Max(Amount, Zoom / ratio.X);
        var window = LeftPart(area.Intersect(whole), Amount);
        if (Amount < 1 && Fill == ImageFill.Anticlockwise)
            DrawSector(brush, shown, whole);
        else if (Mode == ImageMode.Tile)
            DrawTiles(brush, shown, area, window);
        else if (Mode == ImageMode.Stretch && shown.Slice != Vector4.Zero)
            DrawSlices(brush, shown, LeftPart(area, slicedAmount), window);
        else
            DrawCut(brush, shown, InkIn(shown, whole), shown.Uv, window);
    }

    static Rect LeftPart(Rect area, float share) => area with { Max = area.Max - area.Size * (1 - MathF.Min(share, 1)) * Vector2.UnitX };
}
