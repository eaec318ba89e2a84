/*
 * Keys that tie a badge to the code that shows or hides it: a badge is registered under one of
 * them, and MainUI's Alerts finds it again by the same text. Two equal texts would therefore mean
 * one badge.
 */
namespace Quillmere.Game;

/// <summary>The ids of the lobby's badges.</summary>
public static class AlertId
{
    public const string Store = "Store";
    public const string CurrencyTab = "Store Currency Tab";
    public const string GachaTab = "Store Gacha Tab";
    public const string StoreItemTab = "Store Item Tab";
    public const string FreeImgn = "Free IMGN";
    public const string FreeMoney = "Free Money";
    public const string FreeEnergy = "Free Energy";
    public const string FreeDarkBox = "Free Dark Box";
    /// <summary>
    /// Counts toward the Gacha tab's badge, not the item tab's as the free box does.
    /// </summary>
    public const string FreeRune = "Free Rune";

    public const string Imagin = "Imagin";
    public const string CardTab = "Imagin Card Tab";
    public const string RuneTab = "Imagin Rune Tab";
    public const string SkinTab = "Imagin Skin Tab";
    public const string ItemTab = "Imagin Item Tab";

    public const string Note = "Note";
    public const string DayMission = "Day Mission";
    public const string Achievement = "Achievement";
    public const string Story = "Story";

    public const string Notice = "Notice";
    public const string Post = "Post";
    /// <summary>
    /// Sums up Notice and Post while the side menu is closed.
    /// </summary>
    public const string MenuButton = "Menu Btn";

    /// <summary>The badges of the diary's episodes, in their order.</summary>
    public static readonly string[] Theaters = [.. Enumerable.Range(1, 8).Select(number => $"Theater {number}")];
}
