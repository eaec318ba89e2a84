namespace Quillmere.Game;

/// <summary>
/// What the pointer does to a tile. A press focuses its piece; a hold lifts a copy, which a release drops; a drag before that scrolls its list.
/// Each kind of tile says what is lifted and what a drop means.
/// </summary>
public abstract class TileDrag : Component, IPressHandler, IDragHandler
{
    /// <summary>Just longer than a slow click.</summary>
    const float drag_mode_enter_time = 0.2f;

    /// <summary>The list that it scrolls, for <see cref="MainUI.get_scroll_obj"/>. A tile in a slot has none.</summary>
    public string scroll_target = "";

    /// <summary>The mixing slot that it lies in, if any.</summary>
    public int mix_slot_num = Inventory.None;

    Node? illusion;

    public bool drag_mode => illusion is not null;

    protected static MainUI canvas => GameMgr.instance.main_ui;

    ScrollView? scroll => drag_mode ? null : canvas.get_scroll_obj(scroll_target);

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        focus();
        Run(click_duration());
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        StopRoutines();

        // The back key may have ended the drag already.
        if (illusion is { Active: true })
        {
            Collider.RefreshAll();
            illusion_drop();
        }

        leave_drag_mode();
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        if (scroll is not { } list)
            return;

        StopRoutines();
        list.OnDragBegin(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        illusion?.WorldPosition = pointer.WorldPoint;
        if (scroll is not { } list)
            return;

        list.OnDrag(pointer);
        if (can_lift())
            canvas.notice_hasty_drag(pointer);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => scroll?.OnDragEnd(pointer);

    // A tile that goes with its grid in the middle of a drag hears no release.
    protected override void OnDisabled() => leave_drag_mode();

    protected abstract void focus();

    protected abstract bool can_lift();

    /// <summary>Tells the lobby what is being dragged, and answers the illusion, filled but still hidden.</summary>
    protected abstract Node drag_mode_on(Animator tile);

    protected abstract void illusion_drop();

    /// <summary>Drops into a mix. A piece that came from the mix touches only its own slot, so anywhere else it leaves.</summary>
    protected void drop_into_mix(string target, bool[] contacts, Action<int, bool> place)
    {
        int slot = Array.IndexOf(contacts, true);
        if (slot == mix_slot_num)
            return;

        place(slot, true);
        canvas.mix_go_btn_set(target);
    }

    IEnumerator<Wait> click_duration()
    {
        yield return Wait.Seconds(drag_mode_enter_time);
        if (!can_lift())
            yield break;

        SoundMgr.instance.play_sfx("Pop", 0.1f);
        canvas.hold_tip.Active = false;
        Node.Get<BtnAction>().on_exit_btn();
        var animator = Node.Get<Animator>();
        animator.SetBool("DragMode", true);
        illusion = drag_mode_on(animator);
        illusion.WorldPosition = World.Current.Pointer.IsDragging ? World.Current.CanvasToWorld(Input.Current.Pointer) : Node.WorldPosition;
        illusion.Active = true;
    }

    void leave_drag_mode()
    {
        if (!drag_mode)
            return;

        illusion = null;
        canvas.drag_mode_reset();
    }
}
