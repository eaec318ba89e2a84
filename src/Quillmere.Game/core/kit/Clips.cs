namespace Quillmere.Game;

/// <summary>Motions that any node can play with <see cref="Kit.Playing"/>.</summary>
public static class Clips
{
    const string Self = Clip.Self;

    public static readonly Clip PopIn = new Clip("PopIn", 0.28f).Scale(Self, (0, 0.6f), (0.28f, 1, Ease.Back)).Alpha(Self, (0, 0), (0.12f, 1));
    public static readonly Clip FadeIn = new Clip("FadeIn", 0.3f).Alpha(Self, (0, 0), (0.3f, 1));
    public static readonly Clip RiseIn = new Clip("RiseIn", 0.32f).Y(Self, (0, -60), (0.32f, 0, Ease.Out)).Alpha(Self, (0, 0), (0.2f, 1));

    /// <summary>Ends by hiding its node.</summary>
    public static readonly Clip FadeOut = new Clip("FadeOut", 0.3f).Alpha(Self, (0, 1), (0.3f, 0)).ThenHide();

    public static readonly Clip Pulse = new Clip("Pulse", 1.2f, loops: true).Scale(Self, (0, 1), (0.6f, 1.1f), (1.2f, 1));
    public static readonly Clip Breathe = new Clip("Breathe", 2, loops: true).Alpha(Self, (0, 1), (1, 0.65f), (2, 1));
    public static readonly Clip Bob = new Clip("Bob", 2.4f, loops: true).Y(Self, (0, -8), (1.2f, 8), (2.4f, -8));
    public static readonly Clip Rock = new Clip("Rock", 1.2f, loops: true).Turn(Self, (0, -16), (0.6f, 16), (1.2f, -16));
    public static readonly Clip Spin = new Clip("Spin", 16, loops: true).Turn(Self, (0, 0), (16, -360, Ease.Linear));

    public static readonly Clip Shake = new Clip("Shake", 0.4f)
        .X(Self, (0, 0), (0.05f, -16), (0.13f, 14), (0.21f, -9), (0.3f, 5), (0.4f, 0))
        .Tint(Self, (0, Palette.Rose), (0.4f, Color.White));

    /// <summary>Still, until the trigger "Shake".</summary>
    public static readonly StateMachine ShakeOnCue = new StateMachine(new Clip("Still", 0.01f)).Whenever("Shake", Shake);

    /// <summary>Fades a backdrop in and pops its child "box".</summary>
    public static readonly Clip Modal = new Clip("Modal", 0.28f).Alpha(Self, (0, 0), (0.14f, 1)).Scale("box", (0, 0.86f), (0.28f, 1, Ease.Back));

    /// <summary>Lifts a button's child "face" for "IsHover" and sinks it for "IsPush".</summary>
    public static readonly StateMachine Button = NewButton();

    /// <summary>A fresh <see cref="Button"/> machine, to add states to. Its first clip is the idle one.</summary>
    public static StateMachine NewButton()
    {
        var idle = new Clip("Idle", 0.01f);
        var hover = new Clip("Hover", 0.01f).Scale("face", (0, 1.025f)).Flash("face", (0, 0.05f));
        var push = new Clip("Push", 0.01f).Scale("face", (0, 0.95f)).Y("face", (0, -5)).Tint("face", (0, new Color(0.86f, 0.84f, 0.92f)));
        return Pointed(idle, hover, push);
    }

    /// <summary>A button of its own looks, which stays in the last of them for as long as "IsSelect" holds.</summary>
    public static StateMachine Selectable(Clip idle, Clip hover, Clip push, Clip selected) =>
        Pointed(idle, hover, push).Whenever("IsSelect", selected).Unless("IsSelect", selected, idle);

    /// <summary>A button of its own looks for resting, "IsHover" and "IsPush", to add states to.</summary>
    public static StateMachine Pointed(Clip idle, Clip hover, Clip push) => new StateMachine(idle) { Blend = 0.07f }
        .When("IsPush", idle, push)
        .When("IsPush", hover, push)
        .Unless("IsPush", push, idle)
        .When("IsHover", idle, hover)
        .Unless("IsHover", hover, idle);
}
