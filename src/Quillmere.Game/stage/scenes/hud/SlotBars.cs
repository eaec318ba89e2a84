namespace Quillmere.Game;

/// <summary>The run's cards along the bottom edge: weapons at the left, blessings at the right.</summary>
static class SlotBars
{
    const float Edge = 16;
    const float WeaponSize = 94;
    const float BlessingSize = 68;

    static readonly Clip Best = new Clip("Best", 1.6f, loops: true).Flash(Clip.Self, (0, 0), (0.2f, 0.22f), (0.9f, 0));

    public static Node Weapons(TutoUI hud)
    {
        // The shares are drawn after all the slots, so that the bar costs two draw calls and not twelve.
        var bar = Kit.Row(4, Enumerable.Range(0, PlayerEquip.SlotCount).Select(slot => WeaponSlot(hud, slot)));
        bar.OrdersGraphics = true;
        bar.Children[0].Awaiting(Best).Exposing(out hud.wp_best_slot_anim);
        return bar.Named("weapon_bar").Pinned(Anchors.BottomLeft, Edge, Edge + 34).Hidden().As(out hud.stage_ui[2]);
    }

    public static Node Blessings(TutoUI hud) => Kit.Row(2, Enumerable.Range(0, PlayerEquip.SlotCount).Select(slot => BlessingSlot(hud, slot)))
        .Named("blessing_bar").Pinned(Anchors.BottomRight, -Edge, Edge + 34).Hidden().As(out hud.stage_ui[3]);

    static Node WeaponSlot(TutoUI hud, int index)
    {
        var slot = Slot(WeaponSize, out var picture).Holding(Kit.Text("", TypeSize.Tiny).OnCorner(Anchors.Bottom, 0, -16).Exposing(out Label share));
        share.Order = 1;
        hud.wp_slots[index] = new TutoUI.WeaponPercentSlot(slot.Get<Image>(), picture, share);
        return slot;
    }

    static Node BlessingSlot(TutoUI hud, int index)
    {
        var slot = Slot(BlessingSize, out var picture);
        hud.b_slots[index] = new TutoUI.BlessingSlot(slot.Get<Image>(), picture);
        return slot;
    }

    static Node Slot(float size, out Image picture) => Kit.Box("slot", "hud/slot", Kit.Icon(null, size * 0.8f).Exposing(out picture)).Sized(size, size);
}
