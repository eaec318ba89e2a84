namespace Quillmere.Game;

/// <summary>The daily missions, by what counts for them.</summary>
public static class DayMissionId
{
    public const int Claims = 0;
    public const int Dreams = 1;
    public const int Kills = 2;
    public const int Upgrades = 3;
    public const int Jobs = 4;
    public const int Mixes = 5;
    public const int FreeProducts = 6;
    public const int Bosses = 7;

    public const int Count = 8;
}
