namespace Quillmere.Game;

/// <summary>Gives the rune tiles their faces and buttons as they scroll into view. There may be thousands, and most are never looked at.</summary>
public sealed class RuneGridDresser : Component, ILateUpdate
{
    const int SpareRows = 1;

    public required ScrollView scroll;

    public void LateUpdate() => dress_rows_in_view();

    public void dress_rows_in_view()
    {
        var tiles = Inventory.instance.now_rune_inven_gen;
        var grid = Inventory.instance.rune_inven_set_option;
        if (tiles.Count == 0)
            return;

        int first_row = Math.Max(0, row_at(scroll.Offset) - SpareRows);
        int last_row = row_at(scroll.Offset + scroll.Node.FullSize.Y) + SpareRows;
        for (int slot = first_row * grid.line_ec; slot < Math.Min(tiles.Count, (last_row + 1) * grid.line_ec); slot++)
        {
            if (tiles[slot].face is null)
                PieceTiles.Dress(tiles[slot]);
        }

        int row_at(float depth) => (int)(depth / -grid.pitch.Y);
    }
}
