using SkiaSharp;

namespace Quillmere.Dev;

/// <summary>The real window and renderer, for a headless game. The window opens when it is first needed.</summary>
sealed class Studio : IDisposable
{
    VirtualScreen? screen;
    Window? window;

    public Window Window => window ??= Open();

    public static void SavePng(SKBitmap bitmap, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = bitmap.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Photograph(World world, string file)
    {
        using var bitmap = Window.Renderer.Photograph(world);
        SavePng(bitmap, file);
    }

    /// <summary>Shows each of a game's frames from now on, at the pace of real time.</summary>
    public void Watch(HeadlessGame game)
    {
        var pacer = new FramePacer();
        Window.Show();
        game.AfterFrame += () =>
        {
            // The script holds the stick, not the keyboard.
            var stick = game.World.Input.Keys;
            Window.Feed(game.World);
            game.World.Input.Keys = stick;
            Window.Present(game.World);
            pacer.Next(game.FrameSeconds);
        };
    }

    public void Dispose()
    {
        window?.Dispose();
        screen?.Dispose();
    }

    Window Open()
    {
        screen = VirtualScreen.StartIfNeeded();
        return new Window(HeadlessGame.BakedAssets, (540, 960));
    }
}
