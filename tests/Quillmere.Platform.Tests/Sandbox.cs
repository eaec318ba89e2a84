using Microsoft.Data.Sqlite;

namespace Quillmere.Platform.Tests;

/// <summary>A temporary data folder, with a clock, a log and a desktop for the platforms that are opened on it.</summary>
sealed class Sandbox(string? folder = null) : TimeProvider, ILog, IDisposable
{
    public string Folder { get; } = folder ?? Directory.CreateTempSubdirectory("quillmere-").FullName;

    public DateTimeOffset Now { get; set; } = new(2025, 3, 12, 10, 0, 0, TimeSpan.Zero);

    public RecordingDesktop Desktop { get; } = new();

    public List<string> Errors { get; } = [];

    /// <summary>The key that a save with progress in it holds, as the game names it to the platform.</summary>
    public string? ProgressKey { get; set; }

    public string this[string name] => Path.Combine(Folder, name);

    /// <summary>What the saves opened here use in the place of the system's flushes and patience, if anything.</summary>
    public SaveSeams? Seams { get; set; }

    public LocalPlatform Open(Settings? settings = null)
    {
        using var seams = Seams?.Use();
        return OpenPlatform(settings);
    }

    LocalPlatform OpenPlatform(Settings? settings) => new(new PlatformOptions
    {
        DataFolder = Folder,
        ContentFolder = Folder,
        Settings = settings ?? new Settings(),
        Clock = this,
        Log = this,
        Desktop = Desktop,
        ProgressKey = ProgressKey,
        SimulatedTime = true,
    });

    /// <summary>One launch that stores a value and quits.</summary>
    public void Save(string key, object value)
    {
        using var platform = Open();
        platform.Prefs[key] = value;
        platform.Prefs.Flush();
    }

    /// <summary>Runs SQL on one of the folder's databases, and returns the first column.</summary>
    public List<string> Sql(string name, string sql)
    {
        using var file = new SqliteConnection($"Data Source={this[name]};Pooling=False");
        file.Open();
        using var command = new SqliteCommand(sql, file);
        using var rows = command.ExecuteReader();
        List<string> column = [];
        while (rows.Read())
            column.Add(rows.GetString(0));

        return column;
    }

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>Whether a key holds a value in one of the folder's databases.</summary>
    public bool Holds(string name, string key) => File.Exists(this[name]) && Sql(name, $"SELECT key FROM prefs WHERE key = '{key}'").Count > 0;

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    void ILog.Info(string message)
    {
    }

    void ILog.Error(string message) => Errors.Add(message);

    void ILog.Fault(Exception fault) => throw fault;
}

static class Frames
{
    public static void Frame(this LocalPlatform platform)
    {
        platform.Tick();
        platform.Inbox.Deliver(Time.Step, callback => callback());
    }

    /// <summary>What the game does with a value that it will not use.</summary>
    public static void Refuse(this LocalPlatform platform, string key)
    {
        platform.Prefs.KeepAside(key);
        platform.Prefs[key] = null;
    }

    /// <summary>Shows the player every notice that came in, and closes each as the alert would.</summary>
    public static List<SaveTrouble> Read(this LocalPlatform platform)
    {
        platform.Frame();
        List<SaveTrouble> read = [.. platform.Prefs.Troubles];
        platform.Prefs.Troubles.Clear();
        read.ForEach(platform.Prefs.Told);
        return read;
    }

    /// <summary>The result of a request, which must come in the next frame, on this thread, and only once.</summary>
    public static T Ask<T>(this LocalPlatform platform, Action<Action<T>> request)
    {
        List<(T Result, int Thread)> answers = [];
        request(result => answers.Add((result, Environment.CurrentManagedThreadId)));
        Assert.Empty(answers);

        platform.Frame();
        Assert.Single(answers);
        platform.Frame();
        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(answers).Thread);
        return answers[0].Result;
    }
}

/// <summary>The system's flushes, each written down with what stood on disk at the time, and refused for the files a test names.</summary>
sealed class RecordingDisk(Func<string, bool>? refuse = null, Func<string>? state = null) : IDisk
{
    public List<string> Events { get; } = [];

    public Func<string, bool>? Refuse { get; set; } = refuse;

    public void FlushFile(FileStream file)
    {
        string name = Path.GetFileName(file.Name);
        if (Refuse?.Invoke(name) == true)
            throw new IOException("No space left on device", 28);

        Record($"file {name}");
        SystemDisk.Instance.FlushFile(file);
    }

    public void FlushFolder(string folder)
    {
        Record("folder");
        SystemDisk.Instance.FlushFolder(folder);
    }

    void Record(string what)
    {
        lock (Events)
            Events.Add(state is null ? what : $"{what}: {state()}");
    }
}
