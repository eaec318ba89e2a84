/*
 * Redraws the weapon and blessing bars from PlayerEquip four times a second, in a routine that
 * BeginPlay starts and that has no end of its own. Weapons are read by rank through wr_value and
 * blessings by slot through equip_value, so a weapon's picture can move along its bar as damage
 * adds up.
 */
using System.Globalization;

namespace Quillmere.Game;

// The two bars of slots: the weapons by their share of the damage, the blessings as they were taken.
public sealed partial class TutoUI
{
    const float slot_process_delay = 0.25f;

    // Empty, filled, and for weapons the strongest.
    static readonly Color[] w_slot_color = [Color.Hex(0x4a3f80, 0.55f), Palette.Violet, Palette.Amber];
    static readonly Color[] b_slot_color = [Color.Hex(0x4a3f80, 0.55f), Color.Hex(0x3fbfb6)];

    public readonly WeaponPercentSlot[] wp_slots = new WeaponPercentSlot[PlayerEquip.SlotCount];
    public readonly BlessingSlot[] b_slots = new BlessingSlot[PlayerEquip.SlotCount];
    public Animator wp_best_slot_anim = null!;

    static void ShowShare(Label label, float percent)
    {
        // Formatted on the stack, so no string is built here; a full share, "100.0 %", takes 7 of
        // the 16 characters.
        Span<char> text = stackalloc char[16];
        text.TryWrite(CultureInfo.InvariantCulture, $"{percent:F1} %", out int length);
        label.Show(text[..length]);
    }

    IEnumerator<Wait> main_slot_update()
    {
        while (true)
        {
            RefreshSlotBars(Hub.equip);
            yield return Wait.Seconds(slot_process_delay);
        }
    }

    void RefreshSlotBars(PlayerEquip equip)
    {
        // Until a weapon has entered the ranking, the one in slot 0 is added with no damage, so
        // that its picture shows. An empty slot gives -1 and adds nothing.
        if (equip.get_wr_list_length() == 0 && equip.equip_value(CardKind.Weapon, 0) is >= 0 and var first)
            equip.add_wr_list(first);

        var balance = BalanceMgr.instance;
        for (int i = 0; i < PlayerEquip.SlotCount; i++)
        {
            int weapon = equip.wr_value(i);
            wp_slots[i].img.Picture = weapon < 0 ? null : balance.weapon_datas[weapon].Portrait;
            wp_slots[i].slot_panel.Color = w_slot_color[weapon < 0 ? 0 : 1];
            wp_slots[i].dmg_rate.Enabled = weapon >= 0;
            ShowShare(wp_slots[i].dmg_rate, equip.get_wr_dmg_rate(i));

            int blessing = equip.equip_value(CardKind.Blessing, i);
            b_slots[i].img.Picture = blessing < 0 ? null : balance.blessing_datas[blessing].Portrait;
            b_slots[i].slot_panel.Color = b_slot_color[blessing < 0 ? 0 : 1];
        }

        // Shares are 0 until damage is dealt, so nothing is marked strongest before then. This
        // must follow the loop, which paints place 0 violet again on each pass.
        if (equip.get_wr_dmg_rate(0) > 0)
        {
            wp_slots[0].slot_panel.Color = w_slot_color[2];
            wp_best_slot_anim.Enabled = true;
        }
    }

    public sealed record WeaponPercentSlot(Image slot_panel, Image img, Label dmg_rate);

    public sealed record BlessingSlot(Image slot_panel, Image img);
}
