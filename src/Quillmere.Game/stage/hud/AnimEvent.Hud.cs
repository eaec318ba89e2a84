/*
 * Receives events raised by the HUD's animation clips and passes them on to StageHud, to sounds or
 * to nodes of the result screen. A clip's timing thus decides when the HUD moves on, for example
 * when play resumes after a card mix. The handlers for the result label and its stamp do nothing
 * once the game is in the lobby.
 */
namespace Quillmere.Game;

// The events of the stage HUD's clips.
public sealed partial class AnimEvent
{
    /// <summary>Which place of the offer this is.</summary>
    public int lud_card_index = -1;

    public Node result_label_blood = null!;
    public Node result_ui_x2_btn_ad_symbol = null!;
    public Node[] result_ui_check_btn_text = [];
    public Node[] result_ui_check_btn_sensor = [];

    static TutoUI StageHud => GameMgr.instance.tuto_ui;

    /// <summary>
    /// Cuts 1 and 2 each end their own scripted event; other values are ignored.
    /// </summary>
    public void enemy_atk_anim_end(int cut)
    {
        if (cut == 1)
            StageHud.event_1_end();
        else if (cut == 2)
            StageHud.event_2_end();
    }

    public void sound_boss_warning() => Sound("Siren", 0.04f);

    /// <summary>
    /// Each place can raise this, but only the one with index OfferedCards - 1 passes the call on,
    /// so one offer triggers shuffle_count_set once.
    /// </summary>
    public void lud_card_set_done()
    {
        if (lud_card_index == GameMgr.OfferedCards - 1)
            StageHud.shuffle_count_set();
    }

    public void card_mix_anim_end()
    {
        // Needs a parent, which is the node that gets hidden. Time restarts last, after
        // ReturnToPlay has restored the HUD groups and the stick.
        Node.Parent!.Active = false;
        StageHud.ReturnToPlay();
        Time.Scale = 1;
    }

    public void sound_card_mix(string value)
    {
        switch (value)
        {
            case "Appear":
                Sound("Card", 0.35f);
                break;
            case "Swing":
                Sound("Swing", 0.1f);
                break;
            case "Contact":
                UIParticleMgr.instance.get_ui_particle(UIParticle.LevelUp, StageHud.uip_tr_card_mix);
                Sound("Hit Aura", 0.044f);
                Sound("Fairy", 0.07f);
                GameMgr.instance.fade_effect_handler();
                break;
            case "Result":
                Sound("Hyper", 0.05f);
                break;
        }
    }

    public void stage_result_ui_script_enable() => Node.Get<StageResultUI>().Enabled = true;

    public void stage_result_ui_label_blood()
    {
        if (!GameMgr.instance.IsInLobby)
            result_label_blood.Active = true;
    }

    public void stage_result_ui_label_blood_end()
    {
        // Either array may be empty, but the symbol is appended regardless and so must be
        // assigned.
        foreach (var part in result_ui_check_btn_text.Concat(result_ui_check_btn_sensor).Append(result_ui_x2_btn_ad_symbol))
            part.Active = true;
    }

    public void sound_result_disp_stamp()
    {
        if (!GameMgr.instance.IsInLobby)
            Sound("Stamp", 0.1f);
    }
}
