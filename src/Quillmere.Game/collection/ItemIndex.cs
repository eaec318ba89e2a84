/*
 * Each number is the position of that item's name in Inventory.ItemNames, so both must keep one
 * order or lookups by name reach another stack.
 */
namespace Quillmere.Game;

/// <summary>The rows of the item table.</summary>
public static class ItemIndex
{
    public const int DarkBox = 0;
    public const int DarkBoxKey = 1;
    public const int ProtectTicket = 2;
    public const int RuneBox = 3;
    public const int SpecialRuneBox = 4;
    public const int UniqueRuneBox = 5;
    public const int EpicRuneBox = 6;
    public const int RareWeaponPack = 7;
    public const int EpicWeaponPack = 8;
    public const int EpicBlessingPack = 9;
}
