using Quillmere.Desktop;

FileLog? log = null;
try
{
    var options = PlayOptions.Parse(args);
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
    bool isForeseen = fault is StartupException or ContentException || log is null;
    log?.Fault(fault);
    Console.Error.WriteLine($"Quillmere: {fault.Message.ReplaceLineEndings(" ")}{(isForeseen ? "" : $" (details in {log!.Path})")}");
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
        throw new StartupException($"The data folder {folder} cannot be used: {fault.Message}");
    }
}
