/*
 * Bakes a content folder into the folder of baked files, or with --pack replaces each .wav under a
 * folder by a packed sound. Baking holds a lock in the cache folder throughout, mirrors the
 * tables, texts and pages, then runs the font, picture and sound bakers in turn. The exit code is
 * 0 for success, 1 for a ContentException and 2 for wrong arguments.
 */
using System.Diagnostics;
using Quillmere.Baker;
using Quillmere.Synth;

if (args is ["--pack", var published])
{
    Parallel.ForEach(Directory.GetFiles(published, "*.wav", SearchOption.AllDirectories), wav =>
    {
        PackedSound.Write(Path.ChangeExtension(wav, PackedSound.Extension), WavFile.Read(wav));
        // Reached only once the packed copy is written, so a failure before that leaves the .wav
        // in place.
        File.Delete(wav);
    });
    return 0;
}

if (args is not [var content, var baked, var cache])
{
    Console.Error.WriteLine("Usage: Quillmere.Baker CONTENT BAKED CACHE, or --pack SOUNDS to shrink a published copy of the sounds");
    return 2;
}

var watch = Stopwatch.StartNew();
try
{
    using var turn = Files.WaitForLock(Path.Combine(cache, "lock"));
    foreach (string folder in (string[])["tables", "texts", "pages"])
        Files.Mirror(Path.Combine(content, folder), Path.Combine(baked, folder));

    FontBaker.Bake(baked);
    int pictures = PictureBaker.Bake(Path.Combine(content, "art"), baked, Path.Combine(cache, "pictures"));
    int sounds = SoundBaker.Bake(Path.Combine(content, "sound"), Path.Combine(baked, "sound"));
    Console.WriteLine($"Baked {pictures} pictures and {sounds} sounds in {watch.Elapsed.TotalSeconds:0.0} s.");
    return 0;
}
catch (ContentException fault)
{
    // In the form that the build shows as an error of its own.
    foreach (string line in fault.Message.Split('\n'))
        Console.Error.WriteLine($"Baker : error : {line}");

    return 1;
}
