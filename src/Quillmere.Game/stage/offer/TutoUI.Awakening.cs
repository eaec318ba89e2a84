/*
 * Freezes the game and fills three faces: the weapon and the blessing as they stand, then the
 * awakened weapon. cmd_enable is the way in; ShowIngredient finds its face through IngredientOf,
 * which ties a kind to its place in cmd_card.
 */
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
        ShowIngredient(CardKind.Weapon, w_code);
        ShowIngredient(CardKind.Blessing, b_code);
        var weapon = BalanceMgr.instance.weapon_datas[w_code];
        // The result uses the awakened sprite and text whatever level the weapon has now, and
        // lights no diamonds.
        cmd_card[2].Show(weapon.name + AwakenedMark, weapon.awakened_sprite, Hub.get_card_info(CardKind.Weapon, w_code, CardLevel.Awakened));
        stage_ui_set(false, 0);
        card_mix_disp.Active = true;
    }

    void ShowIngredient(string kind, int code)
    {
        var card = BalanceMgr.instance.CardOf(kind, code);
        IngredientOf(kind).Show(card.name, card.sprite, Hub.get_card_info(kind, code, 0));
        cmd_card_grade_set(kind, card.level);
    }

    void cmd_card_grade_set(string card, int level) => Diamonds.Light(IngredientOf(card).grade, card, level);

    CardFace IngredientOf(string kind) => cmd_card[kind == CardKind.Weapon ? 0 : 1];
}
