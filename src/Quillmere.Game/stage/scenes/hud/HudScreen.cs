namespace Quillmere.Game;

/// <summary>The stage's canvas, back to front. Each panel's builder fills the HUD's fields for that panel.</summary>
static class HudScreen
{
    public static Node Build(TutoUI hud) => Canvas.Create(
        "hud",
        HudOverlays.Shade(),
        HudOverlays.Blind(hud),
        HudOverlays.Wound(hud),
        Stick(hud),
        HudOverlays.FocusLines(hud),
        BossDisplay.Compass(hud),
        BossDisplay.Bar(hud),
        PlayHud.Counters(hud),
        PlayHud.Pause(hud),
        SlotBars.Weapons(hud),
        SlotBars.Blessings(hud),
        BossDisplay.Warning(hud),
        ChatBox.MoveHint(hud),
        ChatBox.Build(hud),
        Kit.TouchArea("screen_sensor", hud.on_touch_screen).As(out hud.screen_sensor),
        OfferPanel.Build(hud),
        PlayHud.Experience(hud),
        PauseMenu.Build(hud),
        AwakeningPanel.Build(hud),
        HudOverlays.DeathFrame(hud),
        ResultPanel.Build(hud),
        HudOverlays.Flash(hud));

    /// <summary>A machine that rests until a trigger plays a clip.</summary>
    public static StateMachine OnCue(string trigger, Clip clip) => new StateMachine(new Clip("Still", 0.01f)).Whenever(trigger, clip);

    /// <summary>Gives a node a motion, on real time, that waits for its animator to be enabled.</summary>
    public static Node Awaiting(this Node node, StateMachine motion) => node.With(new Animator(motion) { RealTime = true, Enabled = false });

    static Node Stick(TutoUI hud)
    {
        var stick = Kit.Joystick();
        hud.joystick_parts = [.. stick.GetAll<Image>()];
        hud.joystick_ray = [stick];
        return stick;
    }
}
