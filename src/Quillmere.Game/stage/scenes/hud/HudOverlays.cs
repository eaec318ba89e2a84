/*
 * Builds the layers that tint, flash or close over the field, and stores their nodes or animators
 * in the given TutoUI. Blind, FocusLines and DeathFrame are hidden nodes whose clips play once
 * they are shown. Wound and Flash work differently: their roots stay shown, and a trigger on the
 * stored animator plays one flare on the child named "sheet".
 */
namespace Quillmere.Game;

/// <summary>What lies over the whole field.</summary>
static class HudOverlays
{
    const string Self = Clip.Self;

    /// <summary>Covers the tallest window.</summary>
    const float BlindSize = 2600;

    static readonly Clip Unseen = new Clip("Unseen", 0.01f).Active("sheet", (0, false));

    static readonly StateMachine Hit = Flare("Hit", new Clip("Hit", 0.45f).Alpha("sheet", (0, 0.62f), (0.45f, 0, Ease.Out)));
    static readonly StateMachine White = Flare("Re", new Clip("Flash", 0.35f).Alpha("sheet", (0, 0.55f), (0.35f, 0, Ease.Out)));

    static readonly Clip CloseIn = new Clip("CloseIn", 0.4f).Scale(Self, (0, 3), (0.4f, 1, Ease.Out)).Alpha(Self, (0, 0), (0.2f, 1));

    /// <summary>
    /// The flips in x and y are keyed 0.08 s apart, so the one picture passes through several
    /// mirrored forms and seems to be redrawn.
    /// </summary>
    static readonly Clip Flicker = new Clip("Flicker", 0.32f, loops: true)
        .ScaleX(Self, (0, 1), (0.08f, -1, Ease.Step), (0.24f, 1, Ease.Step))
        .ScaleY(Self, (0, 1), (0.16f, -1, Ease.Step), (0.32f, 1, Ease.Step));

    /// <summary>
    /// The values are offsets from where the lids are placed. They nearly meet at 0.6 s (120 apart
    /// from their resting places), part again to 300 at 0.95 s, and close fully at 1.8 s.
    /// </summary>
    static readonly Clip Faint = new Clip("Faint", 1.8f)
        .Alpha(Self, (0, 0), (0.3f, 1))
        .Y("upper", (0, 900), (0.6f, 120, Ease.Out), (0.95f, 300), (1.8f, 0))
        .Y("lower", (0, -900), (0.6f, -120, Ease.Out), (0.95f, -300), (1.8f, 0))
        .Alpha("text", (0.5f, 0), (1.1f, 1));

    public static Node Shade() => Vignette(Palette.Ink.WithAlpha(0.6f));

    public static Node Blind(TutoUI hud) => Kit.Box("blind", "hud/blind").Sized(BlindSize, BlindSize).Playing(CloseIn).Hidden().As(out hud.blind);

    public static Node Wound(TutoUI hud) => new Node("wound", Vignette(Palette.Red).Named("sheet")).Filling().Playing(Hit).Exposing(out hud.red_blood_disp_anim);

    public static Node Flash(TutoUI hud) => new Node("flash", Kit.Flat(Palette.Cream).Named("sheet").Filling()).Filling().Playing(White).Exposing(out hud.white_fade);

    public static Node FocusLines(TutoUI hud) =>
        Kit.Box("focus_line", "hud/focus-lines").Colored(Palette.Cream.WithAlpha(0.55f)).Filling().Playing(Flicker).Hidden().As(out hud.focus_line);

    /// <summary>The sleeper's eyes fall shut.</summary>
    public static Node DeathFrame(TutoUI hud) => new Node(
            "die_frame",
            Vignette(Color.Hex(0x5a0f2e)),
            Eyelid("upper").At(0, 780),
            Eyelid("lower").At(0, -780).Scaled(1, -1),
            Kit.Text(Texts.Stage.Dying, TypeSize.Heading).InBook().At(0, -620))
        .Filling().Playing(Faint).Hidden().As(out hud.die_frame);

    public static Node Vignette(Color color) => Kit.Box("vignette", "hud/vignette").Colored(color).Filling(-4);

    static Node Eyelid(string name) => Kit.Box(name, "hud/eyelid").Wide(1240, margin: -8);

    /// <summary>
    /// Unseen keeps "sheet" inactive at rest. The trigger starts the flare, and its end leads back
    /// to Unseen, so a flare needs no call to stop it.
    /// </summary>
    static StateMachine Flare(string trigger, Clip flare) => new StateMachine(Unseen).Whenever(trigger, flare).After(flare, Unseen);
}
