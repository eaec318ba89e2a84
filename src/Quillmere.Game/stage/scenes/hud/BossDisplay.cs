/*
 * Builds three hidden pieces of the boss's display, the health bar, the compass and the warning,
 * and stores them and their labels in the TutoUI fields. Names and distances start empty and are
 * written later. The clips above move the pieces by node name, so names and clips must change
 * together.
 */
namespace Quillmere.Game;

/// <summary>The boss's warning, its bar and its compass.</summary>
static class BossDisplay
{
    const string Self = Clip.Self;

    /// <summary>The length after which the hazard tape repeats.</summary>
    const float TapePeriod = 96;

    static readonly Clip Arrive = new Clip("Arrive", 0.5f).ScaleX("bar", (0, 0), (0.5f, 1, Ease.Out)).Alpha(Self, (0, 0), (0.2f, 1));
    static readonly Clip Struck = new Clip("Struck", 0.16f).Flash("fill", (0, 0.55f), (0.16f, 0)).Y("bar", (0, -4), (0.16f, 0));
    /// <summary>
    /// The bar opens with Arrive; Hit then plays Struck from whatever state it is in, so quick
    /// blows are not held back.
    /// </summary>
    static readonly StateMachine BarMotion = new StateMachine(Arrive).Whenever("Hit", Struck);

    /// <summary>
    /// The lower band waits off-screen until 0.15 s, so it follows the upper one. The name drops in
    /// after both have settled, from 2.2 times its size, with a small rebound at 1.12 s.
    /// </summary>
    static readonly Clip Announce = new Clip("Announce", 1.3f)
        .X("upper", (0, -1300), (0.35f, 0, Ease.Out))
        .X("lower", (0, 1300), (0.15f, 1300), (0.5f, 0, Ease.Out))
        .Scale("name", (0.8f, 2.2f), (1.05f, 1, Ease.In), (1.12f, 1.08f), (1.3f, 1))
        .Alpha("name", (0.8f, 0), (1, 1))
        .Event<AnimEvent>(0.05f, e => e.sound_boss_warning());

    /// <summary>
    /// Starts and ends at 0.35, so the loop does not jump.
    /// </summary>
    static readonly Clip Throb = new Clip("Throb", 0.9f, loops: true).Alpha(Self, (0, 0.35f), (0.25f, 1), (0.9f, 0.35f));
    /// <summary>
    /// Moves by exactly one period at an even speed, so the jump back to 0 cannot be seen.
    /// </summary>
    static readonly Clip Crawl = new Clip("Crawl", 0.6f, loops: true).X(Self, (0, 0), (0.6f, TapePeriod, Ease.Linear));

    public static Node Bar(TutoUI hud) => new Node(
            "boss_hp",
            Kit.Text("", TypeSize.Body).At(0, 46).Exposing(out hud.boss_hp_name),
            PlayHud.Gauge(BarColor.Rose, out hud.boss_hp_bar_gage).Sized(660, 44))
        .OnCorner(Anchors.Top, 0, -268).Playing(BarMotion).Exposing(out hud.boss_hp_anim).Hidden().As(out hud.boss_hp_obj);

    /// <summary>A needle that circles the sleeper, with the distance written inside its path.</summary>
    public static Node Compass(TutoUI hud) => new Node(
            "boss_compass",
            new Node("needle", Kit.Icon("hud/compass-needle", 140).At(0, 420).Playing(Clips.Bob)).As(out var needle),
            Kit.Text("", TypeSize.Large).Exposing(out Label distance))
        .Filling().Hidden().With(new BossCompass { needle = needle, distance = distance, distance_radius = 295 }).As(out hud.boss_compass);

    /// <summary>
    /// Announce runs once for the whole warning, while the vignette and the upper text throb on
    /// their own loops.
    /// </summary>
    public static Node Warning(TutoUI hud) => new Node(
            "boss_warning",
            HudOverlays.Vignette(Palette.Red.WithAlpha(0.55f)).Playing(Throb),
            Band("upper", Kit.Text(Texts.Stage.Warning, 116, Palette.Red).Playing(Throb)).OnCorner(Anchors.Top, 0, -210).Turned(3),
            Band("lower", Kit.Text("", 84).InBook().Named("name").Exposing(out hud.boss_warning_name)).OnCorner(Anchors.Bottom, 0, 230).Turned(3))
        .Filling().With(new AnimEvent()).Playing(Announce).Hidden().As(out hud.boss_warning_obj);

    /// <summary>
    /// The band reaches 40 past the screen's sides, so its tilt of 3 degrees bares no corner. The
    /// lower tape is turned by 180 degrees and so crawls the other way.
    /// </summary>
    static Node Band(string name, Node content) =>
        Kit.Flat(Palette.Ink.WithAlpha(0.88f)).Named(name).Wide(210, margin: -40).Holding(Tape().OnCorner(Anchors.Top), Tape().OnCorner(Anchors.Bottom).Turned(180), content);

    /// <summary>
    /// Overhangs by a full period at the sides, because the crawl shifts it by that much and would
    /// otherwise uncover an end.
    /// </summary>
    static Node Tape() => new Node("tape").With(new Image("hud/stripes", ImageMode.Tile)).Wide(48, margin: -TapePeriod).Playing(Crawl);
}
