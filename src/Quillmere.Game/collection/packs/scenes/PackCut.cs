/*
 * Builds the hidden panel on which a bought pack is tossed in and cut, and wires its parts into a
 * CardPackCtrl. Build hands the panel, the controller and the two pack images to MainUI, whose
 * buy_packs sets the pictures and shows them. The toss and the pointing finger play by themselves,
 * while the Cut clip stands still and is posed by the controller from the slider's value.
 */
namespace Quillmere.Game;

/// <summary>The panel in which a pack is cut open along its seam.</summary>
static class PackCut
{
    const float SeamY = 318;
    const float SeamWidth = 600;

    static readonly Vector2 PackSize = new(630, 900);

    /// <summary>Where the top hangs on to the pack, as a share of the picture.</summary>
    static readonly Vector2 Hinge = new(392 / 420f, 1 - 104 / 600f);

    /// <summary>
    /// One colour per entry of CardPackCtrl.Announcements, in its order: grades 3, 4 and 5.
    /// </summary>
    static readonly Color[] AuraColors = [Color.Hex(0x7fb4ff), Palette.Violet, Palette.Amber];

    /// <summary>
    /// The pack lands at 0.34, where the second sound is placed, bounces up 36 and rests at 0.62.
    /// The seam begins to fade in at 0.5, before the last touch.
    /// </summary>
    static readonly Clip Toss = new Clip("Toss", 0.7f)
        .Y(Clip.Self, (0, 900), (0.34f, 0, Ease.In), (0.48f, 36, Ease.Out), (0.62f, 0, Ease.In))
        .Turn(Clip.Self, (0, 14), (0.34f, -2), (0.62f, 0))
        .Squash(Clip.Self, (0.32f, 1), (0.38f, 0.93f), (0.52f, 1))
        .Alpha("seam", (0.5f, 0), (0.7f, 1))
        .Event<AnimEvent>(0, e => e.sound_card_pack_took(0))
        .Event<AnimEvent>(0.34f, e => e.sound_card_pack_took(1));

    /// <summary>Never plays by itself: the slider says where it stands.</summary>
    static readonly Clip Cut = new Clip(CardPackCtrl.CutClip, 1)
        .Turn("top", (0, 0), (1, -34, Ease.Linear))
        .Y("cards", (0, 0), (1, 190, Ease.Linear))
        .Alpha("light", (0, 0), (0.5f, 1, Ease.Linear))
        .Scale("light", (0, 0.4f), (1, 1.2f, Ease.Linear));

    /// <summary>
    /// The finger covers 560 of the seam's 600 units and has faded out by 1.6, so its jump back to
    /// the start at 1.7 isn't seen.
    /// </summary>
    static readonly Clip Point = new Clip("Point", 1.7f, loops: true)
        .X(Clip.Self, (0.25f, 0), (1.35f, SeamWidth - 40))
        .Scale(Clip.Self, (0, 1.25f), (0.25f, 1))
        .Alpha(Clip.Self, (0, 0), (0.2f, 1), (1.35f, 1), (1.6f, 0));

    public static Node Build(MainUI ui)
    {
        Node[] auras = [.. AuraColors.Select(Aura)];
        // Puts each pop where the cut is when its grade is announced: x is -300, -150 and 0, which
        // is the start, a quarter and half of the 600 wide seam.
        Node[] pops = [.. AuraColors.Select((_, k) => new Node("pop").At(SeamWidth * (k / 4f - 0.5f), SeamY))];
        // The pivot is moved to the hinge so that the top turns about it. Placing the node at the
        // hinge's own offset, about (273, 294) from the centre, keeps the picture in line with the
        // body.
        var top = Piece("top", out ui.img_gacha_effect_card_pack[0]).At((Hinge - Anchors.Center) * PackSize);
        top.Pivot = Hinge;
        // Speed 0 holds the Cut clip still. It has length 1, so a slider value of 0.5 shows the
        // top turned by 17 degrees and the cards raised by 95.
        var pack = new Node(
            "pack",
            new Node("light", Kit.Rays(Palette.Cream.WithAlpha(0.7f), 1000), Kit.Glow(Palette.Cream, 760)).At(0, SeamY),
            Kit.Box("cards", "store/card-back").Sized(420, 588).At(0, -20),
            Piece("body", out ui.img_gacha_effect_card_pack[1]),
            top).With(new Animator(Cut) { Speed = 0 });
        var seam = Seam(out var slider, out var finger);
        // Starts disabled; the controller enables it while the pointer is pressed, and it plays
        // whenever that happens.
        var sound = new AudioSource("effects/Card Pack Cut") { Loop = true, PlaysWhenEnabled = true, Enabled = false };
        ui.card_pack_ctrl = new CardPackCtrl
        {
            cut_top_animator = pack.Get<Animator>(),
            cut_slider = slider,
            cut_sound = sound,
            pointing_finger = finger,
            grade_pop_tr = pops,
            effect_grade_aura = auras,
        };
        // The cutter is a direct child of the panel because the controller hides its parent to
        // close the cut. It starts hidden, so no cards are rolled until buy_packs switches it on.
        return Night("pack-cut")
            .Holding(auras)
            .Holding(
                new Node("tossed", [pack, seam, .. pops]).At(0, -20).With(new AnimEvent()).Playing(Toss),
                Kit.Text(Texts.Pack.CutHint, TypeSize.Large).At(0, -580).Playing(Clips.Breathe),
                new Node("cutter").Hidden().With(sound, ui.card_pack_ctrl))
            .As(out ui.gacha_effect_disp);
    }

    /// <summary>The dark ground on which packs are opened. It covers the whole lobby, and starts hidden.</summary>
    public static Node Night(string name) => Kit.Cover(name, Palette.Night).Hidden().Holding(
        Kit.Wallpaper().Tinted(new Color(0.6f, 0.58f, 0.7f)),
        Kit.Glow(Palette.Violet.WithAlpha(0.4f), 1700),
        Kit.Icon("fx/magic-circle", 1240).Colored(Palette.Violet.WithAlpha(0.16f)).Playing(Clips.Spin));

    /// <summary>
    /// The image is empty until buy_packs gives it the picture of the chosen pack.
    /// </summary>
    static Node Piece(string name, out Image image) => new Node(name).With(new Image(null)).Sized(PackSize.X, PackSize.Y).Exposing(out image);

    static Node Aura(Color color) =>
        new Node("aura", Kit.Glow(color.WithAlpha(0.75f), 1600), Kit.Rays(color.WithAlpha(0.7f), 1900)).Playing(Clips.PopIn).Hidden();

    static Node Seam(out Slider slider, out Node finger)
    {
        var cut = Kit.Flat(Palette.Amber.WithAlpha(0.8f)).Named("cut").Sized(SeamWidth, 6);
        var blade = cut.Add(new Node("blade", Kit.Glow(Palette.Amber, 220), Kit.Icon("ui/knob", 88).Playing(Clips.Pulse)));
        finger = new Node("finger", Kit.Icon("icons/finger", 150).At(24, -70)).At(-SeamWidth / 2, 0).Playing(Point);
        slider = new Slider { Fill = cut.Get<Image>(), Handle = blade };
        // The area that catches the pointer is 840 by 340, far larger than the thin line, so the
        // drag needn't start exactly on the seam.
        return new Node("seam", cut, finger).Sized(SeamWidth + 240, 340).At(0, SeamY).Catching().With(slider);
    }
}
