/*
 * Chooses one kind of drifting mote for a stage, which StageField hangs on the camera so that the
 * air goes wherever the view goes.
 */
namespace Quillmere.Game;

/// <summary>Builds what drifts through each place. It passes under the fight, and is never teal, violet or red, which mean something there.</summary>
static class AirRig
{
    /// <summary>
    /// A nightmare has embers whatever its stage code is, so the code matters only for dreams.
    /// </summary>
    public static Node Build(int stageCode, bool nightmare) =>
        new Node("air").OnLayer(Layers.Props + 1).With(nightmare ? Embers() : OfDream(stageCode));

    static Motes Embers() => new("fx/flame", 0.2f, new(0.2f, 0.7f)) { Color = Color.Hex(0xffc890, 0.4f) };

    /// <summary>
    /// The vector is the drift, with positive y upwards: snow falls at 1.1 while rings rise at
    /// 0.45. Codes outside 0 to 6 get the cream sparks.
    /// </summary>
    static Motes OfDream(int stageCode) => stageCode switch
    {
        0 => new("fx/feather", 0.5f, new(0.25f, -0.35f)) { Color = Palette.Cream.WithAlpha(0.4f), Spin = 30 },
        1 => new("fx/dot", 0.16f, new(0.1f, -0.12f)) { Color = Color.Hex(0xffe8c8, 0.5f) },
        2 => new("fx/dot", 0.22f, new(-0.12f, 0.15f)) { Color = Color.Hex(0xeaff9a, 0.7f) },
        3 => new("fx/snowflake", 0.3f, new(-0.5f, -1.1f)) { Color = Color.White.WithAlpha(0.7f), Spin = 50 },
        4 => new("fx/confetti", 0.22f, new(0.4f, -0.7f)) { Color = Palette.Cream.WithAlpha(0.45f), Spin = 140 },
        5 => new("fx/smoke", 1.3f, new(0.35f, 0.03f)) { Color = Color.Hex(0xdce4ff, 0.07f) },
        6 => new("fx/ring", 0.26f, new(0.05f, 0.45f)) { Color = Color.Hex(0xdce8ff, 0.55f) },
        _ => new("fx/spark", 0.3f, new(0, -0.3f)) { Color = Palette.Cream.WithAlpha(0.7f), Spin = 20 },
    };
}
