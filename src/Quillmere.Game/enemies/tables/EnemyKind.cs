namespace Quillmere.Game;

/// <summary>How an enemy moves. Each has its own walk.</summary>
public enum Gait
{
    Hop,
    Waddle,
    Stomp,
    Scuttle,
    Slither,
    Flap,
    Float,

    /// <summary>Through the air, nose first at the player.</summary>
    Dart,

    /// <summary>Swelling as if about to burst.</summary>
    Puff,
}

/// <summary>One entry of <c>tables/enemies</c>; the file explains each key.</summary>
public sealed class EnemyKind
{
    public required int Case { get; init; }
    public required BalanceMgr.EnemyData Row { get; init; }
    public Gait Gait { get; init; }
    public float Size { get; init; } = 1;
    public float Mass { get; init; } = 1;
    public SkillIndex? Shot { get; init; }
    public bool Summons { get; init; }
    public bool Shield { get; init; }
}

public static partial class Tables
{
    const string EnemiesFile = "tables/enemies";

    /// <summary>Every kind of enemy, by the name of its picture.</summary>
    public static Dictionary<string, EnemyKind> Enemies => Content.Shared<Dictionary<string, EnemyKind>>(EnemiesFile);

    /// <summary>A copy whose rows a run may change.</summary>
    public static Dictionary<string, EnemyKind> FreshEnemies() => Content.Load<Dictionary<string, EnemyKind>>(EnemiesFile);
}
