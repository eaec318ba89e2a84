/*
 * Switches the collection between sorting by rarity and by value on a click, then rebuilds the
 * grids so that their lists are sorted anew; while a mixing panel is open, the click only brings
 * up a message.
 */
namespace Quillmere.Game;

/// <summary>The button that names the sort mode, and beside it the other one, which a click changes to.</summary>
public sealed class ImaginSort : Component, IHoverHandler
{
    public required MainUI main_ui;

    public void on_pointer_up_other()
    {
        // Comes before the mixing check, so even a refused click ends a drag.
        main_ui.drag_mode_reset();
        main_ui.sort_btn_anim_force_reset_handler();
        if (main_ui.is_mixing)
        {
            SystemMessage.instance.message(Message.NoSortingWhileMixing);
            return;
        }

        SoundMgr.instance.play_sfx("Pop", 0.125f);
        var inventory = Inventory.instance;
        inventory.sort_mode = inventory.sort_mode == Inventory.SortMode.Rarity ? Inventory.SortMode.Value : Inventory.SortMode.Rarity;
        main_ui.sort_ui_set();
        inventory.regen_all_inventories();
    }

    void IHoverHandler.OnEnter() => main_ui.sort_btn_anim.SetBool("OtherEnter", true);

    void IHoverHandler.OnExit() => main_ui.sort_btn_anim.SetBool("OtherEnter", false);
}
