/*
 * Pairs skill indices with functions that build their nodes, so that making the table builds no
 * node and a caller invokes only the entry it needs. Plain builders are named directly, while
 * lambdas fix the arguments where one builder serves several indices, as with a weapon and its
 * skin, or the levels of Persona. All joins the weapons with the tables of EnemyShots and
 * BossShots.
 */
namespace Quillmere.Game;

/// <summary>The template of each skill index: the player's weapons, then the enemies' shots, then the bosses' attacks.</summary>
static class SkillTemplates
{
    /// <summary>
    /// The joined pairs go through the dictionary's constructor, which throws on a repeated key, so
    /// an index may stand in only one of the three tables. Each call makes a new dictionary; keep
    /// the result if it is looked up often.
    /// </summary>
    public static Dictionary<SkillIndex, Func<Node>> All() => new([.. Weapons(), .. EnemyShots.All(), .. BossShots.All()]);

    /// <summary>
    /// Here the entries are set through the indexer, so an index written twice raises no error and
    /// the later line wins.
    /// </summary>
    static Dictionary<SkillIndex, Func<Node>> Weapons() => new()
    {
        [SkillIndex.Orb] = MissileTemplates.Orb,
        [SkillIndex.Aura] = CloseWeaponTemplates.Aura,
        [SkillIndex.Swing] = CloseWeaponTemplates.Swing,
        [SkillIndex.Needle] = MissileTemplates.Needle,
        [SkillIndex.Moon] = () => MissileTemplates.Moon("skills/weapon-05"),
        [SkillIndex.SkinMoon] = () => MissileTemplates.Moon("skills/weapon-05-skin-4"),
        [SkillIndex.Thorn] = CloseWeaponTemplates.Thorn,
        [SkillIndex.Spear] = () => MissileTemplates.Spear("skills/weapon-07", armsItself: false),
        [SkillIndex.SkinSpear] = () => MissileTemplates.Spear("skills/weapon-07-skin-5", armsItself: true),
        [SkillIndex.Strike] = () => BlastTemplates.Strike(awakened: false),
        [SkillIndex.AwakenedStrike] = () => BlastTemplates.Strike(awakened: true),
        [SkillIndex.Familiar] = () => CreatureTemplates.Familiar("skills/weapon-09", Palette.Violet),
        [SkillIndex.SkinFamiliar] = () => CreatureTemplates.Familiar("skills/weapon-09-skin-6", Fx.Pink),
        [SkillIndex.FamiliarMissile] = () => MissileTemplates.FamiliarMissile("skills/weapon-09"),
        [SkillIndex.SkinFamiliarMissile] = () => MissileTemplates.FamiliarMissile("skills/weapon-09-skin-6"),
        [SkillIndex.Lightning] = BlastTemplates.Lightning,
        [SkillIndex.Breath0] = () => CloseWeaponTemplates.Breath(level: 0),
        [SkillIndex.Breath1] = () => CloseWeaponTemplates.Breath(level: 1),
        [SkillIndex.Breath2] = () => CloseWeaponTemplates.Breath(level: 2),
        [SkillIndex.Breath4] = () => CloseWeaponTemplates.Breath(level: 4),
        [SkillIndex.Breath5] = () => CloseWeaponTemplates.Breath(level: 5),
        [SkillIndex.Runner] = CreatureTemplates.Runner,
        [SkillIndex.RunnerBlast] = BlastTemplates.RunnerBlast,
        [SkillIndex.Persona0] = () => CreatureTemplates.Persona(level: 0),
        [SkillIndex.Persona1] = () => CreatureTemplates.Persona(level: 1),
        [SkillIndex.Persona2] = () => CreatureTemplates.Persona(level: 2),
        [SkillIndex.Persona3] = () => CreatureTemplates.Persona(level: 3),
        [SkillIndex.Persona4] = () => CreatureTemplates.Persona(level: 4),
        [SkillIndex.Persona5] = () => CreatureTemplates.Persona(level: 5),
        [SkillIndex.Comet] = MissileTemplates.Comet,
    };
}
