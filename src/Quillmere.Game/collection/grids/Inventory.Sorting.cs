using System.Runtime.InteropServices;

namespace Quillmere.Game;

// Each order is a key of numbers, of which the first that differs decides. What is equipped always comes first.
public sealed partial class Inventory
{
    /// <summary>Turns round the rules that follow the direction button.</summary>
    int direction => sort_dir == SortDir.Desc ? 1 : -1;

    public void sort_card_inven()
    {
        sort_by(card_inventory, card => (is_equip(card), sort_mode) switch
        {
            (true, _) => (0, (int)card.type, 0, 0),
            (_, SortMode.Rarity) => (1, -card.level * direction, (int)card.type, card.index),
            _ => (1, (int)card.type * direction, card.index * direction, -card.level),
        });
        equip_card_slot_update();
        if (lobby?.focused_card_view is { } view)
            focus_card_info_set(view);
    }

    public void sort_rune_inven() => sort_by(rune_inventory, rune => (is_equip(rune), sort_mode) switch
    {
        (true, _) => (0, -rune.grade, (int)rune.type, rune.KEY),
        (_, SortMode.Rarity) => (1, -rune.grade * direction, (int)rune.type, rune.KEY),
        _ => (1, (int)rune.type * direction, -rune.grade, rune.KEY),
    });

    public void sort_skin_inven() =>
        sort_by(skin_inventory, skin => (is_equip(skin) ? 0 : 1, -DataBase.instance.DB_SKIN_DATAS[skin.index].grade * direction, skin.index));

    public void sort_item_inven() => sort_by(item_inventory, item => (-DataBase.instance.DB_ITEM_DATAS[item.index].grade * direction, item.index));

    // In place, because the player data hold the same lists.
    static void sort_by<T, TKey>(List<T> pieces, Converter<T, TKey> key) =>
        CollectionsMarshal.AsSpan(pieces.ConvertAll(key)).Sort(CollectionsMarshal.AsSpan(pieces));
}
