using System.Collections.Concurrent;

namespace Quillmere.Engine;

/// <summary>The baked content. It never changes, so any number of worlds can share it.</summary>
public sealed class Assets
{
    const string BakedFolderName = "baked";

    /// <summary>The folder that holds <c>tables/</c>, <c>texts/</c> and <c>pages/</c>.</summary>
    public required string Folder { get; init; }

    /// <summary>Every picture and figure.</summary>
    public required PictureLibrary Pictures { get; init; }

    /// <summary>The measures of the fonts.</summary>
    public required IFonts Fonts { get; init; }

    /// <summary>The textures, by <see cref="Picture.Page"/>.</summary>
    public IReadOnlyList<TexturePage> Pages { get; init; } = [];

    /// <summary>The folder that a <see cref="SoundLibrary"/> reads.</summary>
    public string SoundFolder => Path.Combine(Folder, "sound");

    /// <summary>Hears the name of each table or text as it is read; for the content check.</summary>
    public Action<string>? Reading { get; set; }

    internal ConcurrentDictionary<(string Name, Type Type), object> SharedFiles { get; } = [];

    /// <summary>Finds the baked folder: beside a published program, or above one that lies in the build's output.</summary>
    /// <exception cref="ContentException">There is none.</exception>
    public static string Locate()
    {
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null; above = above.Parent)
        {
            string folder = Path.Combine(above.FullName, BakedFolderName);
            if (File.Exists(Path.Combine(folder, PictureManifest.FileName)))
                return folder;
        }

        throw new ContentException($"The folder \"{BakedFolderName}\" with the game's content is missing from {AppContext.BaseDirectory}.");
    }

    /// <summary>Reads a baked folder's index of pictures and its font measures.</summary>
    /// <exception cref="ContentException">A file is missing or cut short.</exception>
    public static Assets Load(string folder)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(Path.Combine(folder, PictureManifest.FileName)));
            var manifest = PictureManifest.Read(reader);
            return new Assets
            {
                Folder = folder,
                Pictures = new PictureLibrary(manifest.Pictures, manifest.Figures),
                Fonts = new BakedFonts(folder),
                Pages = manifest.Pages,
            };
        }
        catch (IOException fault)
        {
            throw new ContentException($"The game's content is incomplete: {fault.Message}");
        }
    }
}
