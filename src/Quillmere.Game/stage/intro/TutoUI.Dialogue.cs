namespace Quillmere.Game;

// The first dream's dialogue. A scripted event runs on the touch that would start its page, which is typed when the event ends.
public sealed partial class TutoUI
{
    public bool now_eventing;
    public int now_page;

    readonly DialoguePage[] pages = Texts.Stage.Dialogue;

    /// <summary>How many of the scripted events are over.</summary>
    int eventsDone;

    public enum SayChar
    {
        Player,
        NPC,
    }

    public int max_page => pages.Length;

    public void on_touch_screen()
    {
        if (tutro_end || now_eventing)
            return;

        if (now_page == max_page)
            tuto_intro_end();
        else if (Hub.screen_lock)
            return;
        else if (pages[now_page].AfterEvent > eventsDone)
            BeginEvent(pages[now_page].AfterEvent);
        else
            TurnPage();
    }

    public void event_1_end() => EndEvent();

    public void event_2_end()
    {
        EndEvent();
        tuto_event!.cam_move(2);
    }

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

    void EndEvent()
    {
        now_eventing = false;
        eventsDone++;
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
        var page = pages[now_page];
        set_chatbox_anchor(page.Speaker);
        Say(page.Speaker, page.Text.Replace("A", "\n").Replace("B", "\n\n"), set_next_page);
    }

    void set_next_page()
    {
        if (++now_page < max_page)
            Hub.screen_lock = false;
    }
}
