/*
 * Maps effect indexes to factories that build the matching effect nodes, and FieldPools hands the
 * whole map to the skill pool. A factory builds a new node on each call, so pooled copies share no
 * state. Most entries name a node and list strokes from Fx, adjusting one with a "with" expression
 * where its defaults do not fit; the blasts go through BlastTemplates instead and carry a contact
 * tag. Effects that belong over the sleeper are built by OverSleeper, which changes only the
 * layer.
 */
using static Quillmere.Game.Fx;

namespace Quillmere.Game;

/// <summary>The template of each effect index.</summary>
static partial class EffectTemplates
{
    /// <summary>
    /// An index may stand in only one of the four groups, because the dictionary's constructor
    /// throws on a duplicate key. Within a group the indexer is used, so there a repeated index
    /// silently replaces the earlier entry.
    /// </summary>
    public static Dictionary<EffectIndex, Func<Node>> All() => new([.. OfWeapons(), .. OnPlayer(), .. OfEnemies(), .. OfBosses()]);

    /// <summary>
    /// A skin blast repeats the size of its plain twin, 0.9 or 1.25, and differs in picture and
    /// colour, so change the sizes in pairs.
    /// </summary>
    static Dictionary<EffectIndex, Func<Node>> OfWeapons() => new()
    {
        [EffectIndex.MagicHit] = () => Effect(
            "magic-hit", Ring(1.2f, Lilac, 0.22f), Spray("fx/spark", 5, 0.42f, 0.8f, Lilac), Pop("fx/spark", 1.1f, Color.White, 0.13f)),
        [EffectIndex.SharpHit] = () => Effect(
            "sharp-hit", Streaks(5, 0.8f, Lilac), Pop("fx/spark", 0.9f, Color.White, 0.15f) with { Stretch = new Vector2(2, 0.6f), Angle = (20, 160) }),
        [EffectIndex.SoulHit] = () => Effect(
            "soul-hit", Spray("fx/flame", 2, 0.42f, 0.5f, Palette.Violet) with { PointsOutwards = false, Lift = 7 }, Glow(1.2f, Palette.Violet.WithAlpha(0.4f), 0.18f)),
        [EffectIndex.CometHit] = () => Effect(
            "comet-hit", Pop("skills/weapon-14-blast", 1.3f, Color.White) with { Spin = 200 }, Spray("fx/star", 3, 0.3f, 0.8f, Palette.Cream)),
        [EffectIndex.Conversion] = () => Effect(
            "conversion",
            Ring(1.8f, Palette.Amber),
            Smoke(4, 0.8f, Lilac),
            Pop("skills/weapon-12-mark", 1.1f, Color.White, 0.7f) with { Direction = 90, Radius = 0.4f, Speed = 1.1f }),
        [EffectIndex.Zap] = () => Effect(
            "zap", Spray("fx/bolt", 4, 0.8f, 0.5f, Lilac) with { Radius = 0.3f }, Pop("skills/weapon-01-awakened-spark", 1.2f, Color.White)),
        [EffectIndex.Block] = () => Effect("block", Wave(1.5f, Palette.Cream, 0.25f), Spray("fx/shard", 6, 0.4f, 0.9f, Palette.Amber)),
        [EffectIndex.ThornBlast] = () => BlastTemplates.Build("skills/weapon-06-awakened-blast", ContactTags.Thorn, 1.5f, Palette.Amber),
        [EffectIndex.MissileBlast] = () => BlastTemplates.Build("skills/weapon-09-blast", ContactTags.Familiar, 0.9f, Lilac),
        [EffectIndex.SkinMissileBlast] = () => BlastTemplates.Build("skills/weapon-09-skin-6-blast", ContactTags.Familiar, 0.9f, Pink),
        [EffectIndex.AwakenedMissileBlast] = () => BlastTemplates.Build("skills/weapon-09-awakened-blast", ContactTags.Familiar, 1.25f, Palette.Amber),
        [EffectIndex.AwakenedSkinMissileBlast] = () => BlastTemplates.Build("skills/weapon-09-skin-6-awakened-blast", ContactTags.Familiar, 1.25f, Pink),
    };

    /// <summary>
    /// CrystalPickup and Heal get FollowPlayer because they should move along with her; the others
    /// are not given it. The bomb's second wave starts 0.12 s late and lasts 0.7 s, so it ends at
    /// 0.82 s, and the stars, living up to 0.9 s, decide how long the bomb stays up.
    /// </summary>
    static Dictionary<EffectIndex, Func<Node>> OnPlayer() => new()
    {
        [EffectIndex.Blood] = () => OverSleeper("blood", Splat(1.1f, Palette.Red, 0.2f), Drops(8, 1, Palette.Red), Pop("fx/spark", 1, Color.White, 0.12f)),
        [EffectIndex.CrystalPickup] = () => Effect("crystal-pickup", Glow(1.3f, Palette.Teal.WithAlpha(0.35f)), Spray("fx/spark", 3, 0.32f, 0.7f, Palette.Teal))
            .With(new FollowPlayer()),
        [EffectIndex.Heal] = () => OverSleeper("heal", Glow(3, Palette.Teal.WithAlpha(0.5f), 0.6f), Ring(2.4f, Palette.Teal, 0.5f), Rising("fx/plus", 16, 0.4f, 1.3f, Palette.Teal))
            .With(new FollowPlayer()),
        [EffectIndex.PoisonHit] = () => OverSleeper("poison-hit", Splat(1.2f, Poison), Drops(6, 0.9f, Poison)),
        [EffectIndex.StrongPoisonHit] = () => OverSleeper("strong-poison-hit", Splat(1.7f, Poison), Drops(10, 1.3f, Poison), Rising("fx/ring", 14, 0.4f, 1, Poison)),
        [EffectIndex.DarkHit] = () => OverSleeper("dark-hit", Splat(1.5f, Gloom), Ring(1.9f, Palette.Red), Drops(7, 1.1f, Gloom)),
        [EffectIndex.IceHit] = () => OverSleeper(
            "ice-hit", Glow(2, Ice), Spray("fx/shard", 8, 0.5f, 1.2f, Ice), Spray("fx/snowflake", 5, 0.4f, 0.9f, Color.White) with { Life = (0.5f, 0.8f), Lift = -2 }),
        [EffectIndex.Bomb] = () => Effect(
            "bomb",
            Glow(26, Palette.Amber.WithAlpha(0.45f), 0.4f),
            Pop("fx/rays", 20, Palette.Amber.WithAlpha(0.4f), 0.6f) with { Additive = true, Spin = 30 },
            Wave(22, Palette.Cream, 0.7f),
            Wave(15, Palette.Amber, 0.7f) with { Delay = 0.12f },
            Spray("fx/star", 30, 0.7f, 6, Palette.Amber) with { Life = (0.5f, 0.9f), Spin = (-300, 300) }),
    };

    /// <summary>
    /// Effect has already put the node on Layers.Effects, so the layer must be set again after that
    /// call, not before.
    /// </summary>
    static Node OverSleeper(string name, params ParticleStyle[] styles) => Effect(name, styles).OnLayer(Layers.OverSleeper);

    /// <summary>
    /// The angle is drawn from a full turn, so repeated splats of the one picture do not look
    /// alike.
    /// </summary>
    static ParticleStyle Splat(float size, Color color, float life = 0.3f) => Pop("fx/ink-splat", size, color, life) with { Angle = (0, 360) };
}
