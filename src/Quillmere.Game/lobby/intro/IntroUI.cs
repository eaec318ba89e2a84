/*
 * Runs the prologue as a cycle of typing and touching, with GameMgr's screen_lock as the gate
 * between them. OnStarted locks the screen and types page 0; when typing_effect runs out of
 * characters it calls set_next_page, which prepares the following text and unlocks. A touch then
 * locks again, swaps the pictures and types the prepared text, until now_page equals max_page and
 * the touch loads "Stage 1" instead.
 */
namespace Quillmere.Game;

/// <summary>The prologue: illustrated pages whose texts are typed, each turned by a touch once it is complete.</summary>
public sealed class IntroUI : Component, IUpdate
{
    const string TypingKey = "typing_effect";

    /// <summary>The page that the next touch turns to.</summary>
    public int now_page;

    public float typing_delay = 0.06f;
    public required Label intro_text;
    public required Animator toon_fade;
    public required Node[] toon_art;

    /// <summary>Shown while a touch would turn the page.</summary>
    public required Node touch_hint;

    public required LevelDiamonds page_marks;

    string now_intro_text = "";

    public int max_page => toon_art.Length;

    public void Update()
    {
        if (Input.Current.BackPressed)
            escape_process();

        touch_hint.Active = !GameMgr.instance.screen_lock;
    }

    public void on_touch_screen()
    {
        if (GameMgr.instance.screen_lock)
            return;

        GameMgr.instance.screen_lock = true;
        // With three pages, now_page is 1 after the first text, 2 after the second and 3 after the
        // third, so the touch on the third page ends up here. The lock taken above is not
        // released, which makes further touches do nothing during the scene change.
        if (now_page == max_page)
        {
            GameMgr.instance.load_scene_cut("Stage 1");
            DataBase.instance.RECORD_PROLOG_COMPLETE();
            return;
        }

        SoundMgr.instance.play_sfx("Paper", 0.1f);
        intro_text.Text = "";
        toon_fade.Enabled = true;
        toon_fade.SetTrigger("IsFade");
        toon_art[now_page - 1].Active = false;
        toon_art[now_page].Active = true;
        page_marks.Level = now_page + 1;
        Run(typing_effect(), TypingKey);
    }

    /// <summary>Types the page's text; an 'A' is a line break and a 'B' an empty line.</summary>
    public IEnumerator<Wait> typing_effect()
    {
        foreach (char character in now_intro_text)
        {
            SoundMgr.instance.play_sfx("Typing", 0.015f);
            intro_text.Text += character switch { 'A' => "\n", 'B' => "\n\n", _ => character.ToString() };
            yield return Wait.Seconds(typing_delay);
        }

        set_next_page();
        StopRoutines(TypingKey);
    }

    public void set_next_page()
    {
        // The cap at max_page marks the end of the book; there is no text for that number, so
        // now_intro_text is left alone.
        now_page = Math.Min(now_page + 1, max_page);
        if (now_page < max_page)
            now_intro_text = Texts.Intro.Pages[now_page];

        GameMgr.instance.screen_lock = false;
    }

    public void escape_process() => SoundMgr.instance.play_sfx("Escape", 0.05f);

    protected override void OnStarted()
    {
        World.Current.FixedFrameRate = true;
        GameMgr.instance.this_scene = SceneTag.Intro;
        SoundMgr.instance.play_bgm("Intro", 0.07f);
        GameMgr.instance.screen_lock = true;
        now_intro_text = Texts.Intro.Pages[0];
        Run(typing_effect(), TypingKey);
    }
}

/// <summary>The words of <c>texts/intro.yaml</c>.</summary>
public sealed class IntroTexts
{
    public required string[] Pages { get; init; }
}

public static partial class Texts
{
    public static IntroTexts Intro => Content.Shared<IntroTexts>("texts/intro");
}
