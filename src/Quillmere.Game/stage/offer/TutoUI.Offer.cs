namespace Quillmere.Game;

// The level-up offer: opening it, taking a card and shuffling.
public sealed partial class TutoUI
{
    /// <summary>An offer is owed, and opens when the HUD returns after a resurrection.</summary>
    public bool keep_level_up;

    public Node level_up_disp = null!;
    public Node shuffle_btn = null!;
    public Label value_shuffle_count = null!;
    public Node uip_tr_level_up = null!;

    /// <summary>Opens an offer. At any time scale but 1 the level-up goes without one.</summary>
    public void show_level_up_disp()
    {
        if (Time.Scale != 1)
            return;

        if (die_frame.Active || Hub.stage_over != StageOutcome.Running)
        {
            keep_level_up = true;
            return;
        }

        Fanfare();
        Time.Scale = 0;
        SetOfferShown(true);
        SetPauseShown(false);
        BalanceMgr.instance.ssc_reset();
        Deal();
        boss_hp_obj.Active = false;
        joystick_visible_set(false);
        chat_box_set(false, "");
    }

    public void shuffle_count_set()
    {
        int left = BalanceMgr.instance.player_data.stage_shuffle_count;
        value_shuffle_count.Text = $"x {left}";
        shuffle_btn.Active = left > 0;
    }

    /// <summary>Takes the card of a button's extra code: three to a kind, by position.</summary>
    void TakeCard(int extra)
    {
        Sound("Click Origin", 0.2f);
        Time.Scale = 1;
        CloseOffer();
        Hub.player.cmd_exp_update();
        SetOfferShown(false);
        if (extra >= 0 && extra < GameMgr.OfferKinds.Count * GameMgr.OfferedCards)
        {
            string kind = GameMgr.OfferKinds[extra / GameMgr.OfferedCards];
            int code = Hub.OfferedOf(kind)[extra % GameMgr.OfferedCards];
            if (kind == CardKind.Object)
                Hub.obj_card_process(code);
            else
                Hub.skill_level_up(kind, code);
        }

        Hub.card_value_reset();

        // The bomb card can end the run, and the boss's death has then cleared the screen.
        if (Hub.stage_over != StageOutcome.Running)
            return;

        boss_ui_set();
        RestoreStick();
    }

    void Shuffle()
    {
        Sound("Card", 0.33f);
        BalanceMgr.instance.player_data.stage_shuffle_count--;
        Hub.card_value_reset();
        Deal();
        card_obj_anim_reset();
    }

    void SetOfferShown(bool shown)
    {
        level_up_disp.Active = shown;
        exp_bar_animator.SetBool("IsMax", shown);
        stage_ui_set(!shown, 1);
        foreach (var area in joystick_ray)
            area.CatchesPointer = !shown;
    }

    void CloseOffer()
    {
        StopRoutines(nameof(lud_card_set));
        level_up_disp.Active = false;
        lup_card_off();
    }

    void Fanfare()
    {
        UIParticleMgr.instance.get_ui_particle(UIParticle.LevelUp, uip_tr_level_up);
        Sound("Level Up", 0.095f);
        white_fade_effect();
    }
}
