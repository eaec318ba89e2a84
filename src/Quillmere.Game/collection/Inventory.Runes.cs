namespace Quillmere.Game;

public sealed partial class Inventory
{
    public const int RuneSlots = 4;
    public const int RuneTypes = 4;

    /// <summary>The key of the rune in each slot, or -1. This is what counts as equipped; the tiles only follow it.</summary>
    public readonly int[] equip_rune_key_backup = [None, None, None, None];

    public void ADD_RUNE(RuneType type, int grade, int key) => ADD_RUNE(new Rune(type, grade, key));

    public void ADD_RUNE(Rune new_rune)
    {
        raise_badge("Rune");
        if (new_rune.grade == TopGrade)
            MissionModule.instance.achieve_progress_update(AchievementId.EpicRunes, 0);

        rune_inventory.Add(new_rune);
        if (lobby is { } ui)
        {
            ui.recent_new_rune = new_rune;
            ui.recent_new_rune_set = true;
        }

        rebuild_grid("Rune");
    }

    /// <summary>Removes runes, taking an equipped one out of its slot first.</summary>
    public void DESTROY_RUNE(params ReadOnlySpan<Rune> runes)
    {
        foreach (var rune in runes)
        {
            int slot = get_rune_equip_slot(rune);
            if (slot != None)
            {
                lobby?.imagin_rune_unequip(slot);
                equip_rune_key_backup[slot] = None;
            }

            rune_inventory.RemoveAll(owned => owned.KEY == rune.KEY);
        }

        rebuild_grid("Rune");
    }

    public Rune? get_rune(int KEY_) => KEY_ == None ? null : rune_inventory.Find(rune => rune.KEY == KEY_);

    /// <summary>The rune in a slot, or one that <see cref="Rune.is_none"/>.</summary>
    public Rune equipped_rune(int slot) => get_rune(equip_rune_key_backup[slot]) ?? Rune.none();

    /// <summary>Finishes a slot whose key was just loaded: empties it, or shows its rune if the lobby is there.</summary>
    public void set_equip_rune(Rune rune, int equip_slot)
    {
        if (rune.is_none)
        {
            equip_rune_key_backup[equip_slot] = None;
        }
        else if (lobby is { } ui)
        {
            ui.rune_es_model[equip_slot].model_visual_set(rune);
            ui.rune_es_model[equip_slot].Node.Active = true;
        }
    }

    public bool is_equip(Rune? target) => target is not null && get_rune_equip_slot(target) != None;

    public int get_rune_equip_slot(Rune rune) => slot_of_rune(rune.KEY);

    public int get_rune_focus_equip_slot() => slot_of_rune(focus_rune_key_backup);

    public int get_empty_rune_slot() => Array.IndexOf(equip_rune_key_backup, None);

    /// <summary>What the equipped runes of a type add to their stat.</summary>
    public float get_rune_equip_plus_stat(int index) =>
        equipped_runes().Where(rune => (int)rune.type == index).Sum(rune => DataBase.instance.DB_RUNE_DATAS[index].plus_stat_value[rune.grade - 1]);

    /// <summary>The reshuffles of each level-up: one for every epic rune equipped.</summary>
    public int get_rune_equip_plus_stat(string shuffle_cmd) => equipped_runes().Count(rune => rune.grade == TopGrade);

    IEnumerable<Rune> equipped_runes() => equip_rune_key_backup.Select(get_rune).OfType<Rune>();

    int slot_of_rune(int key) => key == None ? None : Array.IndexOf(equip_rune_key_backup, key);
}
