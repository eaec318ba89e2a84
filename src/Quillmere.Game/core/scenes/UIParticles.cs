/*
 * Describes each UI particle effect as a node built from a few layered styles. Build hands
 * UIParticleMgr one factory per UIParticle value, and Template picks the recipe when a factory is
 * called. The recipes combine small style helpers such as Glow, Ring and Stars, and use "with" to
 * change single properties while the rest keep the helper's values. Pop and Halo are shared
 * recipes for the pack and card effects.
 */
namespace Quillmere.Game;

/// <summary>The templates of <see cref="UIParticle"/>, in canvas units.</summary>
static class UIParticles
{
    static readonly Color Gold = Color.Hex(0xffd36b);
    static readonly Color Cream = Color.Hex(0xfff4dc);
    static readonly Color Violet = Color.Hex(0xa97bff);
    static readonly Color Teal = Color.Hex(0x5ff2e0);
    static readonly Color Sky = Color.Hex(0x7fb4ff);
    static readonly Color Rose = Color.Hex(0xff6f9b);
    static readonly Color Soot = Color.Hex(0x4a3d7a);

    /// <summary>How much larger a single card's halo is than that of one in ten.</summary>
    const float LargeCard = 1.9f;

    /// <summary>
    /// The factories follow the order of the enum's values, so particles must not be sorted or
    /// filtered on its own. Nothing is built here: each call of a factory makes a new node.
    /// </summary>
    public static Node Build() => Canvas.Create("UIParticleMgr").OnLayer(Layers.Bursts).With(new UIParticleMgr
    {
        particles = [.. Enum.GetValues<UIParticle>().Select(kind => (Func<Node>)(() => Template(kind)))],
    });

    /// <summary>
    /// A new UIParticle value needs a case here. Without one Build still succeeds, and the
    /// exception comes only when that effect is first made.
    /// </summary>
    static Node Template(UIParticle kind) => kind switch
    {
        UIParticle.Reward => Effect(Glow(Gold, 520), Ring(Cream, 460), Stars(Gold, 14, 900), Confetti(Teal, 8), Confetti(Rose, 8)),
        UIParticle.Sparkle => Effect(Glow(Teal, 300), Stars(Cream, 9, 520) with { Picture = "fx/spark", Lift = 120 }),
        UIParticle.Poof => Effect(Smoke(Soot, 12), Ring(Violet, 380), Stars(Violet, 8, 700) with { Picture = "fx/shard", PointsOutwards = true, Spin = 0 }),
        UIParticle.Protected => Effect(Glow(Teal, 380), Seal(Teal, 300), Stars(Cream, 7, 360) with { Picture = "fx/plus", Lift = 260, Spin = 0 }),
        UIParticle.PackTrail => Effect(Glow(Gold, 170), Stars(Cream, 5, 330) with { Picture = "fx/spark" }),
        UIParticle.PackPop1 => Pop(Sky, 1),
        UIParticle.PackPop2 => Pop(Violet, 1.3f),
        UIParticle.PackPop3 => Pop(Gold, 1.7f),
        UIParticle.SpecialHalo => Halo(Sky, 5),
        UIParticle.UniqueHalo => Halo(Violet, 9),
        UIParticle.EpicHalo => Halo(Gold, 15),
        UIParticle.LargeSpecialHalo => Halo(Sky, 7).Scaled(LargeCard),
        UIParticle.LargeUniqueHalo => Halo(Violet, 12).Scaled(LargeCard),
        UIParticle.LargeEpicHalo => Halo(Gold, 20).Scaled(LargeCard),
        UIParticle.LevelUp => Effect(Rays(Gold, 1100), Glow(Cream, 620), Ring(Gold, 900), Stars(Gold, 22, 1500), Stars(Teal, 10, 1100)),
        UIParticle.Nightmare => Effect(Smoke(Soot, 18) with { Size = (200, 320) }, Glow(Rose, 700), Seal(Rose, 620), Embers(Rose)),
        UIParticle.MiracleAura => Effect(Glow(Teal, 420) with { Life = 1.2f }, Seal(Cream, 380) with { Life = 1.3f }, Embers(Teal) with { Picture = "fx/spark" }),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    static Node Effect(params ParticleStyle[] styles) => ParticleEffect.CreateRealTime("particle", styles);

    /// <summary>
    /// The scale counts twice: it sets the number of stars, cut to a whole number (12, 15 and 20
    /// for 1, 1.3 and 1.7), and then enlarges the whole node.
    /// </summary>
    static Node Pop(Color color, float scale) => Effect(Rays(color, 800), Glow(color, 560), Ring(Cream, 640), Stars(color, (int)(12 * scale), 1000)).Scaled(scale);

    /// <summary>A flash, and then sparks that rise over a card for as long as it is shown.</summary>
    static Node Halo(Color color, float rate) => Effect(
        Ring(color, 380),
        Glow(color.WithAlpha(0.22f), 380) with { Rate = 1, Life = 2, FadeIn = 0.5f, Growth = 1.1f },
        Embers(color) with { Picture = "fx/spark", Burst = 4, Rate = rate, Duration = float.PositiveInfinity, Area = new Vector2(200, 270), Size = (22, 46), Speed = (15, 50) })
        .OnLayer(Layers.Halos);

    /// <summary>
    /// Here size is where the flash starts, and it grows past it: 520 ends at 676. In Ring, Rays
    /// and Seal, size is where the growth ends.
    /// </summary>
    static ParticleStyle Glow(Color color, float size) =>
        new("fx/glow") { Burst = 1, Life = 0.45f, Size = size, Growth = 1.3f, Color = color, FadeOut = 1, Additive = true };

    /// <summary>
    /// Starts at a fifth and grows fivefold, so 460 opens at 92 and ends at 460. Change the divisor
    /// and Growth together, or size no longer names the final size.
    /// </summary>
    static ParticleStyle Ring(Color color, float size) =>
        new("fx/shockwave") { Burst = 1, Life = 0.45f, Size = size / 5, Growth = 5, Color = color, FadeOut = 0.7f, Additive = true };

    static ParticleStyle Rays(Color color, float size) =>
        new("fx/rays") { Burst = 1, Life = 0.8f, Size = size / 2, Growth = 2, Spin = 40, Color = color, FadeOut = 0.8f, Additive = true };

    static ParticleStyle Seal(Color color, float size) =>
        new("fx/magic-circle") { Burst = 1, Life = 0.8f, Size = size / 1.5f, Growth = 1.5f, Spin = 70, Color = color, FadeIn = 0.15f, Additive = true };

    /// <summary>
    /// The speed given is the upper end of the range, so 900 throws stars at 450 to 900. They
    /// shrink to 0.3 of their size, and recipes that need upright or outward-pointing pictures set
    /// Spin to 0.
    /// </summary>
    static ParticleStyle Stars(Color color, int count, float speed) => new("fx/star")
    {
        Burst = count,
        Life = (0.5f, 0.9f),
        Speed = (speed / 2, speed),
        Drag = 4,
        Lift = -260,
        Size = (34, 64),
        Growth = 0.3f,
        GrowthEase = Ease.In,
        Spin = (-260, 260),
        Color = color,
    };

    /// <summary>
    /// Built on Stars, so it keeps that Drag and Spin and changes with them. Growth = 1 cancels the
    /// shrinking.
    /// </summary>
    static ParticleStyle Confetti(Color color, int count) =>
        Stars(color, count, 1100) with { Picture = "fx/confetti", Direction = (20, 160), Life = (0.8f, 1.1f), Lift = -700, Size = (24, 38), Angle = (0, 360), Growth = 1 };

    static ParticleStyle Smoke(Color color, int count) =>
        new("fx/smoke") { Burst = count, Life = (0.45f, 0.8f), Speed = (200, 520), Drag = 4, Lift = 120, Size = (90, 150), Growth = 1.5f, Angle = (0, 360), Color = color };

    /// <summary>
    /// Emits over a stretch of time instead of in one burst: a rate of 30 for 0.7 gives about 21
    /// flames. Halo makes the duration infinite, so its sparks do not run out by themselves.
    /// </summary>
    static ParticleStyle Embers(Color color) => new("fx/flame")
    {
        Rate = 30,
        Duration = 0.7f,
        Life = (0.6f, 1),
        Area = new Vector2(380, 200),
        Direction = (80, 100),
        Speed = (120, 300),
        Size = (30, 60),
        Growth = 0.4f,
        GrowthEase = Ease.In,
        FadeIn = 0.2f,
        Color = color,
        Additive = true,
    };
}
