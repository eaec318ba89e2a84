/*
 * Turns a few numbers, such as size, reach and colour, into particle styles, and wraps styles into
 * nodes. Pop and Spray are the bases: Glow, Ring and Sigil refine Pop, Wave refines Ring, and
 * Streaks and Drops refine Spray. A change to a base therefore reaches the strokes built on it,
 * except for the values they override. Effect makes a node that hides itself when done, while
 * Emitter makes a bare one whose owner decides when it shows.
 */
namespace Quillmere.Game;

/// <summary>The strokes that the field's effects are painted with. Sizes are in world units.</summary>
static class Fx
{
    /// <summary>
    /// These tints are shared between templates: altering Lilac, for example, recolours weapon
    /// hits, the conversion smoke and the missile blast together.
    /// </summary>
    public static readonly Color Lilac = Color.Hex(0xdcc8ff);
    public static readonly Color Ice = Color.Hex(0xb5ecff);
    public static readonly Color Poison = Color.Hex(0x9be564);
    /// <summary>
    /// Used for what comes with a skin: the skin missile blasts, the player's skin aura and one of
    /// her wakes.
    /// </summary>
    public static readonly Color Pink = Color.Hex(0xff9ed8);
    public static readonly Color Ember = Color.Hex(0xf08a3c);
    public static readonly Color Gloom = Color.Hex(0x2a1f4d);

    /// <summary>An effect that hides itself when its last particle has died.</summary>
    public static Node Effect(string name, params ParticleStyle[] styles) => ParticleEffect.Create(name, styles).OnLayer(Layers.Effects);

    /// <summary>
    /// Nothing here ends or hides the node. The resurrection relies on its AutoDestroy for that,
    /// and the sleeper's dust on the clip that shows it.
    /// </summary>
    public static Node Emitter(ParticleStyle style) => new Node("particles").With(new ParticleEmitter(style));

    /// <summary>One picture that swells to a size and fades.</summary>
    public static ParticleStyle Pop(string picture, float size, Color color, float life = 0.25f) =>
        new(picture) { Burst = 1, Life = life, Size = size / 2.5f, Growth = 2.5f, Color = color };

    /// <summary>
    /// Pop's swelling still applies, so a glow of 9 starts at 3.6 and ends at 9.
    /// </summary>
    public static ParticleStyle Glow(float size, Color color, float life = 0.25f) => Pop("fx/glow", size, color, life) with { Additive = true, FadeOut = 0.8f };

    /// <summary>
    /// Size and Growth are replaced together because their product is the final size: a ring of 1.2
    /// starts at 0.24 and grows fivefold. Changing one alone would make the size argument untrue.
    /// </summary>
    public static ParticleStyle Ring(float size, Color color, float life = 0.3f) => Pop("fx/ring", size, color, life) with { Size = size / 5, Growth = 5 };

    /// <summary>
    /// Keeps the ring's fivefold growth, so a wave of 15 starts at 3.
    /// </summary>
    public static ParticleStyle Wave(float size, Color color, float life = 0.45f) => Ring(size, color, life) with { Picture = "fx/shockwave" };

    /// <summary>Small things thrown out to about a distance, pointing the way they fly.</summary>
    public static ParticleStyle Spray(string picture, int count, float size, float reach, Color color) => new(picture)
    {
        Burst = count,
        Life = (0.25f, 0.45f),
        Speed = (reach * 4, reach * 9),
        Drag = 7,
        Size = (size * 0.7f, size * 1.2f),
        Growth = 0.4f,
        GrowthEase = Ease.In,
        PointsOutwards = true,
        Color = color,
        FadeOut = 0.3f,
    };

    /// <summary>
    /// Length and starting radius follow the reach. A reach of 0.8 gives streaks of about 0.39 to
    /// 0.67 that start 0.2 from the middle, which leaves a gap there.
    /// </summary>
    public static ParticleStyle Streaks(int count, float reach, Color color) => Spray("fx/streak", count, reach * 0.7f, reach, color) with { Radius = reach * 0.25f };

    /// <summary>
    /// Drops grow only slightly with reach, from 0.35 at a reach of 1 to 0.38 at 1.3, before
    /// Spray's own spread of 0.7 to 1.2. The negative Lift makes them fall after the throw.
    /// </summary>
    public static ParticleStyle Drops(int count, float reach, Color color) => Spray("fx/ink-drop", count, 0.25f + reach * 0.1f, reach, color) with { Lift = -5 };

    /// <summary>
    /// A count of 0 is allowed when the caller then sets a Rate, as the sleeper's dust does. With a
    /// size of 0.8, puffs start at 0.32 to 0.52 and swell by 1.6, so the largest ends near 0.83.
    /// </summary>
    public static ParticleStyle Smoke(int count, float size, Color color) => new("fx/smoke")
    {
        Burst = count,
        Life = (0.4f, 0.7f),
        Radius = size * 0.2f,
        Speed = (size, size * 2.5f),
        Drag = 4,
        Lift = 1,
        Size = (size * 0.4f, size * 0.65f),
        Growth = 1.6f,
        Angle = (-30, 30),
        Color = color,
        FadeOut = 0.6f,
    };

    /// <summary>Things that float up from an area for a while.</summary>
    public static ParticleStyle Rising(string picture, float rate, float duration, float width, Color color) => new(picture)
    {
        Burst = 3,
        Rate = rate,
        Duration = duration,
        Life = (0.5f, 0.8f),
        Area = new Vector2(width, width * 0.6f),
        Direction = 90,
        Speed = (1, 2.2f),
        Size = (0.25f, 0.5f),
        Color = color,
        FadeIn = 0.15f,
    };

    /// <summary>Streaks drawn in to the middle from a distance.</summary>
    public static ParticleStyle Gathering(float rate, float duration, float radius, Color color) => new("fx/streak")
    {
        Rate = rate,
        Duration = duration,
        Life = 0.4f,
        Radius = radius,
        Speed = -radius * 2.2f,
        Size = (radius * 0.25f, radius * 0.5f),
        Growth = 0.4f,
        GrowthEase = Ease.In,
        Angle = 180,
        PointsOutwards = true,
        Color = color,
        FadeIn = 0.4f,
        FadeOut = 0.15f,
    };

    /// <summary>A turning sigil.</summary>
    public static ParticleStyle Sigil(float size, Color color, float life) =>
        Pop("fx/magic-circle", size, color, life) with { Spin = 70, FadeIn = 0.1f, FadeOut = 0.35f };

    /// <summary>What something that flies leaves behind.</summary>
    public static Node Trail(string picture, float rate, float size, Color color) => Emitter(new ParticleStyle(picture)
    {
        Rate = rate,
        Life = (0.25f, 0.45f),
        Radius = (0, size * 0.5f),
        Speed = (0, 0.5f),
        Size = (size * 0.6f, size),
        Growth = 0.2f,
        GrowthEase = Ease.Linear,
        Spin = (-120, 120),
        Color = color,
        StaysBehind = true,
    });
}
