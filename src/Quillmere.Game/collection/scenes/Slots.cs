namespace Quillmere.Game;

/// <summary>The places that pieces are dropped on, and the copies that are dragged there.</summary>
static class Slots
{
    /// <summary>Only the middle of an illusion counts, so that it is never over two slots at once.</summary>
    const float Tip = 12;

    /// <summary>How far outside a slot a drop still lands in it.</summary>
    const float Leeway = 10;

    /// <summary>A slot over its empty look, holding views that start hidden.</summary>
    public static Node Holding(string name, Node empty, DropSlot sensor, params ReadOnlySpan<Node> views)
    {
        var size = empty.Size;
        var halo = Kit.Box("halo", "ui/outline").Colored(Palette.Amber).Filling(-10)
            .Holding(Kit.Box("glow", "ui/glow").Colored(Palette.Amber.WithAlpha(0.35f)).Filling(-40));
        return new Node(name, empty, new Node("held", views), halo)
            .Sized(size.X, size.Y)
            .Playing(CollectionClips.Slot)
            .With(sensor, new BoxCollider(size.X + Leeway - Tip, size.Y + Leeway - Tip) { IsTrigger = true });
    }

    /// <summary>A hollow with a faint sign of what belongs in it.</summary>
    public static Node Empty(Vector2 size, Picture sign, string caption = "") => Kit.Slot().Sized(size.X, size.Y).Holding(
        Kit.Icon(sign, MathF.Min(size.X * 0.5f, 96)).Tinted(Palette.Mist.WithAlpha(0.45f)).At(0, caption.Length > 0 ? 24 : 0),
        Kit.InkText(caption, TypeSize.Small, Palette.Faint).At(0, -62));

    public static Node Illusions(MainUI ui)
    {
        Node[] cards = [.. Enum.GetValues<Inventory.CardType>().Select(type => Illusion(CardTiles.View(type), MainUI.CardIllusionTag))];
        ui.drag_illusion = [.. cards.Select(card => card.Get<InvenCard>())];
        var rune = Illusion(new Node("rune", PieceTiles.Face(PieceTiles.Size, out var face)), MainUI.RuneIllusionTag);
        ui.drag_illusion_rune = rune.Attach(new InvenRune());
        ui.drag_illusion_rune.dress(face);
        return new Node("illusions", [.. cards, rune]).OnLayer(Layers.Overlay);
    }

    static Node Illusion(Node view, string tag) =>
        view.Tagged(tag).Tinted(Color.White.WithAlpha(0.92f)).Playing(CollectionClips.Lift).With(new BoxCollider(Tip, Tip) { IsTrigger = true }).Hidden();
}
