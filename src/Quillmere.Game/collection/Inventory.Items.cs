namespace Quillmere.Game;

// Items lie in one stack to a kind, and an empty stack is never kept.
public sealed partial class Inventory
{
    /// <summary>Items arrived outside the lobby, which has yet to show their badge.</summary>
    public bool get_dark_box;

    /// <summary>Adds items in any scene. The key is used only if they start a stack.</summary>
    public void ADD_ITEM(int index, int get_count, int key)
    {
        if (get_count <= 0)
            return;

        var item = new Item(index, get_count, key);
        get_dark_box |= !in_lobby;
        raise_badge("Item");
        if (lobby is { } ui)
            ui.recent_new_item = item;

        if (already_own_item(item))
        {
            GET_ITEM(decode_item_name(index), get_count);
            return;
        }

        item_inventory.Add(item);
        rebuild_grid("Item");
    }

    public bool already_own_item(Item item) => stack_of(item.index) is not null;

    /// <summary>Raises a stack that exists.</summary>
    public void GET_ITEM(string item_name, int get_count)
    {
        if (stack_of(incode_item_name(item_name)) is { } stack)
            item_oc_set(stack.KEY, is_plus: true, get_count);
    }

    public void USE_ITEM(string item_name)
    {
        if (stack_of(incode_item_name(item_name)) is not { } stack)
            return;

        item_oc_set(stack.KEY, is_plus: false, -1);
        if (stack.own_count <= 0)
            DESTROY_ITEM(stack);
    }

    public void DESTROY_ITEM(Item item)
    {
        item_inventory.Remove(item);
        rebuild_grid("Item");
    }

    public int get_item_oc(string item_name) => stack_of(incode_item_name(item_name))?.own_count ?? 0;

    /// <summary>Adds <paramref name="get_count"/> to a stack and its tile, or takes one away.</summary>
    public void item_oc_set(int item_key, bool is_plus, int get_count)
    {
        if (item_inventory.Find(item => item.KEY == item_key) is not { } stack)
            return;

        stack.own_count = Tally.Add(stack.own_count, is_plus ? get_count : -1);
        var tile = lobby is null ? null : get_inven_item(item_key);
        if (tile == null)
            return;

        tile.own_count = stack.own_count;
        tile.item_oc_labal_set();
    }

    Item? stack_of(int index) => item_inventory.Find(item => item.index == index);
}
