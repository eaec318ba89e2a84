using System.Globalization;

namespace Quillmere.Game;

public enum ButtonLook
{
    Plain,
    Primary,
    Paper,
    Teal,
    Danger,
    Locked,
}

public static partial class Kit
{
    const float ClickVolume = 0.05f;

    static readonly Vector2 ButtonSize = new(360, 120);

    public static Node Button(string text, Enum? code = null, int extra = 0) => Button(ButtonLook.Plain, text, code, extra);

    /// <summary>The amber button; one to a screen.</summary>
    public static Node PrimaryButton(string text, Enum? code = null, int extra = 0) => Button(ButtonLook.Primary, text, code, extra);

    public static Node PaperButton(string text, Enum? code = null, int extra = 0) => Button(ButtonLook.Paper, text, code, extra);

    public static Node Button(ButtonLook look, string text, Enum? code = null, int extra = 0) =>
        Button(look, Caption(look, text).Filling(22, 4, 22, 4), code, extra);

    /// <summary>A button with anything on it, such as a row of a caption, an icon and a price.</summary>
    public static Node Button(ButtonLook look, Node content, Enum? code = null, int extra = 0) => Pressable(Plate(look, content), code, extra);

    /// <summary>Looks like a button that cannot be used, and only stops the pointer.</summary>
    public static Node LockedButton(string text) =>
        Plate(ButtonLook.Locked, Row(12, Icon("icons/lock", 52), Caption(ButtonLook.Locked, text, TypeSize.Small))).Catching();

    /// <summary>A picture on a small square plate.</summary>
    public static Node IconButton(Picture icon, Enum? code = null, int extra = 0, float size = 112) =>
        Pressable(Box("plate", "ui/button-square", Icon(icon).Filling(18, 16, 18, 24)).Sized(size, size + 4), code, extra);

    public static Node CloseButton(Enum? code = null, int extra = 0) => IconButton("icons/close", code, extra, size: 96).Named("close");

    /// <summary>Text in the colour that reads on a button's look.</summary>
    public static Node Caption(ButtonLook look, string text, float size = 40) => (look switch
    {
        ButtonLook.Plain or ButtonLook.Danger => Text(text, size),
        ButtonLook.Locked => InkText(text, size, Palette.Faint),
        ButtonLook.Primary => InkText(text, size + 4, Color.Hex(0x3a1d12)),
        _ => InkText(text, size),
    }).OneLine();

    /// <summary>
    /// Makes a button, named after its code, of any sized node. That node becomes the child "face" and is the part that moves,
    /// so that what catches the pointer stays where it is.
    /// </summary>
    /// <param name="face">The look.</param>
    /// <param name="code">What the scene's <see cref="IButtonHandler"/> is told.</param>
    /// <param name="extra">Its extra code.</param>
    /// <param name="motion">Replaces <see cref="Clips.Button"/>.</param>
    public static Node Pressable(Node face, Enum? code = null, int extra = 0, StateMachine? motion = null)
    {
        var button = new Node(code?.ToString() ?? "button") { Size = face.Size, Stretch = face.Stretch };
        var action = new BtnAction { click_sound = "Click Origin", sound_volume = ClickVolume, click_up_sound = true };
        action.set_btn_code(code is null ? BtnAction.NoCode : Convert.ToInt32(code, CultureInfo.InvariantCulture), extra);
        return button.Holding(face.Named("face").Filling()).Catching().Playing(motion ?? Clips.Button).With(action, new DragRelay());
    }

    /// <summary>Gives a button a call of its own in place of a code.</summary>
    public static Node OnClick(this Node button, Action click)
    {
        button.Get<BtnAction>().on_click = click;
        return button;
    }

    /// <summary>Makes a button act, and sound, on the press instead of the release.</summary>
    public static Node OnPress(this Node button)
    {
        var action = button.Get<BtnAction>();
        action.process_point = BtnAction.ProcessPoint.Down;
        (action.click_down_sound, action.click_up_sound) = (action.click_up_sound, false);
        return button;
    }

    /// <summary>Changes a button's sound; null silences it, for a code that makes its own.</summary>
    public static Node Sounding(this Node button, string? sound, float volume = ClickVolume)
    {
        var action = button.Get<BtnAction>();
        (action.click_sound, action.sound_volume) = (sound ?? "", volume);
        return button;
    }

    /// <summary>Tabs that share a width. Each sends the code with its index; the handler then calls <see cref="TabBar.Select"/>.</summary>
    public static Node Tabs(Enum code, params string[] names)
    {
        Node[] tabs = [.. names.Select((name, i) => Pressable(TabFace(name), code, i).Named($"{code}-{i}").Sized(-8, 0).OnCorner(new Vector2((i + 0.5f) / names.Length, 0.5f)))];
        foreach (var tab in tabs)
            tab.Stretch = new Vector2(1f / names.Length, 1);

        var bar = new Node("tabs", tabs).Sized(DialogRoom, 100);
        bar.Attach(new TabBar()).Select(0);
        return bar;
    }

    static Node TabFace(string name) => Box("face", "ui/tab", Text(name).OneLine().Filling(14, 4, 14, 12));

    /// <summary>The look of a button alone, for a part of something larger that is pressed.</summary>
    public static Node Plate(ButtonLook look, Node content) =>
        Box("plate", $"ui/button-{look.ToString().ToLowerInvariant()}", new Node("content", content).Filling(0, 0, 0, 8)).Sized(ButtonSize.X, ButtonSize.Y);
}
