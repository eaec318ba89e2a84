namespace Quillmere.Game;

/// <summary>What all stages share: experience and pickups.</summary>
public sealed class RunTable
{
    public required BalanceMgr.PlayerData player_data;
    public required BalanceMgr.ObjData obj_data;
}

/// <summary>What one stage has of its own.</summary>
public sealed partial class StageTable
{
    public required BalanceMgr.EnemyData[] enemy_datas;
}

// A run changes these rows, so each use reads a fresh copy.
public static partial class Tables
{
    public static RunTable Run => Content.Load<RunTable>("tables/run");

    public static BalanceMgr.WeaponData[] Weapons => Content.Load<BalanceMgr.WeaponData[]>("tables/weapons");

    public static BalanceMgr.BlessingData[] Blessings => Content.Load<BalanceMgr.BlessingData[]>("tables/blessings");

    public static StageTable Stage(int stageCode, bool nightmare) => Content.Load<StageTable>("tables/stages/dream-1");
}
