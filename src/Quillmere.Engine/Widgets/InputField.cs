namespace Quillmere.Engine;

/// <summary>A line that the player types into. A press on its node starts the typing; Enter, or a press elsewhere, ends it.</summary>
public sealed class InputField : Component, IPressHandler, IUpdate
{
    const string Caret = "_";
    const double BlinkSeconds = 0.5;

    /// <summary>Where the text shows.</summary>
    public required Label Label { get; init; }

    /// <summary>What shows while it is empty and idle.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>The most characters that it takes.</summary>
    public int MaxLength { get; set; } = 24;

    /// <summary>What has been typed.</summary>
    public string Text { get; set; } = "";

    /// <summary>Whether it takes the keyboard.</summary>
    public bool IsFocused { get; private set; }

    /// <inheritdoc/>
    protected override void OnDisabled() => IsFocused = false;

    void IPressHandler.OnPress(PointerEvent pointer) => IsFocused = true;

    void IUpdate.Update()
    {
        foreach (var happened in Input.Current.Events)
        {
            if (IsFocused && happened.Kind == InputKind.Text)
                Type(happened.Character);
            else if (IsFocused && happened.Kind == InputKind.Press && HitTest.At(happened.Point) != Node)
                IsFocused = false;
        }

        Input.Current.IsTyping |= IsFocused;
        Label.Text = IsFocused && (long)(Time.RealNow / BlinkSeconds) % 2 == 0 ? Text + Caret : Text;
        Placeholder?.Active = !IsFocused && Text.Length == 0;
    }

    void Type(char character)
    {
        if (character == '\n')
            IsFocused = false;
        else if (character == '\b' && Text.Length > 0)
            Text = Text[..^1];
        else if (!char.IsControl(character) && Text.Length < MaxLength)
            Text += character;
    }
}
