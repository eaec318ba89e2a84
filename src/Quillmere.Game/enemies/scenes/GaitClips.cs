/*
 * Holds one looping walk for each gait, built once and shared by every enemy that Of hands it to.
 * Each track ends on the value it began with, or the loop would jump. Swing and Bob take their key
 * times from the clip's length and follow when it changes, but keys written out by hand must be
 * moved with it. A piece marked "?" may be missing from a figure.
 */
namespace Quillmere.Game;

/// <summary>The walks. Figures differ in their pieces, so all but the body are optional; legs do not hang on the body.</summary>
static class GaitClips
{
    /// <summary>
    /// In the air from 0.1 to 0.5 s: the body stretches just after take-off and is back in its
    /// crouch at 0.6 s, ready for the next leap.
    /// </summary>
    static readonly Clip Hop = Walk(0.6f)
        .Y("body", (0.1f, 0), (0.3f, 30, Ease.Out), (0.5f, 0, Ease.In))
        .Squash("body", (0, 0.86f), (0.16f, 1.14f), (0.34f, 1), (0.5f, 1.06f), (0.6f, 0.86f, Ease.Out))
        .Turn("head?", (0, -5), (0.25f, 10), (0.6f, -5))
        .Swing("arm?", 22);

    /// <summary>
    /// Two bobs to one rocking put the body down at 0, 0.28 and 0.56 s, just when it leans
    /// furthest, and lift it as it passes upright.
    /// </summary>
    static readonly Clip Waddle = Walk(0.56f)
        .Swing("body", 6)
        .Bob(5, times: 2)
        .Swing("leg-back?", 24)
        .Swing("leg-front?", -24)
        .Swing("head?", -5)
        .Swing("arm?", -16);

    /// <summary>
    /// Each squash lands 0.05 s after the lean ends, at 0.5 and 1.05 s, so the weight seems to
    /// follow the foot.
    /// </summary>
    static readonly Clip Stomp = Walk(1.1f)
        .Turn("body", (0, 5), (0.45f, -5, Ease.In), (0.55f, -5), (1, 5, Ease.In))
        .Squash("body", (0, 0.94f), (0.3f, 1.04f), (0.5f, 0.94f, Ease.In), (0.85f, 1.04f), (1.05f, 0.94f, Ease.In))
        .Swing("leg-back?", 14)
        .Swing("leg-front?", -14)
        .Swing("head?", -6)
        .Swing("arm?", -18);

    static readonly Clip Scuttle = Walk(0.28f)
        .Bob(3, times: 1)
        .Swing("body", 2)
        .Swing("leg-back?", 11)
        .Swing("leg-front?", -11)
        .Swing("head?", 6)
        .Swing("arm?", 9);

    static readonly Clip Slither = Walk(0.8f)
        .Squash("body", (0, 1.08f), (0.4f, 0.9f), (0.8f, 1.08f))
        .X("body", (0, -4), (0.4f, 5), (0.8f, -4))
        .Turn("head?", (0, 0), (0.45f, 16), (0.55f, -2, Ease.In), (0.8f, 0))
        .Swing("arm?", 14);

    /// <summary>
    /// The wings are narrowest at 0.15 s, which is also the top of the bob. Both wings are required
    /// here.
    /// </summary>
    static readonly Clip Flap = Walk(0.3f)
        .Bob(9, times: 1)
        .ScaleX("wing-back", (0, 1), (0.15f, 0.45f), (0.3f, 1))
        .ScaleX("wing-front", (0, 1), (0.15f, 0.45f), (0.3f, 1))
        .Swing("wing-back", 12)
        .Swing("wing-front", -12);

    static readonly Clip Float = Walk(1.4f)
        .Bob(14, times: 1)
        .Turn("body", (0, -2), (0.35f, -8), (1.05f, 1), (1.4f, -2))
        .Squash("head?", (0, 1.06f), (0.7f, 0.92f), (1.4f, 1.06f))
        .Swing("wing-back?", 12)
        .Swing("arm?", 12);

    static readonly Clip Dart = Walk(0.32f)
        .Swing("body", 4)
        .Swing("wing-back", -22)
        .Swing("wing-front", 20);

    /// <summary>
    /// Swells and reddens together until 0.35 s, then lets go in the last 0.15 s.
    /// </summary>
    static readonly Clip Puff = Walk(0.5f)
        .Bob(6, times: 1)
        .Scale("body", (0, 0.92f), (0.35f, 1.16f, Ease.In), (0.5f, 0.92f, Ease.Out))
        .Tint("body", (0, Color.White), (0.35f, Color.Hex(0xff8f9c)), (0.5f, Color.White))
        .Swing("wing-back", 24);

    /// <summary>
    /// The last arm takes any value not listed, so a new gait without an arm of its own would walk
    /// as Puff.
    /// </summary>
    public static Clip Of(Gait gait) => gait switch
    {
        Gait.Hop => Hop,
        Gait.Waddle => Waddle,
        Gait.Stomp => Stomp,
        Gait.Scuttle => Scuttle,
        Gait.Slither => Slither,
        Gait.Flap => Flap,
        Gait.Float => Float,
        Gait.Dart => Dart,
        _ => Puff,
    };

    /// <summary>Rocks a piece to either side, once in the clip.</summary>
    public static Clip Swing(this Clip clip, string piece, float degrees) =>
        clip.Turn(piece, (0, degrees), (clip.Length / 2, -degrees), (clip.Length, degrees));

    /// <summary>Lifts the body and sets it down again, so many times in the clip.</summary>
    public static Clip Bob(this Clip clip, float height, int times) =>
        clip.Y("body", [.. Enumerable.Range(0, 2 * times + 1).Select(i => new Key(clip.Length * i / (2 * times), i % 2 * height))]);

    /// <summary>Shakes a piece from one time to another, and leaves it at rest.</summary>
    public static Clip Rattle(this Clip clip, string piece, float degrees, float from, float to, float period = 0.1f)
    {
        // Counts half periods: 0.5 s at the default period gives 10, hence nine alternating keys
        // 0.05 s apart between the two at rest. A fraction is cut off and the keys spread over the
        // whole span. The span must hold at least one half period, since Range throws on a
        // negative count.
        int turns = (int)((to - from) / period * 2);
        var swings = Enumerable.Range(1, turns - 1).Select(i => new Key(float.Lerp(from, to, (float)i / turns), i % 2 == 0 ? degrees : -degrees));
        return clip.Turn(piece, [(from, 0), .. swings, (to, 0)]);
    }

    static Clip Walk(float length) => new("enemy walk", length, loops: true);
}
