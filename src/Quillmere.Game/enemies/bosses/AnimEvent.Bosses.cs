namespace Quillmere.Game;

// The events of a boss's model, and of the figure that becomes the last one.
public sealed partial class AnimEvent
{
    public EnemyPattern? enemy_pattern;

    /// <summary>Where the last boss comes out.</summary>
    public Node las_boss_tr = null!;

    /// <summary>Where the ink bursts before it does.</summary>
    public Node las_boss_gen_effect_tr = null!;

    /// <summary>Performs a <see cref="PatternStep"/>.</summary>
    public void enemy_pattern_core(string pattern_) => enemy_pattern!.pattern_core_process(pattern_);

    public void enemy_pattern_end() => enemy_pattern!.now_patterning = false;

    public void enemy_speed_return_handler() => enemy_pattern?.enemy_speed_return();

    /// <summary>Stops a rush that a forced pattern has cut short.</summary>
    public void enemy_brake() => enemy_pattern!.enemy.return_rigid();

    public void las_boss_gen_effect(EffectIndex effect_code)
    {
        Sound("Blood Thunder", 0.077f);
        Quake.Thud.Start();
        las_boss_gen_effect_tr.Effect(effect_code);
    }

    public void last_boss_gen()
    {
        Node.Sounds(("Bone", 0.05f), ("Blood Thunder", 0.1f));
        Quake.Eruption.Start();
        las_boss_gen_effect_tr.Effect(EffectIndex.InkEruption);
        GameMgr.instance.enemy_pool.get_enemy(EnemyIndex.LastBoss, las_boss_tr.WorldPosition);
    }
}
