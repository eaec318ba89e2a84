/*
 * Floods a FileLog in a temporary folder with recurring faults and checks that the files stay
 * small and still tell where a fault was thrown.
 */
using Quillmere.Desktop;

namespace Quillmere.Hosts.Tests;

public sealed class FileLogTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quillmere-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Faults_that_come_back_every_frame_keep_their_stack_and_the_log_within_bounds()
    {
        var log = new FileLog(folder);

        // Two hooks that fail in turn, for about a minute of frames.
        for (int frame = 0; frame < 4000; frame++)
            log.Fault(Thrown($"hook {frame % 2}"));

        string[] files = Directory.GetFiles(folder);
        Assert.Equal(2, files.Length);
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 0, 1100 * 1024);
        // Stack lines carry the full type name; removing the namespace lets the expected text
        // start at the class.
        Assert.Contains($"hook 1{Environment.NewLine}   at {nameof(FileLogTests)}", File.ReadAllText(log.Path).Replace("Quillmere.Hosts.Tests.", ""));
    }

    /// <summary>
    /// An exception gets its stack trace only by being thrown, so it is thrown and caught here.
    /// </summary>
    static Exception Thrown(string message)
    {
        try
        {
            throw new InvalidOperationException(message);
        }
        catch (InvalidOperationException fault)
        {
            return fault;
        }
    }
}
