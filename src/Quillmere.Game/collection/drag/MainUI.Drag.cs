namespace Quillmere.Game;

// The copy of a piece that follows the pointer, where it came from and which slots it is over.
public sealed partial class MainUI
{
    public const string CardIllusionTag = "Card Illusion";
    public const string RuneIllusionTag = "Rune Illusion";

    /// <summary>By <see cref="Inventory.CardType"/>.</summary>
    public InvenCard[] drag_illusion = null!;
    public InvenRune drag_illusion_rune = null!;
    public Node hold_tip = null!;

    public readonly bool[] is_card_slot_contact = new bool[2];
    public readonly bool[] is_rune_slot_contact = new bool[Inventory.RuneSlots];
    public readonly bool[] is_mix_card_slot_contact = new bool[MixSlots];
    public readonly bool[] is_mix_rune_slot_contact = new bool[MixSlots];

    /// <summary>The dragged card's position in the collection.</summary>
    public int now_dmode_cs_index = Inventory.None;

    // The card mixing slot, rune mixing slot or rune equip slot that the drag started from.
    public int now_dmode_ms_index = Inventory.None;
    public int now_dmode_rms_index = Inventory.None;
    public int now_dmode_rs_index = Inventory.None;

    public Animator? now_drag_card_anim;
    public Animator? now_drag_rune_anim;

    public bool dm_is_mix_slot_card => now_dmode_ms_index != Inventory.None;

    public bool dm_is_mix_slot_rune => now_dmode_rms_index != Inventory.None;

    public bool dm_is_slot_rune => now_dmode_rs_index != Inventory.None;

    public int rune_contact_slot() => Array.IndexOf(is_rune_slot_contact, true);

    public bool rune_slot_contact_check() => rune_contact_slot() != Inventory.None;

    /// <summary>A tile that was not held first is being dragged. Once that reaches the slots, it was hardly meant to scroll.</summary>
    public void notice_hasty_drag(PointerEvent pointer)
    {
        var slots = hold_tip.Parent!;
        if (pointer.In(slots).Y > slots.Rect.Min.Y)
            hold_tip.Active = true;
    }

    /// <summary>Ends any drag without a drop. Hiding the illusions is what clears the slots' contacts.</summary>
    public void drag_mode_reset()
    {
        now_drag_card_anim?.SetBool("DragMode", false);
        now_drag_rune_anim?.SetBool("DragMode", false);
        now_drag_card_anim = now_drag_rune_anim = null;
        hide(drag_illusion[0].Node, drag_illusion[1].Node, drag_illusion_rune.Node);
        now_dmode_cs_index = now_dmode_ms_index = now_dmode_rms_index = now_dmode_rs_index = Inventory.None;
    }
}
