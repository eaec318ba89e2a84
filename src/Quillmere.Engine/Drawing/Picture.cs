namespace Quillmere.Engine;

/// <summary>A baked picture. Its lengths are in the units of its SVG file, about its pivot, with y up.</summary>
public sealed class Picture
{
    /// <summary>The length of one picture unit on the field.</summary>
    public const float WorldUnit = 1 / 128f;

    /// <summary>Its file's path without the ending; for a figure's piece, with "#piece" after it.</summary>
    public required string Name { get; init; }

    /// <summary>The host's number for the texture that holds it.</summary>
    public required int Page { get; init; }

    /// <summary>The whole drawing area.</summary>
    public required Rect Bounds { get; init; }

    /// <summary>The part of <see cref="Bounds"/> that has any ink, and was baked. Sliced and tiling pictures are baked whole.</summary>
    public required Rect Ink { get; init; }

    /// <summary>The texture coordinates of <see cref="Ink"/>: <c>Min</c> for its bottom left, <c>Max</c> for its top right.</summary>
    public required Rect Uv { get; init; }

    /// <summary>The borders that keep their size when it is stretched: left, top, right, bottom.</summary>
    public Vector4 Slice { get; init; }

    /// <summary>The running world's picture of a name.</summary>
    public static Picture Named(string name) => World.Current.Host.Assets.Pictures.Get(name);

    /// <summary>Lets a name stand wherever a picture is asked for.</summary>
    public static implicit operator Picture(string name) => Named(name);

    /// <inheritdoc/>
    public override string ToString() => Name;
}
