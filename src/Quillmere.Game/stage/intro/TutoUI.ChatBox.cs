namespace Quillmere.Game;

// The chat box, into which the dialogue and the hints are typed.
public sealed partial class TutoUI
{
    const float typing_delay = 0.035f;
    const float typing_sound_delay = 0.09f;
    const float typing_volum = 0.015f;

    /// <summary>From the screen's edge; clear of the slot bars, and of the sleeper in the widest window.</summary>
    const float ChatBoxMargin = 180;

    public bool is_chatbox_running;
    public Node chat_box = null!;
    public Label tuto_text = null!;

    /// <summary>Shows that the text is complete.</summary>
    public Node page_dia = null!;

    /// <summary>The portrait of each <see cref="SayChar"/>.</summary>
    public readonly Node[] chat_speakers = new Node[2];

    /// <summary>Types a hint, in which '$' is a line break, or hides the box. Hiding leaves the text.</summary>
    public void chat_box_set(bool is_active, string value)
    {
        if (!is_active)
        {
            chat_box.Active = false;
            return;
        }

        Sound("Paper", 0.1f);
        chat_box_typing_effect(value);
    }

    /// <summary>The sleeper speaks from the bottom of the screen, the companion from the top.</summary>
    void set_chatbox_anchor(SayChar speaker)
    {
        bool atTop = speaker == SayChar.NPC;
        chat_box.Pinned(atTop ? Anchors.Top : Anchors.Bottom, 0, atTop ? -ChatBoxMargin : ChatBoxMargin);
    }

    void chat_box_typing_effect(string value) => Say(SayChar.NPC, value.Replace('$', '\n'));

    void Say(SayChar speaker, string text, Action? done = null)
    {
        StopTyping();
        foreach (var (index, portrait) in chat_speakers.Index())
            portrait.Active = index == (int)speaker;

        page_dia.Active = false;
        chat_box.Restart();
        Run(typing_effect(text, done), nameof(typing_effect));
        Run(chatbox_typing_sound(), nameof(typing_effect));
    }

    void StopTyping()
    {
        StopRoutines(nameof(typing_effect));
        is_chatbox_running = false;
    }

    IEnumerator<Wait> typing_effect(string now_text_value, Action? done)
    {
        is_chatbox_running = true;
        tuto_text.Text = "";
        for (int length = 1; length <= now_text_value.Length; length++)
        {
            tuto_text.Show(now_text_value.AsSpan(0, length));
            yield return Wait.Seconds(typing_delay);
        }

        page_dia.Active = true;
        is_chatbox_running = false;
        done?.Invoke();
    }

    IEnumerator<Wait> chatbox_typing_sound()
    {
        while (is_chatbox_running)
        {
            if (chat_box.Active)
                Sound("Typing", typing_volum);

            yield return Wait.Seconds(typing_sound_delay);
        }
    }
}
