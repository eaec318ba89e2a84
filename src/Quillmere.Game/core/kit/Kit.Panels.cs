namespace Quillmere.Game;

public static partial class Kit
{
    public const float DialogWidth = 920;

    /// <summary>The width that a dialog leaves for its content.</summary>
    public const float DialogRoom = DialogWidth - 2 * DialogMargin;

    const float DialogMargin = 56;

    public static Node Panel(params IEnumerable<Node> children) => Box("panel", "ui/panel", children);

    /// <summary>A dark panel with an amber rim, for the one that matters.</summary>
    public static Node GoldPanel(params IEnumerable<Node> children) => Box("panel", "ui/panel-gold", children);

    /// <summary>For what is read or chosen; write on it with <see cref="InkText"/>.</summary>
    public static Node Paper(params IEnumerable<Node> children) => Box("paper", "ui/paper", children);

    /// <summary>A hollow in a dark panel, to hold a list or a readout.</summary>
    public static Node Well(params IEnumerable<Node> children) => Box("well", "ui/well", children);

    public static Node PaperWell(params IEnumerable<Node> children) => Box("well", "ui/well-paper", children);

    /// <summary>Fills its parent and stops the pointer. Without a colour it is invisible.</summary>
    public static Node Cover(string name, Color? color = null) => (color is { } shade ? Flat(shade) : new Node(name)).Named(name).Filling().Catching();

    /// <summary>An invisible cover that makes a call when it is clicked.</summary>
    public static Node TouchArea(string name, Action touched) => Cover(name).With(new BtnAction { on_click = touched });

    /// <summary>Shows any node over a backdrop that nothing clicks through, easing in on real time. It starts hidden.</summary>
    public static Node Modal(string name, Node box) => Cover(name, Palette.Backdrop).Holding(box.Named("box")).Playing(Clips.Modal).FadingOut().Hidden();

    /// <summary>Lets a panel fade from view when it is hidden. It stops catching the pointer at once.</summary>
    public static Node FadingOut(this Node panel, float seconds = 0.14f)
    {
        panel.FadeOutSeconds = seconds;
        return panel;
    }

    /// <summary>A modal box with a title, as high as its content, which is stacked. It starts hidden.</summary>
    public static Node Dialog(string name, string title, params IEnumerable<Node> content) => Modal(
        name,
        Box("box", "ui/dialog", Ribbon(title).Floating().OnCorner(Anchors.Top, 0, -14))
            .Sized(DialogWidth, 0)
            .With(new LineLayout(Axis.Vertical) { Gap = 36, Padding = new Vector4(DialogMargin, 112, DialogMargin, 72) })
            .Holding(content));

    /// <summary>Puts a close button on the corner of a dialog or a modal's box.</summary>
    public static Node Closable(this Node dialog, Enum code, int extra = 0) => dialog.Cornered(CloseButton(code, extra));

    /// <inheritdoc cref="Closable(Node, Enum, int)"/>
    public static Node Closable(this Node dialog, Action close) => dialog.Cornered(CloseButton().OnClick(close));

    /// <summary>A modal "please wait". It starts hidden.</summary>
    public static Node Busy(string name, string text) => Modal(name, Column(Spinner(), Text(text, color: Palette.Mist)));

    static Node Cornered(this Node dialog, Node button)
    {
        dialog.Find("box").Add(button.Floating().OnCorner(Anchors.TopRight, -30, -22));
        return dialog;
    }
}
