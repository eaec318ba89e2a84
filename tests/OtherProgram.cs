using System.Diagnostics;

namespace Quillmere;

/// <summary>The sqlite3 shell as another program that a player runs on the save, such as a database browser or a sync tool.</summary>
sealed class OtherProgram : IDisposable
{
    readonly Process shell;
    int isEnded;

    /// <summary>Opens a database, runs SQL on it and stays open, holding what the SQL took, until disposed.</summary>
    public OtherProgram(string path, string sql)
    {
        shell = Process.Start(new ProcessStartInfo("sqlite3", [path]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        shell.StandardInput.WriteLine(sql);
        shell.StandardInput.WriteLine("SELECT 'holding';");
        shell.StandardInput.Flush();
        while (shell.StandardOutput.ReadLine() is { } line && line != "holding")
        {
        }
    }

    /// <summary>A program that reads the save in a transaction, which keeps every other from committing to it.</summary>
    public static OtherProgram Reading(string path) => new(path, "BEGIN; SELECT count(*) FROM prefs;");

    /// <summary>Ends it as a crash would, leaving its journal or log behind.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref isEnded, 1) == 1)
            return;

        shell.Kill();
        shell.WaitForExit();
        shell.Dispose();
    }
}
