/*
 * Draws chosen screens to PNG files, then joins them into contact sheets and, when asked or
 * unfiltered, writes the sprite sheets. Choose filters the catalogue by name, Take starts a game
 * for each shot and photographs it, and Run writes the sheets from the names gathered in taken.
 * One failed shot does not stop the rest, but failures and clipped labels both fail the verb.
 */
using SkiaSharp;

namespace Quillmere.Dev;

sealed class ShotsVerb(string folder, int width, int height)
{
    const string Sprites = "sprites";

    /// <summary>
    /// Names in the order they were photographed, which is also the order handed to the contact
    /// sheet.
    /// </summary>
    readonly List<string> taken = [];
    /// <summary>
    /// Keys of node path and text, kept across shots, so a label clipped on several screens counts
    /// once.
    /// </summary>
    readonly HashSet<string> clipped = [];
    int failures;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("NAME") { Description = $"Takes only the shots whose names begin so; \"{Sprites}\" is the sheets of all sprites." };
        var aspect = new Option<float>("--aspect") { Description = "Width over height, from 0.45 to 0.75.", DefaultValueFactory = _ => 9 / 16f };
        var width = new Option<int>("--width") { Description = "In pixels.", DefaultValueFactory = _ => 540 };
        var command = new Command("shots", "Draws each screen with the real renderer, and makes contact sheets.") { folder, names, aspect, width };
        command.SetAction(given =>
        {
            // Height follows from width and aspect: 540 over 9/16 gives 960.
            int height = (int)MathF.Round(given.GetValue(width) / given.GetValue(aspect));
            return new ShotsVerb(given.GetRequiredValue(folder), given.GetValue(width), height).Run(given.GetValue(names) ?? []);
        });
        return command;
    }

    static Shot[] Choose(string[] prefixes)
    {
        var all = Catalogue.Of(typeof(Shots)).SelectMany(list => list.Read() as IEnumerable<Shot> ?? []).ToArray();
        // A prefix that matches nothing throws before the first picture is taken. The sprites name
        // is let through, since it need not match a shot; given alone, it leaves Choose to return
        // only shots that happen to begin so.
        if (prefixes.FirstOrDefault(prefix => prefix != Sprites && !all.Any(shot => shot.Name.StartsWith(prefix))) is { } unknown)
            throw new DriverException($"No shot begins with \"{unknown}\". There are: {string.Join(' ', all.Select(shot => shot.Name))}");

        return [.. all.Where(shot => prefixes.Length == 0 || prefixes.Any(shot.Name.StartsWith))];
    }

    int Run(string[] prefixes)
    {
        using (var studio = new Studio())
        {
            foreach (var shot in Choose(prefixes))
                Take(shot, studio);
        }

        // Each tile is 360 wide and keeps the shots' shape: at 540 by 960 it is 640 high. The
        // pictures are passed as functions that decode from disk, so they need not all be in
        // memory at once.
        new ContactSheet(new SKSizeI(360, 360 * height / width), columns: 5, mostRows: 2).Write(
            Path.Combine(folder, "sheet"),
            taken.Select(name => (name, (Func<SKBitmap>)(() => SKBitmap.Decode(PathOf(name))))));
        if (prefixes.Length == 0 || prefixes.Contains(Sprites))
            SpriteSheets.Write(folder);

        return Report.Finish(new { shots = taken.Count, clipped_labels = clipped.Count }, passed: failures + clipped.Count == 0);
    }

    void Take(Shot shot, Studio studio)
    {
        var renderer = studio.Window.Renderer;
        try
        {
            using var game = shot.Start();
            // Set before the shot is driven, so that pictures asked for on the way are also saved
            // and listed, not just the final one.
            game.Photographer = (world, name) =>
            {
                studio.Photograph(world, PathOf(name));
                // Added only after the photograph returns, so a picture that failed to save is not
                // looked for by the contact sheet.
                taken.Add(name);
                Console.WriteLine($"{PathOf(name)} (draw calls: {renderer.List.Batches.Length}, quads: {renderer.List.Quads.Length})");
                // Add returns true only for a new key, so the filter itself records the label and
                // skips those already reported.
                foreach (var label in game.ClippedLabels.Where(label => clipped.Add(label.Node.Path + label.Text)))
                    Console.WriteLine($"  clipped: {label.Node.Path} \"{label.PlainText}\"");
            };
            game.Resize(width, height);
            shot.Drive?.Invoke(game);
            game.Shot(shot.Name);
        }
        catch (Exception fault)
        {
            // Pictures taken before the fault stay listed. A DriverException prints its message
            // alone, other faults print in full with their stack trace.
            failures++;
            Console.Error.WriteLine($"{shot.Name} failed: {(fault is DriverException ? fault.Message : fault)}");
        }
    }

    string PathOf(string name) => Path.Combine(folder, name + ".png");
}
