using System.Diagnostics;

namespace Quillmere.Desktop;

/// <summary>Spaces frames out in real time, and measures them.</summary>
public sealed class FramePacer
{
    /// <summary>A frame this close to one step counts as exactly one, so that timer jitter never shows as a skipped or doubled step.</summary>
    const double SnapTolerance = 0.002;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double due;
    double counted;

    double Now => watch.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due, and returns that frame's length.</summary>
    /// <param name="interval">The least time from one frame to the next, in seconds.</param>
    public float Next(double interval)
    {
        // A frame that is a little late is made up for; a stall is not.
        due = Math.Max(due + interval, Now - interval);
        if (due - Now is > 0 and var early)
            Thread.Sleep(TimeSpan.FromSeconds(early));

        // What snapping leaves out stays owed, so that the game's time never drifts from the clock's.
        double owed = Now - counted;
        double length = Math.Abs(owed - Time.Step) < SnapTolerance ? Time.Step : Math.Max(owed, 0);
        counted += length;
        return (float)length;
    }
}
