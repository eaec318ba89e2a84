/*
 * Builds the panels for a newly gained card, rune, skin and item. Each builder makes its piece,
 * sends it through Revealed for the reveal clip and a hidden heap of crystals, then gives it to
 * Panel, which stacks it over the details and an OK button. The builders return the panel and also
 * store its labels, faces and animators in the fields of the MainUI they are given, so those
 * fields can be used only after the builder has run.
 */
namespace Quillmere.Game;

/// <summary>The panels that present what has come out of a box or a mix.</summary>
static class NewPiecePanels
{
    const float PieceSize = 340;
    /// <summary>
    /// Also enlarges the crystals beside a skin, to match those that grow with the cards.
    /// </summary>
    const float CardScale = 1.45f;

    static readonly Color Dark = Color.Hex(0x0c0820, 0.94f);

    static CollectionTexts Words => Texts.Collection;

    public static Node Card(MainUI ui)
    {
        // Made before the loop, because the AnimEvent of each card in the pair points to this one
        // chip.
        ui.new_card_add_deck_obj = Kit.Chip(Words.JoinedDeck, Palette.Teal).Playing(Clips.PopIn).Hidden();
        ui.value_get_crystal = new Label[2];
        var cards = CardTiles.Pair(CardScale, out ui.imagin_new_card_w_model, out ui.imagin_new_card_b_model);
        // The order of the pair's children becomes the index in value_get_crystal. Revealed adds
        // to the card and not to the pair, so the list being walked does not change.
        foreach (var (kind, card) in cards.Children.Index())
        {
            // Revealed attaches the AnimEvent that is fetched here. Without the NewCardPanel mark,
            // new_card_add_deck would do nothing.
            var events = Revealed(card, out ui.value_get_crystal[kind]).Get<AnimEvent>();
            (events.this_card_focus_disp, events.new_card_add_deck_obj) = (AnimEvent.NewCardPanel, ui.new_card_add_deck_obj);
        }

        ui.new_w_card_model_anim = ui.imagin_new_card_w_model.Node.Get<Animator>();
        ui.new_b_card_model_anim = ui.imagin_new_card_b_model.Node.Get<Animator>();
        ui.new_card_base_info_obj = [FocusPanels.Info(out ui.new_card_info), Note(Words.DuplicateCard)];
        // Index 0 holds the grade lines and index 1 the benefit of a duplicate, just as the
        // duplicate note is second in the base info.
        ui.new_card_grade_info_obj = [FocusPanels.GradeLines(out ui.new_card_grade_info), FocusPanels.GradeLines(out ui.new_card_dup_benefit)];
        Node[] details = [ui.new_card_add_deck_obj, .. ui.new_card_base_info_obj, .. ui.new_card_grade_info_obj];
        return Panel(CollectionTab.Card, cards, out ui.focus_ray, details, LobbyButton.CloseNewCard).As(out ui.imagin_new_card);
    }

    public static Node Rune(MainUI ui) => Panel(
        CollectionTab.Rune,
        Revealed(Holder(PieceTiles.Face(PieceSize, out ui.new_rune_img)), out _),
        out ui.rune_focus_ray,
        [FocusPanels.NameAndInfo(out ui.value_new_rune_name, out ui.value_new_rune_info), FocusPanels.GradeLines(out ui.value_new_rune_grade_info)],
        LobbyButton.CloseNewPiece,
        CollectionExtra.NewRune).As(out ui.imagin_new_rune);

    public static Node Skin(MainUI ui)
    {
        ui.new_skin_base_info_obj = [FocusPanels.NameAndInfo(out ui.value_new_skin_name, out ui.value_new_skin_info), Note(Words.DuplicateSkin)];
        ui.new_skin_grade_info_obj = [FocusPanels.Effects(out ui.value_new_skin_effect), FocusPanels.GradeLines(out ui.new_skin_dup_benefit)];
        var figure = Revealed(Holder(FocusPanels.Mannequin(out ui.new_skin_figure)), out ui.value_get_crystal_dup_skin).Exposing(out ui.new_skin_figure_anim);
        // Overrides the place 120 to the right that Revealed gives the heap.
        figure.Find("crystals").At(190, 0).Scaled(CardScale);
        Node[] details = [.. ui.new_skin_base_info_obj, .. ui.new_skin_grade_info_obj];
        return Panel(CollectionTab.Skin, figure, out ui.skin_focus_ray, details, LobbyButton.CloseNewPiece, CollectionExtra.NewSkin).As(out ui.imagin_new_skin);
    }

    public static Node Item(MainUI ui) => Panel(
        CollectionTab.Item,
        Revealed(Holder(PieceTiles.Face(PieceSize, out ui.new_item_img)), out _),
        out ui.item_focus_ray,
        [
            FocusPanels.Count(Words.Received, out ui.value_new_item_own_count),
            FocusPanels.NameAndInfo(out ui.value_new_item_name, out ui.value_new_item_info),
            FocusPanels.Effects(out ui.value_new_item_effect),
        ],
        LobbyButton.CloseNewPiece,
        CollectionExtra.NewItem).As(out ui.imagin_new_item);

    static Node Note(string text) => Kit.Paragraph(text, size: 32, color: Palette.Mist);

    /// <summary>
    /// Wraps a face in a node of the same size, so that the clip and the crystals go on the wrapper
    /// and Panel can read its height.
    /// </summary>
    static Node Holder(Node face) => new Node("piece", face).Sized(face.Size.X, face.Size.Y);

    /// <summary>
    /// The label handed back stands after a fixed "+", so it takes only the amount.
    /// </summary>
    static Node Revealed(Node piece, out Label crystals)
    {
        var heap = piece.Add(new Node(
            "crystals",
            Kit.Glow(Palette.Teal.WithAlpha(0.5f), 280),
            Kit.Icon("icons/crystal", 140).At(0, 24),
            Kit.Row(2, Kit.Text("+", 40, Palette.Teal), Kit.Text("", 40, Palette.Teal).Exposing(out crystals)).At(0, -72)).At(120, 0).Hidden());
        // The heap is where dup_crystal_particle places its sparkle.
        return piece.With(new AnimEvent { dup_crystal_tr = heap }).Playing(CollectionClips.Reveal);
    }

    static Node Panel(int tab, Node piece, out Image rays, Node[] details, LobbyButton close, int extra = 0)
    {
        var stage = new Node("stage", Kit.Rays(Color.White, 1150).Exposing(out rays), piece, Kit.Heading(Words.Gained[tab], 72).OnCorner(Anchors.Top, 0, -50));
        // Replaces any position the piece had.
        piece.Position = new Vector2(0, -62);
        // A piece 340 high gets a stage of 480, which leaves room for the heading.
        var column = Kit.Column(26, [stage.Sized(Kit.DialogRoom, piece.Size.Y + 140), .. details, Kit.PrimaryButton(Words.Ok, close, extra)]);
        return Kit.Modal($"new-{CollectionTab.Names[tab]}", column).Colored(Dark);
    }
}
