/*
 * Runs the title's opening as a chain of routines, each started by the one before. The screen lock
 * is set first, which makes TitleUI ignore touches, and only Open releases it, once both parts are
 * typed. Open also starts the music and shows the status message and the account button.
 */
namespace Quillmere.Game;

/// <summary>Types the game's name in two parts, then opens the title to the player and leaves an underscore blinking.</summary>
public sealed class TitleText : Component
{
    public const string FirstPart = "Quill";
    public const string SecondPart = "mere";

    public float wait_sec = 0.16f;
    public float wait_sec_ubar = 0.5f;

    /// <summary>The first part, the second and the underscore.</summary>
    public required Label[] title_text;

    public required TitleUI title_ui;

    readonly string[] text_pieces_p1 = Frames(FirstPart);
    readonly string[] text_pieces_p2 = Frames(SecondPart);

    protected override void OnStarted()
    {
        GameMgr.instance.screen_lock = true;
        Run(Type(text_pieces_p1, title_text[0], then: () => Run(Type(text_pieces_p2, title_text[1], then: Open))));
    }

    /// <summary>
    /// "mere" gives "m_", "me_", "mer_" and "mere": the underscore follows the typing and is gone
    /// from the last frame.
    /// </summary>
    static string[] Frames(string part) => [.. Enumerable.Range(1, part.Length - 1).Select(typed => part[..typed] + "_"), part];

    static void Keystroke() => SoundMgr.instance.play_sfx("Typing", 0.03f);

    IEnumerator<Wait> Type(string[] frames, Label label, Action then)
    {
        foreach (string frame in frames)
        {
            Keystroke();
            label.Text = frame;
            yield return Wait.Seconds(wait_sec);
        }

        // Called after the last frame has had its full wait, so the parts never type at the same
        // time.
        then();
        Keystroke();
    }

    void Open()
    {
        Run(Blink());
        GameMgr.instance.screen_lock = false;
        SoundMgr.instance.play_bgm("Title", 0.2f);
        title_ui.title_system_message_obj.Active = true;
        title_ui.acount_btn.Active = true;
    }

    IEnumerator<Wait> Blink()
    {
        // Has no end condition; it blinks for as long as the routine is run.
        for (bool lit = true; ; lit = !lit)
        {
            title_text[2].Text = lit ? "_" : "";
            yield return Wait.Seconds(wait_sec_ubar);
        }
    }
}
