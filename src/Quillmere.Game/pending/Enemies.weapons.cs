/*
 * Declares the enemy state that weapon code can read and the calls it can make on an enemy; the
 * void methods return without touching that state.
 */
namespace Quillmere.Game;

public sealed partial class EnemyCtrl : Component
{
    public int enemy_case;
    public bool is_boss;
    public bool is_bomb_mob;
    public bool is_die;
    public Animator animator = null!;

    /// <summary>
    /// Constant true, so the answer does not depend on is_die or is_boss.
    /// </summary>
    public bool get_enemy_atk_possible() => true;
    public void skill_effect(int code) { }
    public void enemy_die(int hit_case, float dmg, bool force, string cmd) { }
    public void is_hit(int hit_case, EffectIndex effect_case, Node? hit_tr, bool sprite_flash, bool can_hit_) { }
}

public sealed partial class EnemyPool
{
    /// <summary>
    /// Null until assigned; null! only quiets the compiler.
    /// </summary>
    public Node boss_obj_point = null!;
}

public sealed partial class AtkArea : Component
{
    public EnemyCtrl base_enemy = null!;
}
