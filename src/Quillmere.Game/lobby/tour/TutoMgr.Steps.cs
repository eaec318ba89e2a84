namespace Quillmere.Game;

// Going from step to step.
public sealed partial class TutoMgr
{
    const float PagingSoundDelay = 0.5f;
    const float BurstDelay = 0.077f;

    /// <summary>A copy of its own, because the quiz writes into it.</summary>
    public readonly TutoEvent[] tuto_event = Texts.Tour.steps;

    public int event_index;

    /// <summary>The message is still coming in.</summary>
    public bool event_paging_lock;

    public Node tuto_dark_disp = null!;
    public Label value_tuto_message = null!;
    public Animator tuto_message_anim = null!;
    public Animator dark_cloud_anim = null!;
    public Node message_done_mark = null!;
    public Node evnet_guide_panel = null!;
    public Label value_evnet_guide = null!;
    public Animator event_guide_anim = null!;

    /// <summary>이드 and its glow, which stand behind the speech and go where it goes.</summary>
    public Node speaker = null!;

    /// <summary>The collection's line over its slots, whose place the note takes there.</summary>
    public Node drag_hint = null!;

    public void tuto_dark_disp_first_active()
    {
        event_paging_lock_set(true);
        tuto_dark_disp.Active = true;
    }

    public void event_paging_lock_set(bool set_state)
    {
        event_paging_lock = set_state;
        message_done_mark.Active = !set_state;
    }

    /// <summary>The player touched the message.</summary>
    public void next_event()
    {
        if (!tuto_event[event_index].message_paging_lock && event_index < tuto_event.Length - 1 && !event_paging_lock)
            next_event_misn_done(false);
    }

    public void next_event_misn_done_handler() => next_event_misn_done(true);

    public void next_event_misn_done(bool paging_sound)
    {
        event_paging_lock_set(true);
        var step = tuto_event[++event_index];
        guide_set(false);
        if (step.is_message)
        {
            if (paging_sound)
                Invoke(PagingSoundDelay, this.paging_sound);

            value_tuto_message.Text = GameMgr.instance.string_decode(step.message);
            dark_cloud_anim.SetTrigger("RE");
            tuto_message_anim.SetTrigger("RE");
        }

        tuto_dark_disp.Active = step.is_message;
        tuto_event_function(step.event_function);
        if (!step.is_event_guide)
            return;

        SoundMgr.instance.play_sfx("Escape", 0.05f);
        value_evnet_guide.Text = step.event_guide_misn;
        guide_set(true);
    }

    // The note stands where the currency bar would, or under it while the bar shows the money, and the collection's line makes way for it.
    void guide_set(bool shown)
    {
        bool under_bar = shown && etc_ui_obj[MoneyPart].ActiveInTree;
        evnet_guide_panel.Position = guide_place - (under_bar ? new Vector2(0, LobbyFrame.CurrencyBar) : Vector2.Zero);
        evnet_guide_panel.Active = shown;
        drag_hint.Active = !shown;
    }

    void speech_set(string place) => TourDialogue.Place(this, TourDialogue.Places[place](main_ui, tuto_dark_disp));

    public void paging_sound() => SoundMgr.instance.play_sfx("Tuto Paging", 0.11f);

    /// <summary>Hears of something that the player did. If the guide asks for it, the guide's animation leads on to the next step.</summary>
    public void event_misn_done(string misn)
    {
        if (value_evnet_guide.Text == misn)
        {
            SoundMgr.instance.play_sfx("Tring", 0.077f);
            burst(event_guide_anim.Node);
            event_guide_anim.SetTrigger("Done");
        }

        if (misn == TourTexts.DragMission)
            stage_ui_point_finger.Active = false;
    }

    // By place and not by node: the last step destroys the tour's panels while a burst may still be waiting.
    static void burst(Node place) => UIParticleMgr.instance.get_ui_particle(UIParticle.Reward, place.WorldPosition, BurstDelay);

    public sealed class TutoEvent
    {
        public string message = "";
        public string event_guide_misn = "";
        public string event_function = "";

        /// <summary>
        /// Where the message's speech stands, one of <see cref="TourDialogue.Places"/>; by default just over the menu bar.
        /// Without a message there is no speech to stand anywhere, so the content check refuses a place there.
        /// </summary>
        public string speech = "";

        /// <summary>Only a button leads on from this message.</summary>
        public bool message_paging_lock;

        public bool is_message => message.Length > 0;

        public bool is_event_guide => event_guide_misn.Length > 0;
    }
}
