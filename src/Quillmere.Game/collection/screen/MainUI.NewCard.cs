namespace Quillmere.Game;

// The panel that presents a new card, or the crystals that a duplicate has become.
public sealed partial class MainUI
{
    const float DuplicateDelay = 0.1f;
    const string DuplicateCall = "duplicate";

    // Left here by the collection, and cleared by the panel.
    public Inventory.Card? recent_new_card;
    public bool recent_new_card_set;
    public bool new_w_card_dup;
    public bool new_b_card_dup;

    public Node imagin_new_card = null!;
    public Image focus_ray = null!;
    public InvenCard imagin_new_card_w_model = null!;
    public InvenCard imagin_new_card_b_model = null!;
    public Animator new_w_card_model_anim = null!;
    public Animator new_b_card_model_anim = null!;
    public Label new_card_info = null!;
    public Label[] new_card_grade_info = null!;
    public Label[] new_card_dup_benefit = null!;
    public Node new_card_add_deck_obj = null!;

    /// <summary>By <see cref="Inventory.CardType"/>.</summary>
    public Label[] value_get_crystal = null!;

    // For a new card, and for a duplicate.
    public Node[] new_card_base_info_obj = null!;
    public Node[] new_card_grade_info_obj = null!;

    /// <summary>The colour of the rays behind a new piece. The two lowest grades share one.</summary>
    public static Color focus_ray_color(int grade) => (grade <= 2 ? Palette.Mist : PieceTexts.grade_color(grade)).WithAlpha(0.55f);

    public void new_card_disp_set()
    {
        figure_aura_set(false);
        if (!recent_new_card_set || recent_new_card is not { } card)
            return;

        // A duplicate from the store or the mail has no panel to clear the flags.
        bool is_dup = (new_w_card_dup || new_b_card_dup) && !inventory.card_inventory.Contains(card);
        recent_new_card_set = new_w_card_dup = new_b_card_dup = false;

        var model = show_view_of(card.type, imagin_new_card_w_model, imagin_new_card_b_model);
        model.card_real_focus_info_set(card.index, card.level, Inventory.None);
        focus_ray_color_set("Card");
        Action shatter = card.type == Inventory.CardType.Weapon ? new_w_card_model_anim_set : new_b_card_model_anim_set;
        show_variant(is_dup, shatter, new_card_base_info_obj, new_card_grade_info_obj);
        if (is_dup)
            write_crystals(new_card_dup_benefit, value_get_crystal[(int)card.type], GameMgr.instance.grade_dup_crystal_card, card.level, level => $"{level}★");
        else
            PieceTexts.write_card(DataBase.instance.card_table(card.type)[card.index], card.level, new_card_info, new_card_grade_info);

        imagin_new_card.Active = true;
    }

    static void write_crystals(Label[] lines, Label received, IReadOnlyList<int> crystals, int grade, Func<int, string> heading)
    {
        PieceTexts.write_grades(lines, line => $"{heading(line)} : 기억의 파편 {crystals[line - 1]}개.", line => line == grade);
        received.ShowNumber(crystals[grade - 1]);
    }

    /// <summary>Colours the rays of the "Card", "Rune", "Skin", "Item" or "Gacha" panel by the grade of its piece.</summary>
    void focus_ray_color_set(string target)
    {
        var (ray, grade) = target switch
        {
            "Card" => (focus_ray, recent_new_card!.level),
            "Rune" => (rune_focus_ray, recent_new_rune!.grade),
            "Skin" => (skin_focus_ray, DataBase.instance.DB_SKIN_DATAS[recent_new_skin!.index].grade),
            "Item" => (item_focus_ray, DataBase.instance.DB_ITEM_DATAS[recent_new_item!.index].grade),
            "Gacha" => (gacha_new_card_focus_ray, focus_gacha_new_card!.level),
            _ => (null, 0),
        };
        ray?.Color = focus_ray_color(grade);
    }

    void new_w_card_model_anim_set() => new_w_card_model_anim.SetBool("IsDup", true);

    void new_b_card_model_anim_set() => new_b_card_model_anim.SetBool("IsDup", true);

    void show_variant(bool is_dup, Action shatter, params ReadOnlySpan<Node[]> variants)
    {
        foreach (var pair in variants)
        {
            pair[0].Active = !is_dup;
            pair[1].Active = is_dup;
        }

        CancelInvokes(DuplicateCall);
        if (is_dup)
            Invoke(DuplicateDelay, shatter, DuplicateCall);
    }

    void close_new_card()
    {
        hide(new_card_add_deck_obj, imagin_new_card);
        return_from_new_piece();
    }
}
