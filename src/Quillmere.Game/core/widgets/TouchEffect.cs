namespace Quillmere.Game;

/// <summary>The ripple under a click. In a stage, where a press steers, it shows only while the controls are locked.</summary>
public sealed class TouchEffect : Component, IUpdate
{
    static readonly Clip Ripple = new Clip("Ripple", 0.42f)
        .Scale("ring", (0, 0.2f), (0.42f, 1, Ease.Out))
        .Scale("sparks", (0, 0.3f), (0.42f, 1, Ease.Out))
        .Turn("sparks", (0, 0), (0.42f, -35, Ease.Out))
        .Alpha(Clip.Self, (0.1f, 1), (0.42f, 0));

    static readonly StateMachine Motion = new StateMachine(new Clip("Unseen", 0.01f).Alpha(Clip.Self, (0, 0))).Whenever("IsReset", Ripple);

    /// <summary>The canvas point of the last ripple.</summary>
    public Vector2 touch_position;

    /// <summary>Builds the one ripple that serves every scene.</summary>
    public static Node Build()
    {
        var sparks = Enumerable.Range(0, 5).Select(i => Kit.Icon("ui/sparkle", 24).Colored(Palette.Amber).At(Vectors.FromAngle(90 + i * 72) * 78));
        var ripple = new Node("ripple", Kit.Icon("ui/ring", 112).Named("ring").Colored(Palette.Cream.WithAlpha(0.7f)), new Node("sparks").Holding(sparks));
        return Canvas.Create("touches", ripple.OnCorner(Anchors.BottomLeft).Playing(Motion).With(new TouchEffect())).OnLayer(Layers.Topmost);
    }

    public void Update()
    {
        if (GameMgr.instance.this_scene != SceneTag.Stage || GameMgr.instance.ctrl_lock)
            screen_input_checking();
    }

    public void screen_input_checking()
    {
        if (!Input.Current.WasPressed)
            return;

        touch_position = Input.Current.Pointer;
        Node.Position = touch_position;
        Node.Get<Animator>().SetTrigger("IsReset");
    }
}
