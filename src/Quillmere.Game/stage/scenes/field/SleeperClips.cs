/*
 * Defines the clips of the sleeper and the companion and the two state machines that switch
 * between them, which SleeperRig gives to its animators. Both machines walk while IsWalk is set
 * and rest otherwise; only the sleeper can die. Clips find their nodes by name, so a renamed node
 * in the rig must be renamed here too.
 */
namespace Quillmere.Game;

/// <summary>How the sleeper and the companion move. Lengths are picture units; both face left.</summary>
static class SleeperClips
{
    /// <summary>
    /// One full walk cycle, a step with each foot. Swing and Bounce derive their keys from it and
    /// end on their first value, so the loop closes at any length.
    /// </summary>
    const float Stride = 0.44f;
    const float DeathTime = 2.2f;

    static readonly Clip Standing = new Clip("idle", 2.4f, loops: true)
        .Squash("body", (0, 1), (1.2f, 1.035f), (2.4f, 1))
        .Turn("head", (0, 0), (1.5f, 5), (1.75f, -2, Ease.Out), (2.4f, 0));

    /// <summary>
    /// The legs swing in opposite phase, while the doll bounces twice, peaking at 0.11 s and 0.33
    /// s, once for each step.
    /// </summary>
    static readonly Clip Walking = new Clip("walk", Stride, loops: true)
        .Y("doll", Bounce(0, 9))
        .Squash("body", Bounce(0.96f, 1.04f))
        .Turn("body", Swing(6, 2))
        .Turn("head", Swing(-5, 1))
        .Turn("leg-front", Swing(-38, 34))
        .Turn("leg-back", Swing(34, -38))
        .Scale("shadow", Bounce(1, 0.88f))
        .Show("dust");

    /// <summary>
    /// She lies flat at 1 s, rebounds to -80 degrees and settles by 1.25 s. The event on the last
    /// moment reports the end, so it must move with DeathTime.
    /// </summary>
    static readonly Clip Dying = new Clip("die", DeathTime)
        .Flash("doll", (0, 1), (0.3f, 0))
        .Turn("doll", (0, 0), (0.15f, -14, Ease.Out), (0.55f, 9), (1, -88, Ease.In), (1.12f, -80, Ease.Out), (1.25f, -88, Ease.In))
        .X("doll", (0.55f, 0), (1, -70, Ease.In))
        .Y("doll", (0.55f, 0), (1, 30, Ease.In))
        .Turn("head", (0, 0), (0.15f, -16), (0.55f, 18), (1, 12), (1.3f, -6))
        .Turn("leg-front", (0.8f, 0), (1.1f, -55), (1.5f, -8))
        .Turn("leg-back", (0.8f, 0), (1.15f, -35), (1.6f, 0))
        .ScaleX("shadow", (0.55f, 1), (1, 2))
        .Show("last-breath", 1)
        .Event<AnimEvent>(DeathTime, e => e.player_die_anim_end());

    /// <summary>
    /// The blink swaps two pictures over the same 0.15 s, so both tracks need the same times.
    /// </summary>
    static readonly Clip Floating = new Clip("idle", 3.2f, loops: true)
        .Y("body", (0, 0), (0.8f, 8), (1.6f, 0), (2.4f, 8), (3.2f, 0))
        .Scale("shadow", (0, 1), (0.8f, 0.85f), (1.6f, 1), (2.4f, 0.85f), (3.2f, 1))
        .Active("eyes", (0, true), (2.6f, false), (2.75f, true))
        .Show("eyes-shut", 2.6f, 2.75f);

    static readonly Clip Gliding = new Clip("walk", 0.6f, loops: true)
        .Y("body", (0, 2), (0.3f, 12), (0.6f, 2))
        .Turn("body", (0, 9), (0.3f, 15), (0.6f, 9))
        .Squash("body", (0, 0.96f), (0.3f, 1.05f), (0.6f, 0.96f));

    public static readonly StateMachine Sleeper = new StateMachine(Standing) { Blend = 0.1f }
        .Whenever("IsDie", Dying)
        .When("IsWalk", Standing, Walking)
        .Unless("IsWalk", Walking, Standing);

    public static readonly StateMachine Companion = new StateMachine(Floating) { Blend = 0.2f }
        .When("IsWalk", Floating, Gliding)
        .Unless("IsWalk", Gliding, Floating);

    /// <summary>There and back once in a stride.</summary>
    static Key[] Swing(float from, float to) => [(0, from), (Stride / 2, to), (Stride, from)];

    /// <summary>There and back with each foot.</summary>
    static Key[] Bounce(float from, float to) => [(0, from), (Stride / 4, to), (Stride / 2, from), (Stride * 3 / 4, to), (Stride, from)];
}
