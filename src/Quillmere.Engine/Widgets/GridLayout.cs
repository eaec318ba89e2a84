/*
 * Lays children out left to right, then top to bottom, in a fixed number of columns; Refresh in
 * the base class calls Measure, then Place with the same children.
 */
namespace Quillmere.Engine;

/// <summary>Rows of equal cells, each with a child in its middle. Cells out of view are not drawn.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : Layout
{
    private protected override Vector2 Measure(List<Node> children)
    {
        // Rounds the rows up: 7 children in 3 columns give (7 + 2) / 3 = 3.
        var counts = new Vector2(columns, (children.Count + columns - 1) / columns);
        return Vector2.Max(Vector2.Zero, counts * (cell + new Vector2(Gap)) - new Vector2(Gap));
    }

    private protected override void Place(List<Node> children, Rect room, Vector2 content)
    {
        var origin = TopLeft(room, content);
        // Offsets count downwards, but y grows upwards.
        var down = new Vector2(1, -1);
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var offset = new Vector2(i % columns, i / columns) * (cell + new Vector2(Gap)) + (cell - child.LayoutSize) / 2;
            child.PlaceTopLeft(origin + offset * down);
            child.CullRadius = Vector2.Max(cell, child.FullSize).Length();
        }
    }
}
