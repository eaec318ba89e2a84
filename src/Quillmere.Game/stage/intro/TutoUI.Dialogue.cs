/*
 * Steps through the dialogue by now_page, the index of the page being typed or next to be typed.
 * BeginIntro types page 0; after that a touch locks the screen and types a page, and set_next_page
 * advances the index and unlocks. Where an event is due, the touch starts it instead, and EndEvent
 * repeats the touch to type the page held back.
 */
namespace Quillmere.Game;

// The first dream's dialogue. A scripted event runs on the touch that would start its page, which is typed when the event ends.
public sealed partial class TutoUI
{
    public bool now_eventing;
    public int now_page;

    readonly DialoguePage[] tuto_text_value = Texts.Stage.Dialogue;

    /// <summary>The page before which each scripted event plays; -1 once it is over.</summary>
    readonly int[] event_page = [.. Texts.Stage.Dialogue.Index().Where(page => page.Item.AfterEvent).Select(page => page.Index)];

    public enum SayChar
    {
        Player,
        NPC,
    }

    public int max_page => tuto_text_value.Length;

    public void on_touch_screen()
    {
        if (tutro_end || now_eventing)
            return;

        // Tested before the lock, because set_next_page leaves the screen locked after the last
        // page and the closing touch would otherwise be ignored.
        if (now_page == max_page)
            tuto_intro_end();
        else if (Hub.screen_lock)
            return;
        else if (event_page.Contains(now_page))
            BeginEvent(Array.IndexOf(event_page, now_page) + 1);
        else
            TurnPage();
    }

    public void event_1_end() => EndEvent(1);

    public void event_2_end()
    {
        EndEvent(2);
        tuto_event!.cam_move(2);
    }

    /// <summary>
    /// The cut is the event's place in event_page plus 1: with events before pages 3 and 7, page 7
    /// gives cut 2.
    /// </summary>
    void BeginEvent(int cut)
    {
        now_eventing = true;
        chat_box.Active = false;
        if (cut == 2)
        {
            tuto_event!.player_atk_fire();
            return;
        }

        tuto_event!.cam_move(cut);
        focus_line.Active = true;
        white_fade_effect();
    }

    void EndEvent(int cut)
    {
        now_eventing = false;
        // Without this the repeated touch would find the same page and start the event again.
        event_page[cut - 1] = -1;
        on_touch_screen();
    }

    void TurnPage()
    {
        Sound("Paper", 0.1f);
        Hub.screen_lock = true;
        TypePage();
    }

    void TypePage()
    {
        var page = tuto_text_value[now_page];
        set_chatbox_anchor(page.say_char);
        Say(page.say_char, page.Text.Replace("A", "\n").Replace("B", "\n\n"), set_next_page);
    }

    void set_next_page()
    {
        if (++now_page < max_page)
            Hub.screen_lock = false;
    }
}
