/*
 * Builds a timed overlay in which sheep leap a fence under a countdown dial, above a row of tally
 * marks. Build makes the flock through Sheep, gathers the parts that change later through out
 * variables, and hands them to an Interlude component along with the callback it was given. Sheep
 * and marks start hidden.
 */
namespace Quillmere.Game;

static class InterludeScene
{
    const float Ground = -210;
    const float Wing = 740;
    /// <summary>
    /// X runs evenly from -740 to 740 in this time, so a sheep crosses the fence at x 0 after
    /// Interlude.LeapTop seconds.
    /// </summary>
    const float RunTime = 2 * Interlude.LeapTop;

    /// <summary>
    /// The inner key times are plain seconds, so changing LeapTop moves the crossing and the end,
    /// but not the peak of 250 at 0.8. Only the figure rises, while the shade stays on the ground
    /// and shrinks to 0.55.
    /// </summary>
    static readonly StateMachine Leap = new Clip("Leap", RunTime)
        .X(Clip.Self, (0, -Wing), (RunTime, Wing, Ease.Linear))
        .Y("figure", (0, 0), (0.11f, 26), (0.22f, 0), (0.33f, 26), (0.44f, 0), (0.8f, 250, Ease.Out), (1.16f, 0, Ease.In), (1.27f, 30), (1.38f, 0), (1.49f, 26), (RunTime, 0))
        .Turn("figure", (0.36f, 0), (0.52f, 22), (1.08f, -20), (1.24f, 0))
        .Turn("fore", (0, -25), (0.11f, 30), (0.22f, -25), (0.33f, 30), (0.44f, -25), (0.62f, 62), (1, 50), (1.16f, -25), (1.27f, 30), (1.38f, -25), (1.49f, 30))
        .Turn("hind", (0, 25), (0.11f, -30), (0.22f, 25), (0.33f, -30), (0.44f, 25), (0.62f, -62), (1, -50), (1.16f, 25), (1.27f, -30), (1.38f, 25), (1.49f, -30))
        .Turn("head", (0.4f, 0), (0.8f, 10), (1.2f, -8), (1.4f, 0))
        .Scale("shade", (0.44f, 1), (0.8f, 0.55f, Ease.Out), (1.16f, 1, Ease.In));

    public static Node Build(string caption, Action earned)
    {
        var words = Texts.Services.Interlude;
        // One sheep and one mark for each second. Both are arrays because the tree and the
        // Interlude must hold the same nodes; a lazy query would make new ones each time it was
        // read.
        Node[] flock = [.. Enumerable.Range(0, Interlude.Seconds).Select(_ => Sheep())];
        Node[] tally = [.. flock.Select(_ => Kit.Icon("interlude/sheep", 112).Playing(Clips.PopIn).Hidden())];

        var picture = new Node(
            "picture",
            Kit.Box("meadow", "interlude/meadow"),
            Kit.Box("fence", "interlude/fence").At(0, Ground + 70),
            new Node("flock", flock),
            Kit.Heading(words.Title, 76).At(0, 520),
            Kit.Row(12, tally.Select(mark => Kit.Slot(132).Holding(mark))).At(0, -410),
            Kit.Paper(Kit.InkText(caption, 40).InBook().OneLine().Filling(36, 12, 36, 12)).Sized(940, 116).At(0, -566),
            Kit.Text(words.Waiting, TypeSize.Small, Palette.Mist).At(0, -668).Exposing(out Label status),
            Kit.Icon("interlude/dial", 128).Pinned(Anchors.TopLeft, 28, -24).Holding(
                Kit.Icon("interlude/dial-fill", 128).Exposing(out Image dial),
                Kit.Text("", TypeSize.Large).Named("countdown").Exposing(out Label countdown),
                Kit.Icon("icons/check", 80).Playing(Clips.PopIn).Hidden().As(out var doneMark)),
            Kit.CloseButton().Pinned(Anchors.TopRight, -36, -40).As(out var close)).Filling().Playing(Clips.FadeIn);
        dial.Fill = ImageFill.Anticlockwise;

        var curtain = new Node("curtain", picture).Filling().Playing(Clips.FadeOut).Exposing(out Animator fade);
        // Off for now, or the curtain would fade out while the picture inside it fades in.
        fade.Enabled = false;

        var interlude = new Interlude
        {
            earned = earned,
            flock = flock,
            tally = tally,
            countdown = countdown,
            dial = dial,
            status = status,
            done_mark = doneMark,
            close_button = close,
            fade = fade,
        };
        // Wired last, since the Interlude needs the button and the button needs the Interlude.
        close.OnClick(interlude.Close);
        return SystemOverlay.Layer("interlude", curtain).With(interlude);
    }

    static Node Sheep() => new Node("sheep", Kit.Glow(Palette.Ink with { A = 0.6f }, 0).Named("shade").Sized(340, 70), Figure.OnCanvas("interlude/sheep"))
        .At(0, Ground)
        .Playing(Leap)
        .Hidden();
}
