using System.Collections.Concurrent;

namespace Quillmere.Engine;

/// <summary>The baked content. It never changes, so any number of worlds can share it.</summary>
public sealed class Assets
{
    /// <summary>The folder that holds <c>tables/</c>, <c>texts/</c> and <c>pages/</c>.</summary>
    public required string Folder { get; init; }

    /// <summary>Every picture and figure.</summary>
    public required PictureLibrary Pictures { get; init; }

    /// <summary>The measures of the fonts.</summary>
    public required IFonts Fonts { get; init; }

    internal ConcurrentDictionary<(string Name, Type Type), object> SharedFiles { get; } = [];
}
