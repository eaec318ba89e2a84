/*
 * Runs nightmare mode and the start of a dream from the Sleep menu. Every change of mode goes
 * through nightmare_mode_set, which keeps the flag, the gloom, the captions and the panel under
 * the carousel together. StageSelector calls nightmare_mode_off when the selection changes. A
 * start checks everything first, then takes the energy, loads the scene and counts the dream.
 */
namespace Quillmere.Game;

// The Sleep menu: starting a dream, and nightmare mode.
public sealed partial class MainUI
{
    public const string NightmareOffer = "악몽 도전";

    public Node stage_disp = null!;
    public StageSelector stage_selector = null!;
    public ScrollView scroll_stage_selector = null!;
    public Node nightmare_back = null!;
    public Node uip_nightmare_tr = null!;

    /// <summary>The captions of the seven dreams' nightmare buttons.</summary>
    public Label[] value_nightmare_btn = null!;

    /// <summary>It holds only for the slot on which it was turned on.</summary>
    public bool nightmare_mode;

    public void nightmare_mode_off() => nightmare_mode_set(false);

    void nightmare_mode_set(bool state)
    {
        nightmare_mode = state;
        nightmare_back.Active = state;
        // Only the selected slot can offer to cancel, so target_index must already be the new one
        // when this runs.
        for (int slot = 0; slot < value_nightmare_btn.Length; slot++)
            value_nightmare_btn[slot].Text = state && slot == stage_selector.target_index ? "도전 취소" : NightmareOffer;

        stage_selector.stage_ui_element_reshow(state);
    }

    void toggle_nightmare_mode()
    {
        // The tower has no record, so nightmare mode cannot be turned on there.
        if (refuses_in_tutorial() || stage_selector.record is not { } record)
            return;

        if (!record.IS_CLEAR)
        {
            SoundMgr.instance.play_sfx("Hyper", 0.044f);
            SystemMessage.instance.message(Message.NightmareLocked);
            return;
        }

        nightmare_mode_set(!nightmare_mode);
        if (nightmare_mode)
        {
            SoundMgr.instance.play_sfx("Blood Thunder", 0.05f);
            UIParticleMgr.instance.get_ui_particle(UIParticle.Nightmare, uip_nightmare_tr);
        }
        else
        {
            SoundMgr.instance.play_sfx("Hyper", 0.044f);
        }
    }

    void start_selected_stage()
    {
        // The checks stop at the first that refuses, so at most one message comes up. A locked
        // slot or a drag in progress ends the start without one.
        if (refuses_in_tutorial()
            || refuses(Inventory.instance.equip_w_slot_index == Inventory.None, Message.NoWeaponEquipped)
            || refuses(!Inventory.instance.is_correct_deck(), Message.InvalidDeck)
            || !stage_selector.play_btn_active)
            return;

        SoundMgr.instance.play_sfx("Click Cartoon", 0.05f);
        int cost = stage_selector.energy_cost(nightmare_mode);
        // Energy equal to the cost is enough: with a cost of 5, 5 passes and 4 is refused, before
        // anything is taken.
        if (refuses(DataBase.instance.USER_ENERGY < cost, Message.NotEnoughEnergy))
        {
            value_panel_warning("Energy");
            return;
        }

        DataBase.instance.USER_ENERGY -= cost;
        EnergyModule.instance.value_request_update();
        GameMgr.instance.now_running_story = -1;
        GameMgr.instance.story_reading_cmpt = false;

        int slot = stage_selector.target_index;
        // Slots count from 0 and scenes from 1, so slot 2 loads "Stage 3" or "Nightmare 3".
        GameMgr.instance.load_scene_cut(slot == StageSelector.TowerSlot ? "Tower" : nightmare_mode ? $"Nightmare {slot + 1}" : $"Stage {slot + 1}");
        count_dream();
    }

    /// <summary>
    /// Counts dreams begun, not won, and the tower counts as well. The total is raised before the
    /// leaderboard report.
    /// </summary>
    static void count_dream()
    {
        DataBase.instance.MEMORY_COUNT = Tally.Add(DataBase.instance.MEMORY_COUNT, 1);
        MissionModule.instance.dmission_datas.progress_update(DayMissionId.Dreams);
        MissionModule.instance.achieve_progress_update(AchievementId.Dreams, 0);
        GameServicesModule.instance.ReportLeaderboard(Leaderboard.Dreams);
    }
}
