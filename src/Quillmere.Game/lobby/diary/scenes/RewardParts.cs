namespace Quillmere.Game;

/// <summary>How the diary, the calendar and the jobs picture what they pay.</summary>
static class RewardParts
{
    public const float PrizeSize = 280;

    /// <summary>A picture with its count. One with a grade, from 1, stands in that grade's frame.</summary>
    public static Node Prize(Picture? picture, out Label count, int grade = 0) => Prize(picture, out _, out count, grade > 0 ? Frame(grade, PrizeSize) : null);

    public static Node Prize(Picture? picture, out Image image, out Label count, Node? frame)
    {
        var prize = new Node("prize").Sized(PrizeSize, PrizeSize);
        if (frame is not null)
            prize.Add(frame);

        return prize.Holding(
            Kit.Icon(picture, PrizeSize * 0.74f).Exposing(out image),
            Kit.Text("", TypeSize.Heading).OnCorner(Anchors.Bottom, 0, 22).Exposing(out count));
    }

    /// <summary>The empty frame of a grade, from 1.</summary>
    public static Node Frame(int grade, float size) => Kit.Tile(null, grade - 1, size);
}
