/*
 * Builds the tour on top of a finished lobby and ties the two together. Build first makes the
 * TutoMgr from nodes that the lobby already has, then adds padlocks, a focus mark and the overlay,
 * whose builders fill in the remaining fields. It ends by listing the additions in destroy_objs
 * for tutorial_destroy to remove.
 */
namespace Quillmere.Game;

/// <summary>Fits a finished lobby out for the tour. All that it adds goes again when the tour ends.</summary>
static class TourScreen
{
    /// <summary>
    /// Fades out by 1.5 of its 1.6 seconds, so the jump back from -240 to 240 is not seen.
    /// </summary>
    static readonly Clip Swipe = new Clip("Swipe", 1.6f, loops: true)
        .X(Clip.Self, (0.3f, 240), (1.1f, -240))
        .Scale(Clip.Self, (0, 1.2f), (0.3f, 1), (1.1f, 1), (1.4f, 1.2f))
        .Alpha(Clip.Self, (0, 0), (0.2f, 1), (1.2f, 1), (1.5f, 0));

    /// <summary>The tour's own object, which must come before the lobby's controller so that it starts first.</summary>
    public static Node Build(MainUI ui, Node screen)
    {
        var tour = new TutoMgr { main_ui = ui, stage_ui = ui.stage_disp, main_btn_objs = [screen.Find("menu-bar")], drag_hint = ui.imagin_disp.Find("drag-hint") };
        var currencies = screen.Find("currencies");
        // The order matters: MoneyPart is 3, and counting from 0 the money stands at index 3 here.
        tour.etc_ui_obj = [ui.note_btn, ui.event_dock, screen.Find("side-menu"), currencies.Find("money"), currencies.Find("energy"), currencies.Find("imgn")];
        // These names are the keys that main_menu_open looks for, so they must match the strings
        // in tuto_event_function.
        tour.main_menu_lock =
        [
            Lock("노력", ui.mm_btn_effort_anim),
            Lock("망상", ui.mm_btn_imagin_anim),
            Lock("아르바이트", ui.mm_btn_alba_anim),
            Lock("상점", ui.mm_btn_store_anim),
        ];
        tour.tuto_deck_edit_focus = ui.deck_edit_btn.Add(Focus());

        var overlay = screen.Add(new Node(
            "tour",
            Kit.Cover("menu-lock").Hidden().As(out tour.main_menu_all_lock_cover),
            Kit.Cover("screen-lock").Hidden().As(out tour.inv_all_screen_lock),
            Kit.Icon("icons/finger", 170).Named("swipe").Playing(Swipe).Hidden().As(out tour.stage_ui_point_finger),
            TourDialogue.Guide(tour),
            TourDialogue.Message(tour),
            TourPanels.Quiz(tour),
            TourPanels.NewMenu(tour),
            TourPanels.Gift(tour),
            TourPanels.Farewell(tour)).Filling().OnLayer(Layers.Dialogs));

        var ripple = TouchEffect.Build();
        tour.touch_effect = ripple.Find("ring").Get<Image>();
        // Only the menu lock is cut down to the menu bar; the screen lock stays as Kit.Cover made
        // it.
        tour.main_menu_all_lock_cover.Wide(LobbyFrame.MenuBar).Pinned(Anchors.Bottom);
        // The focus mark and padlocks hang on the lobby's own buttons, outside the overlay, so
        // they must be listed or they would outlive the tour. The ripple goes with the tour's own
        // node.
        tour.destroy_objs = [overlay, tour.tuto_deck_edit_focus, .. tour.main_menu_lock.Select(menu => menu.lock_obj)];
        return new Node("Tour", ripple).With(tour);
    }

    /// <summary>
    /// The padlock starts hidden, and shows once main_menu_all_lock runs at the start of the tour.
    /// </summary>
    static TutoMgr.MainMenuLock Lock(string name, Animator button) => new()
    {
        menu_name = name,
        sprite = button.Node.Find("icon").Get<Image>().Picture!,
        btn_anim = button,
        btn_obj = button.Node.Find("face"),
        sensor = button.Node,
        lock_obj = button.Node.Add(new Node("lock", Kit.Icon("icons/lock", 84).Named("padlock")).Tinted(Palette.Faint).Hidden()),
    };

    static Node Focus() => new Node(
        "focus",
        Kit.Box("outline", "ui/outline").Colored(Palette.Amber).Filling(-12).Playing(Clips.Pulse),
        Kit.Icon("icons/finger", 120).Named("finger").OnCorner(Anchors.Bottom, 10, -44).Playing(Clips.Bob)).Filling().OnLayer(Layers.Overlay).Hidden();
}
