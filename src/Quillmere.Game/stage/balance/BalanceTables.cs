namespace Quillmere.Game;

/// <summary>What all stages share: experience and pickups.</summary>
public sealed class RunTable
{
    public required BalanceMgr.PlayerData player_data;
    public required BalanceMgr.ObjData obj_data;
}

// A run changes these rows, so each use reads a fresh copy.
public static partial class Tables
{
    public static RunTable Run => Content.Load<RunTable>("tables/run");

    public static BalanceMgr.WeaponData[] Weapons => Content.Load<BalanceMgr.WeaponData[]>("tables/weapons");

    public static BalanceMgr.BlessingData[] Blessings => Content.Load<BalanceMgr.BlessingData[]>("tables/blessings");
}
