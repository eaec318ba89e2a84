/*
 * Lays out two kinds of list row, each on a pressable sheet, and hands the nodes inside to a panel
 * component. Sheet makes the paper and its button, and Line makes a text that is clipped to its
 * width. Texts and pictures start empty. The nodes must be built before the panel, because out
 * variables carry them over.
 */
namespace Quillmere.Game;

/// <summary>The templates of the lobby's notice and mail rows. Each is as wide as the list that it is put in.</summary>
public static class PageRows
{
    const float Margin = 32;
    const float GiftSize = 136;

    /// <summary>A row with a <see cref="NoticePanel"/>.</summary>
    public static Node Notice()
    {
        var row = Sheet(
            "notice-row",
            height: 156,
            Line(TypeSize.Body, Palette.PaperInk, top: 26, right: Margin).Captioned(out var title),
            Line(TypeSize.Tiny, Palette.PaperFaint, top: 80, right: Margin).Captioned(out var preview),
            Kit.Badge().As(out var badge));

        // The button was put there by Sheet, so Get finds the row's own BtnAction.
        return row.With(new NoticePanel
        {
            max_miri_length = 24,
            value_title = title,
            value_content_miri = preview,
            btn_action_script = row.Get<BtnAction>(),
            alert_obj = badge,
        });
    }

    /// <summary>A row with a <see cref="PostPanel"/>.</summary>
    public static Node Post()
    {
        // Keeps texts off the gift: 136 for the slot, 32 for its margin and 16 of gap make 184
        // from the right edge.
        const float BesideGift = GiftSize + Margin + 16;
        // The gift's sensor has a BtnAction of its own, apart from the row's. The select cover is
        // inset by 6, so its check box sits at 6 - 32 - 68 = -94 from the cover's right side,
        // which is 100 from the row's edge and thus the middle of the gift slot. The taken label,
        // the cover and the check mark start hidden.
        var row = Sheet(
            "post-row",
            height: 196,
            Line(TypeSize.Body, Palette.PaperInk, top: 24, right: BesideGift).Captioned(out var title),
            Line(TypeSize.Tiny, Palette.PaperFaint, top: 76, right: BesideGift).Captioned(out var preview),
            Line(TypeSize.Tiny, Palette.PaperViolet, top: 118, right: BesideGift).Captioned(out var date),
            Kit.Slot(GiftSize).Pinned(Anchors.Right, -Margin, 2).As(out var slot).Holding(
                Kit.Tile(null, size: GiftSize).Exposing(out Tile frame),
                Kit.Glow(Color.White, GiftSize * 0.8f).Exposing(out Image cover),
                Kit.Icon(null, GiftSize * 0.7f).Exposing(out Image picture),
                Kit.Text("", TypeSize.Tiny).Pinned(Anchors.BottomRight, -14, 10).Exposing(out Label count),
                Kit.Chip("수령 완료", Palette.Teal).Turned(12).Hidden().As(out var taken),
                Kit.Cover("gift").With(new BtnAction()).As(out var sensor)),
            Kit.Flat(Palette.Backdrop with { A = 0.3f }, rounded: true).Filling(6).Hidden().As(out var selectMode).Holding(
                Kit.Panel(Kit.Icon("icons/check", 72).Hidden().As(out var check)).Sized(96, 96).OnCorner(Anchors.Right, 6 - Margin - GiftSize / 2)),
            Kit.Badge().As(out var badge));

        // Two actions, in this order: the whole row, then the gift. Both nodes must have their
        // BtnAction by now, as Get reads it here.
        return row.With(new PostPanel
        {
            max_miri_length = 18,
            value_title = title,
            value_content_miri = preview,
            value_date = date,
            alert_obj = badge,
            btn_action_script = [row.Get<BtnAction>(), sensor.Get<BtnAction>()],
            item_slot = slot,
            item_slot_sensor = sensor,
            img_post_item = picture,
            img_grade_frame = frame,
            img_grade_cover = cover,
            value_item_count = count,
            get_item_label = taken,
            select_mode = selectMode,
            check = check,
        });
    }

    /// <summary>
    /// The name goes on the outer, pressable node, the one that the callers then query and extend.
    /// </summary>
    static Node Sheet(string name, float height, params IEnumerable<Node> content) => Kit.Pressable(Kit.Paper(content).Wide(height)).Named(name);

    // A page's text may be of any length, so what does not fit after shrinking is cut off.
    static Node Line(float size, Color color, float top, float right) =>
        new Node("line", Kit.InkText("", size, color).OneLine().Aligned(Anchors.Left).Filling())
            .Clipping()
            .Wide(52, (Margin + right) / 2)
            .Pinned(Anchors.TopLeft, Margin, -top);
}
