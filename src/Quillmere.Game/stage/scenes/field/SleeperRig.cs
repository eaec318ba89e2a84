/*
 * Assembles the node trees of the player and the companion and hands their parts to PlayerCtrl and
 * IdCtrl. The companion must be built first, since the player's controller takes it as an
 * argument. Parts are caught in out variables while the tree is built, and the controller is
 * filled last, when they are set. Effects such as the wakes, the aura and the confusion whirl are
 * built once, hidden, and passed to the controller rather than made on demand.
 */
namespace Quillmere.Game;

/// <summary>Builds the player and the companion.</summary>
static class SleeperRig
{
    /// <summary>The player's position is its heart; its feet are this far below.</summary>
    public const float FeetDrop = 0.5f;

    const int LaunchPoints = 12;
    /// <summary>
    /// Nearly four times the body's radius of 0.32, so pickups are sensed well before she touches
    /// them.
    /// </summary>
    const float PickupRadius = 1.2f;

    /// <summary>Further than any weapon reaches, and than any enemy strays.</summary>
    const float DummyDistance = 100;

    /// <summary>
    /// Serves both as the spot beside the player and as the companion's starting position. The two
    /// nodes share a parent and the player is built at its origin, so the companion starts exactly
    /// on its spot, 0.05 above the feet.
    /// </summary>
    static readonly Vector2 CompanionSpot = new(0.95f, -FeetDrop + 0.05f);

    static readonly StateMachine Flickering = new Clip("flicker", 3, loops: true).Scale(Clip.Self, (0, 1), (0.9f, 1.05f), (1.4f, 0.99f), (2.1f, 1.03f), (3, 1));
    /// <summary>
    /// Turns the child "art" and not the whirl itself, whose scale is halved in height; turning the
    /// outer node would swing the flattened shape round. Linear easing keeps the loop free of a
    /// hitch. At speed 0.15 a turn takes about 6.7 s, at 1.5 about 0.67 s.
    /// </summary>
    static readonly StateMachine Spinning = new Clip("spin", 1, loops: true).Turn("art", (0, 0), (1, 360, Ease.Linear));

    /// <summary>
    /// The companion and familiar spots hang under the model and follow whatever is done to it; the
    /// launch points and wakes hang on the player itself.
    /// </summary>
    public static Node Player(Stick stick, Node companion)
    {
        var body = new Body { Mass = 6 };
        var collider = new CircleCollider(0.32f) { Filter = ContactFilters.Player };
        var sensor = new CircleCollider(PickupRadius) { IsTrigger = true, Filter = ContactFilters.PickupSensor };
        // Degrees in steps of 30, so index 3 is 90. The float 360 keeps the division exact if the
        // count no longer divides a circle evenly.
        float[] angles = [.. Enumerable.Range(0, LaunchPoints).Select(i => 360f * i / LaunchPoints)];
        // Built from the same angles in the same order, so a launch point and its angle share an
        // index in fire_pos and fire_pos_angle. Keep the two arrays parallel.
        Node[] launchPoints = [.. angles.Select(angle => new Node("launch-point").At(Vectors.FromAngle(angle) * 0.9f))];
        Node[] wakes = [Wake("fx/feather", Palette.Cream), Wake("fx/flame", Fx.Pink)];
        var player = new Node(
            "Player",
            new Node(
                "model",
                Doll().Exposing<Figure>(out var figure).Exposing<Animator>(out var animator),
                new Node("companion-spot").At(CompanionSpot).As(out var companionSpot),
                new Node("familiar-spot").At(0.95f, 0.95f).As(out var familiarSpot)).As(out var model),
            NightLight(),
            Whirl("fx/magic-circle", 0.55f, Fx.Pink.WithAlpha(0.7f), speed: 0.15f).At(0, -FeetDrop).OnLayer(Layers.Ground).As(out var skinAura),
            Whirl("fx/swirl", 0.6f, Palette.Amber, speed: 1.5f).At(0, 1.25f).As(out var confusion),
            CloseWeaponTemplates.Curse().As(out var curse),
            new Node("heart").At(0, 0.15f).As(out var heart),
            new Node("pickup-area").Tagged(ContactTags.PickupSensor).With(sensor),
            new Node("no-target").At(0, DummyDistance).As(out var dummy));
        return player.Holding([.. launchPoints, .. wakes]).Tagged(ContactTags.Player).OnLayer(Layers.Sleeper).With(body, collider, new PlayerCtrl
        {
            rigid = body,
            body_collider = collider,
            obj_scan_area = sensor,
            variable_joystick = stick,
            animator = animator,
            model = model,
            sprites = [figure.Piece("head"), figure.Piece("body"), figure.Piece("leg-front"), figure.Piece("leg-back")],
            skin_after_shadow = wakes,
            skin_aura = [skinAura],
            confusion_effect = confusion,
            curse_effect = curse,
            hit_effect_pos = heart,
            id_tr = companionSpot,
            devil_tr = familiarSpot,
            id_obj_tr = companion,
            nearest_dummy_ = dummy,
            fire_pos = launchPoints,
            fire_pos_angle = angles,
            hit_color = Color.Hex(0xff5c74),
            ice_color = Color.Hex(0x86c8ff),
            resur_material = 0.35f,
            hit_delay = 0.5f,
            invincible_time = 3,
            die_cam_size = 3.5f,
            target_check_delay = 0.1f,
        });
    }

    /// <summary>It stands still until the stage's intro enables its <see cref="IdCtrl"/>.</summary>
    public static Node Companion()
    {
        // One animator serves both the model and IdCtrl, so the controller drives the clips that
        // are seen.
        var animator = new Animator(SleeperClips.Companion);
        var model = new Node("model", Figure.InWorld("sleeper/companion")).With(animator);
        return new Node("Companion", model) { SortsByY = true, Layer = Layers.Actors }
            .At(CompanionSpot)
            .With(new IdCtrl { animator = animator, model = model, id_speed = 2.9f, Enabled = false });
    }

    /// <summary>
    /// Gathers the legs and body under a "doll" node, so that clips can bounce or topple them
    /// together while the shadow is animated apart. AnimEvent sits beside the animator because the
    /// dying clip calls it.
    /// </summary>
    static Node Doll()
    {
        // The player's origin is the heart, so the figure is lowered to stand on the feet line.
        var figure = Figure.InWorld("sleeper/default").At(0, -FeetDrop);
        // Smoke's count becomes the burst. It is 0 here because the dust comes as a stream of 7 a
        // second, left behind on the ground as she walks.
        var dust = Fx.Smoke(0, 0.3f, Palette.Mist.WithAlpha(0.3f)) with { Rate = 7, StaysBehind = true };
        // Stays hidden until the dying clip shows it at 1 s, when she has fallen.
        var lastBreath = Fx.Rising("fx/spark", 8, 1, 1.2f, Palette.Cream) with { StaysBehind = true };
        return figure
            .Holding(
                new Node("doll", figure.Find("leg-back"), figure.Find("leg-front"), figure.Find("body")),
                Fx.Emitter(dust).Named("dust").OnLayer(Layers.Ground).Hidden(),
                Fx.Emitter(lastBreath).Named("last-breath").Hidden())
            .With(new AnimEvent(), new Animator(SleeperClips.Sleeper));
    }

    /// <summary>
    /// Drawn additively one layer above the props, so it brightens them and the floor.
    /// </summary>
    static Node NightLight() => new Node("night-light")
        .With(new Sprite("fx/glow") { Color = Color.Hex(0xffb45e, 0.36f), Additive = true }, new Animator(Flickering))
        .Scaled(10)
        .OnLayer(Layers.Props + 1);

    static Node Wake(string picture, Color color) => Fx.Trail(picture, 9, 0.45f, color).At(0, -0.2f).OnLayer(Layers.Ground).Hidden();

    /// <summary>A picture that turns as if it lay flat.</summary>
    static Node Whirl(string picture, float scale, Color color, float speed) =>
        new Node("whirl", WeaponParts.Art(picture)).Scaled(scale, scale / 2).Tinted(color).With(new Animator(Spinning) { Speed = speed }).Hidden();
}
