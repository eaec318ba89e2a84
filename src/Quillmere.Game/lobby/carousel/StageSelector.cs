namespace Quillmere.Game;

/// <summary>The carousel of the seven dreams and the tower. It follows the <see cref="ScrollMgr"/> before it on the same node.</summary>
public sealed partial class StageSelector : Component, IDragHandler
{
    public const int SIZE = 8;
    public const int TowerSlot = SIZE - 1;

    const float EnableDelay = 0.1f;

    static readonly Color OutOfReach = Color.Hex(0x8c88b0);

    public required MainUI main_ui;
    public required ScrollMgr pages;

    /// <summary>The buttons that turn to the slot before and the slot after.</summary>
    public required Node[] arrows;

    int drag_begin_tindex = -1;
    bool tuto_part_done;

    public int target_index => pages.target_index;

    public bool is_drag => pages.is_drag;

    public static bool is_open(int slot) => slot switch
    {
        0 => true,
        TowerSlot => DataBase.instance.AFTER_ENDING_BOOL,
        _ => DataBase.instance.STAGE_RECORDS[slot - 1].IS_CLEAR,
    };

    /// <summary>The slot to open on: the dream after the first run of cleared ones.</summary>
    public static int targetting_index()
    {
        if (TutoMgr.instance != null)
            return 0;

        var data = DataBase.instance;
        if (!data.DATA_LOADING_COMPT)
            data.LOAD_DATA();

        if (data.AFTER_ENDING_BOOL)
            return TowerSlot;

        int first_clear = Array.FindIndex(data.STAGE_RECORDS, record => record.IS_CLEAR);
        if (first_clear < 0)
            return 0;

        int next = Array.FindIndex(data.STAGE_RECORDS, first_clear, record => !record.IS_CLEAR);
        return next < 0 ? data.STAGE_RECORDS.Length - 1 : next;
    }

    public void OnDragBegin(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        play_btn_visible_set(false);
        stage_name_panel.Active = false;
        lock_play_btn.Active = false;
    }

    public void OnDragEnd(PointerEvent pointer) => stage_info_set(target_index != drag_begin_tindex);

    /// <summary>Turns to a neighbouring slot, as a flick would.</summary>
    public void turn(int slots)
    {
        pages.turn(slots);
        stage_info_set(target_index != drag_begin_tindex);
    }

    /// <summary>Shows the selected slot's name, record and button.</summary>
    /// <param name="is_drag">The selection has changed, which ends nightmare mode.</param>
    public void stage_info_set(bool is_drag)
    {
        drag_begin_tindex = target_index;
        if (is_drag)
            main_ui.nightmare_mode_off();

        stage_ui_element_reshow(main_ui.nightmare_mode);
        stage_play_btn_set();
        arrows[0].Active = target_index > 0;
        arrows[1].Active = target_index < TowerSlot;

        if (!tuto_part_done && TutoMgr.instance != null && target_index != 0)
        {
            tuto_part_done = true;
            MainUI.finish_tour_mission("드래그하여 다른 꿈 선택해보기");
        }
    }

    protected override void OnEnabled()
    {
        // The tour shows the menu again and speaks at once: it must find the first dream in place, not sliding back from where it was dragged.
        if (TutoMgr.instance != null)
        {
            pages.target_index = targetting_index();
            pages.jump();
        }

        Invoke(EnableDelay, on_enable_process);
    }

    // The first showing is behind the cut, and should not be seen rushing past six dreams when that opens.
    protected override void OnStarted()
    {
        on_enable_process();
        pages.jump();
    }

    protected override void OnDisabled() => stage_name_panel.Active = false;

    void on_enable_process()
    {
        pages.target_index = targetting_index();
        for (int slot = 0; slot < SIZE; slot++)
        {
            stage_obj[slot].Active = is_open(slot);
            unknown_stage_obj[slot].Active = !is_open(slot);
        }

        for (int slot = 0; slot < TowerSlot; slot++)
            main_ui.value_nightmare_btn[slot].Node.Parent!.Tint = DataBase.instance.STAGE_RECORDS[slot].IS_CLEAR ? Color.White : OutOfReach;

        stage_info_set(target_index != drag_begin_tindex);
    }
}
