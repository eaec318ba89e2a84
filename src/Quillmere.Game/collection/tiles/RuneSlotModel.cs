namespace Quillmere.Game;

/// <summary>The rune in an equip slot or a mixing slot. The slot is empty while this is hidden.</summary>
public sealed class RuneSlotModel : Component
{
    public required PieceFace face;

    public int KEY = Inventory.None;
    public int slot = Inventory.None;

    /// <summary>The code of the rune's type.</summary>
    public int rune_index = Inventory.None;
    public int rune_grade = Inventory.None;

    /// <summary>Fills or empties an equip slot, and records that in the collection.</summary>
    public void model_visual_set(InvenRune? target_rune, int rune_slot)
    {
        if (target_rune is null)
        {
            KEY = slot = rune_index = rune_grade = Inventory.None;
            Node.Active = false;
        }
        else
        {
            model_visual_set(target_rune);
        }

        Inventory.instance.equip_rune_key_backup[rune_slot] = KEY;
    }

    public void model_visual_set(InvenRune target_rune)
    {
        slot = target_rune.slot;
        model_visual_set(new Inventory.Rune(target_rune.rune_type, target_rune.rune_grade, target_rune.KEY));
    }

    public void model_visual_set(Inventory.Rune target_rune)
    {
        (KEY, rune_index, rune_grade) = (target_rune.KEY, (int)target_rune.type, target_rune.grade);
        face.show_rune(target_rune.type, rune_grade);
    }

    public void on_click_slot_rune() => Inventory.instance.focus_rune(KEY);
}
