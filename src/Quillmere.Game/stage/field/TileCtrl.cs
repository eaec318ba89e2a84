namespace Quillmere.Game;

/// <summary>The endless floor: two by two tiles, of which the pair left behind jumps ahead.</summary>
public sealed class TileCtrl : Component, ILateUpdate
{
    /// <summary>How far from the middle, in tiles, the view may get before the floor moves without being asked.</summary>
    const float Leash = 0.7f;

    /// <summary>The side of a tile.</summary>
    public required float ta_move_value;

    /// <summary>Where the four tiles meet. It carries the sensors.</summary>
    public required Node trigger_area_tr;

    /// <summary>Top left, top right, bottom left, bottom right.</summary>
    public required Node[] tile_tr;

    readonly Vector2[] tile_pos = new Vector2[4];

    /// <summary>Moves the floor one tile "UP", "DOWN", "LEFT" or "RIGHT".</summary>
    public void tile_positioning(string pos_case)
    {
        var way = pos_case switch
        {
            "UP" => Vector2.UnitY,
            "DOWN" => -Vector2.UnitY,
            "LEFT" => -Vector2.UnitX,
            "RIGHT" => Vector2.UnitX,
            _ => Vector2.Zero,
        };
        if (way == Vector2.Zero)
            return;
        trigger_area_tr.Position += way * ta_move_value;
        var (a, b, c, d) = (tile_tr[0], tile_tr[1], tile_tr[2], tile_tr[3]);
        (tile_tr[0], tile_tr[1], tile_tr[2], tile_tr[3]) = way.Y != 0 ? (c, d, a, b) : (b, a, d, c);
        LayTiles();
    }

    public void calc_tile_pos()
    {
        for (int i = 0; i < tile_pos.Length; i++)
            tile_pos[i] = trigger_area_tr.Position + new Vector2(i % 2 - 0.5f, 0.5f - i / 2) * ta_move_value;
    }

    // A shove through a sensor against the stick, or a jump over it, goes unreported; the floor must not run out for that.
    public void LateUpdate()
    {
        var offset = (World.Current.View.Center - trigger_area_tr.Position) / ta_move_value;
        if (MathF.Abs(offset.X) > Leash)
            tile_positioning(offset.X > 0 ? "RIGHT" : "LEFT");
        if (MathF.Abs(offset.Y) > Leash)
            tile_positioning(offset.Y > 0 ? "UP" : "DOWN");
    }

    protected override void OnCreated() => LayTiles();

    void LayTiles()
    {
        calc_tile_pos();
        for (int i = 0; i < tile_tr.Length; i++)
            tile_tr[i].Position = tile_pos[i];
    }
}
