/*
 * Builds the page part that shows the sleeper with the equipped cards and runes around it and a
 * row of stats below. Build makes the slots first, then collects their animators and rune models
 * into MainUI arrays whose indexes are the slot codes. Each slot is a pressable empty look that
 * leads to the matching tab, with a hidden or shown view of the equipped piece over it.
 */
namespace Quillmere.Game;

/// <summary>The sleeper on a cloud, between the two card slots and the four rune slots, over what they add up to.</summary>
static class Wardrobe
{
    const float CardX = 426;
    const float RuneX = 236;
    const float RuneY = 82;
    const float Feet = -140;

    /// <summary>
    /// This order is also the order of the labels in value_imagin_stat.
    /// </summary>
    static readonly string[] StatIcons = ["icons/hp", "icons/atk", "icons/def", "icons/speed"];

    static CollectionTexts Words => Texts.Collection;

    public static Node Build(MainUI ui)
    {
        // Listed in the order of Inventory.CardType, since imagin_equip_slot_anim is indexed by
        // that type.
        Node[] cards =
        [
            CardSlot(Inventory.CardType.Weapon, out ui.imagin_equip_w_card).At(-CardX, 0),
            CardSlot(Inventory.CardType.Blessing, out ui.imagin_equip_b_card).At(CardX, 0),
        ];
        // Even slots go left and odd ones right, with the first two on top: slot 0 is at (-236,
        // 82) and slot 3 at (236, -82).
        Node[] runes = [.. Enumerable.Range(0, Inventory.RuneSlots).Select(slot => RuneSlot(slot).At(slot % 2 == 0 ? -RuneX : RuneX, slot < 2 ? RuneY : -RuneY))];
        ui.imagin_equip_slot_anim = [.. cards.Select(slot => slot.Get<Animator>())];
        ui.equip_rune_slot_anim = [.. runes.Select(slot => slot.Get<Animator>())];
        // Matches the slot numbers only while each slot holds exactly one RuneSlotModel.
        ui.rune_es_model = [.. runes.SelectMany(slot => slot.GetAll<RuneSlotModel>())];

        return new Node(
            "wardrobe",
            new Node("loadout", [Sleeper(ui), .. cards, .. runes]).At(0, 14),
            HoldHints.Caption().Pinned(Anchors.Top, 0, -16),
            Stats(ui).Pinned(Anchors.Bottom, 0, 14)).With(new Image("collection/alcove", ImageMode.Cover)).Filling();
    }

    static Node Sleeper(MainUI ui)
    {
        var doll = Figure.OnCanvas("sleeper/default", 1.42f).At(0, Feet).Exposing(out Figure figure).Playing(CollectionClips.Standing);
        ui.imagin_figure = [figure.Piece("head"), figure.Piece("body"), figure.Piece("leg-front"), figure.Piece("leg-back")];
        // The aura needs the doll as its target, so it is made after it, yet it comes before the
        // doll among the children below.
        ui.figure_aura = [DevilAura().With(new UIstartPositioning { this_obj = UIstartPositioning.SkinAura, target_tr = [doll] }).Hidden()];
        return new Node("sleeper", Kit.Glow(Palette.Amber.WithAlpha(0.3f), 640), Kit.Icon("collection/cloud", 320).At(0, Feet - 14), ui.figure_aura[0], doll);
    }

    static Node DevilAura() => ParticleEffect.CreateRealTime("aura", new ParticleStyle("fx/flame")
    {
        Rate = 22,
        Life = (0.9f, 1.5f),
        Area = new Vector2(230, 20),
        Direction = (84, 96),
        Speed = (130, 240),
        Size = (50, 100),
        Growth = 0.4f,
        Color = Color.Hex(0xff5aa8, 0.7f),
        FadeIn = 0.15f,
        Additive = true,
    });

    static Node CardSlot(Inventory.CardType type, out InvenCard view) => Slots.Holding(
        $"slot-{type}",
        Kit.Pressable(Slots.Empty(CardTiles.Size, "icons/plus", Words.Kinds[(int)type]), LobbyButton.ShiftCollectionTab, CollectionTab.Card),
        new CardSlot { slot_code = (int)type },
        CardTiles.Equipped(type).Exposing(out view));

    static Node RuneSlot(int slot) => Slots.Holding(
        $"slot-rune-{slot}",
        Kit.Pressable(Slots.Empty(new Vector2(PieceTiles.SlotSize), "collection/rune-sign"), LobbyButton.ShiftCollectionTab, CollectionTab.Rune),
        new RuneSlot { slot_code = slot },
        PieceTiles.RuneInSlot(PieceTiles.SlotSize, equipSlot: slot));

    static Node Stats(MainUI ui)
    {
        var row = Kit.Row(6, StatIcons.Select(icon => Kit.Well(
            Kit.Icon(icon, 46).Pinned(Anchors.Left, 12),
            Kit.InkText("", TypeSize.Small, Palette.Cream).OneLine().Filling(56, 4, 8, 4)).Sized(258, 72)));
        // Relies on each well having a single label, so that index 0 is hp and 3 is speed.
        ui.value_imagin_stat = [.. row.GetAll<Label>()];
        return row;
    }
}
