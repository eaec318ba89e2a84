using Quillmere.Platform;

namespace Quillmere.Driver;

/// <summary>
/// The real game with no devices, run as fast as it goes. What the game throws comes out of the call that ran the frame.
/// It is this thread's world, so a thread holds one at a time.
/// </summary>
public partial class HeadlessGame : IDisposable
{
    static readonly Lazy<Assets> Baked = new(() => Assets.Load(Assets.Locate()));
    static readonly Lazy<SoundLibrary> Sounds = new(() => new SoundLibrary(BakedAssets.SoundFolder));

    LaunchOptions options;
    World? world;
    LocalPlatform? platform;
    int launches;

    /// <summary>Launches the game and runs its first frame, after which the title is loaded.</summary>
    public HeadlessGame(LaunchOptions? options = null)
    {
        this.options = options ??= new LaunchOptions();
        Clock = new SimulatedClock(options.Now, options.Zone);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("quillmere-").FullName;
        Launch();
    }

    /// <summary>Called when the game has saved for the last time, while its world can still be read.</summary>
    public event Action? Quitting;

    /// <summary>What the build has baked, shared by all games.</summary>
    public static Assets BakedAssets => Baked.Value;

    /// <summary>The running world; a relaunch makes a new one.</summary>
    public World World => world ?? throw new DriverException("The game is closed.");

    /// <summary>False once the game has quit, by its own wish or ours.</summary>
    public bool IsRunning => world is not null;

    /// <summary>The device's clock. Frames move it on; so can a test.</summary>
    public SimulatedClock Clock { get; }

    /// <summary>What was played.</summary>
    public RecordingAudio Audio { get; } = new(Sounds.Value);

    /// <summary>What was logged.</summary>
    public RecordingLog Log { get; } = new();

    /// <summary>The links that were opened and the notifications that were shown, none of them really.</summary>
    public RecordingDesktop Desktop { get; } = new();

    /// <summary>The player's data folder.</summary>
    public string DataFolder { get; }

    /// <summary>The window's size in pixels.</summary>
    public (int Width, int Height) WindowSize { get; private set; } = (540, 960);

    /// <summary>Gives the window another size, and runs a frame.</summary>
    public void Resize(int width, int height)
    {
        WindowSize = (width, height);
        World.Viewport = Viewport.Fit(width, height);
        Frame();
    }

    /// <summary>Sends the game to the background, where time passes without frames.</summary>
    public void Minimize() => World.SetBackground(true);

    /// <summary>Brings it back, and runs a frame.</summary>
    public void Restore()
    {
        World.SetBackground(false);
        Frame();
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        if (world is null)
            return;

        world.Quit();
        Quitting?.Invoke();
        Kill();
    }

    /// <summary>Ends the game without a word to it, as a power cut would.</summary>
    public void Kill()
    {
        world?.Dispose();
        world = null;
        platform?.Dispose();
        platform = null;
        Audio.StopAll();
    }

    /// <summary>Quits if the game is running, lets time pass, and launches it again on the same data.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        Quit();
        Clock.Advance(after);
        Launch();
    }

    /// <summary>Quits if the game is running, and launches it again on the same data with other settings.</summary>
    public void Relaunch(Settings settings)
    {
        options = options with { Settings = settings };
        Relaunch();
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        Kill();
        if (options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);

        GC.SuppressFinalize(this);
    }

    void Launch()
    {
        var assets = options.Assets ?? BakedAssets;
        platform = new LocalPlatform(new PlatformOptions
        {
            DataFolder = DataFolder,
            ContentFolder = assets.Folder,
            Settings = options.Settings ?? SettingsFile.Load(options.SettingsFile, DataFolder),
            Clock = Clock,
            Log = Log,
            Desktop = Desktop,
            ProgressKey = DataBase.ProgressKey,
            SimulatedTime = true,
        });
        world = options.Launch(new Host
        {
            Assets = assets,
            Audio = Audio,
            Clock = Clock,
            Log = Log,
            Seed = options.Seed + launches++,
            Prefs = platform.Prefs,
            Services = platform,
            Inbox = platform.Inbox,
            FailFast = true,
        });
        world.Viewport = Viewport.Fit(WindowSize.Width, WindowSize.Height);
        Frame();
    }
}
