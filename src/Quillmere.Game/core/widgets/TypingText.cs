namespace Quillmere.Game;

/// <summary>Types a text into its node's label, a character at a time, to the sound of keys.</summary>
public sealed class TypingText : Component
{
    /// <summary>Retypes the label's first text each time it is shown.</summary>
    public bool is_auto;

    public bool is_unscaled_time = true;
    public float typing_delay = 0.05f;
    public float typing_volum_delay = 0.08f;
    public float typing_volum = 0.015f;

    bool is_done;
    string text_value_save = "";
    string text_value = "";

    Label text_component => Node.Get<Label>();

    /// <summary>Starts typing from an empty label. An 'N' is typed as a line break.</summary>
    public void set_text(string value)
    {
        is_done = false;
        text_component.Text = "";
        text_value = value;
        Run(Type());
        Run(Clatter());
    }

    public bool get_is_done() => is_done;

    protected override void OnCreated() => text_value_save = text_component.Text;

    protected override void OnEnabled()
    {
        if (is_auto)
            set_text(text_value_save);
    }

    IEnumerator<Wait> Type()
    {
        foreach (char character in GameMgr.instance.string_decode(text_value))
        {
            text_component.Text += character;
            yield return Pause(typing_delay);
        }

        is_done = true;
        StopRoutines();
    }

    IEnumerator<Wait> Clatter()
    {
        while (!is_done)
        {
            SoundMgr.instance.play_sfx("Typing", typing_volum);
            yield return Pause(typing_volum_delay);
        }
    }

    Wait Pause(float seconds) => is_unscaled_time ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
