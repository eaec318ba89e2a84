namespace Quillmere.Game;

/// <summary>The dialogs that describe one owned piece, and the parts that the new-piece panels share with them.</summary>
static class FocusPanels
{
    const float PieceSize = 280;
    const float TextWidth = Kit.DialogRoom - 64;

    static CollectionTexts Words => Texts.Collection;

    public static Node Card(MainUI ui) => Dialog(
        "card-focus",
        CollectionTab.Card,
        LobbyButton.CardFocus,
        Lit(CardTiles.Pair(1.3f, out ui.imagin_focus_card_w_model, out ui.imagin_focus_card_b_model)),
        Info(out ui.ifocus_card_info),
        GradeLines(out ui.ifocus_card_grade_info),
        Kit.PrimaryButton("", LobbyButton.CardFocus, CollectionExtra.Equip).Sounding(null).Captioned(out ui.ifocus_equip_text).As(out ui.ifocus_equip_btn),
        Kit.PrimaryButton("", LobbyButton.ToggleDeckCard).Captioned(out ui.ifocus_deck_text).As(out ui.ifocus_deck_btn)).As(out ui.imagin_focus_card);

    public static Node Rune(MainUI ui) => Dialog(
        "rune-focus",
        CollectionTab.Rune,
        LobbyButton.CloseRuneFocus,
        Lit(PieceTiles.Face(PieceSize, out ui.irfocus_rune_img)),
        NameAndInfo(out ui.value_irfocus_name, out ui.value_irfocus_info),
        GradeLines(out ui.value_irfocus_grade_info),
        Kit.PrimaryButton("", LobbyButton.EquipRune).Sounding(null).Captioned(out ui.irfocus_btn_text)).As(out ui.rune_focus_disp);

    public static Node Skin(MainUI ui) => Dialog(
        "skin-focus",
        CollectionTab.Skin,
        LobbyButton.CloseSkinFocus,
        Lit(Mannequin(out ui.skin_focus_figure)),
        NameAndInfo(out ui.value_skin_focus_name, out ui.value_skin_focus_info),
        Effects(out ui.value_skin_focus_effect),
        Kit.PrimaryButton("", LobbyButton.EquipSkin).Sounding(null).Captioned(out ui.skin_focus_btn_text)).As(out ui.skin_focus_disp);

    public static Node Item(MainUI ui) => Dialog(
        "item-focus",
        CollectionTab.Item,
        LobbyButton.CloseItemFocus,
        Kit.Column(12, Lit(PieceTiles.Face(PieceSize, out ui.item_focus_img)), Count(Words.Owned, out ui.value_item_focus_own_count)),
        NameAndInfo(out ui.value_item_focus_name, out ui.value_item_focus_info),
        Effects(out ui.value_item_focus_effect).As(out ui.item_focus_effect_info_panel),
        DarkBox(ui).As(out ui.item_focus_dark_box_panel),
        Kit.PrimaryButton("", LobbyButton.UseItem).Captioned(out ui.item_focus_btn_text)).As(out ui.item_focus_disp);

    public static Node Mannequin(out Image figure) =>
        new Node("face", Kit.Icon("collection/cloud", 340).At(0, -168), Kit.Icon(null, 440).At(0, 26).Exposing(out figure)).Sized(360, 420);

    public static Node Info(out Label info) => Kit.Paragraph("", size: 32, color: Palette.Mist).Exposing(out info);

    public static Node NameAndInfo(out Label name, out Label info) =>
        Kit.Column(14, Kit.Text("", TypeSize.Large).OneLine().Sized(Kit.DialogRoom, 60).Exposing(out name), Info(out info));

    public static Node GradeLines(out Label[] lines)
    {
        var well = Readout(Enumerable.Range(0, Inventory.TopGrade).Select(_ => Kit.InkText("", 32).OneLine().Aligned(Anchors.Left).Sized(TextWidth, 46)));
        lines = [.. well.GetAll<Label>()];
        return well;
    }

    public static Node Effects(out Label effects) => Readout(Kit.InkText("", 32).Aligned(Anchors.Left).Sized(TextWidth, 0).Exposing(out effects));

    public static Node Count(string caption, out Label count) =>
        Kit.Row(12, Kit.Text(caption, TypeSize.Small, Palette.Mist), Kit.Text("", color: Palette.Amber).Exposing(out count));

    static Node Readout(params IEnumerable<Node> lines) => Kit.Well(lines).Sized(Kit.DialogRoom, 0).Padded(32, 26, gap: 4);

    static Node Lit(Node piece) => new Node("showcase", Kit.Glow(Palette.Violet.WithAlpha(0.45f), 620), piece).Sized(piece.Size.X, piece.Size.Y);

    /// <summary>What a dark box may hold, how likely each grade is, and the keys at hand.</summary>
    static Node DarkBox(MainUI ui)
    {
        float[] upTo = Tables.Chances.dark_box_grade_chance;
        var odds = Enumerable.Range(1, Inventory.TopGrade).Select(grade => Kit.Column(
            2,
            Kit.InkText(PieceTexts.decode_grade(grade), 28, PieceTexts.grade_color(grade)),
            Kit.InkText($"{upTo[^grade] - upTo.ElementAtOrDefault(upTo.Length - grade - 1):0.##}%", 28, Palette.Cream)).Sized(140, 0));
        var keys = LobbyFrame.Purse("items/item-1", out ui.value_dbk_count, 240).Exposing(out ui.dbk_value_panel_anim);
        return Readout(
            Kit.InkText(Words.DarkBoxHolds, 28, Palette.Mist),
            Kit.Space(4),
            Kit.Row(8, odds),
            Kit.Space(4),
            Kit.Row(14, Kit.InkText(Words.NeedsKey, TypeSize.Small, Palette.Cream), keys, Kit.IconButton("icons/plus", LobbyButton.KeyShortcut, size: 80)));
    }

    /// <summary>A dialog that a click beside it also closes. The extra code 0 closes each of them.</summary>
    static Node Dialog(string name, int tab, LobbyButton close, params IEnumerable<Node> content)
    {
        var dialog = Kit.Dialog(name, Words.Details[tab], content).Closable(close);
        dialog.Add(Kit.Cover("beside").With(new BtnAction { btn_code = (int)close })).SiblingIndex = 0;
        dialog.Find("box").Catching();
        return dialog;
    }
}
