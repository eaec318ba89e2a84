namespace Quillmere.Engine;

/// <summary>The kinds of <see cref="InputEvent"/>.</summary>
public enum InputKind
{
    /// <summary>The pointer moved, pressed or not.</summary>
    Move,

    /// <summary>The button went down.</summary>
    Press,

    /// <summary>The button went up.</summary>
    Release,

    /// <summary>The press is over without meaning anything, as when the window is minimised.</summary>
    Cancel,

    /// <summary>The wheel turned.</summary>
    Wheel,

    /// <summary>The back key went down.</summary>
    Back,

    /// <summary>A character was typed; '\b' deletes and '\n' confirms.</summary>
    Text,
}

/// <summary>One thing that the player did.</summary>
/// <param name="Kind">What it was.</param>
/// <param name="Point">The pointer's canvas point, for the pointer's kinds.</param>
/// <param name="Notches">For the wheel: positive is away from the player.</param>
/// <param name="Character">For text.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, float Notches = 0, char Character = '\0');

/// <summary>The player's hands, a frame at a time. Events are queued, so a click shorter than a frame is not lost.</summary>
public sealed class Input
{
    List<InputEvent> queued = [];
    List<InputEvent> events = [];

    /// <summary>The running world's input.</summary>
    public static Input Current => World.Current.Input;

    /// <summary>The pointer's canvas point.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>Whether the button is down.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Whether the button went down in this frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>Whether the back key went down in this frame, unless a <see cref="Modal"/> took it.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Whether the back key went down in this frame for the <see cref="Modal"/>.</summary>
    public bool ModalBackPressed { get; private set; }

    /// <summary>Whether the Return key went down in this frame.</summary>
    public bool ReturnPressed { get; private set; }

    /// <summary>What lies over the whole game and keeps the back key from it, until it is destroyed.</summary>
    public Component? Modal { get; set; }

    /// <summary>Where the direction keys point, each axis from -1 to 1. The host sets it.</summary>
    public Vector2 Keys { get; set; }

    /// <summary>Whether a field took the keyboard in this frame. Only then does the host ask for text.</summary>
    public bool IsTyping { get; internal set; }

    internal List<InputEvent> Events => events;

    /// <summary>Hands an event to the next frame.</summary>
    public void Post(InputEvent happened) => queued.Add(happened);

    internal void ReleaseAll()
    {
        Keys = Vector2.Zero;
        Post(new InputEvent(InputKind.Cancel, Pointer));
    }

    internal void BeginFrame()
    {
        (events, queued) = (queued, events);
        queued.Clear();
        WasPressed = false;
        ReturnPressed = false;
        IsTyping = false;
        bool back = false;
        foreach (var happened in events)
        {
            if (happened.Kind is not (InputKind.Back or InputKind.Text))
                Pointer = happened.Point;

            if (happened.Kind is InputKind.Press or InputKind.Release or InputKind.Cancel)
                IsPressed = happened.Kind == InputKind.Press;

            WasPressed |= happened.Kind == InputKind.Press;
            ReturnPressed |= happened is { Kind: InputKind.Text, Character: '\n' };
            back |= happened.Kind == InputKind.Back;
        }

        BackPressed = back && Modal == null;
        ModalBackPressed = back && Modal != null;
    }
}
