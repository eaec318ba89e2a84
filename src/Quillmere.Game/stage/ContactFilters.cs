namespace Quillmere.Game;

/// <summary>What meets what on the field. It is enough for one of two to name the other.</summary>
public static class ContactFilters
{
    const uint PlayerBit = 1 << 0;
    const uint PickupSensorBit = 1 << 1;
    const uint EnemyBit = 1 << 2;
    const uint WeaponBit = 1 << 3;
    const uint HazardBit = 1 << 4;
    const uint PickupBit = 1 << 5;
    const uint WallBit = 1 << 6;
    const uint CameraBit = 1 << 7;
    const uint OtherBit = 1 << 8;
    const uint IntroBit = 1 << 15;

    public static readonly ContactFilter Player = new(PlayerBit, EnemyBit | HazardBit | PickupBit | WallBit);
    public static readonly ContactFilter PickupSensor = new(PickupSensorBit, PickupBit);
    public static readonly ContactFilter Enemy = new(EnemyBit, EnemyBit);
    public static readonly ContactFilter Weapon = new(WeaponBit, EnemyBit);

    /// <summary>A weapon that also wipes out enemy bullets.</summary>
    public static readonly ContactFilter Ward = new(WeaponBit, EnemyBit | HazardBit);

    /// <summary>An enemy's bullet or attack.</summary>
    public static readonly ContactFilter Hazard = new(HazardBit, 0);

    /// <summary>A hazard that also notices walls.</summary>
    public static readonly ContactFilter Ricochet = new(HazardBit, WallBit);

    public static readonly ContactFilter Pickup = new(PickupBit, 0);

    /// <summary>Holds the player in; enemies walk through.</summary>
    public static readonly ContactFilter Wall = new(WallBit, 0);

    public static readonly ContactFilter Camera = new(CameraBit, 0);
    public static readonly ContactFilter FloorSensor = new(OtherBit, PlayerBit | CameraBit);

    /// <summary>An area that acts on the enemies in it.</summary>
    public static readonly ContactFilter Zone = new(OtherBit, EnemyBit);

    /// <summary>The props of the first dream's scripted events, which meet only each other.</summary>
    public static readonly ContactFilter Intro = new(IntroBit, IntroBit);
}
