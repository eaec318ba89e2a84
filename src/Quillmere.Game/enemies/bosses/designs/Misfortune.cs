/*
 * Sets up the last boss: its warning marks, anchors, harming parts, and the clips for entering,
 * resting and dying. BossDesign.Build makes the state machine first, calling AddExits for each
 * move, and then runs Outfit, which adds the nodes that the clips address by name. Marks and
 * attacks share their measures through constants, so what is drawn on the ground matches what the
 * attack covers.
 */
namespace Quillmere.Game;

/// <summary>
/// The last boss, rooted at the head of its walled field. Its breath and its stamp drive the player to the far wall,
/// and its ultimate calls them back: only damage keeps that from landing.
/// </summary>
sealed partial class Misfortune() : BossDesign("misfortune")
{
    const string Heart = "heart-glow";
    /// <summary>
    /// This and the next three name nodes that Outfit adds. Clips find them by name, so use the
    /// constants in both places.
    /// </summary>
    const string Throat = "throat";
    const string Palm = "palm";
    const string Seal = "seal";
    const string Crush = "crush";
    /// <summary>
    /// Measured to the player's centre. The mark uses it whole, while the collider is smaller by
    /// the player's radius: with a radius of 0.3 it would be 2.0, and touch a player whose centre
    /// is 2.3 away.
    /// </summary>
    const float CrushRadius = 2.3f;

    /// <summary>
    /// Count and spacing come from EnemyPattern, so the spokes follow any change to them.
    /// </summary>
    static readonly WarningMark Nails = WarningMark.Spokes("nails", EnemyPattern.Nails, 180, EnemyPattern.NailsApart, 3.8f);
    static readonly WarningMark Breath = WarningMark.Cone("breath", LastBossShots.BreathReach + BossShots.PlayerRadius, 34);
    static readonly WarningMark Fist = WarningMark.Deadly("fist", CrushRadius);

    // No distance is safe from the shout, so its mark lies on the player.
    static readonly WarningMark Voice = WarningMark.Ring("voice", 1.6f, MarkPivot.Tracking.Surrounds);

    /// <summary>
    /// A finished pattern leads back to idle rather than straight to the walk.
    /// </summary>
    protected override bool IsRooted => true;

    /// <summary>
    /// The stages overlap: the flat figure rises until 1.2, its ink tint clears by 1.3, the halo
    /// opens from there, and the roar comes at 1.6 with the mouth already open.
    /// </summary>
    protected override Clip Entrance() => Spreading(New("entrance", 3.4f), from: 1.4f)
        .ScaleY("figure", (0, 0.05f), (1.2f, 1, Ease.Back))
        .ScaleX("figure", (0, 0.6f), (1.2f, 1, Ease.Out))
        .Tint("figure", (0.3f, Palette.Ink), (1.3f, Color.White))
        .Scale("halo", (1.3f, 0), (1.8f, 1, Ease.Back))
        .Rattle("head", 3, 1.7f, 3)
        .Show(Eyes, 1.1f)
        .Show(Mouth, 1.6f, 3.1f)
        .Event<AnimEvent>(1.6f, e => e.sound_b7_shout_roar())
        .Event<AnimEvent>(1.6f, e => e.anim_effect(EffectIndex.Roar));

    protected override Clip Idle() => New("idle", 2, loops: true)
        .Squash("body", (0, 1), (1, 1.03f), (2, 1))
        .Swing("halo", 4)
        .Swing("arm-front", 4)
        .Swing("arm-back", -4)
        .Swing("cloak", 1.5f);

    // It has no legs, and heaves where it stands.
    protected override Clip Walk() => New("walk", 2, loops: true)
        .Swing("body", 2.5f)
        .Squash("body", (0, 1), (0.5f, 1.04f), (1, 1), (1.5f, 1.04f), (2, 1))
        .Swing("head", -5)
        .Swing("halo", 8)
        .Swing("arm-front", 10)
        .Swing("arm-back", 10)
        .Swing("cloak", -3);

    /// <summary>
    /// The heart swells to 2.6 and goes out at 0.55, exactly when the ink erupts, and the halo has
    /// faded by then.
    /// </summary>
    protected override Clip Dying(Clip death) => death
        .Show(Heart, 0, 0.55f)
        .Scale(Heart, (0, 0.6f), (0.55f, 2.6f, Ease.In))
        .Turn("arm-back", (0, 0), (0.3f, -85, Ease.Out))
        .Turn("arm-front", (0, 0), (0.3f, 30, Ease.Out))
        .Scale("halo", (0.2f, 1), (0.55f, 1.7f, Ease.In))
        .Alpha("halo", (0.3f, 1), (0.55f, 0))
        .Event<AnimEvent>(0.05f, e => e.sound_b7_roar_die())
        .Event<AnimEvent>(0.55f, e => e.anim_effect(EffectIndex.InkEruption))
        .Event<AnimEvent>(0.85f, e => e.sound_b7_die_koog());

    /// <summary>
    /// Hand and mouth stand in opposite order in the two arrays, so an index into one doesn't fit
    /// the other. The breath's mark is placed where the mouth is at rest and belongs to the model,
    /// so it doesn't sway with the head. Crush and the seal start hidden, and wait for a clip to
    /// show them.
    /// </summary>
    protected override void Outfit(EnemyBody body, EnemyPattern driver)
    {
        var mouth = body.Anchor("mouth", "head", 4, 28).Glint(Throat, 3);
        var hand = body.Anchor("hand", "arm-front", 139, 9).Glint(Palm, 3);
        driver.effect_pos = [mouth, hand, body.Spot("feet", body.Feet), body.Anchor("heart", "body", 4, 170)];
        driver.fire_pos = [hand, mouth];
        body.Model.Holding(
            Nails.Build(),
            Breath.Build().At(mouth.WorldPosition),
            Fist.Build().At(body.Feet),
            Voice.Build(),
            new Node(Crush).At(body.Feet).Harming(ContactTags.B7HitScan, new CircleCollider(CrushRadius - BossShots.PlayerRadius)).Hidden(),
            new Node(Seal).Scaled(2.4f).OnLayer(Layers.Ground).Hidden().With(new Sprite("fx/magic-circle") { Color = Palette.Red.WithAlpha(0.6f) }));
    }

    /// <summary>
    /// Called for each move before the machine adds the way on to the next, so the cancelled exit
    /// stands ahead of it.
    /// </summary>
    protected override void AddExits(StateMachine machine, string name, Clip move, Clip rest)
    {
        if (name != "ultimate")
            return;

        // Stagger isn't among the pattern's moves, so it needs its own Ending to clear
        // now_patterning and return the speed.
        var stagger = Ending(Stagger());
        machine.After(move, stagger, EnemyPattern.CancelUltimate).After(stagger, rest);
    }

    /// <summary>
    /// Both arms are out 0.25 after the start and begin to return 0.25 before the end. In the
    /// shout, from 1.2 to 2.8, they stay spread between 1.45 and 2.55.
    /// </summary>
    static Clip Spreading(Clip clip, float from) => clip.Hold("arm-back", -80, from, clip.Length).Hold("arm-front", 22, from, clip.Length);
}
