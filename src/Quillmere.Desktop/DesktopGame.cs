using System.Runtime.InteropServices;
using Quillmere.Game;

namespace Quillmere.Desktop;

/// <summary>The game in a window, in real time, until it is closed.</summary>
static class DesktopGame
{
    const double BackgroundInterval = 0.05;

    /// <summary>The limit where the monitor sets the pace, in case its driver does not.</summary>
    const double ShortestInterval = 1 / 360.0;

    public static void Play(PlayOptions options, ILog log)
    {
        var assets = Assets.Load(Assets.Locate());
        using var platform = new LocalPlatform(new PlatformOptions
        {
            DataFolder = options.DataFolder,
            ContentFolder = assets.Folder,
            Settings = SettingsFile.Load(options.SettingsFile, options.DataFolder),
            Clock = TimeProvider.System,
            Log = log,
            Desktop = new SystemDesktop(),
            ProgressKey = DataBase.ProgressKey,
        });
        using var window = new Window(assets);
        using var sounds = new SoundLibrary(assets.SoundFolder);
        var mixer = new Mixer(sounds);
        using var speaker = new Speaker(mixer, log);
        using var world = QuillmereGame.Launch(new Host
        {
            Assets = assets,
            Audio = mixer,
            Clock = TimeProvider.System,
            Log = log,
            Seed = Random.Shared.Next(),
            Prefs = platform.Prefs,
            Inbox = platform.Inbox,
            Services = platform,
        });

        using var terminate = QuitOn(PosixSignal.SIGTERM, world);
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, world);
        // The window's own disposal can meet a display that is gone, after the quit has saved.
        bool isFinished = false;
        DisplayLoss.Handle(what =>
        {
            log.Info($"{what}; the game saves and closes.");
            if (!isFinished)
                Finish(world, null, platform);
        });
        Loop(world, window, speaker);
        Finish(world, window, platform);
        isFinished = true;
    }

    /// <summary>The quit, however it came: the game's last save, then the platform's last write, which lets go of the folder.</summary>
    /// <param name="window">Null once the display is gone, as any call to it would fail.</param>
    static void Finish(World world, Window? window, LocalPlatform platform)
    {
        world.Quit();

        // The last write may wait for another program that holds the save; a window that no longer answers would look hung.
        window?.Hide();
        platform.Dispose();
    }

    static void Loop(World world, Window window, Speaker speaker)
    {
        // The first frame loads the title, which takes no game time.
        window.Feed(world);
        world.Frame(Time.Step);
        window.Show();
        window.Present(world);
        WarmUp.Begin();

        var pacer = new FramePacer();
        while (!world.WantsToQuit)
        {
            float seconds = pacer.Next(world.InBackground ? BackgroundInterval : world.FixedFrameRate ? Time.Step : ShortestInterval);
            window.Feed(world);
            speaker.SetPaused(world.InBackground);
            world.Frame(seconds);
            if (!world.InBackground)
                window.Present(world);
        }
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, World world) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        world.WantsToQuit = true;
    });
}
