/*
 * Brings the event buttons and the demon's panel into line with the saved state. event_btn_set
 * refreshes one button, chosen by its id, and demon_deal_disp_content_set switches the panel
 * between offer and contract. Both read the state afresh and keep no copy, so they have to be
 * called again after it changes. EventButtons and DemonDealPanel fill the fields, and must have
 * run first.
 */
namespace Quillmere.Game;

// The header's event buttons, and the demon's deal.
public sealed partial class MainUI
{
    /// <summary>By the extra code of <see cref="LobbyButton.Event"/>.</summary>
    public Node[] event_btns = null!;

    public Animator eb_calender_anim = null!;
    public Node eb_calender_focus_ray = null!;
    public Animator eb_demon_deal_anim = null!;
    public Node eb_demon_deal_focus_ray = null!;
    public Node demon_deal_is_active_text = null!;
    public Node demon_deal_disp = null!;

    /// <summary>The offer, and the deal in force.</summary>
    public Node[] demon_deal_disp_content = null!;

    public void event_btn_set(string btn_id)
    {
        var data = DataBase.instance;
        switch (btn_id)
        {
            case "Calender":
                bool is_stamped = data.CALENDER_TODAY_CHECK() >= 0;
                eb_calender_focus_ray.Active = !is_stamped;
                eb_calender_anim.SetBool("IsCheck", is_stamped);
                break;
            // Without the key no case matches and the button stays as it is; this method does not
            // show it again.
            case "IMGN 2x" when Prefs.HasKey(DoubledImgnKey):
                event_btns[LobbyExtra.DoubleImgn].Active = false;
                break;
            case "Demon Deal":
                demon_deal_is_active_text.Active = data.DEMON_DEAL_ON;
                eb_demon_deal_focus_ray.Active = !data.DEMON_DEAL_ON;
                eb_demon_deal_anim.SetBool("IsCheck", data.DEMON_DEAL_ON);
                break;
        }
    }

    public void demon_deal_disp_content_set()
    {
        bool is_on = DataBase.instance.DEMON_DEAL_ON;
        demon_deal_disp_content[0].Active = !is_on;
        demon_deal_disp_content[1].Active = is_on;
        // With the panel closed only the contents are swapped, so the thunder and the particles
        // wait for a call made while it is open.
        if (!demon_deal_disp.Active)
            return;

        demon_deal_disp.Restart();
        if (!is_on)
            return;

        SoundMgr.instance.play_sfx("Blood Thunder", 0.05f);
        UIParticleMgr.instance.get_ui_particle(UIParticle.Nightmare, uip_nightmare_tr);
    }
}
