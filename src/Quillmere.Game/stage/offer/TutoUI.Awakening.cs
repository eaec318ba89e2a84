namespace Quillmere.Game;

// The awakening panel. It closes at the end of its own clip.
public sealed partial class TutoUI
{
    const string AwakenedMark = "<color=#FF66F9> [각성]</color>";

    public Node card_mix_disp = null!;
    public Node uip_tr_card_mix = null!;

    /// <summary>The weapon, the blessing, and what they become.</summary>
    public readonly CardFace[] cmd_card = new CardFace[3];

    public void cmd_enable(int w_code, int b_code)
    {
        Time.Scale = 0;
        ShowIngredient(cmd_card[0], CardKind.Weapon, w_code);
        ShowIngredient(cmd_card[1], CardKind.Blessing, b_code);
        var weapon = BalanceMgr.instance.weapon_datas[w_code];
        cmd_card[2].Show(weapon.name + AwakenedMark, weapon.awakened_sprite, Hub.get_card_info(CardKind.Weapon, w_code, CardLevel.Awakened));
        stage_ui_set(false, 0);
        card_mix_disp.Active = true;
    }

    static void ShowIngredient(CardFace face, string kind, int code)
    {
        var card = BalanceMgr.instance.CardOf(kind, code);
        face.Show(card.name, card.sprite, Hub.get_card_info(kind, code, 0));
        Diamonds.Light(face.grade, kind, card.level);
    }
}
