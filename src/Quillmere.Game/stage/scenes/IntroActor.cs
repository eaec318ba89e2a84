/*
 * Builds the enemy of the scripted events and hands it to the HUD. The figure hops by default,
 * snaps on IsAtk and dissolves on IsDie, and its clips report back through AnimEvent. Build wires
 * the animator, player, camera, ball and burst into one TutoEvent, then returns the actor, the
 * ball and the companion's spot under a single node.
 */
namespace Quillmere.Game;

/// <summary>The set of the first dream's two scripted events.</summary>
static class IntroActor
{
    /// <summary>Where the companion stands during the dialogue, between the sleeper and what comes.</summary>
    public static readonly Vector2 CompanionSpot = new(-0.95f, -SleeperRig.FeetDrop);

    /// <summary>
    /// Snap and Dissolve move this part as a whole, whereas Hop drives the body and the legs by
    /// their own names.
    /// </summary>
    const string Body = "figure";
    const float ChestHeight = 0.5f;

    /// <summary>
    /// Far to the left of the companion. With Trail added, the figure itself starts at x = -7.5.
    /// </summary>
    static readonly Vector2 Entrance = new(-6.5f, -SleeperRig.FeetDrop);

    /// <summary>The camera centres on the actor's origin. With the body this far behind it, all three fit the narrowest window.</summary>
    static readonly Vector2 Trail = new(-1, 0);

    static readonly Clip Hop = new Clip("Hop", 0.4f, loops: true)
        .Y("body", (0, 0), (0.2f, 7, Ease.Out), (0.4f, 0, Ease.In))
        .Squash("body", (0, 0.9f), (0.15f, 1.08f), (0.4f, 0.9f))
        .Turn("leg-front", (0, -20), (0.2f, 20), (0.4f, -20))
        .Turn("leg-back", (0, 20), (0.2f, -20), (0.4f, 20));

    /// <summary>
    /// The jump sound falls on the deepest crouch, at 0.35. The lunge peaks at 0.58 and the figure
    /// is back in place by 1.05, before the end is reported with 1.
    /// </summary>
    static readonly Clip Snap = new Clip("Snap", 1.2f)
        .Squash(Body, (0, 1), (0.35f, 0.7f), (0.48f, 1.25f), (0.7f, 0.85f), (0.9f, 1))
        .X(Body, (0, 0), (0.35f, -0.15f), (0.58f, 0.55f, Ease.Out), (1.05f, 0))
        .Y(Body, (0.35f, 0), (0.52f, 0.45f, Ease.Out), (0.7f, 0, Ease.In))
        .Event<AnimEvent>(0.35f, e => e.sound_event_enemy_jump())
        .Event<AnimEvent>(1.2f, e => e.enemy_atk_anim_end(1));

    /// <summary>
    /// Reports through the same method as Snap, but with 2, which tells the two endings apart.
    /// </summary>
    static readonly Clip Dissolve = new Clip("Dissolve", 1.2f)
        .Flash(Body, (0, 1), (0.25f, 0))
        .X(Body, (0, 0), (0.4f, -0.5f, Ease.Out))
        .Squash(Body, (0, 1.2f), (0.3f, 1), (0.8f, 0.3f))
        .Alpha(Body, (0.4f, 1), (0.8f, 0))
        .Event<AnimEvent>(1.2f, e => e.enemy_atk_anim_end(2));

    /// <summary>
    /// Snap falls back to Hop when it ends. Dissolve has no such rule, so the figure does not start
    /// hopping again.
    /// </summary>
    static readonly StateMachine Motion = new StateMachine(Hop) { Blend = 0.08f }.Whenever("IsAtk", Snap).Whenever("IsDie", Dissolve).After(Snap, Hop);

    static readonly ParticleStyle Sparks = new("fx/spark") { Burst = 14, Speed = (3, 7), Drag = 5, Size = (0.25f, 0.5f), Color = Palette.Violet, Additive = true };
    static readonly ParticleStyle Ink = new("fx/ink-drop") { Burst = 12, Speed = (2, 5), Drag = 3, Lift = -6, Life = 0.7f, Size = (0.15f, 0.3f), Color = Palette.Ink };

    public static Node Build(TutoUI hud, Node player, Node camera)
    {
        var chest = new Vector2(0, ChestHeight);
        // The half turn sits on the inner node, so it turns the picture and not the ball's own
        // node.
        var ball = new Node("ball", new Node("look").Turned(180).With(new Sprite("skills/weapon-00")))
            .Tagged(ContactTags.Orb).OnLayer(Layers.Weapons).With(Sensor(0.2f)).Hidden();
        var model = new Node("model", Figure.InWorld("enemies/pillow-biter")).At(Trail).With(new AnimEvent(), new Animator(Motion));
        var burst = ParticleEffect.Create("hit", Sparks, Ink).At(Trail + chest).OnLayer(Layers.Effects).Hidden();
        hud.tuto_event = new TutoEvent
        {
            animator = model.Get<Animator>(),
            player_tr = player,
            main_camera = camera,
            tuto_negatiball = ball,
            negatiball_target_tr = burst,
            hit_effect = burst,
        };
        // The sensor is shifted by Trail plus the chest height, to (-1, 0.5), so that it covers
        // the figure and not the empty origin the camera centres on.
        var actor = new Node("actor", model, burst) { SortsByY = true }.At(Entrance).OnLayer(Layers.Actors).With(Sensor(0.45f, Trail + chest), hud.tuto_event);
        return new Node("intro", actor.As(out hud.event_enemy), ball, new Node("companion's spot").Tagged(TutoEvent.CompanionTag).At(CompanionSpot).With(Sensor(0.55f, chest)));
    }

    static CircleCollider Sensor(float radius, Vector2 offset = default) => new(radius) { IsTrigger = true, Filter = ContactFilters.Intro, Offset = offset };
}
