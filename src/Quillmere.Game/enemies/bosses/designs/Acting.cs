namespace Quillmere.Game;

/// <summary>The phrases that the bosses' moves are written in.</summary>
static class Acting
{
    /// <summary>How long a blow takes from its wind-up to its follow-through.</summary>
    const float Snap = 0.09f;

    const float Settle = 0.25f;

    /// <summary>Performs a <see cref="PatternStep"/>.</summary>
    public static Clip Step(this Clip clip, float time, string step) => clip.Event<AnimEvent>(time, e => e.enemy_pattern_core(step));

    /// <summary>Draws a piece back, snaps it the other way at a moment, and lets it settle by the clip's end.</summary>
    public static Clip Strike(this Clip clip, string piece, float back, float through, float at) =>
        clip.Turn(piece, (0, 0), (at - Snap, back, Ease.Out), (at, through, Ease.In), (clip.Length, 0));

    /// <summary>Sinks the body, and lets it spring up at a moment.</summary>
    public static Clip Spring(this Clip clip, float depth, float at) =>
        clip.Squash("body", (0, 1), (at - Snap, 1 - depth), (at, 1 + depth * 0.8f, Ease.In), (clip.Length, 1, Ease.Back));

    /// <summary>Turns a piece and keeps it so, from one time to another.</summary>
    public static Clip Hold(this Clip clip, string piece, float degrees, float from, float to) =>
        clip.Turn(piece, (from, 0), (from + Settle, degrees, Ease.Back), (to - Settle, degrees), (to, 0));

    /// <summary>Turns the whole figure on the spot, like a paper cut-out on a thread.</summary>
    public static Clip Twirl(this Clip clip, int turns, float from, float to) =>
        clip.ScaleX("figure", [.. Enumerable.Range(0, 2 * turns + 1).Select(i => new Key(float.Lerp(from, to, MathF.Sqrt(i / (2f * turns))), i % 2 == 0 ? 1 : -1))]);

    /// <summary>Shows a <see cref="Glint"/> that swells until a shot leaves it.</summary>
    public static Clip Gather(this Clip clip, string glint, float from, float to) => clip
        .Show(glint, from, to)
        .Scale(glint, (from, 0.15f), (to, 1, Ease.Linear))
        .Turn(glint, (from, 0), (to, 200, Ease.In));

    /// <summary>Hangs a hidden red glint on an anchor of a figure, and returns the anchor.</summary>
    public static Node Glint(this Node anchor, string name, float size) => anchor.Holding(
        new Node(name, new Node("core").With(new Sprite("fx/spark") { Unit = size * 0.6f }))
            .OnLayer(Layers.Hazards)
            .Hidden()
            .With(new Sprite("fx/glow") { Color = Palette.Red, Unit = size }));

    /// <summary>Adds a point that stays put while the figure moves.</summary>
    public static Node Spot(this EnemyBody body, string name, Vector2 position) => body.Model.Add(new Node(name).At(position));
}
