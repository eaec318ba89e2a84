namespace Quillmere.Game;

// What taking a card does.
public sealed partial class GameMgr
{
    /// <summary>Raises a weapon or a blessing by one level. Its first pick also equips and starts it.</summary>
    public void skill_level_up(string type, int value)
    {
        if (!IsLevelled(type))
            return;

        BalanceMgr.instance.CardOf(type, value).level++;
        bool[] untaken = type == CardKind.Weapon ? first_skill_w : first_skill_b;
        bool isNew = untaken[value] && !now_equip_setting;
        if (isNew)
        {
            untaken[value] = false;
            equip.set_equip(type, value);
        }

        if (type == CardKind.Blessing)
            player.blessing_update(value);
        else if (!now_equip_setting)
            RaiseWeapon(value, isNew);

        if (!now_equip_setting)
            card_combi_process(type, value);
    }

    /// <summary>Ends the application of the starting cards. The aura has no routine to start it, so it is placed here.</summary>
    public void start_equip_set_cmpt()
    {
        if (equip.equip_value(CardKind.Weapon, 0) == WeaponCode.Aura)
        {
            if (skill_pool.skill2_point == null)
            {
                Sound("Hyper", 0.04f);
                skill_pool.get_skill_obj(SkillIndex.Aura);
                atk_ctn_running[WeaponCode.Aura] = true;
            }

            skill_pool.skill2_point!.scale_update();
        }

        now_equip_setting = false;
    }

    public void obj_card_process(int value)
    {
        var balance = BalanceMgr.instance;
        switch ((ObjectCard)value)
        {
            case ObjectCard.Money:
                Sound("Gold", 0.025f);
                stage_money += Rand.Range(balance.obj_data.money_range[0], balance.obj_data.money_range[1]);
                update_smoney_handler();
                break;
            case ObjectCard.Heart:
                player.hp_recovery(balance.player_data.stage_max_hp * balance.obj_data.heart_recover_percent / 100);
                break;
            case ObjectCard.Magnet:
                Sound("Get Item", 0.013f);
                obj_pool.is_magnet();
                break;
            case ObjectCard.DarkBox:
                Sound("Get Item", 0.013f);
                stage_box++;
                update_sbox_handler();
                break;
            case ObjectCard.Bomb:
                DetonateBomb();
                break;
        }
    }

    /// <summary>Hits every enemy on screen.</summary>
    public void DetonateBomb()
    {
        Sound("Hit Aura", 0.05f);
        Sound("Anger", 0.0625f);
        Sound("Blood Thunder", 0.044f);
        camera_shake(is_custom: true, 0.5f, 0.15f);
        skill_pool.get_effect_obj(EffectIndex.Bomb, player.Node);

        // Those that die leave the list, so walk a copy.
        foreach (var marker in player.visible_target_list.Snapshot())
            marker.TryGetAbove<EnemyCtrl>()?.hit_hell_bomb();

        ehp_pool.all_ehp_unactive();
    }

    void RaiseWeapon(int code, bool isNew)
    {
        if (isNew && code is WeaponCode.Aura or WeaponCode.Familiar)
            Sound("Hyper", 0.04f);

        if (isNew)
            player.set_atk_process(code);

        if (code == WeaponCode.Aura)
            skill_pool.skill2_point.scale_update();

        // Each level of the breath is another object.
        if (code == WeaponCode.Breath)
            player.set_atk_process(code);
    }
}
