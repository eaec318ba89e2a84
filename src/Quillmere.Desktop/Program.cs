/*
 * Starts the game and turns the outcome into an exit code: 0 after help or a finished game, 1
 * after an exception, which goes to the log, if there is one yet, and to the terminal.
 */
using Quillmere.Desktop;

SizeLimit.FailWritesInsteadOfDying();
FileLog? log = null;
PlayOptions? options = null;
try
{
    options = PlayOptions.Parse(args);
    if (options.WantsHelp)
    {
        Console.WriteLine(PlayOptions.Usage);
        return 0;
    }

    log = new FileLog(MakeDataFolder(options.DataFolder));
    DesktopGame.Play(options, log);
    return 0;
}
catch (Exception fault)
{
    // Without a log there is no path to point to, so that case counts as foreseen, which also
    // keeps log!.Path from meeting null.
    bool isForeseen = fault is StartupException or ContentException || log is null;
    log?.Fault(fault);
    Console.Error.WriteLine($"Quillmere: {fault.Message.ReplaceLineEndings(" ")}{(isForeseen ? "" : $" (details in {log!.Path})")}");

    // A command line comes from a terminal, where the line above is seen.
    if (fault is StartupException && options is not null)
        StartupBox.Show(fault.Message);

    return 1;
}

static string MakeDataFolder(string folder)
{
    try
    {
        return Directory.CreateDirectory(folder).FullName;
    }
    catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
    {
        throw new StartupException($"데이터 폴더 {folder}을(를) 쓸 수 없습니다: {fault.Message.TrimEnd('.')}. 쓸 수 있는 폴더를 --data로 고른 뒤 다시 시작하세요.");
    }
}
