namespace Quillmere.Game;

/// <summary>The room that the lobby's bars take, and the parts that its screens share.</summary>
public static class LobbyFrame
{
    public const float CurrencyBar = 130;

    /// <summary>The currency bar and the row of shortcuts under it. Both lie over the Sleep, Effort and Alba screens.</summary>
    public const float Header = 280;

    public const float MenuBar = 220;

    static readonly StateMachine Warning = new StateMachine(new Clip("Still", 0.01f)).Whenever("Warn", Clips.Shake);

    /// <summary>Lets the node directly above an amount shake at <see cref="MainUI.value_panel_warning"/>.</summary>
    public static Node Warnable(this Node holder) => holder.Playing(Warning);

    /// <summary>A currency's pill that can be warned.</summary>
    public static Node Purse(Picture icon, out Label amount, float width = 330) => Kit.Pill(icon, width: width).Captioned(out amount).Warnable();

    /// <summary>A purse that leads to the store's row that fills it, one of <see cref="LobbyExtra"/>'s.</summary>
    public static Node TopUp(Picture icon, out Label amount, int row, float width = 330)
    {
        var pill = Purse(icon, out amount, width);
        amount.Node.Filling(84, 4, 78, 12);
        pill.Add(Kit.Icon("icons/plus", 44).Pinned(Anchors.Right, -24, 4));
        return Kit.Pressable(new Node("purse", pill).Sized(pill.Size.X, pill.Size.Y), LobbyButton.StoreShortcut, row).Named($"purse-{row}");
    }

    /// <summary>A captioned button of the header's row of shortcuts, such as those in <see cref="MainUI.event_dock"/>.</summary>
    public static Node Shortcut(Picture icon, string caption, LobbyButton code, int extra = 0, StateMachine? motion = null) => Kit.Pressable(
        new Node(
            "shortcut",
            Kit.Box("plate", "ui/button-square", Kit.Icon(icon).Filling(16, 12, 16, 26)).Sized(112, 116).Pinned(Anchors.Top),
            Kit.Text(caption, TypeSize.Tiny).OnCorner(Anchors.Bottom, 0, 20)).Sized(116, 134),
        code,
        extra,
        motion);

    /// <summary>Puts a badge on the corner of a button's face.</summary>
    public static Node Badged(this Node button, MainUI ui, string id)
    {
        button.Find("face").Add(ui.alert_case.badge(id));
        return button;
    }
}
