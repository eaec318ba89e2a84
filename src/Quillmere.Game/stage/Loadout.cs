namespace Quillmere.Game;

/// <summary>The weapons' codes, which index their rows.</summary>
public static class WeaponCode
{
    public const int Orb = 0;
    public const int Aura = 1;
    public const int Curse = 2;
    public const int Swing = 3;
    public const int Needle = 4;
    public const int Moon = 5;
    public const int Thorn = 6;
    public const int Spear = 7;
    public const int Strike = 8;
    public const int Familiar = 9;
    public const int Lightning = 10;
    public const int Breath = 11;
    public const int Runner = 12;
    public const int Persona = 13;
    public const int Comet = 14;
}

/// <summary>The blessings' codes, which index their rows.</summary>
public static class BlessingCode
{
    public const int Breeze = 0;
    public const int Resolve = 1;
    public const int Revenge = 2;
    public const int Grudge = 3;
    public const int BlackPain = 4;
    public const int WhitePain = 5;
    public const int Greed = 6;
    public const int Abyss = 7;
    public const int Underdog = 8;
    public const int Reaper = 9;
    public const int Gold = 10;
    public const int Void = 11;
    public const int Madness = 12;
    public const int Hope = 13;
    public const int Will = 14;
}

/// <summary>Short questions about what the player fights with in this run.</summary>
public static class Loadout
{
    public static BalanceMgr.WeaponData Weapon(int code) => BalanceMgr.instance.weapon_datas[code];

    public static BalanceMgr.BlessingData Blessing(int code) => BalanceMgr.instance.blessing_datas[code];

    public static bool HasWeapon(int code) => GameMgr.instance.equip.equip_check(CardKind.Weapon, code);

    public static bool HasBlessing(int code) => GameMgr.instance.equip.equip_check(CardKind.Blessing, code);

    public static bool IsAwakened(int code) => Weapon(code).level == CardLevel.Awakened;

    /// <summary>A blessing's value at its level; 0 if it is not held.</summary>
    public static float BlessingValue(int code) => HasBlessing(code) ? Blessing(code).base_effect_value[Blessing(code).level] : 0;

    /// <summary>How long a weapon's objects last at its level.</summary>
    public static float Duration(int code) => Weapon(code).base_obj_duration[Weapon(code).level];

    /// <summary>How fast a weapon's objects move at its level.</summary>
    public static float Speed(int code) => Weapon(code).base_obj_speed[Weapon(code).level];

    public static bool Wears(string skin) => Inventory.instance.get_equip_skin() == skin;
}

/// <summary>The skins that change how a weapon looks.</summary>
public static class SkinName
{
    public const string Outcast = "사회적 망자";
    public const string Raunel = "라우넬";
    public const string DevilChild = "악마의 아이";
}
