using System.Text.Json;

namespace Quillmere.Dev;

static class Report
{
    /// <summary>Prints a verb's figures as one line of JSON, and gives its exit code.</summary>
    public static int Finish(object figures, bool passed)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return passed ? 0 : 1;
    }
}
