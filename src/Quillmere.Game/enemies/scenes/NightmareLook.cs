namespace Quillmere.Game;

/// <summary>What a nightmare does to a creature: its colours sour, and something with too many eyes grows out of its back.</summary>
static class NightmareLook
{
    /// <summary>The width of the growth's picture, at which it suits a figure of the same width.</summary>
    const float GrowthWidth = 150;

    public static readonly Color Tint = Color.Hex(0xdcf0c4);

    public static void Haunt(Node figure, Rect ink)
    {
        var body = figure.Find("body");
        float scale = MathF.Min(ink.Size.X, ink.Max.Y * 1.2f) / GrowthWidth * 1.1f;
        var growth = new Sprite("enemies/marks/nightmare") { Unit = scale, Order = -1 };
        body.Add(new Node("growth").At(new Vector2(-ink.Size.X * 0.14f, ink.Max.Y * 0.5f) - body.Position).With(growth));
    }
}
