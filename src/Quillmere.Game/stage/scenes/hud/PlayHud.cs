/*
 * Builds the experience bar, the counters, the pause button and the sleeper's health bar. Each is
 * stored in hud.stage_ui at a fixed index, so that the groups can be shown separately, and their
 * labels, fills and animators go into other fields of the TutoUI. Values are written through those
 * fields, while triggers such as "RE" on the animators play the short motions that mark a change.
 */
namespace Quillmere.Game;

/// <summary>The bars and counters of play. All start hidden.</summary>
static class PlayHud
{
    const string Self = Clip.Self;

    static readonly StateMachine Pop = HudScreen.OnCue("RE", new Clip("Pop", 0.25f).Scale(Self, (0, 1.3f), (0.25f, 1, Ease.Out)));

    static readonly Clip Still = new("Still", 0.01f);
    static readonly Clip Gain = new Clip("Gain", 0.2f).Flash("fill", (0, 0.6f), (0.2f, 0));
    static readonly Clip Brim = new Clip("Brim", 0.7f, loops: true).Flash("fill", (0, 0), (0.35f, 0.7f), (0.7f, 0));
    /// <summary>
    /// Brim loops while IsMax is set and gives way to Still when it is cleared. Gain needs no way
    /// back, because it ends with no flash and so looks the same as Still.
    /// </summary>
    static readonly StateMachine ExperienceMotion = new StateMachine(Still).Whenever("IsMax", Brim).Whenever("RE", Gain).Unless("IsMax", Brim, Still);

    static readonly Clip Fewer = new Clip("Fewer", 0.18f).Scale("count", (0, 1.2f), (0.18f, 1, Ease.Out));
    static readonly Clip LastOne = new Clip("LastOne", 0.9f, loops: true).Tint(Self, (0, Palette.Rose)).Scale("icon", (0, 1), (0.15f, 1.3f), (0.9f, 1));
    /// <summary>
    /// Fewer likewise ends at normal size and can simply stay there. LastOne loops, with a rose
    /// tint and a beating icon.
    /// </summary>
    static readonly StateMachine TowerMotion = new StateMachine(Still).Whenever("IsBoss", LastOne).Whenever("RE", Fewer);

    public static Node Experience(TutoUI hud) => new Node(
            "experience",
            Gauge(BarColor.Teal, out hud.player_exp_bar).Sized(790, 50).Pinned(Anchors.TopLeft, 140, -36).Playing(ExperienceMotion).Exposing(out hud.exp_bar_animator),
            Kit.Box("level", "ui/button-square", Kit.Row(2, Kit.Text("Lv.", TypeSize.Small, Palette.Mist), Kit.Text("1", 40).Exposing(out hud.value_player_level)).At(0, 4))
                .Sized(148, 92).OnCorner(Anchors.TopLeft, 92, -64).Playing(Pop).Exposing(out hud.level_text_animator))
        .Group(out hud.stage_ui[0]);

    public static Node Counters(TutoUI hud)
    {
        var clock = Kit.Text("0 : 00", 62).Named("clock").OnCorner(Anchors.Top, 0, -142).Exposing(out hud.value_timer);
        var tower = EnemiesLeft(hud).OnCorner(Anchors.Top, 0, -142);
        (hud.STAGE_CODE == StageScene.TowerCode ? clock : tower).Active = false;
        return new Node(
                "counters",
                clock,
                tower,
                Counter("icons/money", out hud.stage_money_obj).OnCorner(Anchors.TopLeft, 56, -150),
                Counter("pickups/dark-box", out hud.stage_box_obj).OnCorner(Anchors.TopLeft, 56, -214))
            .Group(out hud.stage_ui[1]);
    }

    /// <summary>A group of its own, since the first dream offers it before the rest of the HUD.</summary>
    public static Node Pause(TutoUI hud) => new Node(
            "pause",
            Kit.IconButton("icons/pause", StageButton.Pause).Pinned(Anchors.TopRight, -20, -18).As(out hud.pause_btn))
        .Group(out hud.stage_ui[TutoUI.PauseGroup]);

    /// <summary>Hangs below the sleeper's feet, on the field, where the eye already is.</summary>
    public static Node Health(TutoUI hud) =>
        Gauge(BarColor.Amber, out hud.player_hp_bar).Named("health").Sized(170, 36).Scaled(0.78f * Picture.WorldUnit).OnLayer(Layers.OverSleeper).Hidden().As(out hud.stage_ui[4]);

    /// <summary>A bar that is driven by its fill's amount.</summary>
    public static Node Gauge(BarColor color, out Image fill) =>
        Kit.Box("bar", "ui/bar", Kit.Box("fill", $"ui/bar-{color.ToString().ToLowerInvariant()}").Filling(5).Exposing(out fill));

    /// <summary>
    /// Showing the group starts its fade, because FadeIn sits on the same node that is hidden here.
    /// </summary>
    static Node Group(this Node group, out Node field) => group.Filling().Playing(Clips.FadeIn).Hidden().As(out field);

    /// <summary>
    /// The amount is the number's own node, not the whole counter, so the caller reaches both the
    /// text and its Pop animator.
    /// </summary>
    static Node Counter(Picture icon, out Node amount) =>
        new("counter", Kit.Glow(Palette.Cream.WithAlpha(0.75f), 104), Kit.Icon(icon, 58), Kit.Text("0").Pinned(Anchors.Left, 40).Playing(Pop).As(out amount));

    static Node EnemiesLeft(TutoUI hud) => Kit.Row(
            12,
            Kit.Icon("icons/skull", 60),
            Kit.Text(Texts.Stage.EnemiesLeft, TypeSize.Small, Palette.Mist),
            Kit.Text("0", 62).Named("count").Exposing(out hud.value_left_enemy))
        .Named("enemies_left").Playing(TowerMotion).Exposing(out hud.lenemy_anim);
}
