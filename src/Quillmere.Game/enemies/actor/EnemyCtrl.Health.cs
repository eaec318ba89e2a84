namespace Quillmere.Game;

// Damage, healing, and the bar that shows them.
public sealed partial class EnemyCtrl
{
    const float CometBossFactor = 2;

    /// <summary>By weapon code; false while that weapon has to wait before it hits this enemy again.</summary>
    public readonly bool[] can_hit = new bool[GameMgr.CardCodes];

    /// <summary>The shield that each hit bumps, if it carries one.</summary>
    public Animator? protect_anim;

    /// <summary>Its floating bar, taken at the first need of each life.</summary>
    public EnemyHP? hp_disp;

    Action<int>? endHitCooldown;

    public bool is_protect => protect_anim is not null;

    bool IsRunOn => !game.player_is_die && game.stage_over == 0;

    /// <summary>One hit of a weapon.</summary>
    /// <param name="hit_case">The weapon's code.</param>
    /// <param name="effect_case">What it shows.</param>
    /// <param name="hit_tr">Where it shows that; null for on the enemy.</param>
    /// <param name="sprite_flash">Whether the enemy flashes.</param>
    /// <param name="can_hit_">Whether the weapon may hit again before its delay is over.</param>
    public void is_hit(int hit_case, EffectIndex effect_case, Node? hit_tr, bool sprite_flash, bool can_hit_)
    {
        if (IsRunOn)
        {
            can_hit[hit_case] = can_hit_;
            float dmg = RollDamage(hit_case);
            LoseHealth(dmg);
            game.equip.wr_dmg_plus(hit_case, dmg);
            game.dmg_pool.get_dmg_obj(0, header_obj_tr.WorldPosition, dmg);
            (hit_tr ?? Node).Effect(effect_case);
            if (sprite_flash)
                this.sprite_flash();
            RunAfter(Wait.Seconds(Loadout.Weapon(hit_case).hit_delay), endHitCooldown ??= hit_cooltime, hit_case);
            if (enemy_hp <= 0)
                DieOf(hit_case, dmg);
        }

        protect_anim?.SetTrigger(EnemyParameter.Protect);
    }

    /// <summary>Heals by a percentage of its full health.</summary>
    public void hp_recovery(float percent)
    {
        enemy_hp = MathF.Min(enemy_hp + percent / 100 * row.max_hp, row.max_hp);
        ShowHealth(healed: true);
    }

    float RollDamage(int code)
    {
        var weapon = Loadout.Weapon(code);
        float dmg = Rand.Range(weapon.base_dmg_min[weapon.level], weapon.base_dmg_max[weapon.level]);
        if (is_ub || enemy_case == EnemyCase.Invulnerable)
            return 0;

        dmg *= 1 + BalanceMgr.instance.player_data.stage_atk / 100;
        if (is_boss)
            dmg *= (1 + Loadout.BlessingValue(BlessingCode.Underdog) / 100) * (code == WeaponCode.Comet ? CometBossFactor : 1);
        return dmg * (1 + game.player.get_lost_hp_ratio() * Loadout.BlessingValue(BlessingCode.Madness) / 100);
    }

    void LoseHealth(float dmg)
    {
        enemy_hp = game.cheat_overpower ? 0 : enemy_hp - dmg;
        if (enemy_special_allow())
            enemy_special?.event_check(enemy_hp, row.max_hp);
        if (enemy_case == EnemyCase.LastBoss)
            B7sp6UI.instance?.get_damage(dmg);
        if (enemy_case != EnemyCase.Invulnerable)
            ShowHealth(healed: false);
    }

    bool enemy_special_allow() => enemy_case == EnemyCase.LastBoss || (is_boss && game.nightmare_stage);

    void hit_cooltime(int hit_code) => can_hit[hit_code] = true;

    void ShowHealth(bool healed)
    {
        if (is_boss)
        {
            game.boss_hp_update_handler(enemy_hp, row.max_hp, healed);
        }
        else if (DataBase.instance.OPTION_SETTING.ON_OFF_OPTION[DataBase.OptionSetting.EnemyHpBars])
        {
            hp_disp = OwnBar ?? game.ehp_pool.get_ehp_obj(header_obj_tr);
            hp_disp.Node.Active = true;
            hp_disp.set_hp_bar(enemy_hp, row.max_hp);
        }
    }

    /// <summary>Its bar, unless that has gone on to another enemy since this one died.</summary>
    EnemyHP? OwnBar => hp_disp?.get_target() == header_obj_tr ? hp_disp : null;

    void GiveBarBack()
    {
        OwnBar?.Release();
        hp_disp = null;
    }
}
