namespace Quillmere.Game;

// Runes, skins and item stacks each carry a key that is unique in their own list. A removed piece's key may come again.
public sealed partial class Inventory
{
    public int new_rune_key_calc() => draw_free_key(keys_of("Rune"));

    public int new_skin_key_calc() => draw_free_key(keys_of("Skin"));

    public int new_item_key_calc() => draw_free_key(keys_of("Item"));

    public bool is_dup_key(int key, string target) => keys_of(target).Contains(key);

    List<int> keys_of(string target) => target switch
    {
        "Rune" => rune_inventory.ConvertAll(rune => rune.KEY),
        "Skin" => skin_inventory.ConvertAll(skin => skin.KEY),
        "Item" => item_inventory.ConvertAll(item => item.KEY),
        _ => [],
    };

    /// <summary>Of the keys from 0 to the list's length at least one is free; any of those is as likely as another.</summary>
    static int draw_free_key(List<int> taken)
    {
        int[] free = [.. Enumerable.Range(0, taken.Count + 1).Except(taken)];
        return free[Rand.Range(0, free.Length)];
    }
}
