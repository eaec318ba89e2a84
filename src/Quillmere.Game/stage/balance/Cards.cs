namespace Quillmere.Game;

/// <summary>The kinds of card in a run.</summary>
public static class CardKind
{
    public const string Weapon = "Weapon";
    public const string Blessing = "Blessing";
    public const string Object = "Object";
}

/// <summary>A card's level in a run: 0 after its first pick, one more for each further one.</summary>
public static class CardLevel
{
    public const int NotTaken = -1;

    /// <summary>The highest that picks can reach.</summary>
    public const int Top = 4;

    public const int Awakened = 5;
}

/// <summary>The one-off cards that are offered when no weapon or blessing is left.</summary>
public enum ObjectCard
{
    Money,
    Heart,
    Magnet,
    DarkBox,
    Bomb,
}
