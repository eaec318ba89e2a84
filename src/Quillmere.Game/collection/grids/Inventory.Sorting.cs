/*
 * Puts the four inventory lists in order, in place, by comparing tuples from left to right. Cards
 * and runes follow sort_mode, while skins and items go by grade; the parts multiplied by direction
 * turn round with the direction button.
 */
using System.Runtime.InteropServices;
using SortKey = (int, int, int, int);

namespace Quillmere.Game;

// Each order is a key of numbers, of which the first that differs decides. What is equipped always comes first.
public sealed partial class Inventory
{
    /// <summary>Turns round the rules that follow the direction button.</summary>
    int direction => sort_dir == SortDir.Desc ? 1 : -1;

    public void sort_card_inven()
    {
        sort_by(card_inventory, sort_mode == SortMode.Rarity ? CardSortCompareByLevel : CardSortCompareByValue);
        // Sorting moves the cards, so what is remembered as a position in the list is looked up
        // again.
        equip_card_slot_update();
        if (lobby?.focused_card_view is { } view)
            focus_card_info_set(view);
    }

    public void sort_rune_inven() => sort_by(rune_inventory, sort_mode == SortMode.Rarity ? RuneSortCompareByGrade : RuneSortCompareByValue);

    public void sort_skin_inven() => sort_by(skin_inventory, SkinSortCompareByGrade);

    public void sort_item_inven() => sort_by(item_inventory, ItemSortCompareByGrade);

    // In place, because the player data hold the same lists.
    static void sort_by<T>(List<T> pieces, Converter<T, SortKey> key) =>
        CollectionsMarshal.AsSpan(pieces.ConvertAll(key)).Sort(CollectionsMarshal.AsSpan(pieces));

    /// <summary>
    /// Descending, level 5 gives -5 and comes before level 3 with -3; ascending, they become 5 and
    /// 3, and the lower leads. Type and index keep their order either way.
    /// </summary>
    SortKey CardSortCompareByLevel(Card card) =>
        is_equip(card) ? (0, (int)card.type, 0, 0) : (1, -card.level * direction, (int)card.type, card.index);

    SortKey CardSortCompareByValue(Card card) =>
        is_equip(card) ? (0, (int)card.type, 0, 0) : (1, (int)card.type * direction, card.index * direction, -card.level);

    /// <summary>
    /// KEY settles ties, because the span sort is not stable and like runes could otherwise change
    /// places between rebuilds.
    /// </summary>
    SortKey RuneSortCompareByGrade(Rune rune) =>
        is_equip(rune) ? (0, -rune.grade, (int)rune.type, rune.KEY) : (1, -rune.grade * direction, (int)rune.type, rune.KEY);

    SortKey RuneSortCompareByValue(Rune rune) =>
        is_equip(rune) ? (0, -rune.grade, (int)rune.type, rune.KEY) : (1, (int)rune.type * direction, -rune.grade, rune.KEY);

    SortKey SkinSortCompareByGrade(Skin skin) => (is_equip(skin) ? 0 : 1, -DataBase.instance.DB_SKIN_DATAS[skin.index].grade * direction, skin.index, 0);

    SortKey ItemSortCompareByGrade(Item item) => (-DataBase.instance.DB_ITEM_DATAS[item.index].grade * direction, item.index, 0, 0);
}
