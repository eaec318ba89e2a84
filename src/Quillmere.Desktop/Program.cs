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

    log = new FileLog(Directory.CreateDirectory(options.DataFolder).FullName);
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
