namespace Quillmere.Game;

/// <summary>The parts that a run's cards are drawn with.</summary>
static class CardLooks
{
    public static readonly Vector2 CardSize = new(970, 316);

    static readonly Clip Blink = new Clip("Blink", 0.9f, loops: true)
        .Show("next")
        .Alpha("next", (0, 1), (0.3f, 1), (0.6f, 0.15f), (0.9f, 1))
        .Scale("next", (0, 1.25f), (0.45f, 1), (0.9f, 1.25f));

    /// <summary>A paper card, lying on its side, with its picture at the left.</summary>
    /// <param name="kind">Its <see cref="CardKind"/>.</param>
    /// <param name="wrap">Makes the face's node of the paper, such as a button.</param>
    public static CardFace Wide(string kind, Func<Node, Node> wrap)
    {
        var paper = Kit.Paper(
                Framed(kind, 246, out var picture).Pinned(Anchors.Left, 32, 4),
                Kit.InkText("", 52).OneLine().Aligned(Anchors.Left).Sized(390, 70).Pinned(Anchors.TopLeft, 306, -36).Exposing(out Label name),
                DiamondRow(kind, kind == CardKind.Object ? 0 : CardLevel.Top + 1, 42, out var diamonds).Pinned(Anchors.TopRight, -40, -50),
                Kit.InkText("", 36, Palette.PaperFaint).Aligned(Anchors.Left).Filling(306, 106, 30, 40).Exposing(out Label info))
            .Sized(CardSize.X, CardSize.Y);
        return new CardFace { Node = wrap(paper), name = name, img = picture, info = info, grade = diamonds };
    }

    public static Node Framed(string kind, float size, out Image picture) =>
        Kit.Box("frame", $"hud/frame-{kind.ToLowerInvariant()}", Kit.Icon(null, size * 0.84f).Exposing(out picture)).Sized(size, size);

    /// <summary>Each diamond blinks in its lit colour while its animator is enabled.</summary>
    public static Node DiamondRow(string kind, int count, float size, out Image[] diamonds)
    {
        var row = Kit.Row(2, Enumerable.Range(0, count).Select(_ => Diamond().Holding(Diamond().Named("next").Colored(Diamonds.LitColor(kind)).Hidden()).Awaiting(Blink)));
        diamonds = [.. row.Children.Select(diamond => diamond.Get<Image>())];
        if (count > CardLevel.Awakened)
            diamonds[CardLevel.Awakened].Node.Scaled(1.35f).Holding(Kit.Icon("ui/sparkle", size * 0.55f).Playing(Clips.Pulse));

        return row;

        Node Diamond() => Kit.Icon("hud/diamond", size);
    }
}
