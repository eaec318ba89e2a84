namespace Quillmere.Game;

// What the girl, the commander and the reaper bring along, and the attacks that they keep up between patterns.
public sealed partial class EnemyPattern
{
    const float SpiralPeriod = 0.1f;
    const float SpiralTurn = 20;
    const float MinionPeriod = 0.5f;

    /// <summary>Where the girl's toy stands: towards the player, and below her.</summary>
    static readonly Vector2 ToyOffset = new(0.2f, -0.75f);

    /// <summary>The girl's toy, or the commander's fence.</summary>
    public Func<Node>? part_boss;

    /// <summary>The girl's toy, once it is out.</summary>
    public Node? gen_part_boss;

    /// <summary>The commander's squad in a dream, and the one in the tower.</summary>
    public Func<Node>[] etc_part = [];

    bool MayKeepUpAttack => Game.stage_over == StageOutcome.Running && !Game.unbreakable && !enemy.is_die && !now_patterning && !enemy.is_stun;

    void BringParts()
    {
        switch (enemy.enemy_case)
        {
            case EnemyCase.Girl:
                Play(("Girl Laugh 1", 0.06f), ("Girl Laugh 2", 0.27f));
                float side = Node.WorldPosition.X > Game.player_pos.X ? -1 : 1;
                gen_part_boss = Bring(part_boss!, Node.WorldPosition + ToyOffset * new Vector2(side, 1));
                Run(boss_s4_base_pattern());
                break;
            case EnemyCase.Commander:
                Bring(part_boss!, effect_pos[0].WorldPosition);
                Run(boss_s5_base_pattern());
                break;
            case EnemyCase.Reaper:
                stage_6_part_boss_gen();
                break;
        }
    }

    /// <summary>Makes something beside the boss, placed before it comes to life.</summary>
    Node Bring(Func<Node> template, Vector2 position) => Node.Parent!.Add(template().At(Node.Parent.ToLocal(position)));

    void stage_6_part_boss_gen() => Skill(SkillIndex.B6AttackArea, Node).Get<AtkArea>().base_enemy_set(Node);

    IEnumerator<Wait> boss_s4_base_pattern()
    {
        float angle = 0;
        while (true)
        {
            yield return Wait.Seconds(SpiralPeriod);
            if (!MayKeepUpAttack)
                continue;

            Play(("Scene B", 0.02f), ("Needle", 0.02f));
            fire_pos[2].Effect(EffectIndex.DarkPuff);
            Skill(SkillIndex.B4Spiral, fire_pos[2]).Get<BasicBullet>().set_bullet(angle);
            angle += SpiralTurn;
        }
    }

    IEnumerator<Wait> boss_s5_base_pattern()
    {
        while (true)
        {
            yield return Wait.Seconds(MinionPeriod);
            if (!MayKeepUpAttack)
                continue;

            Play(("Blood Thunder", 0.03f));
            effect_pos[1].Effect(EffectIndex.Command);
            Game.enemy_pool.get_enemy(EnemyIndex.Minion, fire_pos[0].WorldPosition).Get<EnemyCtrl>().no_drop_tem = true;
        }
    }
}
