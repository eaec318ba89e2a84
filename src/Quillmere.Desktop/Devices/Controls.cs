/*
 * Empties SDL's event queue once per Feed and passes on what a world needs: pointer and text
 * events as posts to its input, quitting and minimising as state on the world itself. Movement is
 * not taken from events but read from the keys still held once the queue is empty.
 */
using System.Runtime.InteropServices;
using static Quillmere.Desktop.Sdl;

namespace Quillmere.Desktop;

/// <summary>Hands the mouse, the keyboard and the window's own events to a world.</summary>
sealed unsafe class Controls
{
    /// <summary>
    /// Kept between events because a wheel event is posted with the last known position.
    /// </summary>
    Vector2 pointer;
    /// <summary>
    /// Null until the first Feed, so that the first request reaches SDL whichever way it goes.
    /// </summary>
    bool? wantsText;

    public void Feed(World world)
    {
        AskForText(world.Input.IsTyping);
        while (SDL_PollEvent(out var happened) != 0)
            Handle(happened, world);

        // Polling has just brought this table up to date, so it is read after the loop. Entries
        // are 1 or 0, and the OR makes D and Right held together count once; A and D together
        // cancel to 0.
        byte* held = SDL_GetKeyboardState(out _);
        int Pressed(SdlKey letter, SdlKey arrow) => held[(int)letter] | held[(int)arrow];
        world.Input.Keys = new Vector2(
            Pressed(SdlKey.D, SdlKey.Right) - Pressed(SdlKey.A, SdlKey.Left),
            Pressed(SdlKey.W, SdlKey.Up) - Pressed(SdlKey.S, SdlKey.Down));
    }

    static void Type(World world, char character) => world.Input.Post(new InputEvent(InputKind.Text, Character: character));

    static void HandleKey(SdlEvent happened, World world)
    {
        if (happened.Key == SdlKey.Backspace)
            Type(world, '\b');
        else if (happened is { Key: SdlKey.Enter or SdlKey.KeypadEnter, KeyRepeats: 0 })
            Type(world, '\n');
        else if (happened is { Key: SdlKey.Escape, KeyRepeats: 0 })
            world.Input.Post(new InputEvent(InputKind.Back));
    }

    /// <summary>While text is asked for, a Korean input method takes W, A, S and D for letters and keeps them from the stick.</summary>
    void AskForText(bool wanted)
    {
        if (wanted == wantsText)
            return;

        wantsText = wanted;
        if (wanted)
            SDL_StartTextInput();
        else
            SDL_StopTextInput();
    }

    void Handle(SdlEvent happened, World world)
    {
        switch (happened.Kind)
        {
            case SdlEventKind.Quit:
                world.WantsToQuit = true;
                break;
            // Window events outside the enum, such as a loss of focus, leave the background state
            // as it was.
            case SdlEventKind.Window when Enum.IsDefined(happened.WindowChange):
                world.SetBackground(happened.WindowChange == SdlWindowChange.Minimized);
                break;
            case SdlEventKind.MouseMove:
                Point(InputKind.Move, happened, world);
                break;
            case SdlEventKind.MouseDown when happened.Button == SdlEvent.LeftButton:
                Point(InputKind.Press, happened, world);
                break;
            case SdlEventKind.MouseUp when happened.Button == SdlEvent.LeftButton:
                Point(InputKind.Release, happened, world);
                break;
            case SdlEventKind.Wheel:
                world.Input.Post(new InputEvent(InputKind.Wheel, pointer, happened.WheelNotches));
                break;
            case SdlEventKind.KeyDown:
                HandleKey(happened, world);
                break;
            case SdlEventKind.Text:
                foreach (char character in Marshal.PtrToStringUTF8((nint)happened.Text)!)
                    Type(world, character);

                break;
        }
    }

    void Point(InputKind kind, SdlEvent happened, World world)
    {
        // The half aims at the middle of the pixel. Window.Feed sets the viewport after the events
        // are handled, so this one still has the size from the feed before.
        pointer = world.Viewport.ToCanvas(new Vector2(happened.MouseX + 0.5f, happened.MouseY + 0.5f));
        world.Input.Post(new InputEvent(kind, pointer));
    }
}
