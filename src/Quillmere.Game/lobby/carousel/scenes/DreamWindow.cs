namespace Quillmere.Game;

/// <summary>One slot of the carousel: a dream seen through an arched window.</summary>
static class DreamWindow
{
    const float Width = 800;
    const float Height = 920;
    const float LargestScale = 1.05f;

    static readonly Color Unlit = Color.Hex(0x57507f);

    /// <summary>The page of a slot, with its picture once the dream is open and the one before.</summary>
    public static Node Build(int slot, out Node open, out Node unknown)
    {
        open = new Node("open", Glass(slot), Veil(), new Node("sleeper").At(50, -372).With(new WindowSleeper())).Hidden();
        unknown = new Node("unknown", Glass(slot).Colored(Unlit), Kit.Glow(Palette.Violet.WithAlpha(0.35f), 520), Kit.Icon("icons/lock", 190).Playing(Clips.Bob));
        var window = new Node("window", Kit.Glow(Palette.Violet.WithAlpha(0.3f), 1150).At(0, -20), open, unknown).Sized(Width, Height).With(new ScaleToFit(LargestScale));
        return new Node($"slot-{slot}", window) { Stretch = Vector2.UnitY, CullRadius = Viewport.CanvasWidth }
            .Sized(Viewport.CanvasWidth, 0)
            .OnCorner(Anchors.Left, (slot + 0.5f) * Viewport.CanvasWidth);
    }

    static Node Glass(int slot) => Kit.Box("glass", $"lobby/dream-{slot}").Sized(Width, Height);

    // The same dream gone wrong: ink runs down the pane and something watches from the dark.
    static Node Veil() => Kit.Box("veil", "lobby/nightmare-veil").Sized(Width, Height).Playing(Clips.Breathe).Hidden();
}
