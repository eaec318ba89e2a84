/*
 * Builds the chat box and the movement hint that the first dream uses, both hidden. Each builder
 * stores its root in the TutoUI it is given, and the chat box also stores the text, page marker
 * and portraits for later changes. Steer finds its target by the node name "knob", so the clip and
 * MoveHint must agree on it.
 */
namespace Quillmere.Game;

/// <summary>What the first dream talks and teaches with.</summary>
static class ChatBox
{
    const float Reach = 84;

    static readonly Clip Nod = new Clip("Nod", 0.8f, loops: true).Y(Clip.Self, (0, 5), (0.4f, -5), (0.8f, 5));

    /// <summary>
    /// The knob goes right to 84 at 0.4 s, up at 0.9 s, left at 1.4 s and home at 1.9 s, then rests
    /// until the loop restarts at 2.4 s.
    /// </summary>
    static readonly Clip Steer = new Clip("Steer", 2.4f, loops: true)
        .X("knob", (0, 0), (0.4f, Reach), (0.9f, 0), (1.4f, -Reach), (1.9f, 0), (2.4f, 0))
        .Y("knob", (0, 0), (0.4f, 0), (0.9f, Reach), (1.4f, 0), (1.9f, 0));

    public static Node Build(TutoUI hud) => Kit.Paper(
            Speaker(hud, TutoUI.SayChar.Player, "sleeper/portrait", Palette.Amber),
            Speaker(hud, TutoUI.SayChar.NPC, "sleeper/companion-portrait", Palette.Teal),
            Kit.InkText("", 37).Aligned(Anchors.TopLeft).Filling(246, 46, 30, 36).Exposing(out hud.tuto_text),
            Kit.Icon("ui/diamond", 36).OnCorner(Anchors.BottomRight, -52, 54).Playing(Nod).As(out hud.page_dia))
        .Named("chat_box").Sized(1044, 250).Playing(Clips.PopIn).Hidden().As(out hud.chat_box);

    public static Node MoveHint(TutoUI hud) => Kit.Column(
            12,
            Kit.Icon("ui/stick-ring", 260).Holding(Kit.Icon("ui/stick-knob", 112).Named("knob").Holding(Kit.Icon("icons/finger", 130).At(18, -60))).Playing(Steer),
            Kit.Space(24),
            Kit.Text(Texts.Stage.MoveHint, TypeSize.Large),
            Kit.Text(Texts.Stage.MoveKeys, TypeSize.Body))
        .Named("move_hint").Pinned(Anchors.Bottom, 0, 150).Playing(Clips.RiseIn).Hidden().As(out hud.tuto_obj);

    /// <summary>
    /// The speaker's number picks both the name and the place in chat_speakers, so the enum and
    /// both lists must share one order.
    /// </summary>
    static Node Speaker(TutoUI hud, TutoUI.SayChar speaker, Picture portrait, Color color) => Kit.Icon(portrait, 204)
        .Holding(Kit.Chip(Texts.Stage.Speakers[(int)speaker], color).OnCorner(Anchors.Bottom, 0, 4))
        .OnCorner(Anchors.Left, 122, 36).As(out hud.chat_speakers[(int)speaker]);
}
