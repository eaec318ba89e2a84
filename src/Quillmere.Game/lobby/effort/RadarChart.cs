namespace Quillmere.Game;

/// <summary>Draws the four stats' levels as a polygon with a bead on each corner.</summary>
public sealed class RadarChart : Component
{
    /// <summary>The stat on each axis, anticlockwise from the top: HP, ATK, SPEED, DEF.</summary>
    public static readonly int[] AxisStats = [0, 1, 3, 2];

    /// <summary>The length of each axis at level 0, in levels.</summary>
    public required int[] stats;

    public required float units_per_stat;
    public required Mesh canvas_renderer;

    // By axis: the bead on its corner, and the thread from there to the next.
    public required Node[] beads;
    public required Node[] threads;

    public readonly int[] stat_level = new int[AxisStats.Length];

    public void mesh_update()
    {
        var corners = canvas_renderer.Points;
        corners.Clear();
        for (int axis = 0; axis < stats.Length; axis++)
        {
            stat_level[axis] = stats[axis] + DataBase.instance.PLAYER_STATUS.STATUS_LEVEL[AxisStats[axis]];
            corners.Add(Vector2.UnitY.Rotated(360f / stats.Length * axis) * units_per_stat * stat_level[axis]);
        }

        for (int axis = 0; axis < corners.Count; axis++)
        {
            var side = corners[(axis + 1) % corners.Count] - corners[axis];
            beads[axis].At(corners[axis]);
            threads[axis].At(corners[axis] + side / 2).Turned(side.Angle()).Sized(side.Length(), threads[axis].Size.Y);
        }
    }

    protected override void OnStarted() => mesh_update();
}
