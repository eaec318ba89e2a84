/*
 * Holds the texts that identify a thing in a contact, whereas ContactFilters decides which things
 * meet at all. The constants' names often differ from their texts, so use the constants rather
 * than spelling a text out.
 */
namespace Quillmere.Game;

/// <summary>What the things on the field know each other by. A weapon's tag counts from 1, its code from 0.</summary>
public static class ContactTags
{
    public const string Player = "Player";
    public const string PickupSensor = "Obj Sensor";
    public const string Camera = "MainCamera";
    public const string Enemy = "ENEMY";
    public const string SafeZone = "UB Zone";
    public const string LastWall = "S7 Obj";

    /// <summary>
    /// Compare whole tags, not beginnings: this text also starts SKILL10 and the tags from SKILL11
    /// to SKILL15. The number less one is the WeaponCode, so SKILL1 is Orb, 0, and SKILL15 is
    /// Comet, 14. Curse, code 2, has no tag here.
    /// </summary>
    public const string Orb = "SKILL1";
    public const string Aura = "SKILL2";
    public const string Swing = "SKILL4";
    public const string Needle = "SKILL5";
    public const string Moon = "SKILL6";
    public const string Thorn = "SKILL7";
    public const string Spear = "SKILL8";
    public const string Strike = "SKILL9";
    public const string Familiar = "SKILL10";
    /// <summary>
    /// From here to Comet the text goes on after the number, so cutting off SKILL does not leave
    /// something that parses as an integer.
    /// </summary>
    public const string Lightning = "SKILL11 (Lightning)";
    public const string Breath = "SKILL12 (Breath)";
    public const string Runner = "SKILL13 (Idiot)";
    public const string Persona = "SKILL14 (Persona)";
    public const string Comet = "SKILL15 (Pluto)";
    public const string Resurrection = "BLESSING10";

    /// <summary>
    /// This is also the beginning of the EX tag below, as Blind Bullet and Ice Needle are of
    /// theirs.
    /// </summary>
    public const string PoisonBall = "PoisonBall";
    public const string PoisonBallEx = "PoisonBall EX";
    public const string MummyBullet = "Mummy Bullet";
    public const string DarkBallEx = "DarkBall EX";
    public const string DarkNeedle = "Dark Needle";
    public const string BlindBullet = "Blind Bullet";
    public const string BlindBullet2 = "Blind Bullet 2";
    public const string IceNeedle = "Ice Needle";
    public const string IceNeedleEx = "Ice Needle EX";
    public const string EnergyBlade = "Energy Blade";
    public const string PhantomSword = "Phantom Sword";
    public const string PhantomSwordBomb = "Phantom Sword Bomb";
    public const string B6AttackArea = "B6 Atk Area";
    public const string B6DeathSlash = "B6 Death Slash";
    public const string B7Breath = "B7 Breath";
    public const string B7BlackHoleBall = "B7 BH Ball";
    public const string B7NailBlade = "B7 Nail Blade";
    public const string B7CurseNeedle = "B7 Curse Needle";
    public const string B7HitScan = "B7 Hit Scan";
}
