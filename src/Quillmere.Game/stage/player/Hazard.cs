/*
 * Maps the tag of an enemy's bullet or attack to its damage, effect, sounds and ailments.
 * PlayerCtrl.OnTriggerStay looks a tag up in ByTag when none of its own cases match, and Suffer
 * applies the record found. Damage is a function of the bullet's node, because some hazards read
 * it from the shooter's row, some from the bullet itself, and some use a constant.
 */
using System.Collections.Frozen;

namespace Quillmere.Game;

/// <summary>What an enemy's bullet or attack does to the player on contact.</summary>
sealed record Hazard(Func<Node, float>? Damage, EffectIndex Effect, params (string Name, float Volume)[] Sounds)
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so these sounds must stay above
    /// ByTag, which reads them while it is built.
    /// </summary>
    static readonly (string, float) Puck = ("Magic Puck", 0.05f);
    static readonly (string, float) Prick = ("Magic Bullet", 0.045f);
    static readonly (string, float)[] Ice = [("Scene B", 0.11f), ("Hit Aura", 0.035f), ("Electric", 0.03f)];
    static readonly (string, float)[] Blade = [("Electric Origin", 0.035f), ("Magic Puck", 0.048f)];

    /// <summary>
    /// B7CurseNeedle, for example, deals 150 before the player's modifiers, slows and blinds for 5
    /// seconds each before the blessing of will shortens them, and stays active after the hit. A
    /// null Damage, as for BlindBullet, skips the hit, so can_hit stays true.
    /// </summary>
    public static readonly FrozenDictionary<string, Hazard> ByTag = new Dictionary<string, Hazard>
    {
        [ContactTags.PoisonBall] = new(OfShooter, EffectIndex.PoisonHit, ("Magic Puck", 0.03f)),
        [ContactTags.PoisonBallEx] = new(OfShooter, EffectIndex.StrongPoisonHit, Puck),
        [ContactTags.MummyBullet] = new(OfShooter, EffectIndex.SoulHit, Puck),
        [ContactTags.DarkBallEx] = new(OfShooter, EffectIndex.DarkHit, Puck),
        [ContactTags.DarkNeedle] = new(OfBullet, EffectIndex.DarkPuff, Prick),
        [ContactTags.BlindBullet] = new(null, EffectIndex.DarkHit, Puck) { IsChild = true, Blinds = 7 },
        [ContactTags.BlindBullet2] = new(OfShooter, EffectIndex.DarkHit, Puck) { IsChild = true, Slows = 2.5f, Blinds = 2.5f },
        [ContactTags.IceNeedle] = new(OfBullet, EffectIndex.IceHit, Ice) { Slows = 2.5f },
        [ContactTags.IceNeedleEx] = new(OfBullet, EffectIndex.DarkHit, Ice),
        [ContactTags.EnergyBlade] = new(OfBullet, EffectIndex.IceHit, Blade) { Slows = 4 },
        [ContactTags.PhantomSwordBomb] = new(_ => 150, EffectIndex.None) { Lasts = true },
        [ContactTags.B6DeathSlash] = new(_ => 9999, EffectIndex.None) { Lasts = true },
        [ContactTags.B7Breath] = new(_ => 100, EffectIndex.DarkHit, Prick) { Lasts = true },
        [ContactTags.B7BlackHoleBall] = new(OfBullet, EffectIndex.Zap, Puck),
        [ContactTags.B7NailBlade] = new(OfBullet, EffectIndex.DarkHit, Blade),
        [ContactTags.B7CurseNeedle] = new(_ => 150, EffectIndex.DarkHit, Prick) { Lasts = true, Slows = 5, Blinds = 5 },
    }.ToFrozenDictionary();

    /// <summary>It is not used up by the hit.</summary>
    public bool Lasts { get; init; }

    /// <summary>The tag is on a child of the bullet.</summary>
    public bool IsChild { get; init; }

    /// <summary>In seconds. What slows does not flash, since the flash would end the icy tint.</summary>
    public float Slows { get; init; }

    /// <summary>In seconds.</summary>
    public float Blinds { get; init; }

    /// <summary>
    /// The node must carry a BulletCtrl; for an IsChild tag Suffer passes the parent.
    /// </summary>
    static float OfShooter(Node bullet) => BalanceMgr.instance.enemy_datas[bullet.Get<BulletCtrl>().enemy_case].bullet_dmg;

    static float OfBullet(Node bullet) => bullet.Get<BasicBullet>().dmg;
}
