/*
 * Builds the quilt as 12 lines of 5 patches, with an emblem and a pointer-catching cover over it,
 * and hands them to a ChangeCut. That component triggers the clips, and each patch's clip reports
 * its end through AnimEvent, which heeds only the patch named as the last for that direction. The
 * names, the order of the wave and the nesting of patch, line and cut therefore have to change
 * together.
 */
namespace Quillmere.Game;

/// <summary>Builds a scene's <see cref="ChangeCut"/>: a quilt that is drawn up from the foot of the screen.</summary>
public static class SceneCut
{
    const int Columns = 5;
    const int Lines = 12;
    const float Pitch = Viewport.CanvasWidth / Columns;
    const float FoldTime = 0.2f;

    /// <summary>How long the closed quilt lies still before the load.</summary>
    const float HoldTime = 0.12f;

    static readonly string[] Patches = ["cut/patch-moon", "cut/patch-stripes", "cut/patch-star", "cut/patch-dots", "cut/patch-button"];

    /// <summary>
    /// A closing patch is full size at 0.2 s and reports at 0.32 s; the hold lies in between, so
    /// the load waits for it.
    /// </summary>
    static readonly StateMachine Patch = Phases(
        new Clip("patch close", FoldTime + HoldTime)
            .Scale(Clip.Self, (0, 0), (FoldTime, 1, Ease.Out))
            .Turn(Clip.Self, (0, 45), (FoldTime, 0, Ease.Out))
            .Event<AnimEvent>(FoldTime + HoldTime, e => e.scene_change_cut_end()),
        new Clip("patch open", FoldTime)
            .Scale(Clip.Self, (0, 1), (FoldTime, 0, Ease.In))
            .Turn(Clip.Self, (0, 0), (FoldTime, -45, Ease.In))
            .Event<AnimEvent>(FoldTime, e => e.scene_change_cut_end()));

    /// <summary>
    /// The emblem's events only play sounds, so its clips don't decide when the cut ends.
    /// </summary>
    static readonly StateMachine Emblem = Phases(
        new Clip("emblem close", 0.55f)
            .Scale(Clip.Self, (0.25f, 0), (0.55f, 1, Ease.Back))
            .Turn(Clip.Self, (0.25f, 25), (0.55f, 0, Ease.Out))
            .Event<AnimEvent>(0, e => e.sound_scene_cut_close()),
        new Clip("emblem open", 0.3f)
            .Scale(Clip.Self, (0, 1), (0.3f, 1.25f, Ease.In))
            .Alpha(Clip.Self, (0.1f, 1), (0.3f, 0))
            .Event<AnimEvent>(0, e => e.sound_scene_cut_open()));

    /// <summary>The cut on a canvas of its own, covering the screen and about to open; or out of sight, for a scene that makes its own entrance.</summary>
    public static Node Build(bool opens = true)
    {
        Node[] lines = [.. Enumerable.Range(0, Lines).Select(Line)];
        // Opening runs backwards, so the first patch of the first line is its last, and closing
        // ends on the last patch of the last line.
        lines[0].Children[0].Name = AnimEvent.LastToOpen;
        lines[^1].Children[^1].Name = AnimEvent.LastToClose;

        var cut = new Node("cut").Filling().Holding(lines).Holding(
            Piece("emblem", "cut/emblem", Emblem).As(out var emblem),
            new Node("cover").Filling().Catching().As(out var cover));
        // The last patch is triggered after about 11 × 0.016 + 4 × 0.03 = 0.296 s, so closing
        // takes about 0.62 s with its clip and opening about 0.5 s.
        cut.Attach(new ChangeCut
        {
            state = opens ? ChangeCut.CutState.Open : ChangeCut.CutState.Close,
            part_line_delay = 0.016f,
            part_delay = 0.03f,
            title_obj = emblem,
            cover = cover,
            part_lines = [.. lines.Select(line => new ChangeCut.PartLine { part = [.. line.Children] })],
        });
        // For a scene without an opening, only the parts are hidden. The cut node itself stays
        // active, so its ChangeCut can still register with GameMgr and close later.
        foreach (var part in lines.SelectMany(line => line.Children).Append(emblem).Append(cover))
            part.Active &= opens;

        return Canvas.Create("scene-cut", cut).OnLayer(Layers.Cut);
    }

    static Node Line(int line) => new Node($"line-{line}")
        .At(0, (line - (Lines - 1) / 2f) * Pitch)
        .Holding(Enumerable.Range(0, Columns).Select(column =>
            Piece("patch", Patches[(column + 2 * line) % Patches.Length], Patch).At((column - (Columns - 1) / 2f) * Pitch, 0)));

    /// <summary>
    /// The animator needs real time, since load_scene_cut sets the time scale to 0 before the cut
    /// closes.
    /// </summary>
    static Node Piece(string name, string picture, StateMachine machine) =>
        new Node(name).With(new Sprite(picture) { Unit = 1 }, new AnimEvent(), new Animator(machine) { RealTime = true });

    static StateMachine Phases(Clip close, Clip open) => new StateMachine(new Clip("still", 1)).Whenever("IsClose", close).Whenever("IsOpen", open);
}
