namespace Quillmere.Game;

/// <summary>What the player fights with in this run. Outside it, a card is named by its <see cref="CardKind"/> and its code.</summary>
public sealed partial class PlayerEquip : Component
{
    /// <summary>How many weapons a run can hold, and how many blessings.</summary>
    public const int SlotCount = 6;

    public readonly Weapon[] equip_weapon = new Weapon[SlotCount];
    public readonly Blessing[] equip_blessing = new Blessing[SlotCount];

    public Weapon decode_weapon(int code) => IsCode(code) ? (Weapon)(code + 1) : Weapon.EMPTY;

    public Blessing decode_blessing(int code) => IsCode(code) ? (Blessing)(code + 1) : Blessing.EMPTY;

    public int incode_weapon(Weapon weapon) => IsCode((int)weapon - 1) ? (int)weapon - 1 : -1;

    public int incode_blessing(Blessing blessing) => IsCode((int)blessing - 1) ? (int)blessing - 1 : -1;

    public bool equip_check(string type, int code) => SlotOf(type, code) >= 0;

    /// <summary>Puts a card into the first free slot of its kind, if there is one.</summary>
    public void set_equip(string type, int code)
    {
        int free = SlotOf(type, -1);
        if (free < 0)
            return;

        if (type == CardKind.Weapon)
            equip_weapon[free] = decode_weapon(code);
        else
            equip_blessing[free] = decode_blessing(code);
    }

    public bool full_equip(string type) => SlotOf(type, -1) < 0;

    public bool equip_all_max_level(string type) => Held(type).All(card => card.level >= CardLevel.Top);

    /// <summary>The code of the card in a slot; -1 if it is empty.</summary>
    public int equip_value(string type, int slot) => type switch
    {
        CardKind.Weapon => incode_weapon(equip_weapon[slot]),
        CardKind.Blessing => incode_blessing(equip_blessing[slot]),
        _ => -1,
    };

    /// <summary>How many slots of a kind can still take a pick.</summary>
    public int full_equip_but_possible_card_count(string type) => SlotCount - Held(type).Count(card => card.level >= CardLevel.Top);

    public int equip_count(string type) => Held(type).Count();

    static bool IsCode(int code) => code is >= 0 and < GameMgr.CardCodes;

    // Asked on every hit, so it allocates nothing. Any number that is no code finds a free slot.
    int SlotOf(string type, int code) => type switch
    {
        CardKind.Weapon => Array.IndexOf(equip_weapon, decode_weapon(code)),
        CardKind.Blessing => Array.IndexOf(equip_blessing, decode_blessing(code)),
        _ => -1,
    };

    IEnumerable<BalanceMgr.CardData> Held(string type) =>
        Enumerable.Range(0, SlotCount).Select(slot => equip_value(type, slot)).Where(IsCode).Select(code => BalanceMgr.instance.CardOf(type, code));
}
