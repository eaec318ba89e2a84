/*
 * Assembles the state machine that drives an ordinary enemy's model: a walk from GaitClips, joined
 * to a swipe, a shot, a summoning or no attack, and to the shared death. The clips find their
 * pieces by name, so those names must match the nodes that EnemyBody and EnemyTemplates build.
 * Events inside the clips call AnimEvent, so moving their times changes when a shot leaves or an
 * enemy is removed from play.
 */
namespace Quillmere.Game;

/// <summary>What the ordinary enemies play, and the death that the bosses share with them.</summary>
public static class EnemyClips
{
    /// <summary>The glint of a wind-up.</summary>
    public const string Tell = "tell";
    public const string TellStar = "tell-star";

    /// <summary>How long a ranged enemy winds up, in seconds.</summary>
    const float WindUp = 0.6f;

    /// <summary>
    /// Must stay above Death: static fields are set in textual order, and Melt reads this colour
    /// while Death is being built.
    /// </summary>
    static readonly Color Ink = Color.Hex(0x150f2b);

    static readonly Clip Idle = new Clip("enemy idle", 1.2f, loops: true)
        .Squash("body", (0, 1), (0.6f, 1.04f), (1.2f, 1))
        .Turn("head?", (0, 0), (0.6f, 3), (1.2f, 0));

    /// <summary>
    /// The arm lifts for 0.2 s and strikes in half that time. It loops, so one held attack gives a
    /// blow every 0.5 s.
    /// </summary>
    static readonly Clip Swipe = new Clip("enemy swipe", 0.5f, loops: true)
        .Turn("arm", (0, 0), (0.2f, 95, Ease.Out), (0.3f, -25, Ease.In), (0.5f, 0))
        .Turn("body", (0, 0), (0.2f, 7), (0.3f, -10), (0.5f, 0));

    static readonly Clip ShieldAtRest = new("shield idle", 1);

    /// <summary>
    /// Moves the node that bears the animator, which is the shield piece itself, so a bump leaves
    /// the body's own clip alone.
    /// </summary>
    static readonly Clip ShieldBump = new Clip("shield bump", 0.25f)
        .X(Clip.Self, (0, 0), (0.06f, 16, Ease.Out), (0.25f, 0))
        .Scale(Clip.Self, (0, 1), (0.06f, 1.25f, Ease.Out), (0.25f, 1));

    /// <summary>
    /// The enemy dies only at 0.6 s, the clip's very end, when the puddle has just faded out.
    /// </summary>
    static readonly Clip Death = Melt(new Clip("enemy die", 0.6f), from: 0)
        .Event<AnimEvent>(0.08f, e => e.anim_effect(EffectIndex.InkPuff))
        .Event<AnimEvent>(0.6f, e => e.enemy_die());

    public static readonly StateMachine Shield = new StateMachine(ShieldAtRest).Whenever(EnemyParameter.Protect, ShieldBump).After(ShieldBump, ShieldAtRest);

    public static StateMachine For(EnemyKind kind)
    {
        var walk = GaitClips.Of(kind.Gait);
        // Swipe has no end of its own, so the way back to the walk hangs on Attack being false.
        if (kind.Case == EnemyCase.Invulnerable)
            return Mortal(walk, blend: 0.1f).When(EnemyParameter.Attack, walk, Swipe).After(Swipe, walk, EnemyParameter.Attack, holds: false);
        if (!kind.Row.is_adc)
            return Mortal(walk, blend: 0);

        // A ranged kind without a shot summons instead. Either attack can start from the walk or
        // from Idle and ends in Idle, from where Chase sets it walking again.
        var attack = kind.Shot is { } shot ? Shoot(shot) : Summon();
        return Mortal(walk, blend: 0.08f)
            .When(EnemyParameter.Attack, walk, attack)
            .When(EnemyParameter.Attack, Idle, attack)
            .Unless(EnemyParameter.Chase, walk, Idle)
            .When(EnemyParameter.Chase, Idle, walk)
            .After(attack, Idle);
    }

    /// <summary>Makes the rest of a clip, from a time on, the figure's melting into a pool of ink that dries.</summary>
    public static Clip Melt(Clip clip, float from)
    {
        // Turns a share of the remaining time into clip time. For Death, from 0 to 0.6 s, a share
        // of 0.6 is 0.36 s, when the figure is flattest.
        float At(float share) => float.Lerp(from, clip.Length, share);

        return clip
            .ScaleY("figure", (At(0), 1), (At(0.15f), 1.15f, Ease.Out), (At(0.6f), 0.08f, Ease.In))
            .ScaleX("figure", (At(0), 1), (At(0.15f), 0.9f, Ease.Out), (At(0.6f), 1.25f, Ease.In))
            .Tint("figure", (At(0.1f), Color.White), (At(0.45f), Ink))
            .Alpha("figure", (At(0.5f), 1), (At(0.65f), 0))
            .Show(EnemyBody.Puddle, At(0.2f))
            .Scale(EnemyBody.Puddle, (At(0.2f), 0.3f), (At(0.7f), 1, Ease.Out))
            .Alpha(EnemyBody.Puddle, (At(0.7f), 0.85f), (At(1), 0));
    }

    static StateMachine Mortal(Clip walk, float blend) => new StateMachine(walk) { Blend = blend }.Whenever(EnemyParameter.Die, Death);

    /// <summary>
    /// Leans back until 0.52 s and lashes forward by 0.6 s, the moment the shot leaves, so the blow
    /// and the bullet agree.
    /// </summary>
    static Clip Shoot(SkillIndex shot) => WindingUp("enemy shoot")
        .Turn("body", (0, 0), (WindUp - 0.08f, 13), (WindUp, -12, Ease.In), (0.95f, 0))
        .Turn("head?", (0, 0), (WindUp - 0.08f, 12), (WindUp, -8, Ease.In), (0.95f, 0))
        .X("head?", (0, 0), (WindUp - 0.08f, -6), (WindUp, 16, Ease.In), (0.95f, 0))
        .Turn("arm?", (0, 0), (WindUp - 0.08f, 110), (WindUp, -20, Ease.In), (0.95f, 0))
        .Event<AnimEvent>(WindUp, e => e.enemy_adc_atk_core((int)shot));

    static Clip Summon() => WindingUp("enemy summon")
        .Turn("head", (0, 0), (0.15f, 7), (0.25f, 0), (0.35f, 11), (0.45f, 0), (WindUp, 55, Ease.Out), (0.8f, 50), (0.95f, 0, Ease.In))
        .Turn("arm?", (0, 0), (0.2f, 25), (0.4f, -15), (WindUp, 40), (0.95f, 0))
        .Event<AnimEvent>(WindUp, e => e.enemy_adc_atk_core(AnimEvent.SummonMinion));

    /// <summary>
    /// The glint is shown only up to WindUp, so it vanishes as the attack goes off.
    /// </summary>
    static Clip WindingUp(string name) => new Clip(name, 0.95f)
        .Squash("body", (0, 1), (WindUp - 0.08f, 0.82f), (WindUp, 1.18f, Ease.In), (0.95f, 1, Ease.Back))
        .Show(Tell, 0, WindUp)
        .Scale(Tell, (0, 0.1f), (WindUp, 0.8f, Ease.Linear))
        .Turn(TellStar, (0, 0), (WindUp, 180, Ease.In));
}
