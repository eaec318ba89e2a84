namespace Quillmere.Engine.Tests;

/// <summary>A sandbox with a canvas and a mouse. Points count from the middle of the canvas.</summary>
sealed class Desk : IDisposable
{
    public Desk() => Screen = Box.Add(Canvas.Create("screen"));

    public Sandbox Box { get; } = new();

    public Node Screen { get; }

    public Node Add(Node node)
    {
        Screen.Add(node);
        Box.Frames();
        return node;
    }

    public Vector2 Point(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    public void Send(InputKind kind, float x = 0, float y = 0, float notches = 0)
    {
        Box.World.Input.Post(new InputEvent(kind, Point(x, y), notches));
        Box.Frames();
    }

    public void Dispose() => Box.Dispose();
}
