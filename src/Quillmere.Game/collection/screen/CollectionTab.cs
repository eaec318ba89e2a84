namespace Quillmere.Game;

/// <summary>The collection's four pages, by the extra code of their tabs.</summary>
public static class CollectionTab
{
    public const int Card = 0;
    public const int Rune = 1;
    public const int Skin = 2;
    public const int Item = 3;

    public static readonly IReadOnlyList<string> Names = ["Card", "Rune", "Skin", "Item"];
    public static readonly IReadOnlyList<string> Badges = [AlertId.CardTab, AlertId.RuneTab, AlertId.SkinTab, AlertId.ItemTab];
}
