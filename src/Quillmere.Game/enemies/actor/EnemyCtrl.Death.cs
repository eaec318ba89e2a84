namespace Quillmere.Game;

// The ways to die, and what is left behind.
public sealed partial class EnemyCtrl
{
    /// <summary>The killing weapon of a death that no weapon caused.</summary>
    public const int NoWeapon = -1;

    /// <summary>The command of a death without a death clip: the enemy has become a runner.</summary>
    public const string Converted = "Idiot";

    const float CurseLifeSteal = 0.5f;
    const float LastBossDeathDelay = 0.2f;
    const float BombedRemovalDelay = 0.5f;

    /// <summary>What each band of the drop roll gives; above the last, crystals.</summary>
    static readonly PickupIndex[] DropBands = [PickupIndex.DarkBox, PickupIndex.Money, PickupIndex.Magnet, PickupIndex.Bomb, PickupIndex.Heart];

    /// <summary>It was summoned, and drops nothing in this life.</summary>
    public bool no_drop_tem;

    /// <summary>A bomb enemy that a bomb has hidden, and that is about to be removed.</summary>
    public bool is_hbbm;

    int spwan_negatistals;
    Action? removeBombed;

    /// <summary>Kills it, once.</summary>
    /// <param name="hit_case">The killing weapon, or <see cref="NoWeapon"/>.</param>
    /// <param name="dmg">The killing damage.</param>
    /// <param name="force">The death earns nothing: no kill, no mission, no drop.</param>
    /// <param name="cmd">Empty, or <see cref="Converted"/>.</param>
    public void enemy_die(int hit_case, float dmg, bool force, string cmd)
    {
        if (visible_enemy is not null)
            game.player.visible_target_list.Remove(visible_enemy.Node);
        if (is_die)
            return;

        Fall(earned: !force);
        die_other_process(hit_case, dmg);

        if (is_boss)
        {
            EndBossFight();
        }
        else
        {
            PlayDeathSound(force, cmd);
            if (!force)
                Drop();
        }

        if (is_bomb_mob)
            Node.Effect(EffectIndex.EnemyBurst);
        if (is_bomb_mob || cmd == Converted)
            Node.Active = false;
        else
            animator.SetBool(EnemyParameter.Die, true);
        no_drop_tem = false;
    }

    /// <summary>A bomb has gone off while it was in view.</summary>
    public void hit_hell_bomb()
    {
        // On the tower the sweep's own kill may have cleared the field already.
        if (is_boss || enemy_case == EnemyCase.Invulnerable || !Node.Active)
            return;

        enemy_hp = 0;
        sprite_flash();
        if (is_die)
            return;

        Fall(earned: true);
        Drop();
        if (is_bomb_mob)
            hell_bomb_bomb_mob_process();
        else
            animator.SetBool(EnemyParameter.Die, true);
        no_drop_tem = false;
    }

    /// <summary>Ends a boss's part together with its boss.</summary>
    public void force_die()
    {
        is_die = true;
        game.enemy_count--;
        game.kill_count++;
        SetColliders(false);
        animator.SetBool(EnemyParameter.Die, true);
    }

    public void die_anim_force()
    {
        animator.SetTrigger(EnemyParameter.Die);
        animator.SetBool(EnemyParameter.Die, true);
    }

    void DieOf(int weapon, float dmg)
    {
        if (weapon == WeaponCode.Thorn)
            MissionModule.instance.achieve_progress_update(AchievementId.ThornKills, 1);
        enemy_die(weapon, dmg, force: false, "");
    }

    void Fall(bool earned)
    {
        is_die = true;
        animator.Enabled = true;
        SetColliders(false);
        if (!is_bomb_mob)
        {
            game.enemy_count--;
            game.left_enemy--;

            // A floor's last kill clears the field from in here, this enemy included.
            game.lenemy_update_handler();
        }

        if (!earned)
            return;

        game.kill_count++;
        MissionModule.instance.dmission_datas.progress_update(DayMissionId.Kills);
        MissionModule.instance.achieve_progress_update(AchievementId.Kills, 1);
    }

    /// <summary>What the killing weapon gains by a kill: the awakened curse heals the player.</summary>
    void die_other_process(int hit_case, float dmg)
    {
        if (hit_case == WeaponCode.Curse && Loadout.IsAwakened(WeaponCode.Curse))
            game.player.hp_recovery(dmg * CurseLifeSteal);
    }

    void EndBossFight()
    {
        if (game.stage_code == EnemyStage.InkLake)
        {
            enemy_pattern?.b7_ultimate_force_end();
            Invoke(LastBossDeathDelay, die_anim_force);
        }

        game.is_boss_die();
    }

    void PlayDeathSound(bool force, string cmd)
    {
        if (enemy_case == EnemyCase.Exploder && !force)
        {
            Node.Sound("Devil Bomb", 0.0328f);
            Node.Sound("Blood Thunder", 0.0144f);
            Node.Sound("Hit Aura", 0.012f);
        }
        else if (cmd != Converted)
        {
            Node.Sound("Bone", 0.01f);
        }
    }

    void Drop()
    {
        if (game.enemy_pool.boss_obj_point != null || spwan_negatistals < 1 || no_drop_tem)
            return;

        var drop = drop_item_calc();
        for (int left = drop == PickupIndex.Crystal ? spwan_negatistals : 1; left > 0; left--)
            game.obj_pool.get_obj(drop, Node);
    }

    PickupIndex drop_item_calc()
    {
        int band = game.chance_percent_calc(BalanceMgr.instance.obj_data.obj_chance);
        return band < DropBands.Length ? DropBands[band] : PickupIndex.Crystal;
    }

    void hell_bomb_bomb_mob_process()
    {
        Node.Effect(EffectIndex.EnemyBurst);
        is_hbbm = true;
        model.Tint = Color.Clear;
        RunAfter(Wait.Seconds(BombedRemovalDelay), removeBombed ??= hell_bomb_bomb_mob_unactive_delaying);
    }

    void hell_bomb_bomb_mob_unactive_delaying() => Node.Active = false;
}
