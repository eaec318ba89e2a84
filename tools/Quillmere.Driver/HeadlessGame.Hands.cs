namespace Quillmere.Driver;

// Everything here goes through the input queue and real hit-testing, so a covered button stays unpressed.
public partial class HeadlessGame
{
    const int DragFrames = 12;
    const int MostScrollNotches = 200;
    const int FramesPerNotch = 6;
    const double ScrollSettlingSeconds = 0.5;

    /// <summary>Presses and releases, a frame each.</summary>
    public void Tap(Target target)
    {
        Press(target);
        Release();
    }

    /// <summary>Waits until nothing covers a target, and taps it.</summary>
    public void TapWhenReady(Target target, double seconds = DefaultPatience)
    {
        Until(() => CanTap(target), seconds, $"{target} to take a tap");
        Tap(target);
    }

    /// <summary>Puts the button down, and leaves it down.</summary>
    public void Press(Target target) => Send(new InputEvent(InputKind.Press, PointOf(target)));

    /// <summary>Moves the pointer in one frame.</summary>
    public void MoveTo(Target target) => Send(new InputEvent(InputKind.Move, PointOf(target)));

    /// <summary>Lets the button go where the pointer is.</summary>
    public void Release() => Send(new InputEvent(InputKind.Release, world?.Input.Pointer ?? default));

    /// <summary>Presses, holds for some seconds, moves over a fifth of a second, and releases.</summary>
    public void Drag(Target from, Target to, double hold = 0)
    {
        var (start, end) = (PointOf(from), PointOf(to));
        Press(start);
        Wait(hold);
        for (int frame = 1; frame <= DragFrames; frame++)
            MoveTo(Vector2.Lerp(start, end, frame / (float)DragFrames));

        Release();
    }

    /// <summary>Turns the wheel over a target; positive is away from the player.</summary>
    public void Wheel(Target over, float notches) => Send(new InputEvent(InputKind.Wheel, PointOf(over), notches));

    /// <summary>Turns the wheel over the list that holds a target until the target is in view.</summary>
    public void ScrollTo(Target target)
    {
        if (Shows(target))
            return;

        var row = target.Candidates().FirstOrDefault(node => node.TryGetAbove<ScrollView>() is not null) ?? throw Failure($"No list holds {target}.");
        var list = row.TryGetAbove<ScrollView>()!;
        var middle = Sight.Middle(list.Node);
        for (int notch = 0; notch < MostScrollNotches && !Sight.IsInView(row); notch++)
        {
            var offset = Sight.Middle(row) - middle;
            Wheel(middle, MathF.Sign(list.Axis == Axis.Vertical ? offset.Y : -offset.X));
            Frame(FramesPerNotch);
        }

        Wait(ScrollSettlingSeconds);
        Find(target);
    }

    /// <summary>Holds the stick in a direction until the next call; zero lets it go.</summary>
    public void Stick(float x, float y) => World.Input.Keys = new Vector2(x, y);

    /// <summary>Presses the back key.</summary>
    public void Back() => Send(new InputEvent(InputKind.Back));

    /// <summary>Types; '\b' deletes and '\n' confirms.</summary>
    public void Type(string text)
    {
        foreach (char character in text)
            Send(new InputEvent(InputKind.Text, Character: character));
    }

    Vector2 PointOf(Target target) => target.Point ?? Sight.Middle(Find(target));

    void Send(InputEvent happened)
    {
        world?.Input.Post(happened);
        Frame();
    }
}
