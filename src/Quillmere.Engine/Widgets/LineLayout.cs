namespace Quillmere.Engine;

/// <summary>A direction on the canvas.</summary>
public enum Axis
{
    /// <summary>Left to right.</summary>
    Horizontal,

    /// <summary>Top to bottom.</summary>
    Vertical,
}

/// <summary>A row or a column.</summary>
public sealed class LineLayout(Axis axis) : Layout
{
    readonly int along = (int)axis;
    readonly int across = 1 - (int)axis;

    private protected override Vector2 Measure(List<Node> children)
    {
        var content = Vector2.Zero;
        content[along] = Gap * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            var size = child.LayoutSize;
            content[along] += size[along];

            // A stretched child takes its breadth from this node, so it cannot also decide it.
            if (child.Stretch[across] == 0)
                content[across] = MathF.Max(content[across], size[across]);
        }

        return content;
    }

    private protected override void Place(List<Node> children, Rect room, Vector2 content)
    {
        float pen = TopLeft(room, content)[along];
        foreach (var child in children)
        {
            var size = child.LayoutSize;
            var corner = TopLeft(room, size);
            corner[along] = pen;
            child.PlaceTopLeft(corner);
            pen += (size[along] + Gap) * (axis == Axis.Horizontal ? 1 : -1);
        }
    }
}
