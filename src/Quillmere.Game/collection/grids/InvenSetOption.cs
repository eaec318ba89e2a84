namespace Quillmere.Game;

/// <summary>The measures of one of the collection's grids.</summary>
/// <param name="target">Whose measures it takes from <see cref="Inventory.calc_magic_num"/>.</param>
/// <param name="line_ec">Tiles in a row.</param>
/// <param name="line_chb">The content's height for one row.</param>
public abstract class InvenSetOption(string target, int line_ec, float line_chb)
{
    /// <summary>How far the content's end may lie before and behind where its rows would put it.</summary>
    const float MostShortfall = 24;
    const float MostSurplus = 120;

    public readonly int line_ec = line_ec;
    public readonly float line_chb = line_chb;

    /// <summary>The height that each further row adds to the content.</summary>
    public float line_ch;

    // From one tile to the next, in world units; rows go down.
    public float et_x;
    public float et_y;

    /// <summary>The same on the canvas, as it was when the grid was laid out.</summary>
    public Vector2 pitch { get; private set; }

    public void measure()
    {
        et_x = Inventory.calc_magic_num("et_x", target);
        et_y = Inventory.calc_magic_num("et_y", target);
        line_ch = Inventory.calc_magic_num("line_ch", target);
        pitch = new Vector2(et_x, et_y) / World.Current.CanvasUnit;
    }

    // line_ch is only near the rows' pitch. Unchecked, a long list would lose its last row in a narrow window and end in screens of nothing in a wide one.
    public float content_height(int count)
    {
        int further_rows = (count - 1) / line_ec;
        float filled = line_chb - pitch.Y * further_rows;
        return Math.Clamp(line_chb + line_ch * further_rows, filled - MostShortfall, filled + MostSurplus);
    }

    public void place(Node tile, Node origin, int slot)
    {
        tile.Anchor = origin.Anchor;
        tile.Position = origin.Position + pitch * new Vector2(slot % line_ec, slot / line_ec);
        tile.CullRadius = pitch.Length();
    }
}
