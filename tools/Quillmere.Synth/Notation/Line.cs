namespace Quillmere.Synth;

/// <summary>A word of a line, with its start and end counted in bars.</summary>
internal readonly record struct TimedWord(string Word, double Start, double End);

internal static class Line
{
    const string Hold = "-";
    const string Rest = ".";

    /// <summary>Times a line's words. Those of a bar share it equally, and the line repeats until it fills the bars.</summary>
    public static List<TimedWord> Time(List<string[]> line, int bars)
    {
        var timed = new List<TimedWord>();
        for (var bar = 0; bar < bars; bar++)
        {
            var words = line[bar % line.Count];
            for (var i = 0; i < words.Length; i++)
            {
                var end = bar + (i + 1.0) / words.Length;
                if (words[i] == Hold && timed.Count > 0)
                {
                    timed[^1] = timed[^1] with { End = end };
                }
                else
                {
                    timed.Add(new TimedWord(words[i], bar + (double)i / words.Length, end));
                }
            }
        }

        timed.RemoveAll(word => word.Word is Rest or Hold);
        return timed;
    }
}
