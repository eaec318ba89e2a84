namespace Quillmere.Game;

/// <summary>The row of tiles in which a package's pieces are received.</summary>
public sealed class BundleLayout : Component
{
    public required Slot[] slots;

    /// <summary>Shows the row. A duplicate's tile turns into the crystals that were paid for it.</summary>
    public void show(DataBase.BundleData[] pieces, bool[] duplicates)
    {
        Node.Active = true;
        foreach (var (slot, piece, is_dup) in slots.Zip(pieces, duplicates))
        {
            slot.view.show(piece);
            slot.name.Text = piece.name;
            slot.item_frame_anim.SetBool("IsDup", is_dup);
            if (!is_dup)
                continue;

            var crystals = piece.is_card ? GameMgr.instance.grade_dup_crystal_card : GameMgr.instance.grade_dup_crystal_item;
            slot.view.show(piece.sprite, piece.grade, $"{crystals[piece.grade - 1]}");
            slot.view.skin_label?.Node.Active = false;
        }
    }

    public sealed record Slot(PieceView view, Label name, Animator item_frame_anim);
}
