/*
 * Builds the closed field of the last dream as one node, with all places measured from that node.
 * Floor is the rectangle that the rest follows: Around frames it with slabs, which become
 * colliders at one depth and dark shades at another, and SegmentSpots sets the visible pieces of
 * wall along its edges. The needle points form a grid inside it. Moving an edge of Floor moves
 * walls, shades and segments, but not the needles, the weeper or the boss's spot, which have fixed
 * places.
 */
namespace Quillmere.Game;

/// <summary>The event that ends the last dream: the lake falls empty, walls rise around the player, and a small figure weeps.</summary>
static class LastField
{
    const int NeedleColumns = 9;
    const int NeedleRows = 6;
    const float WallDepth = 2;
    const float SegmentWidth = 1.92f;
    const float SegmentStep = 0.7f;

    /// <summary>Further than any view reaches beyond the walls.</summary>
    const float DarkDepth = 12;

    /// <summary>Where the player may walk, from where they stand when it rises.</summary>
    static readonly Rect Floor = new(new Vector2(-4.8f, -1.8f), new Vector2(4.8f, 6.4f));

    static readonly Vector2 WeeperSpot = new(0, 2.8f);
    static readonly Vector2 BossSpot = new(0, 5.9f);
    static readonly Vector2 FirstNeedle = new(-4.3f, -1.3f);
    static readonly Vector2 NeedleSpacing = new(1.075f, 1.1f);

    static readonly Clip Rise = new Clip("wall rise", 0.9f).ScaleY(Clip.Self, (0, 0), (0.9f, 1, Ease.Back));
    static readonly Clip Dim = new Clip("lake dim", 1.5f).Alpha(Clip.Self, (0, 0), (1.5f, 1));

    public static Node Build()
    {
        // The same node is a child of the field and is handed to the weeper, so it has to be made
        // first.
        var bossSpot = new Node("boss spot").At(BossSpot);
        return new Node(
                "last field",
                new Node("dark").OnLayer(Layers.Props + 1).Holding(Around(DarkDepth).Select(Shade)).With(new Animator(Dim)),
                new Node("walls").OnLayer(Layers.Actors).Holding(Around(WallDepth).Select(Wall)).Holding(SegmentSpots().Select(Segment)),
                new Node("needle points").Holding(Enumerable.Range(0, NeedleColumns * NeedleRows).Select(NeedlePoint)).With(new B7CnpCase()),
                bossSpot,
                Weeper.Build(bossSpot).At(WeeperSpot))
            .With(new Hush());
    }

    /// <summary>Four slabs that frame the floor.</summary>
    static Rect[] Around(float depth)
    {
        // With a depth of 2 the outer corners are (-6.8, -3.8) and (6.8, 8.4).
        var (near, far) = (Floor.Min - new Vector2(depth), Floor.Max + new Vector2(depth));
        // The first two slabs run the full width and the other two only fill the height between
        // them. No corner is covered twice, which would show as a darker patch where the
        // half-clear shades overlap.
        return
        [
            new(near, new Vector2(far.X, Floor.Min.Y)),
            new(new Vector2(near.X, Floor.Max.Y), far),
            new(new Vector2(near.X, Floor.Min.Y), new Vector2(Floor.Min.X, Floor.Max.Y)),
            new(new Vector2(Floor.Max.X, Floor.Min.Y), new Vector2(far.X, Floor.Max.Y)),
        ];
    }

    /// <summary>
    /// A box is placed by its middle, hence the mean of the two corners.
    /// </summary>
    static Node Wall(Rect slab) =>
        new Node("wall").At((slab.Min + slab.Max) / 2).Tagged(ContactTags.LastWall).With(new BoxCollider(slab.Size.X, slab.Size.Y) { Filter = ContactFilters.Wall });

    static Node Shade(Rect slab) =>
        new Node("shade").At((slab.Min + slab.Max) / 2 - new Vector2(0, 0.3f)).Sized(slab.Size.X, slab.Size.Y).With(Image.Flat(Palette.Ink.WithAlpha(0.6f)));

    /// <summary>Where each piece of wall has its foot. The near row stands low enough not to hide the sleeper.</summary>
    static IEnumerable<Vector2> SegmentSpots()
    {
        // These come to -3.05, 6.3 and 5.86. The side columns stand half a segment and a little
        // more beyond the floor's edge.
        var (near, far, side) = (Floor.Min.Y - 1.25f, Floor.Max.Y - 0.1f, Floor.Max.X + SegmentWidth / 2 + 0.1f);
        // Starts half a width in, so the pieces fill the 9.6 of the floor exactly: five, from
        // -3.84 to 3.84.
        for (float x = Floor.Min.X + SegmentWidth / 2; x < Floor.Max.X; x += SegmentWidth)
        {
            yield return new Vector2(x, near);
            yield return new Vector2(x, far);
        }

        // The rows run from -3.05 to 6.05, fourteen on each side; the next, at 6.75, is past the
        // limit of 6.65.
        for (float y = near; y < far + SegmentStep / 2; y += SegmentStep)
        {
            yield return new Vector2(-side, y);
            yield return new Vector2(side, y);
        }
    }

    static Node Segment(Vector2 foot, int index)
    {
        // Every third piece is mirrored, and the random speed stretches the rise of 0.9 seconds to
        // between 0.75 and 1.5, so the wall does not come up as one block.
        var segment = WeaponParts.Art("hazards/wall-segment").At(foot).Scaled(index % 3 == 0 ? -1 : 1, 1).With(new Animator(Rise) { Speed = Rand.Range(0.6f, 1.2f) });
        segment.SortsByY = true;
        return segment;
    }

    /// <summary>
    /// The remainder gives the column and the whole division the row, so points are numbered row by
    /// row. Index 10 is column 1, row 1, at (-3.225, -0.2), and the last, 53, is at (4.3, 4.2).
    /// </summary>
    static Node NeedlePoint(int index) => new Node("point").At(FirstNeedle + new Vector2(index % NeedleColumns, index / NeedleColumns) * NeedleSpacing);
}
