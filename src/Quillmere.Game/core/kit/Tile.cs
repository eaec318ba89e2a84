namespace Quillmere.Game;

/// <summary>A picture in a grade's frame, with a count in its corner.</summary>
public sealed class Tile : Component
{
    public const int TopGrade = 4;

    public required Image Icon { get; init; }

    public required Label Count { get; init; }

    /// <summary>Round and grey, cut and teal, notched and blue, thorned and violet, winged and gold.</summary>
    public int Grade
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, TopGrade);
            Node.Get<Image>().Picture = $"ui/grade-{field}";
        }
    }
}
