namespace Quillmere.Game;

/// <summary>A slot's trigger area. While an illusion that it would take is over it, it lights up and raises its flag on the lobby.</summary>
public abstract class DropSlot : Component, ITriggerListener
{
    // It is an equip slot or a mixing slot.
    public int slot_code = Inventory.None;
    public int mix_slot_code = Inventory.None;

    Collider? guest;

    protected static MainUI canvas => GameMgr.instance.main_ui;

    protected bool is_mix_slot => mix_slot_code != Inventory.None;

    /// <summary>The flags of its row of slots.</summary>
    protected abstract bool[] contacts { get; }

    public void OnTriggerEnter(Collider other)
    {
        if (reacts_to(other))
            set_guest(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (ReferenceEquals(other, guest))
            set_guest(null);
    }

    protected abstract bool reacts_to(Collider other);

    void set_guest(Collider? illusion)
    {
        guest = illusion;
        contacts[is_mix_slot ? mix_slot_code : slot_code] = guest is not null;
        Node.Get<Animator>().SetBool("Contact", guest is not null);
    }
}

public sealed class CardSlot : DropSlot
{
    protected override bool[] contacts => is_mix_slot ? canvas.is_mix_card_slot_contact : canvas.is_card_slot_contact;

    protected override bool reacts_to(Collider other) => other.Tag == MainUI.CardIllusionTag && (canvas.is_mixing_cards
        ? is_mix_slot && (!canvas.dm_is_mix_slot_card || canvas.now_dmode_ms_index == mix_slot_code)
        : !is_mix_slot && !canvas.card_deck_disp.Active && canvas.drag_illusion[slot_code].Node.Active);
}

public sealed class RuneSlot : DropSlot
{
    protected override bool[] contacts => is_mix_slot ? canvas.is_mix_rune_slot_contact : canvas.is_rune_slot_contact;

    protected override bool reacts_to(Collider other) => other.Tag == MainUI.RuneIllusionTag && (canvas.is_mixing_runes
        ? is_mix_slot && (!canvas.dm_is_mix_slot_rune || canvas.now_dmode_rms_index == mix_slot_code)
        : !is_mix_slot && (!canvas.dm_is_slot_rune || canvas.now_dmode_rs_index == slot_code));
}
