namespace Quillmere.Game;

/// <summary>The enemy rows that the code treats specially. <c>tables/enemies</c> lists all of them.</summary>
public static class EnemyCase
{
    /// <summary>How many rows every stage has.</summary>
    public const int Count = 22;

    public const int Exploder = 6;
    public const int Witch = 9;
    public const int Girl = 12;

    /// <summary>The girl's toy, which nothing can hurt.</summary>
    public const int Invulnerable = 13;

    public const int StandardBearer = 16;
    public const int Commander = 17;
    public const int Copier = 19;
    public const int Reaper = 20;
    public const int LastBoss = 21;
}

/// <summary>The places in a stage's enemy pool that have a fixed meaning.</summary>
public static class EnemyIndex
{
    /// <summary>In the last dream.</summary>
    public const int LastBoss = 0;

    /// <summary>Wherever something summons.</summary>
    public const int Minion = 4;

    public const int FirstTowerBoss = 14;
    public const int TowerBosses = 6;
}

/// <summary>The stages whose enemies follow rules of their own, by <see cref="GameMgr.stage_code"/>.</summary>
public static class EnemyStage
{
    public const int ParadeGround = 4;
    public const int InkLake = StageScene.LastDreamCode;
    public const int Tower = StageScene.TowerCode;
}

/// <summary>The parameters of an enemy's animator.</summary>
public static class EnemyParameter
{
    public const string Chase = "IsChase";
    public const string Attack = "IsAtk";
    public const string AttackA = "IsAtk A";
    public const string AttackB = "IsAtk B";
    public const string Die = "IsDie";
    public const string Protect = "Protect";
}
