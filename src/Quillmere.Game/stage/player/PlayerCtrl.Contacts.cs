/*
 * Turns physics contacts into blows on the player. The Stay callbacks repeat while a contact
 * lasts, so IsExposed lets one through only when the last immunity is over. Enemies that touch the
 * player go to TakeBlow, special attacks to TakeHeavyBlow, and tags listed in Hazard.ByTag to
 * Suffer. All three end in Recover, which starts the countdown to the next possible hit and checks
 * for death.
 */
namespace Quillmere.Game;

// What touches the player, and how hard.
public sealed partial class PlayerCtrl : ICollisionListener, ITriggerListener
{
    const float PhantomSwordDamage = 100;
    const float HitScanDamage = 99999;

    public required Node curse_effect;

    bool IsExposed => can_hit && !Game.unbreakable && !Game.player_is_die && Game.stage_over == 0;

    public void OnCollisionStay(Collider other)
    {
        if (!IsExposed)
            return;
        // Attacker gives null for an enemy that cannot attack now, and the contact is then
        // ignored.
        if (other.Tag == ContactTags.Enemy && Attacker(other) is { } enemy)
        {
            slow = false;
            TakeBlow(enemy, blood: !enemy.is_bomb_mob);
        }
        else if (other.Tag == ContactTags.PhantomSword)
        {
            Node.Sound("Electric", 0.033f);
            hit_effect_pos.Effect(EffectIndex.SharpHit);
            TakeHeavyBlow(PhantomSwordDamage, blood: false);
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (!IsExposed)
            return;
        switch (other.Tag)
        {
            case ContactTags.Enemy:
                TouchGhostlyEnemy(Attacker(other));
                break;
            case ContactTags.B6AttackArea:
                var owner = other.Node.Get<AtkArea>().base_enemy;
                owner.animator.SetBool(EnemyParameter.Attack, true);
                TakeHeavyBlow(ContactDamage(owner), blood: true);
                break;
            case ContactTags.B7HitScan:
                TakeHeavyBlow(HitScanDamage, blood: true);
                break;
            default:
                // For a tag on a child, the parent is the bullet: its damage is read, and it is
                // the node switched off.
                if (Hazard.ByTag.TryGetValue(other.Tag, out var hazard))
                    Suffer(hazard, hazard.IsChild ? other.Node.Parent! : other.Node);
                break;
        }
    }

    /// <summary>
    /// IsExposed is not asked here: an enemy that leaves during the immunity must still end its
    /// attack animation.
    /// </summary>
    public void OnTriggerExit(Collider other)
    {
        if (other.Tag == ContactTags.Enemy && other.Node.TryGet<EnemyCtrl>() is { enemy_case: EnemyCase.Invulnerable } haunt)
            haunt.animator.SetBool(EnemyParameter.Attack, false);
        else if (other.Tag == ContactTags.B6AttackArea && other.Node.Get<AtkArea>().base_enemy is { enemy_case: EnemyCase.Reaper } owner)
            owner.animator.SetBool(EnemyParameter.Attack, false);
    }

    static EnemyCtrl? Attacker(Collider other) => other.Node.TryGet<EnemyCtrl>() is { } enemy && enemy.get_enemy_atk_possible() ? enemy : null;

    static float ContactDamage(EnemyCtrl enemy) => BalanceMgr.instance.enemy_datas[enemy.enemy_case].atk_dmg;

    /// <summary>The curse strikes back at whoever touches the player.</summary>
    void hit_skill_process(EnemyCtrl enemy)
    {
        if (!Loadout.HasWeapon(WeaponCode.Curse) || enemy.enemy_case == EnemyCase.Exploder)
            return;
        enemy.skill_effect(WeaponCode.Curse);
        curse_effect.Restart();
    }

    void TouchGhostlyEnemy(EnemyCtrl? enemy)
    {
        if (enemy is { is_bomb_mob: true })
        {
            Node.Sound("Devil Bomb", 0.0328f);
            Node.Sound("Blood Thunder", 0.0144f);
            Node.Sound("Hit Aura", 0.012f);
            hit_effect_pos.Effect(EffectIndex.EnemyBurst);
            // The enemy dies before the blow lands, so TakeBlow reads its enemy_case and may apply
            // the curse to it after enemy_die.
            enemy.enemy_die(EnemyCtrl.NoWeapon, -1, force: true, "");
            TakeBlow(enemy, blood: true);
        }
        else if (enemy is { enemy_case: EnemyCase.Invulnerable })
        {
            slow = false;
            // OnTriggerExit clears the parameter, so the laugh marks the start of a touch and is
            // not repeated by each hit while it is set.
            if (!enemy.animator.GetBool(EnemyParameter.Attack))
                Node.Sound("Girl Laugh 3", 0.088f);
            enemy.animator.SetBool(EnemyParameter.Attack, true);
            TakeBlow(enemy, blood: true);
        }
    }

    /// <summary>
    /// Hit comes first because it closes can_hit and takes the HP that Recover tests.
    /// </summary>
    void TakeBlow(EnemyCtrl enemy, bool blood)
    {
        Hit(ContactDamage(enemy), blood);
        hit_skill_process(enemy);
        sprite_flash();
        Recover();
    }

    /// <summary>
    /// Takes no enemy, so the curse does not strike back, even where the damage came from an
    /// enemy's row.
    /// </summary>
    void TakeHeavyBlow(float damage, bool blood)
    {
        slow = false;
        Hit(damage, blood);
        sprite_flash();
        Recover();
    }

    void Suffer(Hazard hazard, Node source)
    {
        foreach (var (name, volume) in hazard.Sounds)
            Node.Sound(name, volume);
        // Without a damage function no HP is lost and can_hit stays open, but the effect and the
        // ailments still follow.
        if (hazard.Damage is { } damage)
            Hit(damage(source), blood: false);
        Node.Effect(hazard.Effect);
        if (hazard.Slows > 0)
            Slow(hazard.Slows);
        else
            sprite_flash();
        if (hazard.Blinds > 0)
            Blind(hazard.Blinds);
        Recover();
        // A lasting hazard stays active and can hit again once the immunity ends.
        if (!hazard.Lasts)
            source.Active = false;
    }
}
