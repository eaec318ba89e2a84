/*
 * Builds the hidden warning and its bar, and hangs them in the HUD. AddTo passes on the last
 * boss's maximum health, from which Build derives the gauge's size and step. B7sp6UI then shows
 * the warning, fills the bar and sets End, which moves the animator from Arrive to Leave.
 */
namespace Quillmere.Game;

/// <summary>The warning that shows while the last boss charges its ultimate.</summary>
static class UltimateGauge
{
    const float ChargePeriod = 0.05f;

    static readonly Clip Arrive = new Clip("Arrive", 0.35f).Alpha(Clip.Self, (0, 0), (0.2f, 1)).Scale("plate", (0, 1.5f), (0.35f, 1, Ease.Back));
    /// <summary>
    /// It is over at 0.9 seconds, within the one second that B7sp6UI waits before hiding the
    /// warning.
    /// </summary>
    static readonly Clip Leave = new Clip("Leave", 0.9f).Alpha(Clip.Self, (0.4f, 1), (0.9f, 0)).Flash("plate", (0, 0.7f), (0.3f, 0));
    static readonly StateMachine Motion = new StateMachine(Arrive).When(B7sp6UI.End, Arrive, Leave).Unless(B7sp6UI.End, Leave, Arrive);

    /// <summary>Lays it just under the boss's bar in the HUD's order, so that every panel covers it.</summary>
    public static void AddTo(TutoUI hud, StageTable stage)
    {
        var bar = hud.boss_hp_obj;
        bar.Parent!.Add(Build(stage.enemy_datas[EnemyCase.LastBoss].max_hp)).SiblingIndex = bar.SiblingIndex;
    }

    static Node Build(float bossHealth)
    {
        var charge = Tables.Bosses.Ultimate;
        // The share is a percentage: 10000 health at a share of 5 gives a gauge of 500.
        float full = bossHealth * charge.Share / 100;
        var plate = new Node(
            "plate",
            Kit.Flat(Palette.Ink.WithAlpha(0.8f), rounded: true).Sized(860, 270).At(0, 10),
            Kit.Text(Texts.Stage.UltimateWarning, TypeSize.Heading, Palette.Rose).At(0, 84),
            PlayHud.Gauge(BarColor.Rose, out var fill).Sized(760, 60),
            Kit.Text(Texts.Stage.UltimateHint).At(0, -70));
        var animator = new Animator(Motion);
        var warning = new Node("sp6_warning", HudOverlays.Vignette(Palette.Red.WithAlpha(0.5f)).Playing(Clips.Breathe), plate.OnCorner(Anchors.Bottom, 0, 380))
            .Filling().Hidden().With(animator);
        // Sits on the outer node, which stays active while the warning is hidden. With FillSeconds
        // at 10, a charge without hits takes 200 steps.
        return new Node("ultimate", warning).Filling().With(new B7sp6UI
        {
            max_gage = full,
            gage_plus_delay = ChargePeriod,
            gage_plus_value = full * ChargePeriod / charge.FillSeconds,
            sp6_warn_anim = animator,
            sp6_warning = warning,
            bar_warning_gage = fill,
        });
    }
}
