namespace Quillmere.Game;

/// <summary>The store's tabs, from left to right.</summary>
public static class StoreTab
{
    public const int Packages = 0;
    public const int Currencies = 1;
    public const int Packs = 2;
    public const int Items = 3;
    public const int Count = 4;
}
