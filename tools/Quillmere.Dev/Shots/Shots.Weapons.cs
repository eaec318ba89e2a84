/*
 * Pictures the weapons, the sleeper in each skin, the floors and the effects, with most entries
 * generated from ranges and enums. WeaponShots makes a pair for each weapon, and Fight plays both
 * halves of it to the moment of a hit. WalkUpClose does the like for the sleeper. They mostly use
 * a calm stage, where the enemies are those that the drive puts there.
 */
namespace Quillmere.Dev;

static partial class Shots
{
    const int Skins = 7;

    /// <summary>The skins that change a weapon, with that weapon.</summary>
    static readonly (int Skin, int Weapon)[] SkinWeapons = [(4, WeaponCode.Moon), (5, WeaponCode.Spear), (6, WeaponCode.Familiar)];

    static Shot[] Weapons =>
    [
        .. Enumerable.Range(0, GameMgr.CardCodes).SelectMany(weapon => WeaponShots($"weapon-{weapon:00}", weapon)),
        .. SkinWeapons.SelectMany(pair => WeaponShots($"weapon-{pair.Weapon:00}-skin", pair.Weapon, data => data.GiveSkin(pair.Skin, wear: true))),
        new("weapon-six-at-once", () => TestGame.InStage(), game =>
        {
            // All six are armed before the enemies come: 16 in a near ring and 24 in a wider one.
            foreach (int weapon in (int[])[WeaponCode.Orb, WeaponCode.Aura, WeaponCode.Moon, WeaponCode.Spear, WeaponCode.Familiar, WeaponCode.Lightning])
                game.Arm(weapon, CardLevel.Awakened);
            game.Surround(3.5f, 16);
            game.Surround(5.5f, 24);
            game.Wait(3);
        }),
    ];

    static Shot[] Sleeper =>
    [
        new("sleeper-default", () => TestGame.InCalmStage(), WalkUpClose),
        .. Enumerable.Range(0, Skins).Select(skin =>
            new Shot($"sleeper-skin-{skin}", () => TestGame.InCalmStage(prepare: data => data.GiveSkin(skin, wear: true)), WalkUpClose)),
        new("sleeper-risen", () => TestGame.InCalmStage(), game =>
        {
            // The blessing has to be taken before the death, because the drive then waits for the
            // player to be alive again.
            game.Take(CardKind.Blessing, BlessingCode.Reaper);
            game.Surround(1.5f, 6);
            game.Player.force_die();
            game.Wait(1.6);
            game.Shot("sleeper-fallen");
            game.Until(() => !GameMgr.instance.player_is_die);
            game.Wait(0.4);
        }),
    ];

    /// <summary>
    /// Seven dreams with a stage and a nightmare each, and the tower, make 15 floors. "Stage 1"
    /// becomes floor-stage-1.
    /// </summary>
    static Shot[] Floors =>
    [
        .. Enumerable.Range(1, 7).SelectMany(number => (string[])[$"Stage {number}", $"Nightmare {number}"]).Append("Tower").Select(scene =>
            new Shot("floor-" + scene.ToLowerInvariant().Replace(' ', '-'), () => TestGame.InCalmStage(scene), game => game.Wait(1))),
    ];

    static Shot[] Effects =>
    [
        .. Enum.GetValues<EffectIndex>().Where(effect => effect != EffectIndex.None).Select(effect =>
            new Shot($"effect-{(int)effect:00}", () => TestGame.InCalmStage(), game =>
            {
                SkillPool.instance.get_effect_obj(effect, new Vector2(0, 2));
                game.Wait(0.15);
            })),
    ];

    /// <summary>
    /// The same weapon and save twice, at level 2 and awakened, so the two pictures can be
    /// compared.
    /// </summary>
    static Shot[] WeaponShots(string name, int weapon, Action<DataBase>? prepare = null) =>
    [
        new(name, () => TestGame.InCalmStage(weapon: weapon, prepare: prepare), game => Fight(game, weapon, level: 2)),
        new(name + "-awakened", () => TestGame.InCalmStage(weapon: weapon, prepare: prepare), game => Fight(game, weapon, CardLevel.Awakened)),
    ];

    /// <summary>Lets the first level's attacks run out, walks in among some enemies, and stops the clock just after the weapon has hit one.</summary>
    static void Fight(TestGame game, int weapon, int level)
    {
        game.Arm(weapon, level);
        game.Stick(-1, 0);
        game.Wait(5);
        // Curse and Thorn are pictured while the player keeps walking; for the others the stick is
        // let go.
        game.Stick(weapon is WeaponCode.Curse or WeaponCode.Thorn ? -1 : 0, 0);
        // Weapons that strike from a distance get no inner ring, so they face 10 enemies at 3.7
        // and the others 16 in all.
        bool fromAfar = weapon is WeaponCode.Orb or WeaponCode.Needle or WeaponCode.Spear or WeaponCode.Comet;
        EnemyCtrl[] enemies = [.. game.Surround(2.1f, fromAfar ? 0 : 6), .. game.Surround(3.7f, 10)];
        // Any enemy below the dummies' full health counts as the hit. The wait is limited to ten
        // seconds.
        game.Until(() => enemies.Any(enemy => enemy.enemy_hp < TestGame.DummyHp), seconds: 10);
        // The delay is set by weapon. Orb's comes from its own table at this level, less 0.12: an
        // entry of 1 would wait 0.88 seconds.
        game.Wait(weapon switch
        {
            WeaponCode.Orb => Loadout.Weapon(weapon).base_raipid[level] - 0.12,
            WeaponCode.Curse or WeaponCode.Moon => 0.25,
            _ => 0.08,
        });
    }

    /// <summary>
    /// The stick is still held when this returns, so the sleeper is pictured walking.
    /// </summary>
    static void WalkUpClose(TestGame game)
    {
        game.Get<PlayerCam>().set_cam_size(3, cmd: false, "");
        game.Stick(-1, 0);
        game.Wait(1.3);
    }
}
