/*
 * Draws the equipped cards in the pause menu and swaps a grid for the details of one card.
 * pm_slot_setting shows the grid with the panel closed, while OpenInfo hides the grid and fills
 * the panel; CloseInfoPanels goes back by running pm_slot_setting for both kinds. The slots keep
 * no card state: codes are read from Hub.equip and levels from BalanceMgr at each drawing.
 */
namespace Quillmere.Game;

// The pause menu's weapons and blessings: a grid of six slots, or the info panel of one of them.
public sealed partial class TutoUI
{
    public readonly PauseSlot[] weapon_slot = new PauseSlot[PlayerEquip.SlotCount];
    public readonly PauseSlot[] blessing_slot = new PauseSlot[PlayerEquip.SlotCount];

    /// <summary>The weapon's info panel, then the blessing's.</summary>
    public readonly CardFace[] focus_slots = new CardFace[2];

    public Node weapon_info_disp => focus_slots[0].Node;

    public Node blessing_info_disp => focus_slots[1].Node;

    public PauseSlot[] GridOf(string type) => type == CardKind.Weapon ? weapon_slot : blessing_slot;

    /// <summary>
    /// The real level goes to get_card_info only for these three at the top; otherwise 0 is passed.
    /// The reaper's text also gets the resurrections left, at whatever level it is.
    /// </summary>
    static string BlessingInfo(int code, int level)
    {
        // These three do something new at their top level.
        bool isChanged = code is BlessingCode.Abyss or BlessingCode.Reaper or BlessingCode.Will && level == CardLevel.Top;
        string info = Hub.get_card_info(CardKind.Blessing, code, isChanged ? level : 0);
        return code == BlessingCode.Reaper ? $"{info}<color=#FFA800>\n\n[남은 부활 횟수 : {Hub.left_resurrection}회]</color>" : info;
    }

    CardFace InfoOf(string type) => focus_slots[type == CardKind.Weapon ? 0 : 1];

    /// <summary>Closes a kind's info panel and draws its grid.</summary>
    void pm_slot_setting(string type)
    {
        InfoOf(type).Node.Active = false;
        foreach (var (index, slot) in GridOf(type).Index())
        {
            // A negative code marks an empty slot, so CardOf is reached only with a code that is
            // not negative.
            int code = Hub.equip.equip_value(type, index);
            slot.Filled.Active = code >= 0;
            slot.Empty.Active = code < 0;
            if (code < 0)
                continue;

            var card = BalanceMgr.instance.CardOf(type, code);
            slot.name.Text = card.name;
            slot.img.Picture = card.Portrait;
            Diamonds.Light(slot.grade, type, card.level);
        }
    }

    void OpenInfo(string type, int index)
    {
        // While the panel is open a further press is ignored, or it would be refilled with another
        // card.
        if (InfoOf(type).Node.Active)
            return;

        // Both faces of each slot go dark, leaving the place to the panel. pm_slot_setting later
        // turns the right one back on.
        slot_sensor_disable(type);
        focus_slot_enalble(type, Hub.equip.equip_value(type, index));
    }

    void slot_sensor_disable(string type)
    {
        foreach (var slot in GridOf(type))
        {
            slot.Filled.Active = false;
            slot.Empty.Active = false;
        }
    }

    void focus_slot_enalble(string type, int value)
    {
        var card = BalanceMgr.instance.CardOf(type, value);
        var panel = InfoOf(type);
        bool isAwakened = card.level == CardLevel.Awakened;
        // A weapon passes its level only when awakened, and 0 below that.
        string info = type == CardKind.Weapon ? Hub.get_card_info(type, value, isAwakened ? card.level : 0) : BlessingInfo(value, card.level);
        panel.Show(isAwakened ? $"<color=#D6D6D6>{card.name}</color>{AwakenedMark}" : card.name, card.Portrait, CardTexts.OnDark(info));
        Diamonds.Light(panel.grade, type, card.level);
        panel.Node.Active = true;
    }

    /// <summary>A place of the grid. Its filled face is its button.</summary>
    public sealed record PauseSlot(Node Filled, Node Empty, Label name, Image img, Image[] grade);
}
