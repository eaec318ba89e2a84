namespace Quillmere.Game;

// What lies in the three mixing slots. The slots are the truth; the marks on the grids' tiles only follow them.
public sealed partial class MainUI
{
    public const int MixSlots = 3;

    // A card slot shows its weapon view, its blessing view or neither.
    public InvenCard[] imagin_mix_card_w = null!;
    public InvenCard[] imagin_mix_card_b = null!;
    public Animator[] imagin_mix_slot_anim = null!;
    public RuneSlotModel[] imagin_mix_rune = null!;
    public Animator[] imagin_mix_rune_slot_anim = null!;

    // The grids' tiles that are marked as being in the mix.
    public readonly List<InvenCard> mix_label_active_ic = [];
    public readonly List<InvenRune> mix_label_active_ir = [];

    // By slot; null where it is empty.
    InvenCard?[] cards_in_mix => [.. imagin_mix_card_w.Zip(imagin_mix_card_b, (w, b) => w.Node.Active ? w : b.Node.Active ? b : null)];

    RuneSlotModel?[] runes_in_mix => [.. imagin_mix_rune.Select(rune => rune.Node.Active ? rune : null)];

    /// <summary>Puts the focused card into a slot (-1: the first free one), or takes it out if it is in the mix.</summary>
    public void mix_card_set(int target_mix_slot, bool slot_sound)
    {
        if (inventory.get_inven_ic(inventory.now_focus_card_type, inventory.now_focus_card_index, inventory.now_focus_card_level) is not { } target
            || refuses(inventory.is_equip(target), Message.EquippedCannotMix)
            || refuses(!mix_possible_check(target.card_level, "Card"), Message.CardMismatch)
            || refuses(target.card_level == Inventory.TopGrade, Message.CardAtTopGrade))
        {
            return;
        }

        int slot = toggle_mix_slot("Card", mix_slot_of(target), target_mix_slot, slot_sound);
        if (slot == Inventory.None)
            return;

        show_view_of(target.card_type, imagin_mix_card_w[slot], imagin_mix_card_b[slot]).card_info_set(target.slot, target.card_index, target.card_level);
        imagin_mix_slot_anim[slot].SetTrigger("Equip");
        card_mix_label_set();
    }

    /// <summary>As <see cref="mix_card_set"/>, for the focused rune.</summary>
    public void mix_rune_set(int target_mix_slot, bool slot_sound)
    {
        if (inventory.now_focus_ir is not { } target
            || refuses(target.is_equip(), Message.EquippedCannotMix)
            || refuses(!mix_possible_check(target.rune_grade, "Rune"), Message.RuneMismatch)
            || refuses(target.rune_grade == Inventory.TopGrade, Message.RuneAtTopGrade))
        {
            return;
        }

        int slot = toggle_mix_slot("Rune", mix_slot_of(target), target_mix_slot, slot_sound);
        if (slot == Inventory.None)
            return;

        imagin_mix_rune[slot].model_visual_set(target);
        imagin_mix_rune[slot].Node.Active = true;
        imagin_mix_rune_slot_anim[slot].SetTrigger("Equip");
        rune_mix_label_set();
    }

    public int mix_slot_of(InvenCard tile) => Array.FindIndex(cards_in_mix, held => held is not null && inventory.is_same_card(held, tile));

    public int mix_slot_of(InvenRune tile) => Array.FindIndex(runes_in_mix, held => held?.KEY == tile.KEY);

    /// <summary>The level or grade that the materials share, or -1 while there are none.</summary>
    public int current_mix_grade(string target) => mix_grades(target).FirstOrDefault(grade => grade is not null) ?? Inventory.None;

    /// <summary>Empties a slot, or all three for -1.</summary>
    public void mix_slot_empty_set(string target, int target_slot)
    {
        for (int slot = 0; slot < MixSlots; slot++)
        {
            if (target_slot == slot || target_slot == Inventory.None)
                hide(target == "Card" ? [imagin_mix_card_w[slot].Node, imagin_mix_card_b[slot].Node] : [imagin_mix_rune[slot].Node]);
        }

        if (target == "Card")
            card_mix_label_set();
        else
            rune_mix_label_set();
    }

    public void card_mix_label_set()
    {
        foreach (var tile in mix_label_active_ic)
            tile.face.mix_select.Active = false;

        mix_label_active_ic.Clear();
        mix_label_active_ic.AddRange(cards_in_mix.OfType<InvenCard>().Select(inventory.get_inven_ic).OfType<InvenCard>());
        foreach (var tile in mix_label_active_ic)
            tile.face.mix_select.Active = true;
    }

    public void rune_mix_label_set()
    {
        InvenRune[] before = [.. mix_label_active_ir];
        mix_label_active_ir.Clear();
        mix_label_active_ir.AddRange(runes_in_mix.OfType<RuneSlotModel>().Select(rune => inventory.get_inven_ir(rune.KEY)).OfType<InvenRune>());
        foreach (var tile in before.Concat(mix_label_active_ir))
            tile.mix_label_set();
    }

    int?[] mix_grades(string target) => target == "Card" ? [.. cards_in_mix.Select(card => card?.card_level)] : [.. runes_in_mix.Select(rune => rune?.rune_grade)];

    bool is_mix_full(string target) => !mix_grades(target).Contains(null);

    bool mix_possible_check(int now_select_obj_level, string target) => mix_grades(target).All(grade => grade is null || grade == now_select_obj_level);

    /// <summary>Whether a weapon card would be left to dream with.</summary>
    bool mix_possible_card_count() => inventory.mix_cvc_possible([.. imagin_mix_card_w.Select(card => card.Node.Active ? card.card_index : Inventory.None)]);

    /// <summary>Takes a piece out of the slot that holds it, or else answers the slot to put it in. -1 leaves nothing to do.</summary>
    int toggle_mix_slot(string target, int held_in, int wanted, bool slot_sound)
    {
        if (slot_sound)
            sound_switch();

        if (held_in != Inventory.None)
        {
            mix_slot_empty_set(target, held_in);
            return Inventory.None;
        }

        int slot = wanted == Inventory.None ? Array.IndexOf(mix_grades(target), null) : wanted;
        refuses(slot == Inventory.None, Message.MixSlotsFull);
        return slot;
    }
}
