namespace Quillmere.Game;

// The events of an enemy's model.
public sealed partial class AnimEvent
{
    /// <summary>The code of <see cref="enemy_adc_atk_core"/> that calls a minion instead of shooting.</summary>
    public const int SummonMinion = -1;

    /// <summary>Where <see cref="anim_effect"/> shows its effect.</summary>
    public Node anim_effect_tr = null!;

    /// <summary>The death clip is over: the enemy returns to its pool.</summary>
    public void enemy_die() => Node.Parent!.Active = false;

    public void anim_effect(EffectIndex effect_code) => anim_effect_tr.Effect(effect_code);

    /// <summary>Fires the bullet of a <see cref="SkillIndex"/> at the player, or calls a minion.</summary>
    public void enemy_adc_atk_core(int obj_code)
    {
        var game = GameMgr.instance;
        Sound("Blood Thunder", 0.02f);
        if (obj_code >= 0)
        {
            var from = Node.Parent!.WorldPosition;
            SkillPool.instance.get_skill_obj((SkillIndex)obj_code, from).Get<BulletCtrl>().target_dir = (game.player_pos - from).Normalized();
            if ((SkillIndex)obj_code == SkillIndex.BlindShot)
                Node.Effect(EffectIndex.Zap);
        }
        else if (obj_code == SummonMinion)
        {
            Node.Effect(EffectIndex.Blood);
            game.enemy_pool.get_enemy(EnemyIndex.Minion, Node.WorldPosition).Get<EnemyCtrl>().no_drop_tem = true;
        }
    }

    /// <summary>The alarm's warning of where its peals will fly.</summary>
    public MarkPivot? alarm_lanes;

    /// <summary>The alarm rings: so many peals fly out evenly all round, along the lanes that its warning showed.</summary>
    public void alarm_ring(int count)
    {
        var enemy = Node.Parent!;
        float first = alarm_lanes?.aim ?? (GameMgr.instance.player_pos - enemy.WorldPosition).Angle();
        float dmg = BalanceMgr.instance.enemy_datas[enemy.Get<EnemyCtrl>().enemy_case].bullet_dmg;
        Sound("Click Ting", 0.1f);
        for (int i = 0; i < count; i++)
        {
            var peal = SkillPool.instance.get_skill_obj(SkillIndex.AlarmPeal, enemy).Get<BasicBullet>();
            peal.dmg = dmg;
            peal.set_bullet(first + 360f * i / count);
        }
    }
}
