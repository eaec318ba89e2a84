/*
 * Takes the pictures that lie in a folder and are not single pieces, groups them by that folder,
 * and has a ContactSheet write each group. A group's pages are loaded once and shared by its
 * pictures.
 */
using SkiaSharp;

namespace Quillmere.Dev;

/// <summary>A contact sheet of each folder of pictures, cut from the baked pages.</summary>
static class SpriteSheets
{
    public static void Write(string folder)
    {
        var assets = HeadlessGame.BakedAssets;
        var wholes = assets.Pictures.All.Where(picture => picture.Name.Contains('/') && !picture.Name.Contains('#')).OrderBy(picture => picture.Name, StringComparer.Ordinal);
        foreach (var group in wholes.GroupBy(picture => picture.Name.Split('/')[0]))
        {
            var pages = group.Select(picture => picture.Page).Distinct().ToDictionary(page => page, page => Bitmaps.OfPage(assets, page));
            new ContactSheet(new SKSizeI(176, 176), columns: 10, mostRows: 8).Write(
                Path.Combine(folder, $"sprites-{group.Key}"),
                group.Select(picture => (picture.Name[(group.Key.Length + 1)..], (Func<SKBitmap>)(() => Cut(picture, pages[picture.Page])))));
            // Cut reads these pages while Write runs, so they can go only after it has returned.
            foreach (var page in pages.Values)
                page.Dispose();
        }
    }

    /// <summary>
    /// The subset shares the page's pixels and copies none, so the page must outlive it. Disposing
    /// of the subset leaves the page intact.
    /// </summary>
    static SKBitmap Cut(Picture picture, SKBitmap page)
    {
        var ink = new SKBitmap();
        page.ExtractSubset(ink, Bitmaps.AreaOf(picture, page));
        return ink;
    }
}
