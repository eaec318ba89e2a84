/*
 * Builds the event buttons and hands their animators and rays to MainUI, where event_btn_set
 * drives them through "IsCheck". AddTo needs event_dock to exist already.
 */
namespace Quillmere.Game;

/// <summary>The header's three event buttons. Each wiggles and shines until it has been seen to.</summary>
static class EventButtons
{
    /// <summary>
    /// The icon rests for the first 1.8 seconds of each round and wiggles in the remainder.
    /// </summary>
    static readonly Clip Calling = new Clip("Calling", 2.6f, loops: true).Turn("icon", (1.8f, 0), (1.95f, 10), (2.15f, -10), (2.35f, 6), (2.6f, 0));
    static readonly Clip Checked = new("Checked", 0.01f);
    static readonly StateMachine Motion = new StateMachine(Calling).When("IsCheck", Calling, Checked).Unless("IsCheck", Checked, Calling);

    public static void AddTo(MainUI ui)
    {
        // MainUI indexes this array by LobbyExtra, so the order here must match those values.
        ui.event_btns =
        [
            Button("event-calendar", "icons/calendar", "출석부", LobbyExtra.Calendar, out ui.eb_calender_anim, out ui.eb_calender_focus_ray),
            Button("event-double", "store/imgn-double", "2배 혜택", LobbyExtra.DoubleImgn, out _, out _),
            Button("event-demon", "store/demon-deal", "거래", LobbyExtra.DemonDeal, out ui.eb_demon_deal_anim, out ui.eb_demon_deal_focus_ray),
        ];
        // The chip is added to a button already in the array, so this has to follow the assignment
        // above.
        ui.demon_deal_is_active_text = ui.event_btns[LobbyExtra.DemonDeal].Find("face").Add(Kit.Chip("ON", Palette.Rose).OnCorner(Anchors.TopRight, -10, -10).Hidden());
        ui.event_dock.Holding(ui.event_btns);
    }

    static Node Button(string name, Picture icon, string caption, int extra, out Animator motion, out Node rays)
    {
        var button = LobbyFrame.Shortcut(icon, caption, LobbyButton.Event, extra).Named(name);
        button.Find("plate").Playing(Motion).Exposing(out motion);
        rays = button.Add(Kit.Rays(Palette.Amber.WithAlpha(0.8f), 220).At(0, 10));
        // Moves the rays to the front of the child list, so that they lie behind the button's
        // plate.
        rays.SiblingIndex = 0;
        return button;
    }
}
