/*
 * Describes the effects of enemies and bosses as two tables from EffectIndex to a function, so no
 * node is built until an entry is invoked. An entry names its effect and passes Effect a list of
 * particle styles, made by the helpers of Fx and layered into one node. Where a helper's result
 * does not quite fit, a with expression changes a copy, which leaves the helper's other uses as
 * they are. To retune one effect, edit its entry; a change to Explosion reaches both entries that
 * call it.
 */
using static Quillmere.Game.Fx;

namespace Quillmere.Game;

static partial class EffectTemplates
{
    /// <summary>
    /// Shared by the dust and smoke of both tables, so a change here tints enemies and bosses
    /// alike.
    /// </summary>
    static readonly Color Dusk = Palette.Mist.WithAlpha(0.7f);

    /// <summary>A circle seen lying on the ground.</summary>
    static readonly Vector2 Flat = new(1, 0.5f);

    /// <summary>
    /// Built anew on each call. The indexer sets the entries, so a repeated index would replace the
    /// earlier one without an error. InkSplash shows the two usual adjustments: its wave is
    /// stretched by Flat, which halves the height so that it seems to lie on the floor, and its
    /// drops get directions from 20 to 160, an arc centred on 90, straight up.
    /// </summary>
    static Dictionary<EffectIndex, Func<Node>> OfEnemies() => new()
    {
        [EffectIndex.Dust] = () => Effect("dust", Smoke(6, 0.9f, Dusk) with { Area = new Vector2(1, 0.1f) }),
        [EffectIndex.InkPuff] = () => Effect("ink-puff", Ring(1.5f, Dusk, 0.25f), Splat(0.9f, Palette.Ink, 0.25f), Drops(6, 0.9f, Palette.Ink)),
        [EffectIndex.DarkPuff] = () => Effect("dark-puff", Smoke(5, 1, Gloom), Spray("fx/spark", 4, 0.35f, 0.9f, Palette.Mist)),
        [EffectIndex.InkSplash] = () => Effect(
            "ink-splash", Splat(3.4f, Palette.Ink, 0.7f), Wave(5, Palette.Faint) with { Stretch = Flat }, Drops(16, 2.2f, Palette.Ink) with { Direction = (20, 160) }),
        [EffectIndex.EnemyBurst] = () => Explosion("enemy-burst", 2.2f),
        [EffectIndex.Explosion] = () => Explosion("explosion", 4),
    };

    /// <summary>
    /// Timing ties the layers together: Roar's ring has the size and length of its wave but starts
    /// 0.12 later, so it follows as an echo. RecoveryWave is the one entry here that also goes
    /// through Shoving, so it is more than a picture; keep that call when changing its look.
    /// Lengths run in game time where noted below: at the 0.25 scale of a boss's death, half a
    /// second takes two real ones.
    /// </summary>
    static Dictionary<EffectIndex, Func<Node>> OfBosses() => new()
    {
        [EffectIndex.Rush] = () => Effect("rush", Wave(5, Palette.Cream) with { Stretch = Flat }, Smoke(6, 1.1f, Dusk.WithAlpha(0.45f)), Streaks(10, 2.4f, Palette.Cream)),
        [EffectIndex.Roar] = () => Effect("roar", Wave(7, Dusk, 0.45f), Ring(7, Dusk, 0.45f) with { Delay = 0.12f }, Streaks(14, 3, Palette.Cream)),
        [EffectIndex.RoarMuzzle] = () => Effect("roar-muzzle", Glow(3, Palette.Red), Ring(2.4f, Palette.Cream), Drops(6, 1.3f, Gloom)),
        [EffectIndex.WitchCircle] = () => Effect("witch-circle", Glow(5, Poison.WithAlpha(0.5f), 0.7f), Sigil(4.6f, Poison, 0.9f), Spray("fx/spark", 12, 0.5f, 2.4f, Poison)),
        [EffectIndex.WitchTeleport] = () => Effect(
            "witch-teleport",
            Smoke(10, 2, Gloom),
            Pop("fx/swirl", 4, Poison, 0.55f) with { Spin = -500 },
            Spray("fx/feather", 9, 0.7f, 2, Palette.Ink) with { Life = (0.6f, 1), Lift = -1.5f, Spin = (-150, 150) }),
        [EffectIndex.Blink] = () => Effect(
            "blink", Glow(4, Ice), Pop("fx/spark", 2, Color.White, 0.3f) with { Stretch = new Vector2(0.7f, 3) }, Ring(4, Ice), Spray("fx/shard", 12, 0.6f, 2, Ice)),
        [EffectIndex.FenceRise] = () => Effect("fence-rise", Smoke(3, 0.8f, Dusk), Spray("fx/shard", 4, 0.3f, 1, Palette.Cream) with { Direction = (40, 140), Lift = -9 }),
        [EffectIndex.Command] = () => Effect("command", Wave(4.5f, Palette.Amber), Spray("fx/confetti", 14, 0.45f, 2.2f, Palette.Paper) with { Life = (0.5f, 0.9f), Spin = (-400, 400) }),
        [EffectIndex.SquadCall] = () => Effect(
            "squad-call", Pop("fx/rays", 8, Palette.Amber.WithAlpha(0.6f), 0.7f) with { Additive = true, Spin = 40 }, Wave(9, Palette.Cream, 0.7f)),
        [EffectIndex.Summon] = () => Effect("summon", Ring(2.2f, Palette.Rose, 0.5f) with { Stretch = Flat }, Smoke(5, 1, Gloom), Rising("fx/flame", 10, 0.3f, 0.9f, Palette.Rose)),
        [EffectIndex.RecoveryWave] = () => Effect(
            "recovery-wave", Wave(18, Palette.Cream, 0.7f), Pop("hazards/stamp-wave", 9, Color.White, 0.45f), Streaks(20, 4, Palette.Cream)).Shoving(),
        [EffectIndex.RecoveryGlow] = () => Effect("recovery-glow", Glow(6, Poison.WithAlpha(0.5f), 1.2f), Rising("fx/plus", 22, 1, 2.8f, Poison) with { Size = (0.4f, 0.8f) }),
        [EffectIndex.InkEruption] = () => Effect(
            "ink-eruption", Splat(4.5f, Palette.Ink, 0.5f), Wave(8, Palette.Red), Drops(20, 3.2f, Palette.Ink), Spray("fx/bolt", 6, 2, 2, Palette.Rose) with { Radius = 0.8f }),
        [EffectIndex.Stamp] = () => Effect(
            "stamp", Wave(7, Palette.Rose) with { Stretch = Flat }, Smoke(8, 1.7f, Gloom), Spray("fx/shard", 14, 0.6f, 2.6f, Palette.Ink) with { Direction = (10, 170), Lift = -10 }),
        [EffectIndex.ChargeRay] = () => Effect("charge-ray", Gathering(40, 0.6f, 4.5f, Palette.Rose), Glow(4, Palette.Red.WithAlpha(0.6f), 0.9f)),
        [EffectIndex.Ultimate] = () => Effect(
            "ultimate",
            Sigil(11, Palette.Red, 2),
            Pop("fx/rays", 18, Palette.Red.WithAlpha(0.5f), 2) with { Additive = true, Spin = -25 },
            Wave(20, Palette.Cream, 0.9f),
            Gathering(45, 1.5f, 7, Palette.Ink)),
        [EffectIndex.UltimateDeath] = () => Effect(
            "ultimate-death",
            Splat(9, Palette.Ink, 1.1f),
            Pop("fx/beam", 24, Palette.Red, 0.8f) with { Angle = 90, Stretch = new Vector2(1, 0.5f) },
            Pop("fx/beam", 24, Color.White, 0.6f) with { Angle = 90, Stretch = new Vector2(1, 0.2f) },
            Wave(12, Palette.Red, 0.7f),
            Drops(26, 4, Palette.Red)),

        // It is seen in slow motion, so it is short.
        [EffectIndex.Daybreak] = () => Effect(
            "daybreak",
            Pop("fx/rays", 7, Palette.Amber.WithAlpha(0.7f), 0.5f) with { Additive = true, Spin = 90 },
            Glow(6, Palette.Cream.WithAlpha(0.7f), 0.5f),
            Spray("fx/star", 14, 0.4f, 2.4f, Palette.Amber) with { Life = (0.4f, 0.7f), Spin = (-400, 400) },
            Spray("fx/spark", 18, 0.3f, 2, Palette.Cream)),
    };

    /// <summary>
    /// Scales its layers from one size, so that a small and a large blast keep their proportions: a
    /// size of 4 gives the glow 6.4, the smoke 2.2 and the streaks 2.4. The counts of 6 and 8 and
    /// the 0.3 of the central picture stay fixed. That picture's angle spans the full circle, so
    /// repeated blasts do not look stamped.
    /// </summary>
    static Node Explosion(string name, float size) => Effect(
        name,
        Smoke(6, size * 0.55f, Gloom),
        Glow(size * 1.6f, Ember),
        Pop("hazards/explosion", size, Color.White, 0.3f) with { Angle = (0, 360) },
        Streaks(8, size * 0.6f, Palette.Amber));
}
