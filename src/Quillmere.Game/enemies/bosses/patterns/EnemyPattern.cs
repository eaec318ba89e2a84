namespace Quillmere.Game;

/// <summary>
/// Decides when a boss attacks, and with which pattern. It only sets the pattern's trigger: the clip that answers
/// calls back the steps, the pattern's end and the return of the boss's speed.
/// </summary>
public sealed partial class EnemyPattern : Component
{
    /// <summary>What <see cref="get_pattern_code"/> gives while every pattern is locked.</summary>
    public const int NoPattern = -1;

    /// <summary>The key of the routine that takes the turns.</summary>
    public const string Turns = nameof(pattern_timer);

    const float SkipFixPoll = 0.1f;

    /// <summary>The codes run from 0 up to this.</summary>
    public required int pattern_count;

    /// <summary>Seconds from one turn to the next.</summary>
    public required float pattern_cycle;

    public required EnemyCtrl enemy;
    public required Animator animator;
    public required Body rigid;
    public required Collider capsule_collider;

    /// <summary>Where its patterns show their effects.</summary>
    public Node[] effect_pos = [];

    /// <summary>Where its shots start.</summary>
    public Node[] fire_pos = [];

    public bool now_patterning;

    /// <summary>Its walking speed, as the first pattern found it.</summary>
    public float enemy_speed_backup;

    static GameMgr Game => GameMgr.instance;

    bool IsBetweenMoves => current_anim_clip() is "walk" or "idle";

    /// <summary>The trigger that starts a pattern's clip.</summary>
    public static string TriggerOf(int pattern_code) => $"SP {pattern_code}";

    public void play_pattern(int pattern_code)
    {
        now_patterning = true;
        if (enemy_speed_backup == 0)
            enemy_speed_backup = enemy.enemy_speed;

        enemy.enemy_speed = 0;
        animator.SetTrigger(TriggerOf(pattern_code));
    }

    /// <summary>Starts a pattern at once, even in the middle of another.</summary>
    public void force_pattern(int pattern_code)
    {
        animator.ResetTriggers();
        play_pattern(pattern_code);
    }

    /// <summary>Draws one of the unlocked patterns, or <see cref="NoPattern"/>.</summary>
    public int get_pattern_code()
    {
        if (!Enumerable.Range(0, pattern_count).Any(is_possible_pattern_code))
            return NoPattern;

        while (true)
        {
            int code = Game.chance_percent_calc(pattern_count);
            if (is_possible_pattern_code(code))
                return code;
        }
    }

    public bool is_possible_pattern_code(int pattern_code) => enemy.enemy_special?.pattern_info[pattern_code].is_unlock ?? true;

    public void enemy_speed_return()
    {
        if (!now_patterning && enemy.enemy_speed == 0)
            enemy.enemy_speed = enemy_speed_backup;

        // The reaper rushes without a body.
        if (enemy.enemy_case == EnemyCase.Reaper)
            capsule_collider.Enabled = true;
    }

    /// <summary>Sends the boss sliding at a target, until its pattern ends.</summary>
    public void rush_impulse(Node target, float stength) =>
        rigid.AddImpulse((target.WorldPosition - Node.WorldPosition).Normalized() * (stength * rigid.Mass));

    /// <summary>The playing clip's name after its first blank.</summary>
    public string current_anim_clip() => animator.CurrentClip.Name.Split(' ', 2) is [_, var state] ? state : "";

    protected override void OnStarted()
    {
        Run(pattern_timer(), Turns);
        BringParts();
    }

    IEnumerator<Wait> pattern_timer()
    {
        while (!enemy.is_die)
        {
            yield return Wait.Seconds(pattern_cycle);
            if (now_patterning || Game.unbreakable)
                continue;

            if (IsBetweenMoves)
            {
                if (get_pattern_code() is not NoPattern and var code)
                    play_pattern(code);

                continue;
            }

            // A turn that finds the boss busy is made up for as soon as it is free, and then no pattern counts as locked.
            while (!IsBetweenMoves)
                yield return Wait.Seconds(SkipFixPoll);

            play_pattern(Game.chance_percent_calc(pattern_count));
        }
    }
}
