namespace Quillmere.Game;

/// <summary>What a nightmare does to a creature: it burns with a sickly fire that has eyes, and which also sets it off from the darker floor.</summary>
static class NightmareLook
{
    /// <summary>The width of the fire's picture, at which it suits a figure of the same width.</summary>
    const float FireWidth = 150;

    public static readonly Color Tint = Color.Hex(0xfff0f6);

    public static void Haunt(Node figure, Rect ink)
    {
        var body = figure.Find("body");
        float scale = MathF.Min(ink.Size.X, ink.Max.Y * 1.2f) / FireWidth * 1.1f;
        var fire = new Sprite("enemies/marks/nightmare") { Unit = scale, Order = -1 };
        body.Add(new Node("fire").At(new Vector2(-ink.Size.X * 0.08f, ink.Max.Y * 0.5f) - body.Position).With(fire));
    }
}
