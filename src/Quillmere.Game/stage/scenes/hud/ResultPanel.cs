/*
 * Builds the hidden result panel: a paper sheet with five lines, two stamps, and two buttons
 * below. Showing the panel plays Enter, whose event at time 0 goes to the root's AnimEvent to
 * start the StageResultUI, which is built disabled. That script holds the labels, the typed lines
 * and both stamps. When a stamp is shown, Strike plays and raises events on the stamp's own
 * AnimEvent, which holds the splatter, captions, buttons and advert icon that belong to the last
 * steps.
 */
namespace Quillmere.Game;

/// <summary>The run's result: a sheet that is typed and stamped, after which its two buttons appear.</summary>
static class ResultPanel
{
    const string Self = Clip.Self;
    const float Impact = 0.22f;

    /// <summary>
    /// The order here is also the order of result_data, so the script must write its values in the
    /// same order.
    /// </summary>
    static readonly string[] LineIcons = ["icons/clock", "icons/trophy", "icons/skull", "icons/money", "items/item-0"];

    static readonly Clip Enter = new Clip("Enter", 0.45f)
        .Alpha(Self, (0, 0), (0.2f, 1))
        .Y("sheet", (0, -900), (0.45f, 0, Ease.Out))
        .Turn("sheet", (0, 6), (0.45f, 0, Ease.Out))
        .Event<AnimEvent>(0, e => e.stage_result_ui_script_enable());

    /// <summary>
    /// The stamp shrinks from 3.2 to 0.94 at 0.22 s, slightly too far, and settles at 1 by 0.34 s.
    /// Sound and ink come at the moment of impact, and the closing event waits for the end at 0.6
    /// s.
    /// </summary>
    static readonly Clip Strike = new Clip("Strike", 0.6f)
        .Scale(Self, (0, 3.2f), (Impact, 0.94f, Ease.In), (Impact + 0.12f, 1))
        .Alpha(Self, (0, 0), (Impact, 1))
        .Event<AnimEvent>(Impact, e => e.sound_result_disp_stamp())
        .Event<AnimEvent>(Impact, e => e.stage_result_ui_label_blood())
        .Event<AnimEvent>(0.6f, e => e.stage_result_ui_label_blood_end());

    static readonly Clip Splash = new Clip("Splash", 0.2f).Scale(Self, (0, 0.3f), (0.2f, 1, Ease.Out));

    static readonly Clip Boast = new Clip("Boast", 1, loops: true).Show("mark").Scale("mark", (0, 1), (0.5f, 1.12f), (1, 1));

    static readonly ParticleStyle Confetti = new("fx/confetti")
    {
        Burst = 16,
        Life = (1.4f, 2.2f),
        Direction = (55, 125),
        Speed = (1300, 3200),
        Drag = 2.2f,
        Lift = -700,
        Size = (30, 54),
        Spin = (-400, 400),
        FadeOut = 0.25f,
    };

    static StageTexts.ResultTexts Words => Texts.Stage.Result;

    public static Node Build(TutoUI hud)
    {
        // The buttons are built before the sheet because each stamp's AnimEvent needs their nodes.
        var buttons = Buttons(out var captions, out var advert);
        // Index 0 is a lost run and index 1 a cleared one. The loop below relies on this when it
        // gives confetti to stamps[1].
        Node[] stamps = [Stamp(Words.Lost, Palette.PaperRose), Stamp(Words.Cleared, Palette.PaperTeal)];
        // Made into an array so that the sheet and the script share the same nodes; a lazy
        // sequence would build new ones each time it was read.
        Node[] lines = [.. LineIcons.Select(Line)];
        var sheet = Kit.Paper(
            Kit.InkText("", 76).At(0, 408).Exposing(out Label stage),
            Kit.InkText("", TypeSize.Small, Palette.PaperFaint).At(0, 338).Exposing(out Label memory),
            Kit.Divider(760, Palette.PaperFaint).At(0, 288),
            Kit.Column(10, lines).At(0, 8),
            new Node("best_time", Kit.Chip(Words.BestTime, Palette.Amber).Named("mark").Hidden()).At(296, 226).Turned(-8).Scaled(1.3f).Awaiting(Boast).Exposing(out Animator best));
        foreach (var stamp in stamps)
        {
            // The splatter is added first so that the ink lies under its stamp. As a sibling it
            // also escapes the stamp's own scaling.
            sheet.Add(Splatter(stamp.Get<Image>().Color, festive: stamp == stamps[1]).At(stamp.Position).As(out var splatter));
            sheet.Add(stamp.With(new AnimEvent
            {
                result_label_blood = splatter,
                result_ui_check_btn_text = captions,
                result_ui_check_btn_sensor = [.. buttons.Children],
                result_ui_x2_btn_ad_symbol = advert,
            }));
        }

        var script = new StageResultUI
        {
            Enabled = false,
            value_stage = stage,
            value_memory = memory,
            best_time_anim = best,
            result_data = [.. lines.Select(line => line.GetAll<TypingText>().Single())],
            result_label = stamps,
        };
        return Kit.Cover("result", Palette.Night.WithAlpha(0.92f))
            .Holding(Kit.Glow(Palette.Violet.WithAlpha(0.4f), 1700).At(0, 110), sheet.Named("sheet").Sized(940, 1040).At(0, 110), buttons.At(0, -530))
            .With(script, new AnimEvent()).Playing(Enter).Hidden().As(out hud.stage_result_disp);
    }

    /// <summary>
    /// Each line needs exactly one TypingText, since Build takes it with Single.
    /// </summary>
    static Node Line(string icon) => Kit.PaperWell(
            Kit.Icon(icon, 62).Pinned(Anchors.Left, 22),
            Kit.InkText("", 38).OneLine().Aligned(Anchors.Left).Filling(106, 0, 20, 0).With(new TypingText { typing_delay = 0.015f }))
        .Sized(830, 92);

    /// <summary>
    /// Both stamps have the same position, so only one should be shown for a result.
    /// </summary>
    static Node Stamp(string text, Color ink) =>
        Kit.Box("stamp", "hud/stamp", Kit.InkText(text, 64, ink)).Colored(ink).Sized(440, 170).At(0, -372).Turned(6).Playing(Strike).Hidden();

    static Node Splatter(Color ink, bool festive)
    {
        var blots = new Node(
            "blots",
            Kit.Icon("fx/ink-splat", 170).At(-250, -26),
            Kit.Icon("fx/ink-splat", 120).At(262, 46).Turned(130),
            Kit.Icon("fx/ink-splat", 56).At(318, -42).Turned(60));
        var splatter = new Node("splatter", blots.Tinted(ink.WithAlpha(0.3f)).Playing(Splash)).Hidden();
        Color[] colors = [Palette.Amber, Palette.Teal, Palette.Rose, Palette.Violet];
        return festive ? splatter.Holding(ParticleEffect.CreateRealTime("confetti", [.. colors.Select(color => Confetti with { Color = color })])) : splatter;
    }

    /// <summary>
    /// Captions, buttons and holders share one order: double reward first, plain reward second. The
    /// holders, captions and advert icon all start hidden and have to be shown separately.
    /// </summary>
    static Node Buttons(out Node[] captions, out Node advert)
    {
        captions = [Kit.Caption(ButtonLook.Teal, Words.TakeDouble).Hidden(), Kit.Caption(ButtonLook.Primary, Words.Take).Hidden()];
        advert = Kit.Icon("icons/advert", 64).Hidden();
        Node[] buttons =
        [
            Kit.Button(ButtonLook.Teal, Kit.Row(14, advert, captions[0]), StageButton.DoubleReward),
            Kit.Button(ButtonLook.Primary, captions[1], StageButton.TakeReward),
        ];
        return new Node("buttons").Holding(buttons.Select((button, i) => new Node("holder", button.Sized(450, 140)).At(i == 0 ? -240 : 240, 0).Playing(Clips.PopIn).Hidden()));
    }
}
