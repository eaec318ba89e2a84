/*
 * Builds one page of the pause menu for either kind of card. It fills the HUD's own slot array for
 * that kind, lays the slots out in a grid of three columns, and adds a hidden info panel after the
 * grid so that it is drawn on top. The same code serves both kinds, and the kind decides the
 * number of diamonds, the buttons' codes and the place in hud.focus_slots.
 */
namespace Quillmere.Game;

/// <summary>The pause menu's page of weapons, or of blessings: six slots, and the info panel that takes their place.</summary>
static class PauseCardPage
{
    static readonly Vector2 Cell = new(262, 384);

    public static Node Build(TutoUI hud, string kind)
    {
        bool isWeapon = kind == CardKind.Weapon;
        // Levels count from zero, hence the + 1. It also makes a weapon's row long enough for
        // DiamondRow to enlarge the diamond at index Awakened.
        int diamonds = (isWeapon ? CardLevel.Awakened : CardLevel.Top) + 1;
        var slots = hud.GridOf(kind);
        for (int i = 0; i < slots.Length; i++)
            slots[i] = Slot(kind, diamonds, isWeapon ? StageButton.WeaponInfo : StageButton.BlessingInfo, i);

        var info = Info(kind, diamonds, isWeapon ? StageButton.CloseWeaponInfo : StageButton.CloseBlessingInfo);
        hud.focus_slots[isWeapon ? 0 : 1] = info;
        // Empty comes before Filled in the cell, so a filled card covers the empty slot.
        return new Node(kind, Kit.Grid(3, Cell, 11, slots.Select(slot => new Node("cell", slot.Empty, slot.Filled).Sized(Cell.X, Cell.Y))), info.Node);
    }

    static TutoUI.PauseSlot Slot(string kind, int diamonds, StageButton open, int index)
    {
        var card = Kit.Paper(
            CardLooks.Framed(kind, 204, out var picture).Pinned(Anchors.Top, 0, -28),
            Kit.InkText("", 32).OneLine().Sized(220, 50).At(0, -74).Exposing(out Label name),
            CardLooks.DiamondRow(kind, diamonds, 38, out var grade).At(0, -126));
        // The index travels with the button's code, which tells the receiver which slot was
        // pressed.
        return new TutoUI.PauseSlot(Kit.Pressable(card.Filling(), open, index).Named($"{open}-{index}"), Kit.Slot().Filling(), name, picture, grade);
    }

    static CardFace Info(string kind, int diamonds, StageButton close)
    {
        var panel = Kit.Well(
            CardLooks.Framed(kind, 250, out var picture).Pinned(Anchors.TopLeft, 36, -36),
            Kit.Text("", 52).OneLine().Aligned(Anchors.Left).Sized(470, 80).Pinned(Anchors.TopLeft, 316, -80).Exposing(out Label name),
            CardLooks.DiamondRow(kind, diamonds, 54, out var grade).Pinned(Anchors.TopLeft, 316, -172),
            Kit.Divider(720).At(0, 68),
            Kit.Text("", 38).Wide(290, margin: 36).At(0, -96).Exposing(out Label info),
            Kit.Button(Texts.Stage.Pause.Back, close).Sized(320, 108).Pinned(Anchors.Bottom, 0, 28));
        return new CardFace { Node = panel.Filling().Playing(Clips.PopIn).Hidden(), name = name, img = picture, info = info, grade = grade };
    }
}
