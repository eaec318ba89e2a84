/*
 * Builds the Sleep menu and wires it to StageSelector, ScrollMgr and AnimEvent. Build makes the
 * parts first, since the selector takes them all at its creation, and leaves the texts empty for
 * it to fill. Entrance plays on the whole menu and Naming on the name plate, and each ends by
 * calling an AnimEvent. The clips and Find calls reach nodes by name, so a renamed node must be
 * changed there too.
 */
namespace Quillmere.Game;

/// <summary>The Sleep menu: the carousel, the selected dream's name and record, and the button that starts it.</summary>
static class SleepScreen
{
    const float TallestHeight = 1440;
    const float HeadingHeight = 84;

    /// <summary>What the name plate and the play button take under the window.</summary>
    const float FootHeight = 316;

    /// <summary>
    /// ScrollMgr compares this with the pointer's movement in a sixtieth of a second, and only if
    /// the drag ends on the page where it began. A movement of -12 turns one page on; exactly 10
    /// does not count.
    /// </summary>
    const float FlickSpeed = 10;

    /// <summary>
    /// The event sits at the very end because its handler switches this animator off, which would
    /// cut short any later key.
    /// </summary>
    static readonly Clip Entrance = new Clip("Entrance", 0.35f)
        .Alpha(Clip.Self, (0, 0), (0.2f, 1))
        .Y("carousel", (0, -40), (0.35f, 0, Ease.Out))
        .Event<AnimEvent>(0.35f, e => e.ss_anim_self_unactive());

    /// <summary>
    /// The stamp is called for only when the plate has reached full size, so it lands on a plate at
    /// rest.
    /// </summary>
    static readonly Clip Naming = new Clip("Naming", 0.3f)
        .Alpha(Clip.Self, (0, 0), (0.15f, 1))
        .Y("number", (0, 24), (0.3f, 0, Ease.Out))
        .Scale("plate", (0, 0.85f), (0.3f, 1, Ease.Back))
        .Event<AnimEvent>(0.3f, e => e.stage_name_panel_s_label());

    static readonly Clip Stamping = new Clip("Stamping", 0.18f).Scale(Clip.Self, (0, 2), (0.18f, 1, Ease.In)).Alpha(Clip.Self, (0, 0), (0.1f, 1));
    /// <summary>
    /// Two beats close together, then a slow fall to the 0.75 it began with, so the loop does not
    /// jump.
    /// </summary>
    static readonly Clip Throb = new Clip("Throb", 1.4f, loops: true).Alpha(Clip.Self, (0, 0.75f), (0.12f, 1), (0.3f, 0.82f), (0.42f, 0.95f), (1.4f, 0.75f));

    public static Node Build(MainUI ui)
    {
        var carousel = Carousel(ui, out var open, out var unknown);
        var names = Names(out var number, out var name, out var best, out var cleared, out var nightmareCleared);
        var play = PlayButton(out var cost);
        var locked = LockedButton(out var lockText);
        Node[] arrows = [Arrow(ui, "previous-dream", "icons/arrow-left", -1), Arrow(ui, "next-dream", "icons/arrow-right", 1)];

        // Carousel has already put the ScrollMgr on this node. The selector must come after it,
        // because its OnDragEnd reads the page that ScrollMgr has just chosen.
        ui.stage_selector = carousel.Attach(new StageSelector
        {
            main_ui = ui,
            pages = carousel.Get<ScrollMgr>(),
            arrows = arrows,
            stage_obj = open,
            unknown_stage_obj = unknown,
            stage_name_panel = names,
            stage_number_value = number,
            stage_name_value = name,
            stage_best_time_value = best,
            stage_success_label = cleared,
            nightmare_success_label = nightmareCleared,
            play_btn = play,
            play_btn_visible_parts = [play.Find("face")],
            value_need_energy = cost,
            lock_play_btn = locked,
            stage_lock_text = lockText,
        });
        // ss_anim is left unset here, as the event of Naming does not use it.
        names.With(new AnimEvent { stage_selector = ui.stage_selector });
        ui.uip_nightmare_tr = carousel.Add(new Node("omen"));

        var layout = new Node("layout", [carousel, .. arrows, names, play, locked]).Filling().With(new HeightLimit(TallestHeight));
        ui.stage_disp = new Node("sleep", NightmareGloom(ui), new Node("room", layout).Filling(0, LobbyFrame.Header, 0, LobbyFrame.MenuBar + 20)).Filling().Playing(Entrance);
        // The animator is fetched here, after Playing has put the Entrance clip on the node.
        return ui.stage_disp.With(new AnimEvent { stage_selector = ui.stage_selector, ss_anim = ui.stage_disp.Get<Animator>() });
    }

    static Node Carousel(MainUI ui, out Node[] open, out Node[] unknown)
    {
        open = new Node[StageSelector.SIZE];
        unknown = new Node[StageSelector.SIZE];
        // One shorter than the slots, as the tower has no nightmare button. StageSelector tints
        // the parent of each caption, so a label must stay directly under its button's node.
        ui.value_nightmare_btn = new Label[StageSelector.TowerSlot];
        // Each slot is one canvas wide, which ScrollMgr relies on to find its pages. The height is
        // the room's less 84 and 316.
        var strip = new Node("slots") { Stretch = Vector2.UnitY }.Sized(StageSelector.SIZE * Viewport.CanvasWidth, -HeadingHeight - FootHeight);
        for (int slot = 0; slot < StageSelector.SIZE; slot++)
        {
            var page = strip.Add(DreamWindow.Build(slot, out open[slot], out unknown[slot]));
            if (slot != StageSelector.TowerSlot)
                page.Add(NightmareButton(out ui.value_nightmare_btn[slot]));
        }

        var carousel = Kit.Scroll("carousel", strip, Axis.Horizontal).Filling().Exposing(out ui.scroll_stage_selector);
        // Raises the strip by (316 - 84) / 2 = 116, which leaves exactly 84 free above it and 316
        // below.
        strip.At(0, (FootHeight - HeadingHeight) / 2);
        // ScrollMgr glides the list to its page itself, and inertia would pull against it.
        ui.scroll_stage_selector.Inertia = false;
        ui.scroll_stage_selector.WheelStep = 0;
        return carousel.With(new ScrollMgr { SIZE = StageSelector.SIZE, scroll_bar = ui.scroll_stage_selector, target_speed = FlickSpeed });
    }

    /// <summary>It hangs below its page, beside the play button, where the side menu does not reach even in the lowest window.</summary>
    static Node NightmareButton(out Label caption) => Kit.Pressable(
        new Node(
            "medal",
            Kit.Box("plate", "ui/button-danger", Kit.Icon("icons/nightmare").Filling(16, 12, 16, 28)).Sized(132, 132).Pinned(Anchors.Top),
            Kit.Text(MainUI.NightmareOffer, 28).OnCorner(Anchors.Bottom, 0, 18).Exposing(out caption)).Sized(150, 152),
        LobbyButton.Nightmare).Sounding(null).Pinned(Anchors.BottomRight, -66, 10 - FootHeight);

    /// <summary>
    /// ui.stage_selector is read at the click, not now, so the arrows can be made before the
    /// selector. The sign of slots gives both the direction and the side, -478 or 478.
    /// </summary>
    static Node Arrow(MainUI ui, string name, Picture icon, int slots) =>
        Kit.Pressable(new Node("arrow", Kit.Icon(icon, 92)).Sized(120, 220)).Named(name)
            .OnClick(() => ui.stage_selector.turn(slots)).OnCorner(Anchors.Center, slots * 478, -60);

    static Node Names(out Label number, out Label name, out Label best, out Node cleared, out Node nightmareCleared) => new Node(
        "stage-name",
        Kit.Heading("", 68).Named("number").OnCorner(Anchors.Top, 0, -HeadingHeight / 2).Exposing(out number),
        Kit.Paper(
            Kit.InkText("", 46).InBook().OneLine().Sized(590, 64).At(0, 28).Exposing(out name),
            Kit.InkText("", TypeSize.Small, Palette.PaperFaint).At(0, -30).Exposing(out best),
            Stamp("CLEAR", Palette.Teal).As(out cleared),
            Stamp("악몽 CLEAR", Palette.Rose).As(out nightmareCleared)).Named("plate").Sized(660, 160).OnCorner(Anchors.Bottom, 0, 256))
        .Filling().Playing(Naming).FadingOut().Hidden();

    static Node Stamp(string text, Color color) => Kit.Flat(Palette.Ink, rounded: true).Padded(5, 5).Holding(Kit.Chip(text, color))
        .OnCorner(Anchors.TopLeft, 44, -8).Turned(10).Playing(Stamping).Hidden();

    static Node PlayButton(out Label cost)
    {
        var content = Kit.Row(
            10,
            Kit.Caption(ButtonLook.Primary, "잠들기", 58),
            Kit.Space(26),
            Kit.Icon("icons/energy", 68),
            Kit.Caption(ButtonLook.Primary, "", 38).Exposing(out cost));
        // The button is silent because start_selected_stage plays the click itself, once its first
        // checks have passed.
        var button = Kit.Button(ButtonLook.Primary, content, LobbyButton.StartStage).Sounding(null).Sized(560, 156);
        return new Node("play", button).OnCorner(Anchors.Bottom, 0, 86).Playing(Clips.PopIn);
    }

    /// <summary>
    /// It has the size and place of the play button and comes later in the layout, so it covers
    /// that button and catches its presses.
    /// </summary>
    static Node LockedButton(out Label text) => Kit
        .Box("locked", "ui/button-locked", Kit.Row(24, Kit.Icon("icons/lock", 72), Kit.Text("", 34, Palette.Mist).Exposing(out text)).At(0, 4))
        .Sized(560, 156).OnCorner(Anchors.Bottom, 0, 86).Catching().Playing(Clips.PopIn).Hidden();

    /// <summary>
    /// Put first in the menu, it lies behind the carousel. nightmare_mode_set shows and hides it.
    /// </summary>
    static Node NightmareGloom(MainUI ui) => new Node(
        "nightmare",
        Kit.Flat(Color.Hex(0x2a0414, 0.75f)).Filling(),
        Kit.Glow(Palette.Red.WithAlpha(0.6f), 2000).At(0, 100).Playing(Throb),
        ParticleEffect.CreateRealTime("embers", new ParticleStyle("fx/flame")
        {
            Rate = 16,
            Life = (2, 3.5f),
            Area = new Vector2(1080, 1700),
            Direction = (75, 105),
            Speed = (50, 160),
            Size = (18, 44),
            Color = Palette.Rose,
            FadeIn = 0.2f,
            Additive = true,
        })).Filling().Playing(Clips.FadeIn).FadingOut(0.3f).Hidden().As(out ui.nightmare_back);
}
