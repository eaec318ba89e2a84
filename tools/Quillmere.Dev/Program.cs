/*
 * Hands the command line to the verb it names and returns that verb's exit code. The library's own
 * exception handler is off, so faults arrive here: expected kinds print only their message, others
 * print in full, and both give 1.
 */
using Quillmere.Dev;
using Quillmere.Platform;

var root = new RootCommand("Quillmere's workshop.")
{
    RunVerb.Create(),
    CheckVerb.Create(),
    ShotsVerb.Create(),
    SoundsVerb.Create(),
    AutoplayVerb.Create(),
    CampaignVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
};

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception fault)
{
    Console.Error.WriteLine(fault is DriverException or ContentException or StartupException or IOException ? fault.Message : fault);
    return 1;
}
