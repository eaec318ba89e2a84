namespace Quillmere.Desktop;

/// <summary>The log in the data folder. When it is full it becomes the one older log, so the two never outgrow their limit.</summary>
sealed class FileLog(string folder) : ILog
{
    const long LargestSize = 512 * 1024;

    readonly Lock gate = new();
    string? lastMessage;

    public string Path { get; } = System.IO.Path.Combine(folder, "game.log");

    public void Info(string message) => Write("info", message);

    public void Error(string message) => Write("error", message);

    public void Fault(Exception fault) => Write("fault", fault.ToString());

    void Write(string level, string message)
    {
        lock (gate)
        {
            // A fault in an update comes again in every frame.
            if (message == lastMessage)
                return;

            lastMessage = message;
            try
            {
                if (new FileInfo(Path) is { Exists: true, Length: > LargestSize })
                    File.Move(Path, System.IO.Path.ChangeExtension(Path, "old.log"), overwrite: true);

                File.AppendAllText(Path, $"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss} {level} {message}{Environment.NewLine}");
            }
            // .NET reports a write past the system's limit on file sizes as an argument out of range.
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
            {
                Console.Error.WriteLine($"{level} {message}");
            }
        }
    }
}
