using System.Runtime.CompilerServices;

namespace Quillmere.Driver;

public partial class HeadlessGame
{
    /// <summary>How long <c>Until</c> waits unless it is told otherwise.</summary>
    public const double DefaultPatience = 30;

    /// <summary>The length of a frame; change it to play at another refresh rate.</summary>
    public float FrameSeconds { get; set; } = Time.Step;

    /// <summary>Called after each frame: a bot's turn, or a window's.</summary>
    public event Action? AfterFrame;

    /// <summary>Runs frames. If the game asks to close, it is closed.</summary>
    public void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Audio.Advance(FrameSeconds);
            if (world is null)
                continue;

            world.Frame(FrameSeconds);
            if (world.WantsToQuit)
                Quit();
            else
                AfterFrame?.Invoke();
        }
    }

    /// <summary>Lets real time pass, frame by frame.</summary>
    public void Wait(double seconds) => Frame(FramesIn(seconds));

    /// <summary>Runs frames until something holds.</summary>
    /// <exception cref="DriverException">It did not come to hold in time.</exception>
    public void Until(Func<bool> condition, double seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                throw Failure($"Waited {seconds} s in vain for {what}.");

            Frame();
        }
    }

    int FramesIn(double seconds) => (int)Math.Ceiling(seconds / FrameSeconds - 1e-3);
}
