/*
 * Builds the bottom bar and hands its five animators to MainUI, which can then move a button
 * between its resting and selected looks. A press sends the MainMenu code with the menu's index.
 * The store and collection buttons also carry a badge, with two marked spots for it: one for the
 * button at rest and one for when it is selected.
 */
namespace Quillmere.Game;

/// <summary>The five menus' buttons along the bottom. The selected one rises on a tile.</summary>
static class MenuBar
{
    const float Height = 200;
    /// <summary>
    /// A fifth of the canvas, so the five buttons fill the row, which has no gap.
    /// </summary>
    const float ButtonWidth = Viewport.CanvasWidth / 5;

    static readonly StateMachine Motion = ButtonMotion();

    public static Node Build(MainUI ui)
    {
        var store = Button(MainMenu.Store, "icons/menu-store", "상점", out ui.mm_btn_store_anim);
        var imagin = Button(MainMenu.Imagin, "icons/menu-collection", "망상", out ui.mm_btn_imagin_anim);
        // Both arrays hold the store first and the collection second, and must stay in step so
        // that one index means the same button in each.
        ui.main_menu_alert_tr_base = [BadgeSpot(store, 52, 62), BadgeSpot(imagin, 52, 62)];
        // Further out and higher than the resting spots, because the selected icon grows to 1.28
        // and rises by 20.
        ui.main_menu_alert_tr_select = [BadgeSpot(store, 84, 118), BadgeSpot(imagin, 84, 118)];
        store.Add(ui.alert_case.badge(AlertId.Store).OnCorner(Anchors.Center));
        imagin.Add(ui.alert_case.badge(AlertId.Imagin).OnCorner(Anchors.Center));

        return Kit.Flat(Palette.Night).Named("menu-bar").Wide(Height).Pinned(Anchors.Bottom).Catching().Holding(
            Kit.Flat(Palette.Ink).Wide(12).OnCorner(Anchors.Top),
            Kit.Flat(Palette.Rim).Wide(3).OnCorner(Anchors.Top, 0, -2),
            Kit.Row(
                0,
                store,
                imagin,
                Button(MainMenu.Sleep, "icons/menu-sleep", "수면", out ui.mm_btn_sleep_anim),
                Button(MainMenu.Effort, "icons/menu-effort", "노력", out ui.mm_btn_effort_anim),
                Button(MainMenu.Alba, "icons/menu-job", "아르바이트", out ui.mm_btn_alba_anim)));
    }

    /// <summary>
    /// The tile is 222 high and sits 20 above the centre of a 200 high face, so it stands 31 out of
    /// the bar's top. The clips find the parts by name, as "face" and "tile", so a renamed part
    /// would no longer move.
    /// </summary>
    static Node Button(string menu, Picture icon, string caption, out Animator animator) => Kit.Pressable(
        new Node(
            "face",
            Kit.GoldPanel(Kit.Glow(Palette.Violet.WithAlpha(0.6f), 240).At(0, 26)).Named("tile").Sized(204, 222).At(0, 20),
            Kit.Icon(icon, 104).At(0, 26),
            Kit.Text(caption, 32, Color.White).At(0, -52)).Sized(ButtonWidth, Height),
        LobbyButton.MainMenu,
        Array.IndexOf(MainMenu.All, menu),
        Motion).Named($"menu-{menu}").Exposing(out animator);

    static Node BadgeSpot(Node button, float x, float y) => button.Add(new Node("badge-spot").At(x, y));

    static StateMachine ButtonMotion()
    {
        // The three resting looks share a hidden tile and pale caption, and differ only in the
        // scale and lift added to them.
        var idle = Resting("Idle");
        var hover = Resting("Hover").Scale("icon", (0, 1.1f)).Y("icon", (0, 4));
        var push = Resting("Push").Scale("face", (0, 0.92f));
        var selected = new Clip("Selected", 0.35f)
            .Scale("tile", (0, 0.8f), (0.25f, 1, Ease.Back))
            .Scale("icon", (0, 1), (0.3f, 1.28f, Ease.Back))
            .Y("icon", (0, 0), (0.3f, 20, Ease.Back))
            .Tint("text", (0, Palette.Amber));
        return Clips.Selectable(idle, hover, push, selected);
    }

    /// <summary>
    /// Sets its values at time 0, so a button drops back to rest at once, without a fade.
    /// </summary>
    static Clip Resting(string name) => new Clip(name, 0.01f).Alpha("tile", (0, 0)).Tint("text", (0, Palette.Mist));
}
