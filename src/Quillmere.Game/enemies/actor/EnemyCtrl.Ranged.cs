namespace Quillmere.Game;

// The rhythm of a ranged attacker. It only sets a trigger: the attack's clip winds up and shoots.
public sealed partial class EnemyCtrl
{
    public bool is_adc;
    public bool adc_atk_running;

    Routine nextAttack;
    Action? attack;

    public bool IsWalkingOrIdle => current_anim_clip() is "walk" or "idle";

    /// <summary>The kind of the clip that is playing: the part of its name after the first blank.</summary>
    ReadOnlySpan<char> current_anim_clip()
    {
        string name = animator.CurrentClip.Name;
        int blank = name.IndexOf(' ');
        return blank < 0 ? [] : name.AsSpan(blank + 1);
    }

    void ResetAttack()
    {
        is_adc = row.is_adc;
        adc_atk_running = false;
    }

    /// <summary>Starts or stops the attacks for this step, and says whether it may move.</summary>
    bool KeepsWalkingWhileArmed()
    {
        bool shootsOnTheMove = row.atk_distance <= 0;
        bool inRange = !shootsOnTheMove && get_distance() <= row.atk_distance;
        animator.SetBool(EnemyParameter.Chase, !inRange);
        SetAttacking(inRange || shootsOnTheMove);
        return !inRange && IsWalkingOrIdle;
    }

    void SetAttacking(bool attacking)
    {
        if (attacking == adc_atk_running)
            return;

        adc_atk_running = attacking;
        if (attacking)
            adc_atk_process();
        else
            nextAttack.Stop();
    }

    void adc_atk_process()
    {
        if (!game.player_is_die && !game.unbreakable)
            animator.SetTrigger(DrawAttack());
        nextAttack = RunAfter(Wait.Seconds(row.atk_rapid), attack ??= adc_atk_process);
    }

    string DrawAttack()
    {
        if (!is_boss || enemy_case != EnemyCase.Witch)
            return EnemyParameter.Attack;

        return Rand.Range(0, 2) == 0 ? EnemyParameter.AttackA : EnemyParameter.AttackB;
    }
}
